using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.LobbyScreen;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>On the lobby's ranking button: a red dot while a reached goal waits to be claimed.</summary>
public sealed class WorldRankingButton : Behaviour, IWorldRankingButton
{
    public required Node Dot { get; init; }

    /// <summary>Called when the lobby shows and when the ranking popup closes.</summary>
    public void Refresh() => Dot.SetActive(WorldRankingManager.IsRewardable);
}
