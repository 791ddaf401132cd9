using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>
/// Where the lobby's features plug in: the settings, shops, world ranking, boosts, social follow, progress track,
/// upgrades, idle-coin offer and the unlockable buttons each set their hooks here when they join the game. A hook
/// left unset means the feature is absent: its button does nothing and its step of the lobby entry is skipped.
/// </summary>
public static class LobbyFeatures
{
    public sealed class Hooks
    {
        public Action<Action?>? ShowSetting;
        public Action? ShowGameMode;
        public Action<bool>? ShowShop;
        public Action<Action?>? ShowWorldRanking;
        public Action? ShowSkinShop;
        public Action<EBoostType, bool, Action<bool>>? TryReserveBoost;
        public Action<Vector3, Action?>? TryBoostCoin;
        public Action? ShowDev;
        public Action? ShowSNS;
        public Action<bool>? ShowBandwidthBonus;
        public Action? ShowStepUp;
        public Action? ShowLuckyspin;

        /// <summary>The three boost reward descriptions: magnet, speed, level.</summary>
        public Func<(string Magnet, string Speed, string Level)>? BoostDescriptions;
        public Func<bool> IsBoostPopupShown = static () => true;
        public Func<int> SnsRewardAll = static () => 0;
        public Action<Action>? AddSnsCompleteListener;
        public Action? RefreshWorldRanking;

        /// <summary>Whether a reached ranking goal waits to be claimed: the ranking button's red dot.</summary>
        public Func<bool>? IsRankingRewardable;
        public Action<Action<bool>>? TryShowSnsPopup;
        public Action? RefreshLanguage;
        public Action<Transform>? ShowUpgrades;
        public Action? HideUpgrades;

        /// <summary>The progress track under its anchor: stage, best level, the promotion action and the done call.</summary>
        public Action<Transform, int, int, Action<int, int, Action?>, Action>? ShowProgress;
        public Action? HideProgress;
        public Action<Transform>? ShowIdleCoin;
        public Action? HideIdleCoin;
    }

    static readonly PerRun<Hooks> Run = Statics.PerRun(() => new Hooks());

    public static Hooks Current => Run.Value;
}
