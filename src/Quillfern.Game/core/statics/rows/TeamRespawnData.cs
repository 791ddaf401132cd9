using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>A range of respawn rates.</summary>
public readonly record struct RespawnRateData(float RespawnRate_Min, float RespawnRate_Max);

/// <summary>Respawn rate ranges of team play per group and kind of snake.</summary>
public sealed class TeamRespawnData : Data
{
    public int group;
    public int team_spawn_type;
    public float min_respawn_rate;
    public float max_respawn_rate;

    static readonly PerRun<Dictionary<int, Dictionary<ETeamRespawnType, RespawnRateData>>> _respawnRateGroupDict =
        new PerRun<Dictionary<int, Dictionary<ETeamRespawnType, RespawnRateData>>>(() => new()).Registered();

    public ETeamRespawnType RespawnType => (ETeamRespawnType)team_spawn_type;

    public override void ParseJson() =>
        _respawnRateGroupDict.Value.Ensure(group).TryAdd(RespawnType, new RespawnRateData(min_respawn_rate, max_respawn_rate));

    /// <summary>The range of the kind in the group; (0, 0) when either is absent.</summary>
    public static RespawnRateData GetRespawnRateData(int groupID, ETeamRespawnType respawnType) =>
        _respawnRateGroupDict.Value.TryGetValue(groupID, out var types) ? types.GetValueOrDefault(respawnType) : default;
}
