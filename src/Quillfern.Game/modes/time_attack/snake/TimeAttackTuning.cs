using System.Numerics;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// The time-attack family's values: five forms, growth that stops only past its cap, one outline flash for the
/// whole snake, a ripple on every new segment, the kill burst and the killer's name on death, coin boxes that
/// open on touch. The field replaces the numbers with its balance table's when it has one.
/// </summary>
public static class TimeAttackTuning
{
    /// <summary>Growth steps after which a snake stops growing: scale 0.008 × 875 = 7.</summary>
    public const int GrowMaxLevel = 875;

    public static readonly SnakeTuning Default = new()
    {
        TransformationLevels = [50, 200, 400, 800, 1500],
        MaxScale = 0.008f * GrowMaxLevel,
        StopAtMaxScale = false,
        LevelUpEffectHeight = 6,
        KillBurstOnDeath = true,
        RecordKiller = true,
        CoinBoxApart = true,
        EnemySpeed = 12,
        RadarTurnRange = new Vector2(1.5f, 3.5f),
        LevelUpgradeStep = 75,
    };
}
