namespace Quillfern.Game.Modes.Team;

/// <summary>One team's standing: its score (never below 0) and its place, 1 for the highest score.</summary>
public readonly record struct TeamData(int Score, int Rank)
{
    /// <summary>A fresh team at score 0 in the given place.</summary>
    public TeamData(int rank) : this(0, rank) { }
}

/// <summary>A team as the re-ranking reports it: its nation code and its standing.</summary>
public readonly record struct TeamStanding(int TeamType, TeamData Data);

/// <summary>The report of a re-ranking: how long the display may take to re-order, and the teams sorted by score.</summary>
public delegate void OnUpdateTeamRank(float duration, IReadOnlyList<TeamStanding> ranks);
