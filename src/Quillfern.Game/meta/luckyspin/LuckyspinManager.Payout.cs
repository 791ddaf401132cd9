using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;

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
        var n = (int)v;
        var grants = LuckyspinGrants.Current;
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
                if (grants.DrawSkinOfGrade is null) Unavailable(item);
                else if (grants.DrawSkinOfGrade(n) is var drawn and >= 0) ShowSkin(drawn);
                break;
            case ELuckyspinReward.NoAds:
                TemporaryNoAdsManager.Apply(GameClock.Now.AddDays(n));
                break;
            case ELuckyspinReward.Upgrade_Level or ELuckyspinReward.Upgrade_Speed or ELuckyspinReward.Upgrade_Item:
                if (grants.Upgrade is null && n >= 1) Unavailable(item);
                for (var i = 0; i < n && grants.Upgrade is not null; i++) grants.Upgrade(item.RewardType);
                break;
        }
        var x = item.RewardType is ELuckyspinReward.Upgrade_Level or ELuckyspinReward.Upgrade_Speed or ELuckyspinReward.Upgrade_Item ? n : v;
        if (ViewUtil.GetMessage(item.RewardType, x) is { } message && ViewUtil.LoadSprite(NOTICE_ICON_FOLDER + item.RewardType) is { } icon)
            VisualFXHelper.ShowSimpleNotifyView(icon, message, null);
    }

    static void ShowSkin(int skinId)
    {
        if (LuckyspinGrants.Current.ShowSkinReward is { } show) show(skinId, "LuckySpin", "RV", "Free");
        else Printer.Log(nameof(ShowSkin), $"스킨({skinId}) 보상 창이 없습니다.");
    }

    static void Unavailable(ILuckyspinItemInst item) =>
        Printer.Log(nameof(ObtainItem), $"RewardType({item.RewardType})을 지급할 기능이 없습니다.");
}
