using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>The head of every time-attack snake; what sets it apart (coin boxes, the killer's name) is in its tuning.</summary>
public sealed class SnakeHead_TimeAttack : SnakeHead
{
    protected override bool StaysWhenCutWithoutSnake => true;
}
