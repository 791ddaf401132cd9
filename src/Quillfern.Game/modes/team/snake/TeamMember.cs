using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.Team;

/// <summary>A team snake as the team field and its rules see it: its team, its respawn kind and its own score.</summary>
public interface ITeamSnake : IPersonalScore
{
    string Name { get; }
    int Level { get; }
    bool IsPlayer { get; }
    ETeamRespawnType RespawnType { get; }

    /// <summary>The snake's own score, the one the team rules add to and take from.</summary>
    int PersonalScore { get; }
}

/// <summary>
/// What makes a snake a member of a nation team, held the same way by the player and the computer snakes: the
/// team, the respawn kind, the personal score and the two team-score callbacks, which may be unset.
/// </summary>
public sealed class TeamMember
{
    Action<IPersonalScore>? _addTeamScore, _subTeamScore;

    public int TeamType { get; private set; }
    public ETeamRespawnType RespawnType { get; private set; }
    public int Score { get; set; }

    public void Set(int teamType, ETeamRespawnType respawnType, Action<IPersonalScore>? addTeamScore, Action<IPersonalScore>? subTeamScore) =>
        (TeamType, RespawnType, _addTeamScore, _subTeamScore) = (teamType, respawnType, addTeamScore, subTeamScore);

    public void Add(int value) => Score += value;

    public void Sub(int value) => Score = Math.Max(0, Score - value);

    /// <summary>The snake ate a feed: its team scores.</summary>
    public void OnFeed(IPersonalScore snake) => _addTeamScore?.Invoke(snake);

    /// <summary>A head cut the snake's chain: its team loses once for the cut.</summary>
    public void OnCut(IPersonalScore snake) => _subTeamScore?.Invoke(snake);
}
