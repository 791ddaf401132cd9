using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Services.Ads;

public enum EInterstitialPlacement { Unknown = 0, End_Game = 1, Infinite_End = 2, Team_End = 3, TimeAttack_End = 4, Infinite_Play = 5, Team_Play = 6, Lobby_Idle = 7 }

public enum ERewardedPlacement
{
    Unknown = 0, Upgrade_Level = 1, Upgrade_Speed = 2, Upgrade_Item = 3, Money_x2 = 4, Skin_Reward = 5, Skin_RewardCurrency = 6,
    Boost_Magnet = 7, Boost_Speed = 8, Boost_Level = 9, Boost_Coins = 10, InGame_Revive = 11, Shadow_Reward = 12, Infinite_Reward = 13,
    Team_Reward = 14, Idle_Coin = 15, StepUp = 16, Luckyspin = 17, SkinSlot = 18, Time_Extension = 19,
}

public enum EBannerPosition { Top = 0, Bottom = 1 }

/// <summary>
/// The facade every feature asks for ads through: by placement, with the no-ads flag and the development skip
/// switches applied, one completion per request, and success events that other features count.
/// </summary>
public static partial class AdsHelper
{
    /// <summary>The development skip switches are on only in development builds with the stored value 1.</summary>
    static bool Skip(string key) => BuildSetting.IS_DEV && Settings.GetInt(key) == 1;

    static bool HasNoAds => ServiceContext.User.NoAds;

    /// <summary>The bottom or top banner, loaded once.</summary>
    public static class Banner
    {
        static readonly Engine.Hosting.PerRun<State> S = Engine.Hosting.Statics.PerRun(() => new State());

        sealed class State
        {
            public bool IsLoaded;
            public EBannerPosition Position = EBannerPosition.Bottom;
        }

        public static bool IsLoaded => S.Value.IsLoaded;
        public static EBannerPosition BannerPositionEnum => S.Value.Position;
        public static bool IsVisibled => AdManager.IsVisibleBanner;

        public static void Load(EBannerPosition position)
        {
            if (S.Value.IsLoaded) return;
            S.Value.IsLoaded = true;
            S.Value.Position = position;
            AdManager.LoadBanner(position == EBannerPosition.Bottom ? AdManager.BannerPosiiton.BOTTOM : AdManager.BannerPosiiton.TOP);
        }

        public static void Show()
        {
            if (S.Value.IsLoaded) AdManager.ShowBanner();
            else Engine.Logging.Log.Error("[AdsHelper_Banner.Show] 초기화 되지 않았습니다. 초기화를 먼저 진행하세요.");
        }

        public static void Hide() => AdManager.HideBanner();
    }
}
