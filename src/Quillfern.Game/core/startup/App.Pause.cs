using Quillfern.Engine.Logging;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Core.Startup;

/// <summary>Pausing and resuming the app: after a long enough pause a "paused" interstitial may be asked for.</summary>
public sealed partial class App
{
    const double ActivationSeconds = 5;
    const double PausedAdSeconds = 90;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Log.Info($"[Quillfern.App.OnApplicationPause] Begin. pause: {paused}");
            _pausedTime = Now;
            Log.Info("[Quillfern.App.OnApplicationPause] End");
            return;
        }
        OnResumed((Now - _pausedTime).TotalSeconds);
    }

    /// <summary>What a resume after <paramref name="awaySeconds"/> leads to; the session tracker resumes regardless.</summary>
    internal void OnResumed(double awaySeconds)
    {
        if (awaySeconds <= ActivationSeconds || !_isInitialized) return;
        // No social SDK is installed here, so there is no app activation to report.
        if (AdManager.EnablePauseAd && awaySeconds > PausedAdSeconds)
        {
            Log.Info("[Quillfern.App.OnApplicationPause] Show interstitial. placement: paused");
            AdManager.ShowInterstitialByCondition(null, "paused");
        }
    }

    protected override void OnApplicationQuit() => Log.Info("[Quillfern.App.OnApplicationQuit] Quit");

    static DateTime Now => (Engine.Hosting.GameHost.Current?.Options.Clock ?? TimeProvider.System).GetLocalNow().DateTime;
}
