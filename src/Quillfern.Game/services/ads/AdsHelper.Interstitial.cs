/*
 * Carries an interstitial request from placement to answer. Show and ShowWithProb lead to
 * ShowInternal, which either answers on the spot or stores a Request as the pending one, starts
 * its time-out, locks out the paused-app ad and hands over to AdManager. OnCompleted and
 * Co_TimeOut then race, and both finish in Answer, whose flag lets only the first one through. On
 * each route the caller's callback runs before the success event.
 */
using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Services.Ads;

public static partial class AdsHelper
{
    /// <summary>
    /// Interstitials by placement. Each request is answered exactly once (no-ads, skip switch, the ad manager's
    /// completion or the 30-second time-out, whichever comes first) and raises the success event once, even when
    /// no ad was shown. While one request is pending a newcomer is answered at once.
    /// </summary>
    public static class Interstitial
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_is_sk";
        public const double TimeOutSeconds = 30;

        /// <summary>
        /// One object per accepted call, held by both the completion callback and the time-out, so
        /// a late result is matched by reference to its own request and not to a newer one.
        /// </summary>
        sealed class Request(string placement, Action? done)
        {
            public readonly string Placement = placement;
            public readonly Action? Done = done;
            /// <summary>
            /// Set back to null when the time-out has run, which leaves OnCompleted nothing to
            /// cancel.
            /// </summary>
            public TaskHandle? TimeOut;
            public bool IsAnswered;
        }

        sealed class State
        {
            public Request? Pending;
            public float Interval;
            public event Action? OnSuccessIS;

            public void Raise() => OnSuccessIS?.Invoke();
        }

        static readonly PerRun<State> S = Statics.PerRun(() => new State());
        static readonly LogClassPrinter Log = new("AdsHelper.Interstitial", "ff6347");

        public static bool HasNoAds => AdsHelper.HasNoAds;

        public static bool IsPending => S.Value.Pending is not null;

        public static bool IsOnSkippedCheat
        {
            get => Skip(KEY_IS_SKIPPED_CHEAT);
            set => Settings.SetInt(KEY_IS_SKIPPED_CHEAT, value ? 1 : 0);
        }

        /// <summary><c>IS_INTERVAL</c> in seconds, read again while it is 0 or less.</summary>
        public static float Interval
        {
            get
            {
                // The first positive value is kept for the run: once 30 has been read, a later
                // remote change is not picked up.
                if (S.Value.Interval <= 0) S.Value.Interval = ServiceContext.Remote.Float("IS_INTERVAL");
                return S.Value.Interval;
            }
        }

        public static bool IsAdReady
        {
            get
            {
                var ready = AdManager.IsInterstitialReady();
                var over = AdManager.IsIntervalOver();
                var first = AdManager.IsFirstInterstitial();
                Log.Log(nameof(IsAdReady), $"isReady: {ready},  isIntervalOver: {over},  isFirstIS: {first}");
                // The first interstitial is excused from the interval: ready true, over false and
                // first true gives true. Without a loaded ad the answer is false whatever the
                // other two say.
                return ready && (over || first);
            }
        }

        public static void AddListner(Action listener) => S.Value.OnSuccessIS += listener;

        public static void RemoveListner(Action listener) => S.Value.OnSuccessIS -= listener;

        public static void Show(EInterstitialPlacement placement, Action? done)
        {
            Log.GetFuncPrinter(nameof(Show)).Begin($"placement: {placement}");
            ShowInternal(placement.ToString(), done);
            Log.GetFuncPrinter(nameof(Show)).End($"placement: {placement}");
        }

