/*
 * Fills one shop tile from its shop row and passes taps back to the shop's owner. Init sets the
 * icon, card, price and lock once; Refresh later updates ownership, price and the worn mark. Taps
 * hand the whole row to the lock or purchase callback, so the tile itself neither buys nor
 * unlocks.
 */
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Services;

namespace Quillfern.Game.Meta.Skins;

/// <summary>One skin in the shop: its thumbnail, price or lock, and whether it is worn.</summary>
public sealed class SkinItemView : SkinItemView_Base
{
    public const string PATH_CURRENCY_ICON = "Icon/SkinShop/ICN_";

    /// <summary>The tile's card and its face per grade (common, rare, epic).</summary>
    public Image? IMG_Card;
    public Sprite?[] _gradeCards = [];

    Action<SkinShopData>? _onClickLock;
    Action<SkinShopData>? _onClickPurchase;
    SkinShopData? _shopData;

    int _skinID;

    public int SkinID => _skinID;

    ECurrencyType _currencyType;

    public ECurrencyType CurrencyType => _currencyType;

    public void Init(SkinShopData shopData, Sprite? icon, ESkinType skinType, Action<SkinShopData> onClickLock, Action<SkinShopData> onClickPurchase)
    {
        _shopData = shopData;
        _skinID = shopData.skin_id;
        _onClickLock = onClickLock;
        _onClickPurchase = onClickPurchase;
        IMG_Icon.Sprite = icon;
        // Grade values start at 1 and the faces at 0, so value 1 takes face 0. A value outside the
        // array keeps the template's card.
        var grade = (int)shopData.ESkinGrade - 1;
        if (IMG_Card is not null && grade >= 0 && grade < _gradeCards.Length) IMG_Card.Sprite = _gradeCards[grade];
        _currencyType = shopData.CurrencyType;
        Node.Name = $"Skin_{SkinID}";
        if (Assets.Load<Sprite>(PATH_CURRENCY_ICON + CurrencyType) is { } costIcon) IMG_Cost.Sprite = costIcon;
        else IMG_Cost.Node.SetActive(false);
        WritePrice();
        // An unlock type not listed here leaves the lock and cost as the template has them.
        switch (shopData.UnlockType)
        {
            case ESkinUnlockType.Event_Unlock:
                ShowLock("EVENT".Locale());
                break;
            // A shadow skin whose unlock has been answered fails this condition and reaches the
            // next case, which opens it like an always unlocked one.
            case ESkinUnlockType.Shadow_unlock when !SkinShopManager.IsUnlockAnswered(SkinID):
                ShowLock(ShadowText());
                break;
            case ESkinUnlockType.Shadow_unlock or ESkinUnlockType.Always_unlock:
                BTN_Lock.Node.SetActive(false);
                GO_Cost.SetActive(true);
                break;
        }
    }

    void ShowLock(string? text)
    {
        BTN_Lock.Node.SetActive(true);
        GO_Cost.SetActive(true);
        // Null, as when a shadow skin has no reward row, keeps the label's present text.
        if (text is not null) TMP_Lock.Text = text;
    }

    /// <summary>"{plays left} PLAY": the player data's count for the current shadow skin, else the row's.</summary>
    string? ShadowText()
    {
        var row = ShadowRewardData.GetData(SkinID);
        if (row is null) return null;
        var (current, left) = MetaServices.ShadowProgress();
        // If the player's current shadow skin is 12 with 3 plays left, tile 12 shows 3, while
        // another tile shows its own row's play_count.
        var plays = current == SkinID ? left : row.play_count;
        return $"{plays} {Plural.Of(LocaleKey.PLAY, plays)}";
    }

    void WritePrice()
    {
        if (_shopData is null) return;
        // A video price reads as progress, such as "1/3" for a count of 1 and a price of 3. An
        // unlisted currency keeps the label's text.
        TMP_Cost.Text = CurrencyType switch
        {
            ECurrencyType.Coin or ECurrencyType.Gem => _shopData.price_value.ToString(),
            ECurrencyType.RV => $"{SkinShopManager.RvCount(SkinID)}/{_shopData.price_value}",
            ECurrencyType.Apple => "",
            _ => TMP_Cost.Text,
        };
    }

    /// <summary>
    /// Owning the skin hides both lock and cost. Without it the lock stays as Init set it, and the
    /// price is rewritten because the video count may have moved since.
    /// </summary>
    public void Refresh(bool hasSkin, bool isEquip)
    {
        if (hasSkin)
        {
            BTN_Lock.Node.SetActive(false);
            GO_Cost.SetActive(false);
        }
        else WritePrice();
        GO_Equip.SetActive(isEquip);
    }

    public override void OnButtonEvent(Button button)
    {
        // Taps before Init have no row to pass on and are ignored.
        if (_shopData is null) return;
        if (button == BTN_Lock)
        {
            AudioManager.PlaySFX("AudioClip/Click");
            _onClickLock?.Invoke(_shopData);
        }
        else if (button == BTN_Purchase)
        {
            AudioManager.PlaySFX("AudioClip/Click");
            _onClickPurchase?.Invoke(_shopData);
        }
    }
}
