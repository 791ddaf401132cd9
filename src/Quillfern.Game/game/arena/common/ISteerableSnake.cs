using System.Numerics;

namespace Quillfern.Game.Arena;

/// <summary>A snake the field can set going and steer: the player, by joystick in a game and by the lobby's roaming.</summary>
public interface ISteerableSnake : IArenaSnake
{
    void StartMove();

    void StopMove();

    /// <summary>Steers along a ground direction (x, z); a zero direction is ignored.</summary>
    void UpdateDirection(Vector2 dir);
}
