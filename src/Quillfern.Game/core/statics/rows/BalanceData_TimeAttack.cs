/*
 * Supplies the lookup keys of the time-attack tuning, which is kept in two tables.
 * BalanceData_TimeAttack_Dynamic derives from this class, which is why it isn't sealed, and
 * inherits the constants and the one Keys list. A reader picks the table through the type argument
 * of BalanceRow.Value and passes the same constant for either. A key added here therefore needs a
 * row in both tables, since one that lacks it logs an error and reads 0 when asked.
 */
namespace Quillfern.Game.Core.Statics;

/// <summary>Tuning of the time-attack mode by key: snakes, rules of a game, coins, camera, items and upgrades.</summary>
public class BalanceData_TimeAttack : BalanceRow
{
    /// <summary>
    /// The compiler copies a constant's text into the code that uses it. After a key's text
    /// changes, assemblies that refer to it must be rebuilt, or they go on asking for the old row.
    /// </summary>
    public const string snake_player_default_speed = "snake_player_default_speed";
    public const string snake_enemy_default_speed = "snake_enemy_default_speed";
    public const string snake_parts_distance = "snake_parts_distance";
    public const string snake_levelup_speed = "snake_levelup_speed";
    /// <summary>
    /// Unlike the endless and team classes, this one has no snake_max_scale beside the level-up
    /// scale. Code shared between the modes can't count on that row here: Value would accept the
    /// string, but would log an error and return 0 if the table lacks it.
    /// </summary>
    public const string snake_levelup_scale = "snake_levelup_scale";
    public const string snake_radar_direction_min = "snake_radar_direction_min";
    public const string snake_radar_direction_max = "snake_radar_direction_max";
    public const string snake_body_direction_min = "snake_body_direction_min";
    public const string snake_body_direction_max = "snake_body_direction_max";
    public const string snake_parts_count_max = "snake_parts_count_max";
    public const string snake_addbody_unit = "snake_addbody_unit";
    public const string snake_transformation_level_1 = "snake_transformation_level_1";
    public const string snake_transformation_level_2 = "snake_transformation_level_2";
    public const string snake_transformation_level_3 = "snake_transformation_level_3";
    /// <summary>
    /// Levels 4 and 5 exist in this mode but not in the endless or team classes. A loop over levels
    /// that is shared by the modes needs the limit of the mode at hand, or it asks the other tables
    /// for keys they don't declare.
    /// </summary>
    public const string snake_transformation_level_4 = "snake_transformation_level_4";
    public const string snake_transformation_level_5 = "snake_transformation_level_5";
    public const string rule_gameplay_time = "rule_gameplay_time";
    public const string rule_respawn_interval_min = "rule_respawn_interval_min";
    public const string rule_respawn_interval_max = "rule_respawn_interval_max";
    public const string rule_respawn_levelrate_min = "rule_respawn_levelrate_min";
    public const string rule_respawn_levelrate_max = "rule_respawn_levelrate_max";
    public const string rule_grow_interval = "rule_grow_interval";
    public const string rule_grow_level_min = "rule_grow_level_min";
    public const string rule_grow_level_max = "rule_grow_level_max";
    public const string rule_grow_count = "rule_grow_count";
    public const string rule_grow_level_limit = "rule_grow_level_limit";
    public const string rule_feed_spawn_interval = "rule_feed_spawn_interval";
    public const string rule_feed_spawn_radius_min = "rule_feed_spawn_radius_min";
    public const string rule_feed_spawn_radius_max = "rule_feed_spawn_radius_max";
    public const string rule_item_spawn_interval_min = "rule_item_spawn_interval_min";
    public const string rule_item_spawn_interval_max = "rule_item_spawn_interval_max";
    public const string rule_item_spawn_radius = "rule_item_spawn_radius";
    public const string rule_respawn_bodycount_min = "rule_respawn_bodycount_min";
    public const string rule_respawn_bodycount_max = "rule_respawn_bodycount_max";
    public const string player_coin_min = "player_coin_min";
    public const string player_coin_max = "player_coin_max";
    public const string player_basic_coin_min = "player_basic_coin_min";
    public const string player_basic_coin_max = "player_basic_coin_max";
    /// <summary>
    /// The camera offsets run over the same five levels as the snake_transformation_level keys,
    /// just as both series have three levels in the endless and team classes. A level added to one
    /// series has a counterpart to consider in the other.
    /// </summary>
    public const string player_camera_offset_level_1 = "player_camera_offset_level_1";
    public const string player_camera_offset_level_2 = "player_camera_offset_level_2";
    public const string player_camera_offset_level_3 = "player_camera_offset_level_3";
    public const string player_camera_offset_level_4 = "player_camera_offset_level_4";
    public const string player_camera_offset_level_5 = "player_camera_offset_level_5";
    public const string upgrade_speed_value = "upgrade_speed_value";
    public const string upgrade_item_value = "upgrade_item_value";
    public const string item_boost_speed = "item_boost_speed";
    public const string item_boost_duration = "item_boost_duration";
    public const string item_shield_duration = "item_shield_duration";
    public const string item_magnet_duration = "item_magnet_duration";
    /// <summary>
    /// This is a different row from rule_grow_level_limit above. The two are looked up
    /// independently, so changing one leaves the other as it was.
    /// </summary>
    public const string snake_grow_max_level = "snake_grow_max_level";
    public const string rule_field_size_start_level = "rule_field_size_start_level";
    public const string rule_field_size_max_level = "rule_field_size_max_level";
    public const string rule_field_size_speed = "rule_field_size_speed";

    /// <summary>Every key the readers ask for; the table must hold each.</summary>
    public static IReadOnlyList<string> Keys { get; } = [snake_player_default_speed, snake_enemy_default_speed, snake_parts_distance, snake_levelup_speed, snake_levelup_scale, snake_radar_direction_min, snake_radar_direction_max, snake_body_direction_min, snake_body_direction_max, snake_parts_count_max, snake_addbody_unit, snake_transformation_level_1, snake_transformation_level_2, snake_transformation_level_3, snake_transformation_level_4, snake_transformation_level_5, rule_gameplay_time, rule_respawn_interval_min, rule_respawn_interval_max, rule_respawn_levelrate_min, rule_respawn_levelrate_max, rule_grow_interval, rule_grow_level_min, rule_grow_level_max, rule_grow_count, rule_grow_level_limit, rule_feed_spawn_interval, rule_feed_spawn_radius_min, rule_feed_spawn_radius_max, rule_item_spawn_interval_min, rule_item_spawn_interval_max, rule_item_spawn_radius, rule_respawn_bodycount_min, rule_respawn_bodycount_max, player_coin_min, player_coin_max, player_basic_coin_min, player_basic_coin_max, player_camera_offset_level_1, player_camera_offset_level_2, player_camera_offset_level_3, player_camera_offset_level_4, player_camera_offset_level_5, upgrade_speed_value, upgrade_item_value, item_boost_speed, item_boost_duration, item_shield_duration, item_magnet_duration, snake_grow_max_level, rule_field_size_start_level, rule_field_size_max_level, rule_field_size_speed];
}
