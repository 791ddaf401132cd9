namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>The lobby's ranking button, whose red dot says whether a reached goal waits to be claimed.</summary>
public interface IWorldRankingButton
{
    void Refresh();
}