        public static void ShowWithProb(EInterstitialPlacement placement, string probKey, Action? done)
        {
            Log.GetFuncPrinter(nameof(ShowWithProb)).Begin($"placement: {placement},  probKey: {probKey}");
            var prob = probKey.RemoteConfigToInt();
            var rand = GameRandom.Global.Range(1, 100);
            Log.GetFuncPrinter(nameof(ShowWithProb)).Proc($"prob: {prob},  rand: {rand}");
            // The key holds a chance in percent: with prob 30 a roll of 30 goes on and a roll of
            // 31 stops. Losing the roll still calls done and raises the event, so a caller can
            // hang its next step on done.
            if (prob < rand)
            {
                Log.GetFuncPrinter(nameof(ShowWithProb)).Stop("prob < rand");
                done?.Invoke();
                S.Value.Raise();
                return;
            }
            ShowInternal(placement.ToString(), done);
            Log.GetFuncPrinter(nameof(ShowWithProb)).End($"placement: {placement},  probKey: {probKey}");
        }

        static void ShowInternal(string p, Action? done)
        {
            const string fn = nameof(ShowInternal);
            Log.GetFuncPrinter(fn).Begin("placement: " + p);
            var s = S.Value;
            // Nothing has been set up at this point, so a refused newcomer leaves the slot,
            // time-out and lock of the running request untouched.
            if (HasNoAds || IsOnSkippedCheat || s.Pending is not null)
            {
                Log.GetFuncPrinter(fn).Stop((HasNoAds ? "Has No ads. placement: " : IsOnSkippedCheat ? "Is on skipped cheat. placement: " : "Another request is pending. placement: ") + p);
                done?.Invoke();
                s.Raise();
                return;
            }
            // The ad takes the screen for a while: a good moment to let go of what the game no longer uses.
            Engine.Resources.Assets.ReleaseUnused();
            AnalyticsSender.AdsInterstitialEvent.Prompt(p);
            var request = new Request(p, done);
            // The slot, the time-out and the lock are in place before AdManager is called. If its
            // callback came back inside that call, OnCompleted would clear them, and anything set
            // afterwards would stay behind.
            s.Pending = request;
            request.TimeOut = App.Coroutine(Co_TimeOut(request));
            Paused.SetLock(Paused.ELockPlacement.AdsInterstitial, true);
            Log.GetFuncPrinter(fn).Call("AdManager.ShowInterstitialByCondition");
            AdManager.ShowInterstitialByCondition(() => OnCompleted(request), p);
        }

        static void OnCompleted(Request request)
        {
            Log.GetFuncPrinter(nameof(ShowInternal)).Callback("AdManager.ShowInterstitialByCondition");
            if (request.TimeOut is { IsRunning: true } t)
            {
                Log.GetFuncPrinter(nameof(ShowInternal)).Proc("time-out cancelled");
                App.CancelCoroutine(t);
            }
            Log.GetFuncPrinter(nameof(ShowInternal)).End("placement: " + request.Placement);
            // A completion that arrives after the 30 seconds may find a newer request in the slot,
            // and the comparison leaves that one pending. The slot is emptied before Answer, so
            // the callback can ask for another interstitial.
            if (S.Value.Pending == request) S.Value.Pending = null;
            Paused.SetLock(Paused.ELockPlacement.AdsInterstitial, false);
            Answer(request);
        }

        /// <summary>The time-out answers the caller but keeps the lock: the ad may still be on its way.</summary>
        static IEnumerator Co_TimeOut(Request request)
        {
            Log.GetFuncPrinter(nameof(Co_TimeOut)).Begin();
            yield return Wait.Seconds(TimeOutSeconds);
            request.TimeOut = null;
            if (S.Value.Pending == request) S.Value.Pending = null;
            Answer(request);
            Log.GetFuncPrinter(nameof(Co_TimeOut)).End();
        }

        /// <summary>Calls the caller and raises the success event, once per request whatever answers first.</summary>
        static void Answer(Request request)
        {
            if (request.IsAnswered) return;
            // Set before Done runs, so a second answer for the same request returns at once even
            // if it comes from inside the callback.
            request.IsAnswered = true;
            request.Done?.Invoke();
            S.Value.Raise();
        }
    }
}
