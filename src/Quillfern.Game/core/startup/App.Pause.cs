using Quillfern.Engine.Logging;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.Session;

namespace Quillfern.Game.Core.Startup;

/// <summary>Pausing and resuming the app: after a long enough pause a "paused" interstitial may be asked for.</summary>
public sealed partial class App
{
    const double ActivationSeconds = 5;
    const double PausedAdSeconds = 90;

    const string PausedPlacement = "paused";

    bool _isPaused;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Log.Info($"[Quillfern.App.OnApplicationPause] Begin. pause: {paused}");
            SessionTimeTracker.Pause();
            _pausedTime = Now;
            _isPaused = true;
            Log.Info("[Quillfern.App.OnApplicationPause] End");
            return;
        }
        // A window may report a resume it never paused for; only a real pause counts.
        if (!_isPaused) return;
        _isPaused = false;
        SessionTimeTracker.Resume();
        OnResumed((Now - _pausedTime).TotalSeconds);
    }

    /// <summary>What a resume after <paramref name="awaySeconds"/> leads to; the session tracker resumes regardless.</summary>
    void OnResumed(double awaySeconds)
    {
        if (awaySeconds <= ActivationSeconds || !_isInitialized) return;
        if (Services.Sdk.Sdks.Social is { IsInitialized: true } social) social.ActivateApp();
        if (AdManager.EnablePauseAd && awaySeconds > PausedAdSeconds)
        {
            Log.Info("[Quillfern.App.OnApplicationPause] Show interstitial. placement: paused");
            AnalyticsSender.AdsInterstitialEvent.Prompt(PausedPlacement);
            AdManager.ShowInterstitialByCondition(null, PausedPlacement);
        }
    }

    protected override void OnApplicationQuit()
    {
        Log.Info("[Quillfern.App.OnApplicationQuit] Quit");
        SessionTimeTracker.Quit();
    }

    static DateTime Now => (Engine.Hosting.GameHost.Current?.Options.Clock ?? TimeProvider.System).GetLocalNow().DateTime;
}
