/*
 * Decides whether a returning player sees the app-open ad. Init reads the remote switch and, when
 * the rule is on, creates a node whose PausedAdController forwards the app's pauses to OnPause.
 * Interstitials and rewarded videos hold a lock through SetLock, because a full-screen ad can
 * itself pause the app and coming back from it must not bring up another ad.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Services.Ads;

public static partial class AdsHelper
{
    /// <summary>
    /// The paused-app rule: back from a pause of at least <see cref="Interval"/> seconds, with no full-screen ad
    /// holding a lock, the player sees the app-open ad.
    /// </summary>
    public static class Paused
    {
        /// <summary>
        /// Each value is its own bit, so both locks can be held together as 1 | 2 = 3. A new member
        /// needs a free bit, next 4.
        /// </summary>
        [Flags]
        public enum ELockPlacement { None = 0, AdsInterstitial = 1, AdsRewardedVideo = 2 }

        sealed class State
        {
            public bool IsInited, IsEnabled;
            public float Interval = 5;
            /// <summary>
            /// Both start at the moment the state is created, so a resume with no recorded pause is
            /// measured from then.
            /// </summary>
            public DateTime LastTimePaused = GameClock.Now, LastTimeShown = GameClock.Now;
            public ELockPlacement Locks;
            public PausedAdController? Controller;
        }

        static readonly PerRun<State> S = Statics.PerRun(() => new State());

        public const string TooSoonLine = "현재 시간: {DateTime.Now}에서 - 최근 시청한 시간: {LastTimePaused}과의 차이가 Interval: {Interval} 보다 작습니다.";
        public const string LockedLine = "현재 상태가 {_lockPlacements}로 Paused 광고 시청이 금지되어있습니다.";

        public static bool IsInited => S.Value.IsInited;
        public static bool IsEnabled => S.Value.IsEnabled;
        public static float Interval => S.Value.Interval;
        public static DateTime LastTimePaused => S.Value.LastTimePaused;
        public static DateTime LastTimeShown => S.Value.LastTimeShown;
        public static ELockPlacement Locks => S.Value.Locks;

        /// <summary>Decides the rule once per run; later calls do nothing.</summary>
        public static void Init()
        {
            var s = S.Value;
            if (s.IsInited) return;
            s.IsInited = true;
            var remote = ServiceContext.Remote;
            // Without the PD_ON key the switch keeps its default of false and the rule stays off.
            if (remote.Has("PD_ON")) s.IsEnabled = remote.Int("PD_ON") == 1;
            if (!s.IsEnabled)
            {
                Engine.Logging.Log.Info("Paused 광고가 비활성화 되어있습니다.");
                return;
            }
            if (HasNoAds)
            {
                Engine.Logging.Log.Info("NoAds로 인해 Paused 광고가 비활성화됩니다.");
                s.IsEnabled = false;
                return;
            }
            if (remote.Has("PD_INTERVAL")) s.Interval = remote.Float("PD_INTERVAL");
            var node = new Node("PausedAd");
            // Init runs its setup once, so the node has to outlive scene changes or later pauses
            // would go unheard.
            node.KeepAcrossScenes();
            s.Controller = node.AddComponent<PausedAdController>();
        }

        public static void SetLock(ELockPlacement flag, bool locked)
        {
            var s = S.Value;
            if (locked) s.Locks |= flag;
            else
            {
                s.Locks &= ~flag;
                // With both locks held (3), releasing the interstitial leaves 2 and no stamp;
                // releasing the rewarded video then gives 0 and stamps the time.
                if (s.Locks == ELockPlacement.None) s.LastTimeShown = GameClock.Now;
            }
        }

        internal static void OnPause(bool paused)
        {
            var s = S.Value;
            // Read again here, so a no-ads flag turned on after Init takes effect. IsEnabled needs
            // no test, as the controller exists only when Init left the rule on.
            if (HasNoAds)
            {
                Engine.Logging.Log.Info("NoAds로 인해 Paused 광고를 취소합니다.");
                return;
            }
            // A resume is measured from the stamp its pause left: with Interval 5, 4 seconds away
            // is too soon and exactly 5 passes on to the lock test.
            var now = GameClock.Now;
            if (paused)
            {
                s.LastTimePaused = now;
                Engine.Logging.Log.Info("게임 정지");
                return;
            }
            // Both lines are written as they stand, braces and all: their names are part of the text.
            if ((now - s.LastTimePaused).TotalSeconds < s.Interval)
                Engine.Logging.Log.Info(TooSoonLine);
            else if (s.Locks != ELockPlacement.None)
                Engine.Logging.Log.Info(LockedLine);
            else
            {
                AppOpenAdManager.Instance.ShowAdIfAvailable();
                s.LastTimeShown = now;
            }
        }

        /// <summary>Watches the app's pauses for the rule.</summary>
        public sealed class PausedAdController : Behaviour
        {
            protected override void OnApplicationPause(bool paused) => OnPause(paused);
        }
    }
}
