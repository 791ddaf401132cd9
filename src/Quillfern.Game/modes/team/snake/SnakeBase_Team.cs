using System.Numerics;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.Team;

/// <summary>
/// A snake of the team family (the player and the computer snakes, each playing for a nation): the shared core
/// with this family's values, read once per match from the team balance table. Three forms, growth that stops at
/// the size cap, a ripple on every growth step while on screen, one outline flash per part, an ink splash without
/// a kill burst or killer's name, a magnet that item upgrades do not lengthen, and a nearer sight for respawns.
/// </summary>
public interface SnakeBase_Team : IFieldSnake, IPersonalScore
{
    static SnakeTuning Load()
    {
        static float V(string key) => BalanceRow.Value<BalanceData_Team>(key);
        return new SnakeTuning
        {
            LevelUpSpeed = V(BalanceData_Team.snake_levelup_speed),
            LevelUpScale = V(BalanceData_Team.snake_levelup_scale),
            MaxScale = V(BalanceData_Team.snake_max_scale),
            StopAtMaxScale = true,
            MaxPartCount = (int)V(BalanceData_Team.snake_parts_count_max),
            AddBodyUnit = (int)V(BalanceData_Team.snake_addbody_unit),
            PartDistance = V(BalanceData_Team.snake_parts_distance),
            TransformationLevels =
            [
                (int)V(BalanceData_Team.snake_transformation_level_1), (int)V(BalanceData_Team.snake_transformation_level_2),
                (int)V(BalanceData_Team.snake_transformation_level_3),
            ],
            RespawnBodyCountRange = ((int)V(BalanceData_Team.rule_respawn_bodycount_min), (int)V(BalanceData_Team.rule_respawn_bodycount_max)),
            UpgradeSpeedValue = V(BalanceData_Team.upgrade_speed_value),
            UpgradeItemValue = V(BalanceData_Team.upgrade_item_value),
            ItemBoostDuration = V(BalanceData_Team.item_boost_duration),
            ItemBoostSpeed = V(BalanceData_Team.item_boost_speed),
            ItemShieldDuration = V(BalanceData_Team.item_shield_duration),
            ItemMagnetDuration = V(BalanceData_Team.item_magnet_duration),
            MagnetUpgrades = false,
            FlashPerPart = true,
            BounceOnScreenOnly = true,
            BounceEveryStep = true,
            LevelUpEffectHeight = 2,
            StartMoveShowsHead = false,
            RefreshSkinResetsOutline = false,
            VisibleDistRange = new Vector2(50, 100),
            EarningRange = new Vector2(1, 10),
            EnemySpeed = V(BalanceData_Team.snake_enemy_default_speed),
            RadarTurnRange = new Vector2(V(BalanceData_Team.snake_radar_direction_min), V(BalanceData_Team.snake_radar_direction_max)),
        };
    }
}
