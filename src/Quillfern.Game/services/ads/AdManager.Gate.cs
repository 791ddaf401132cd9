/*
 * Decides whether an interstitial may be shown now, and reports each step as an analytics event.
 * ShowInterstitialByCondition asks CheckInterstitial, which tests the switch, the stage, the
 * interval and the window in that order, then shows the ad or answers the caller at once. Each
 * step's event is sent before its test, so the last one sent tells where a request stopped. The
 * window's start and counter live in the shared S state.
 */
using Quillfern.Engine.Timing;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Services.Ads;

/// <summary>The interstitial gate: remote switches, start stage, minimum interval and a frequency window.</summary>
public static partial class AdManager
{
    /// <summary>
    /// The enum member's name is the event name, so renaming a member changes what analytics
    /// receives.
    /// </summary>
    static void Funnel(EInterstitialAdsFunnel step) => AnalyticsSender.CustomEvent.Send(step.ToString());

    /// <summary>Runs the gate and shows when it passes; <paramref name="callback"/> runs exactly once either way.</summary>
    public static void ShowInterstitialByCondition(Action? callback, string placement)
    {
        Funnel(EInterstitialAdsFunnel.ADFN_ISC_S);
        if (!S.Value.Enable)
        {
            callback?.Invoke();
            return;
        }
        Funnel(EInterstitialAdsFunnel.ADFN_ISC_1_CHECK);
        if (placement.Length == 0) placement = "levelend";
        if (CheckInterstitial(ServiceContext.User.Stage))
        {
            AnalyticsSender.AdsInterstitialEvent.Start(placement);
            Funnel(EInterstitialAdsFunnel.ADFN_ISC_6_TRY);
            ShowInterstitial(shown =>
            {
                if (shown)
                {
                    Funnel(EInterstitialAdsFunnel.ADFN_ISC_E);
                    AnalyticsSender.AdsInterstitialEvent.Show(placement);
                }
                else AnalyticsSender.AdsInterstitialEvent.FailedToShow(placement, EErrorFromType.Unknown, 0, "");
                callback?.Invoke();
            }, placement, true, 0);
            return;
        }
        // A refused request still starts a load when no ad is ready, so a later one can find an ad
        // waiting.
        if (!IsInterstitialReady()) LoadInterstitial();
        callback?.Invoke();
    }

    /// <summary>
    /// Missing rows read as 0; an <c>IS_N_SECSHOW</c> without its count sets no cap. One window lets count + 1
    /// interstitials through: the one that opens it and count more.
    /// </summary>
    public static bool CheckInterstitial(int stage)
    {
        Funnel(EInterstitialAdsFunnel.ADFN_ISC_2_ON);
        if (Remote.Int("IS_ON") == 0)
        {
            Engine.Logging.Log.Info("[Quillfern.AdManager.CheckInterstitial] Is turned off.");
            return false;
        }
        Funnel(EInterstitialAdsFunnel.ADFN_ISC_3_LV);
        if (stage < Remote.Int("IS_START_LV"))
        {
            Engine.Logging.Log.Info($"[Quillfern.AdManager.CheckInterstitial] Failed to reach the exposure start stage. stage: {stage}");
            return false;
        }
        Funnel(EInterstitialAdsFunnel.ADFN_ISC_4_INTER);
        // The first interstitial skips the interval but not the window. The flag is spent only
        // after the switch and stage tests pass.
        if (IsFirstInterstitial()) SetToNotFirstInterstitial();
        else if (!IsIntervalOver()) return false;
        Funnel(EInterstitialAdsFunnel.ADFN_ISC_5_N_N);
        var parts = Remote.Text("IS_N_SECSHOW").Split(';');
        var secs = parts.Length > 0 && int.TryParse(parts[0], out var sv) ? sv : 0;
        var hasCount = parts.Length > 1 && int.TryParse(parts[1], out _);
        var count = hasCount ? int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : int.MaxValue;
        var s = S.Value;
        var now = GameClock.Now;
        // With "60;2", a request at 0 s opens the window, those at 10 s and 20 s pass with before
        // at 0 and 1, and one at 30 s is refused; past 60 s a new window opens.
        if ((now - s.PrvTime).TotalSeconds > secs)
        {
            s.PrvTime = now;
            s.AdCounter = 0;
            return true;
        }
        var before = s.AdCounter++;
        if (before < count) return true;
        Engine.Logging.Log.Info($"[Quillfern.AdManager.CheckInterstitial] More than {count} impressions were called per {secs} seconds.");
        return false;
    }

    public static bool IsIntervalOver()
    {
        var t = (GameClock.Now - ServiceContext.User.LastAdTime).TotalSeconds;
        var i = Remote.Int("IS_INTERVAL");
        // The floor is 5 seconds: a remote 0 waits 5, a remote 30 waits 30. The log lines print
        // the remote value, not the floor.
        var over = t >= Math.Max(5, i);
        Engine.Logging.Log.Info(over
            ? $"[Quillfern.AdManager.IsIntervalOver] interval is over. timesec: {t},  interval: {i}"
            : $"[Quillfern.AdManager.IsIntervalOver] During cooldown. timeSec: {t},  interval: {i}");
        return over;
    }
}
