using System.Numerics;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using B = Quillfern.Game.Core.Statics.BalanceData_Infinite;

namespace Quillfern.Game.Modes.Endless;

/// <summary>
/// A snake of the endless family (the player and the computer snakes): the shared core with this family's
/// values, read from its balance table once per snake. Three forms, growth that stops at its size cap, a shield
/// that flashes part by part, a ripple only on screen, an ink splash without the kill burst on death, coin boxes
/// eaten like any pickup.
/// </summary>
public interface SnakeBase_Infinite : IFieldSnake
{
    private static float V(string key) => BalanceRow.Value<B>(key);

    /// <summary>
    /// How thick a snake's outline is drawn: the player's thinner than the others', and both thinner still while
    /// the field's player is in its later forms and the view has widened.
    /// </summary>
    static float GetOutlineWidth(bool isPlayer, int playerForm) => (isPlayer ? 0.6f : 1f) * playerForm switch
    {
        1 or 2 => 0.7f,
        3 => 0.6f,
        _ => 1f,
    };

    static SnakeTuning FromTable() => new()
    {
        TransformationLevels = [(int)V(B.snake_transformation_level_1), (int)V(B.snake_transformation_level_2), (int)V(B.snake_transformation_level_3)],
        MaxPartCount = (int)V(B.snake_parts_count_max),
        AddBodyUnit = (int)V(B.snake_addbody_unit),
        LevelUpSpeed = V(B.snake_levelup_speed),
        LevelUpScale = V(B.snake_levelup_scale),
        MaxScale = V(B.snake_max_scale),
        StopAtMaxScale = true,
        PartDistance = V(B.snake_parts_distance),
        RespawnBodyCountRange = ((int)V(B.rule_respawn_bodycount_min), (int)V(B.rule_respawn_bodycount_max)),
        UpgradeSpeedValue = V(B.upgrade_speed_value),
        UpgradeItemValue = V(B.upgrade_item_value),
        ItemBoostDuration = V(B.item_boost_duration),
        ItemBoostSpeed = V(B.item_boost_speed),
        ItemShieldDuration = V(B.item_shield_duration),
        ItemMagnetDuration = V(B.item_manget_duration),
        FlashPerPart = true,
        BounceOnScreenOnly = true,
        LevelUpEffectHeight = 2,
        EnemySpeed = V(B.snake_enemy_default_speed),
        RadarTurnRange = new Vector2(V(B.snake_radar_direction_min), V(B.snake_radar_direction_max)),
        VisibleDistRange = new Vector2(100, 150),
        EarningRange = new Vector2(1, 10),
        PlayerNoSkinError = null,
        HeadingBeforeSkin = true,
        StartMoveShowsHead = false,
        RefreshSkinResetsOutline = false,
        RespawnKeepsForm = false,
    };
}
