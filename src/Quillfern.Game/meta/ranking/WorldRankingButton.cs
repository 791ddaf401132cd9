using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.LobbyScreen;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>On the lobby's ranking button: a red dot while a reached goal waits to be claimed.</summary>
public sealed class WorldRankingButton : Behaviour, IWorldRankingButton
{
    public const string ANI_IDLE = "Idle";
    public const string ANI_RED_DOT = "RedDot";

    public required Animator _animator { get; init; }

    /// <summary>Called when the lobby shows and when the ranking popup closes.</summary>
    public void Refresh()
    {
        WorldRankingManager.GetNextRewardData(out var rewardable);
        _animator.Play(rewardable ? ANI_RED_DOT : ANI_IDLE);
    }
}
