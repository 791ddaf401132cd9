using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena;

/// <summary>
/// What the arena's objects and the field base read of a snake: where its head is, how big and strong it is,
/// and the two things the field asks of it (die, grow). The snake family implements it beside its own interfaces.
/// </summary>
public interface IArenaSnake
{
    string Name { get; }

    Transform HeadTF { get; }

    int Level { get; }

    bool IsDead { get; }

    /// <summary>The target scale; pickups, effects and feed are sized by it.</summary>
    Vector3 Scale { get; }

    int TransformationLevel { get; }

    /// <summary>The last part of the chain; the head while the snake has no body.</summary>
    Transform? TailTF => null;

    void Die();

    void TryAddBody(bool levelUp, bool skipBounce);
}
