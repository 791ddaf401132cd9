using Quillfern.Engine.Physics;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.Team;

/// <summary>
/// A segment that knows its team and meets only heads of other teams. The pool hands out the one shared segment,
/// so team snakes grow plain segments, which a teammate's head can cut; this kind is kept for a pool of its own.
/// </summary>
public sealed class SnakeBody_Team : SnakeBody, ISnakePart_Team
{
    public int TeamType { get; private set; }

    public void SetTeam(int teamType) => TeamType = teamType;

    protected override bool CutAwayForDeadOwner => false;

    protected override void OnCollideHead(Collider other)
    {
        if (SnakeBase is null || Identify(other) is not SnakeHead_Team head || head.TeamType == TeamType) return;
        base.OnCollideHead(other);
    }
}
