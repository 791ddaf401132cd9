/*
 * Holds one ranker's name and score, orders rankers by ascending score, and saves only the gain
 * over BeginScore.
 */
using System.Text.Json.Nodes;
using Quillfern.Game.Meta.StepUp;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>One ranker of the world ranking: a score, a name, and the score it began with.</summary>
public sealed class RankingData : IComparable<RankingData>
{
    public int Score;
    public string Name = "";
    public int BeginScore;

    public int ScoreDelta => Score - BeginScore;

    public int CompareTo(RankingData? other) => other is null ? 1 : Score.CompareTo(other.Score);

    /// <summary>
    /// Data flows from the argument into this object; BeginScore is left alone.
    /// </summary>
    public void CopyTo(RankingData source)
    {
        Score = source.Score;
        Name = source.Name;
    }

    public void Clear()
    {
        Score = 0;
        Name = "";
    }

    public JsonObject Save() => new() { ["score_delta"] = SaveText.Write(ScoreDelta), ["name"] = Name };

    public void Load(JsonObject? node, int beginScore)
    {
        BeginScore = beginScore;
        // A saved gain of 250 over a begin score of 1000 gives 1250; without a node the ranker
        // restarts at 1000.
        Score = beginScore + (node is null ? 0 : SaveText.Int(node, "score_delta", 0));
        Name = node is null ? "" : SaveText.Text(node, "name") ?? "";
    }
}
