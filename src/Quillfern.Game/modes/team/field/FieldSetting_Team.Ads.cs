using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.Team;

/// <summary>The interstitial that recurs during a match, on the loop the untimed modes share; the record is saved after each.</summary>
public sealed partial class FieldSetting_Team
{
    public override void ShowModeInterstitial() =>
        StartModeInterstitial(RemoteConfig.Float(RemoteConfig.IS_TEAM_INTERVAL), EInterstitialPlacement.Team_Play,
            () => _playerTeam is { IsDead: false } && !_isGameOver, UserData.Save);
}
