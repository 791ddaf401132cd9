using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// A snake of the time-attack family (the player, the computer snakes and the boss): the shared core with this
/// family's values. Five forms, growth that stops only past its cap, one outline flash for the whole snake, a
/// ripple on every new segment, the kill burst and the killer's name on death, coin boxes that open on touch.
/// Every number comes from the mode's balance settings, the plain or the dynamic table.
/// </summary>
public interface SnakeBase_TimeAttack : ISnakeBase
{
    /// <summary>The field every snake of the family reaches: the time-attack field the game flow holds.</summary>
    static ISnakeField? FlowField() => Arena.Flow.GameFlowManager.FieldSetting as ISnakeField;

    /// <summary>The family's values from this run's balance settings, loading them first when no field has yet.</summary>
    static SnakeTuning Load()
    {
        FieldConfig.Init();
        return From(FieldConfig.Settings);
    }

    static SnakeTuning From(FieldConfig.Values c) => new()
    {
        TransformationLevels = c.TransformationLevels,
        LevelUpSpeed = c.LEVEL_UP_SPEED,
        LevelUpScale = c.LEVEL_UP_SCALE,
        // Growth goes on while the scale has not passed the cap's level of steps.
        MaxScale = c.LEVEL_UP_SCALE * c.GROW_MAX_LEVEL,
        StopAtMaxScale = false,
        MaxPartCount = (int)c.MAX_PART_COUNT,
        AddBodyUnit = c.ADD_BODY_UNIT,
        PartDistance = c.ORIGIN_BODY_DISTANCE,
        RespawnBodyCountRange = ((int)c.RESPAWN_BODY_COUNT_RANGE.X, (int)c.RESPAWN_BODY_COUNT_RANGE.Y),
        UpgradeSpeedValue = c.UPGRADE_SPEED_VALUE,
        UpgradeItemValue = c.UPGRADE_ITEM_VALUE,
        ItemBoostDuration = c.ITEM_BOOST_DURATION,
        ItemBoostSpeed = c.ITEM_BOOST_SPEED,
        ItemShieldDuration = c.ITEM_SHIELD_DURATION,
        ItemMagnetDuration = c.ITEM_MAGENT_DURATION,
        EnemySpeed = c.EnemySpeed,
        RadarTurnRange = c.RADAR_RANGE,
        LevelUpEffectHeight = 6,
        KillBurstOnDeath = true,
        RecordKiller = true,
        CoinBoxApart = true,
    };
}
