using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.Endless;

/// <summary>The head of every endless snake; how it differs from the others (no killer's name, no kill burst) is in its tuning.</summary>
public sealed class SnakeHead_Infinite : SnakeHead
{
    protected override bool StaysWhenCutWithoutSnake => true;
}
