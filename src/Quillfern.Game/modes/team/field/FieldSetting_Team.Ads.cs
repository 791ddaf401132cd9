using System.Collections;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.Team;

/// <summary>
/// The interstitial that recurs during a match. Every wait is the field's own task, so the loop ends with the
/// match: it never shows over the results or the lobby, and it looks again after the countdown.
/// </summary>
public sealed partial class FieldSetting_Team
{
    public override void ShowModeInterstitial() => StartTask(Co_ModeInterstitial());

    IEnumerator Co_ModeInterstitial()
    {
        while (true)
        {
            yield return CoroutineUtil.WaitForSeconds(RemoteConfig.Float(RemoteConfig.IS_TEAM_INTERVAL));
            yield return CoroutineUtil.WaitUntil(() => !ArenaFlow.IsGameStart || AdsHelper.Interstitial.IsAdReady && _playerTeam is { IsDead: false });
            if (!ArenaFlow.IsGameStart) yield break;
            var counted = false;
            VisualFXHelper.ShowADCountDown(() => counted = true);
            yield return CoroutineUtil.WaitUntil(() => counted);
            if (!ArenaFlow.IsGameStart || _isGameOver) yield break;
            var shown = false;
            AdsHelper.Interstitial.Show(EInterstitialPlacement.Team_Play, () => shown = true);
            yield return CoroutineUtil.WaitUntil(() => shown);
            UserData.Save();
        }
    }
}
