/*
 * Names the rows of the endless mode's tuning table, so that readers pass a compile-time constant
 * instead of a loose string. A reader hands one constant to BalanceRow.Value with this class as
 * the type argument: the type picks the table, the string picks the row, and the result is that
 * row's float. A key without a row is logged and reads 0, which the caller can't tell from a
 * stored 0. Keys repeats the constants as a list, so a new constant belongs there and in the table
 * as well.
 */
namespace Quillfern.Game.Core.Statics;

/// <summary>Tuning of the endless mode by key. Its magnet duration is spelled <c>item_manget_duration</c>.</summary>
public sealed class BalanceData_Infinite : BalanceRow
{
    public const string snake_player_default_speed = "snake_player_default_speed";
    public const string snake_enemy_default_speed = "snake_enemy_default_speed";
    public const string snake_parts_distance = "snake_parts_distance";
    public const string snake_levelup_speed = "snake_levelup_speed";
    public const string snake_levelup_scale = "snake_levelup_scale";
    public const string snake_max_scale = "snake_max_scale";
    public const string snake_radar_direction_min = "snake_radar_direction_min";
    public const string snake_radar_direction_max = "snake_radar_direction_max";
    public const string snake_body_direction_min = "snake_body_direction_min";
    public const string snake_body_direction_max = "snake_body_direction_max";
    public const string snake_parts_count_max = "snake_parts_count_max";
    public const string snake_addbody_unit = "snake_addbody_unit";
    public const string snake_transformation_level_1 = "snake_transformation_level_1";
    public const string snake_transformation_level_2 = "snake_transformation_level_2";
    public const string snake_transformation_level_3 = "snake_transformation_level_3";
    public const string rule_feed_spawn_interval = "rule_feed_spawn_interval";
    /// <summary>
    /// The two radius limits are separate rows, each fetched by its own lookup, so a change to one
    /// has to be weighed against the other in the table.
    /// </summary>
    public const string rule_feed_spawn_radius_min = "rule_feed_spawn_radius_min";
    public const string rule_feed_spawn_radius_max = "rule_feed_spawn_radius_max";
    public const string rule_item_spawn_radius = "rule_item_spawn_radius";
    public const string rule_respawn_bodycount_min = "rule_respawn_bodycount_min";
    public const string rule_respawn_bodycount_max = "rule_respawn_bodycount_max";
    public const string player_coin_min = "player_coin_min";
    public const string player_coin_max = "player_coin_max";
    public const string player_basic_coin_min = "player_basic_coin_min";
    public const string player_basic_coin_max = "player_basic_coin_max";
    public const string player_camera_offset_level_1 = "player_camera_offset_level_1";
    public const string player_camera_offset_level_2 = "player_camera_offset_level_2";
    public const string player_camera_offset_level_3 = "player_camera_offset_level_3";
    public const string upgrade_speed_value = "upgrade_speed_value";
    public const string upgrade_item_value = "upgrade_item_value";
    public const string item_boost_duration = "item_boost_duration";
    public const string item_boost_speed = "item_boost_speed";
    public const string item_shield_duration = "item_shield_duration";
    /// <summary>
    /// The string has to equal the key in the table, letter for letter. If only the constant were
    /// respelled, Value would find no row, log an error and return 0. The team and time-attack
    /// classes use a different string here, so one constant can't serve all three modes.
    /// </summary>
    public const string item_manget_duration = "item_manget_duration";
    public const string enemy_batch_width = "enemy_batch_width";
    public const string enemy_batch_count = "enemy_batch_count";
    /// <summary>
    /// Value returns a float for group numbers too. C# has no implicit conversion from float to
    /// int, so a reader that needs an integer group has to cast or round the result.
    /// </summary>
    public const string rv_multiple_prob_group = "rv_multiple_prob_group";
    public const string enemy_skin_data_group = "enemy_skin_data_group";

    /// <summary>Every key the readers ask for; the table must hold each.</summary>
    public static IReadOnlyList<string> Keys { get; } = [snake_player_default_speed, snake_enemy_default_speed, snake_parts_distance, snake_levelup_speed, snake_levelup_scale, snake_max_scale, snake_radar_direction_min, snake_radar_direction_max, snake_body_direction_min, snake_body_direction_max, snake_parts_count_max, snake_addbody_unit, snake_transformation_level_1, snake_transformation_level_2, snake_transformation_level_3, rule_feed_spawn_interval, rule_feed_spawn_radius_min, rule_feed_spawn_radius_max, rule_item_spawn_radius, rule_respawn_bodycount_min, rule_respawn_bodycount_max, player_coin_min, player_coin_max, player_basic_coin_min, player_basic_coin_max, player_camera_offset_level_1, player_camera_offset_level_2, player_camera_offset_level_3, upgrade_speed_value, upgrade_item_value, item_boost_duration, item_boost_speed, item_shield_duration, item_manget_duration, enemy_batch_width, enemy_batch_count, rv_multiple_prob_group, enemy_skin_data_group];
}
