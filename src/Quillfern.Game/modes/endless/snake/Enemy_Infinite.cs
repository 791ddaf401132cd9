using System.Numerics;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.Endless;

/// <summary>The endless computer snake: never a bonus snake, its radar opened again whenever it comes back.</summary>
public sealed class Enemy_Infinite : EnemySnake, SnakeBase_Infinite
{
    public override bool IsBonusSnake => false;

    public override void Revive(Vector3 pos, int toLevel)
    {
        base.Revive(pos, toLevel);
        if (Radar is { } radar) radar.ActiveCollider = true;
    }
}
