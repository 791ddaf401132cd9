/*
 * Shows a rewarded video and tells the caller whether it paid out. Show marks IsShowing and goes
 * to ShowInternal, which pays at once under the skip switch or locks out the paused-app ad and
 * asks AdManager for the video. OnCompleted undoes the mark and the lock, then turns the result
 * code into the answer. No timer runs here: the wait limit is passed to AdManager, and the mark
 * stays until its callback arrives. The no-ads flag is not consulted.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Services.Ads;

public static partial class AdsHelper
{
    /// <summary>
    /// Rewarded videos by placement. Done is true only for a video that paid out; a request made while another is
    /// in progress is ignored without a word and never answered, so the first request's answer stays the only one.
    /// </summary>
    public static class RewardedVideo
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_rv_sk";
        public const float TimeOutSeconds = 5;

        sealed class State
        {
            public bool IsShowing;
            public event Action? OnSuccessRV;

            public void Raise() => OnSuccessRV?.Invoke();
        }

        static readonly PerRun<State> S = Statics.PerRun(() => new State());
        static readonly LogClassPrinter Log = new("AdsHelper.RewardedVideo", "ff8c00");

        public static bool IsShowing => S.Value.IsShowing;

        public static bool IsOnSkippedCheat
        {
            get => Skip(KEY_IS_SKIPPED_CHEAT);
            set => Settings.SetInt(KEY_IS_SKIPPED_CHEAT, value ? 1 : 0);
        }

        public static void AddListner(Action listener) => S.Value.OnSuccessRV += listener;

        public static void RemoveListner(Action listener) => S.Value.OnSuccessRV -= listener;

        public static void Show(ERewardedPlacement placement, Action<bool>? done)
        {
            if (S.Value.IsShowing) return;
            // Set before ShowInternal because the answer can come back inside that call and clear
            // it; set afterwards, it would stay on and later calls would be ignored.
            S.Value.IsShowing = true;
            Log.GetFuncPrinter(nameof(Show)).Begin($"placement: {placement}");
            // An unknown placement is only logged; the video is still requested.
            if (placement == ERewardedPlacement.Unknown) Log.Error(nameof(Show), "placement is unknown.");
            ShowInternal(placement.ToString(), done);
            Log.GetFuncPrinter(nameof(Show)).End($"placement: {placement}");
        }

        public static void ShowWithExt(ERewardedPlacement placement, string ext, Action<bool>? done)
        {
            Log.GetFuncPrinter(nameof(ShowWithExt)).Begin($"placement: {placement},  extInfo: {ext}");
            if (placement == ERewardedPlacement.Unknown) Log.Error(nameof(ShowWithExt), "placement is unknown.");
            // The extra text is joined on without a separator: Upgrade_Level with "_2" becomes
            // "Upgrade_Level_2", which both analytics and AdManager receive as the placement.
            ShowInternal(placement + ext, done);
            Log.GetFuncPrinter(nameof(ShowWithExt)).End($"placement: {placement},  extInfo: {ext}");
        }

        static void ShowInternal(string p, Action<bool>? done)
        {
            const string fn = nameof(ShowInternal);
            Log.GetFuncPrinter(fn).Begin("placement: " + p);
            if (IsOnSkippedCheat)
            {
                Log.GetFuncPrinter(fn).Stop("Is on skipped cheat. placement: " + p);
                done?.Invoke(true);
                S.Value.IsShowing = false;
                S.Value.Raise();
                return;
            }
            AnalyticsSender.AdsRewardedVideoEvent.Show(p);
            Log.GetFuncPrinter(fn).Call("AdManager.ShowRewardedVideo");
            // Locked before the call, since AdManager answers FAIL immediately when it has no
            // adapter or is disabled, and OnCompleted then releases the lock before the call
            // returns.
            Paused.SetLock(Paused.ELockPlacement.AdsRewardedVideo, true);
            AdManager.ShowRewardedVideo(code => OnCompleted(p, code, done), p, true, TimeOutSeconds);
        }

        static void OnCompleted(string p, AdManager.Code code, Action<bool>? done)
        {
            Log.GetFuncPrinter(nameof(ShowInternal)).Callback("AdManager.ShowRewardedVideo", $"result: {code}");
            Log.GetFuncPrinter(nameof(ShowInternal)).End("placement: " + p);
            // The mark and the lock are released before done runs, so the callback can start
            // another video.
            S.Value.IsShowing = false;
            Paused.SetLock(Paused.ELockPlacement.AdsRewardedVideo, false);
            // Only REWARED pays out and raises the success event. The other codes, SUCCESS and
            // CANCEL among them, are sent to analytics as failures and answered with false.
            if (code == AdManager.Code.REWARED)
            {
                AnalyticsSender.AdsRewardedVideoEvent.Complete(p);
                // Set ahead of done, so the caller's callback already sees the flag.
                ServiceContext.User.IsRewardShown = true;
                done?.Invoke(true);
                S.Value.Raise();
                return;
            }
            AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(p, EErrorFromType.Unknown, 0, "");
            done?.Invoke(false);
        }
    }
}
