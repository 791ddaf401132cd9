using System.Numerics;
using Quillfern.Game.Core.Statics;
using K = Quillfern.Game.Core.Statics.BalanceData_TimeAttack;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The computer snake of the plain family: the core enemy, never a bonus snake. Its turning and its speed come
/// from the plain time-attack table, whichever table the mode's balance reads.
/// </summary>
public sealed class Enemy : EnemySnake
{
    public override bool IsBonusSnake => false;

    protected override void OnInit()
    {
        base.OnInit();
        _aiRadar = new Vector2(BalanceRow.Value<K>(K.snake_radar_direction_min), BalanceRow.Value<K>(K.snake_radar_direction_max));
        _originSpeed = _head!.Speed = BalanceRow.Value<K>(K.snake_enemy_default_speed);
    }
}
