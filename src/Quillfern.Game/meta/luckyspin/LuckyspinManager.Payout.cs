/*
 * Turns one drawn item into its reward. StartSpin hands the view a callback that runs ObtainItem,
 * which switches on the reward type and passes the value on to the currency, skin, no-ads or
 * upgrade code. A notice follows if the kind has both a message and an icon. Count and cooldown
 * are not looked at here, because the model has counted the spin by the time it returns the item.
 */
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Upgrade;

namespace Quillfern.Game.Meta.Luckyspin;

public sealed partial class LuckyspinManager
{
    public const string SOUND_COIN = "AudioClip/Coin";
    public const string NOTICE_ICON_FOLDER = "Icon/Reward/ICN_";

    /// <summary>Pays one won item, then shows a notice for the kinds that have one. Coins and gems count as non-video gains.</summary>
    public static void ObtainItem(ILuckyspinItemInst item)
    {
        Printer.Log(nameof(ObtainItem), $"SpinedItem ID({item.ID})");
        var v = item.RewardValue;
        // The cast cuts the fraction off, so 2.9 pays 2. Gold_Percent uses the uncut value
        // instead.
        var n = (int)v;
        switch (item.RewardType)
        {
            case ELuckyspinReward.Gold_Percent:
                CoinHUD.SetSpreadPoint(ShortcutCurrencyHUD.ScreenCentre);
                UserDataHelper.OnGetCoin(ViewUtil.GoldPercent(v), false);
                AudioManager.PlaySFX(SOUND_COIN);
                break;
            case ELuckyspinReward.Gold:
                CoinHUD.SetSpreadPoint(ShortcutCurrencyHUD.ScreenCentre);
                UserDataHelper.OnGetCoin(n, false);
                AudioManager.PlaySFX(SOUND_COIN);
                break;
            case ELuckyspinReward.Gem:
                GemHUD.SetSpreadPoint(ShortcutCurrencyHUD.ScreenCentre);
                UserDataHelper.OnGetGem(n, false);
                break;
            case ELuckyspinReward.Skin:
                ShowSkin(n);
                break;
            case ELuckyspinReward.Skin_Random:
                // A negative id means no skin was drawn, so the popup is left out; the notice step
                // below still runs.
                if (SkinShopManager.Instance.GetSkinGachaID((ESkinGachaGrade)n) is var drawn and >= 0) ShowSkin(drawn);
                break;
            case ELuckyspinReward.NoAds:
                TemporaryNoAdsManager.Apply(GameClock.Now.AddDays(n));
                break;
            case ELuckyspinReward.Upgrade_Level or ELuckyspinReward.Upgrade_Speed or ELuckyspinReward.Upgrade_Item:
                // Each pass raises one level, so a value of 3 makes three calls and 0 makes none.
                for (var i = 0; i < n; i++) UpgradeManager.Upgrade(UpgradeType(item.RewardType), null);
                break;
        }
        // Upgrades report the cut number, so the message matches the levels raised above: 1.5
        // raises one level and reads 1.
        var x = item.RewardType is ELuckyspinReward.Upgrade_Level or ELuckyspinReward.Upgrade_Speed or ELuckyspinReward.Upgrade_Item ? n : v;
        // The icon path ends in the enum member's name, such as ICN_Gold, so renaming a reward
        // member also changes which sprite is looked up.
        if (ViewUtil.GetMessage(item.RewardType, x) is { } message && ViewUtil.LoadSprite(NOTICE_ICON_FOLDER + item.RewardType) is { } icon)
            VisualFXHelper.ShowSimpleNotifyView(icon, message, null);
    }

    static void ShowSkin(int skinId) => SkinShopManager.Instance.ShowSkinRewardView(skinId, null, true, "LuckySpin", "RV", "Free");

    static EUpgradeType UpgradeType(ELuckyspinReward reward) => reward switch
    {
        ELuckyspinReward.Upgrade_Speed => EUpgradeType.Speed,
        ELuckyspinReward.Upgrade_Item => EUpgradeType.Item,
        _ => EUpgradeType.Level,
    };
}
