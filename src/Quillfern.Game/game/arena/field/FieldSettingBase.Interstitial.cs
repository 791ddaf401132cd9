using System.Collections;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Arena;

/// <summary>
/// The interstitial loop of the untimed modes: after each interval it waits for an ad and a living player, counts
/// down and shows the ad. It runs on the field, so it ends with the field's tasks or the field itself, and it
/// stops as soon as the game is no longer running, before and after the countdown alike.
/// </summary>
public abstract partial class FieldSettingBase
{
    TaskHandle? _interstitialLoop;

    public bool IsInterstitialLoopRunning => _interstitialLoop is { IsRunning: true };

    /// <summary>Starts the loop once; <paramref name="onShown"/> runs after each ad, whatever its outcome.</summary>
    protected void StartModeInterstitial(float interval, EInterstitialPlacement placement, Func<bool> playerAlive, Action? onShown = null)
    {
        if (IsInterstitialLoopRunning) return;
        _interstitialLoop = StartTask(Co_ModeInterstitial(interval, placement, playerAlive, onShown));
    }

    IEnumerator Co_ModeInterstitial(float interval, EInterstitialPlacement placement, Func<bool> playerAlive, Action? onShown)
    {
        while (ArenaFlow.IsGameStart)
        {
            yield return CoroutineUtil.WaitForSeconds(interval);
            while (ArenaFlow.IsGameStart && !(AdsHelper.Interstitial.IsAdReady && playerAlive())) yield return null;
            if (!ArenaFlow.IsGameStart) break;
            var counted = false;
            VisualFXHelper.ShowADCountDown(() => counted = true);
            while (!counted) yield return null;
            // The game may have ended while the countdown ran; a player who fell meanwhile still gets the ad.
            if (!ArenaFlow.IsGameStart) break;
            var done = false;
            AdsHelper.Interstitial.Show(placement, () => done = true);
            while (!done) yield return null;
            onShown?.Invoke();
        }
        _interstitialLoop = null;
    }
}
