namespace Quillfern.Game.Arena.Snake;

/// <summary>The computer snake of the plain family: the core enemy, never a bonus snake.</summary>
public sealed class Enemy : EnemySnake
{
    public override bool IsBonusSnake => false;
}
