namespace Quillfern.Game.Modes.Team;

/// <summary>How the team rules reach a snake's own score: its team, its kills and its personal score.</summary>
public interface IPersonalScore
{
    /// <summary>The snake's team, a nation code.</summary>
    int TeamType { get; }

    int KillCount { get; }

    int Score { get; }

    void AddPersonalScore(int value);

    /// <summary>Takes <paramref name="value"/> off the personal score, which stops at 0.</summary>
    void SubPersonalScore(int value);
}
