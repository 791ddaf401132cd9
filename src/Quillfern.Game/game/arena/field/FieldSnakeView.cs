using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Arena;

/// <summary>A field snake as the arena's passes read it; it forwards to the snake and holds nothing of its own.</summary>
public sealed class FieldSnakeView(IFieldSnake snake) : IArenaSnake, Views.IRankedSnake
{
    public IFieldSnake Snake { get; } = snake;

    public string Name => Snake.Name;

    public Transform HeadTF => Snake.HeadTF;

    public int Level => Snake.Level;

    public bool IsPlayer => Snake.IsPlayer;

    public bool IsDead => Snake.IsDead;

    public Vector3 Scale => Snake.Scale;

    public int TransformationLevel => Snake.TransformationLevel;

    public Transform? TailTF => Snake.TailNode?.Value.TF;

    public void Die() => Snake.Die();

    public void TryAddBody(bool levelUp, bool skipBounce) => Snake.TryAddBody(levelUp, skipBounce);
}
