/*
 * Handles what happens when the player taps in the skin shop, through the three handlers that Show
 * passes to the view. A purchase tap either wears an owned skin or branches on the row's currency,
 * and each successful payment ends in GrantAndEquip, which saves and redraws through the class's
 * other methods. Video rewards arrive later in a callback, so their results are applied there and
 * not in the tap itself.
 */
using System.Globalization;
using Quillfern.Engine.Storage;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Skins;

/// <summary>The shop's taps: buying with coins, gems or videos, locked tiles and gems for a video.</summary>
public sealed partial class SkinShopManager
{
    /// <summary>Gems for a rewarded video; ignored while another video shows.</summary>
    void OnClickGem()
    {
        UserDataHelper.OnClick(ESourceType.SkinShop);
        var videos = MetaServices.Videos;
        if (videos.IsShowing) return;
        videos.Show(Placements.SkinRewardCurrency, ok =>
        {
            // The amount is read when the video succeeds, not at the tap; a failed video adds
            // nothing.
            if (ok) MetaServices.Wallet.AddGems(RemoteConfig.Int("S_RV_VALUE"), true);
        });
    }

    void OnClickLock(SkinShopData row)
    {
        if (_dataDict.Count == 0) return;
        UserDataHelper.OnClick(ESourceType.SkinShop);
        var type = SkinManager.Instance.GetSkinType(row.skin_id);
        // Event skins are told apart by their catalogue type, since the row only says that an
        // event unlocks them; any other combination gives null and shows no message.
        var key = row.UnlockType switch
        {
            ESkinUnlockType.Shadow_unlock => "PLAY_TO_UNLOCK",
            ESkinUnlockType.Event_Unlock when type == ESkinType.Snack => "PLAY_SNACK_EVENT_MODE",
            ESkinUnlockType.Event_Unlock when type == ESkinType.Christmas => "PLAY_CHRISTMAS_EVENT_MODE",
            _ => null,
        };
        if (key is not null) SimpleToastMessage.Show(key.Locale());
    }

    void OnClickPurchase(SkinShopData row)
    {
        var id = row.skin_id;
        UserDataHelper.OnClick(ESourceType.SkinShop);
        // Ownership is checked before any currency, so tapping an owned skin wears it without
        // charging again.
        if (HasSkin(id))
        {
            EquipSkin(id);
            return;
        }
        var price = row.price_value;
        var wallet = MetaServices.Wallet;
        switch (row.CurrencyType)
        {
            // The guarded case must precede the plain one. A balance equal to the price is enough:
            // 300 coins buy a skin priced 300.
            case ECurrencyType.Coin when wallet.Coins < price:
                SimpleToastMessage.Show("NOT_ENOUGH_COINS".Locale());
                return;
            case ECurrencyType.Coin:
                wallet.AddCoins(-price, false);
                GrantAndEquip(id);
                break;
            case ECurrencyType.Gem when wallet.Gems < price:
                SimpleToastMessage.Show("NOT_ENOUGH_GEMS".Locale());
                return;
            case ECurrencyType.Gem:
                wallet.AddGems(-price, false);
                GrantAndEquip(id);
                break;
            case ECurrencyType.RV:
                if (!TryWatchTowardSkin(id, price)) return;
                break;
            case ECurrencyType.Apple:
                var type = SkinManager.Instance.GetSkinType(id);
                if (type is ESkinType.Snack or ESkinType.Christmas)
                {
                    SimpleToastMessage.Show((type == ESkinType.Snack ? "PLAY_SNACK_EVENT_MODE" : "PLAY_CHRISTMAS_EVENT_MODE").Locale());
                    return;
                }
                break;
        }
        // Reached only by branches that did not return, so equipping an owned skin or lacking
        // funds sends no event.
        AnalyticsHelper.SendCustomEvent_SkinPurchaseStatus(id, "SkinStore", row.CurrencyType.ToString(), price.ToString(CultureInfo.InvariantCulture));
    }

    void GrantAndEquip(int skinID)
    {
        // Granting first means that no save records a worn skin missing from the owned list.
        PurchaseSkin(skinID);
        EquipSkin(skinID);
    }

    /// <summary>
    /// Asks for one more video toward a video-priced skin; the last one grants and equips it. False when none is
    /// asked for: the count is already full, or another video shows.
    /// </summary>
    bool TryWatchTowardSkin(int skinID, int price)
    {
        var videos = MetaServices.Videos;
        if (RvCount(skinID) >= price || videos.IsShowing) return false;
        videos.Show(Placements.SkinReward, ok =>
        {
            if (!ok) return;
            var count = RvCount(skinID) + 1;
            // With a price of 3, the first two videos store 1 and 2; the third makes 3, which
            // grants the skin and leaves the stored count at 2.
            if (count < price) Settings.SetInt(skinID + RV_COUNT_KEY, count);
            else GrantAndEquip(skinID);
            // The tile's count follows the video's result, whenever it arrives.
            RefreshView();
        });
        return true;
    }
}
