/*
 * Gives the team mode's tuning rows their lookup keys and lists them in Keys. The class holds no
 * numbers itself: it inherits the value field from BalanceRow, and BalanceRow.Value fetches a row
 * when given this type and one of the strings. Many strings are shared with the other modes'
 * classes, while the map size, score and team group keys are found only here. Nothing ties a
 * constant to its table at compile time, so the type argument and the key must be chosen together.
 */
namespace Quillfern.Game.Core.Statics;

/// <summary>Tuning of the team mode by key: snakes, match rules, scores and the groups of its other tables.</summary>
public sealed class BalanceData_Team : BalanceRow
{
    /// <summary>
    /// The same string exists in the endless and time-attack classes, so only the type argument of
    /// Value decides which mode's number comes back. With another mode's class as the argument the
    /// call still compiles, but it reads that mode's row.
    /// </summary>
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
    /// <summary>
    /// Each level has its own key because Value looks up a whole string and knows nothing of a
    /// numbered series. A fourth level, such as time attack has, would need a constant, an entry in
    /// Keys and a row in the table.
    /// </summary>
    public const string snake_transformation_level_1 = "snake_transformation_level_1";
    public const string snake_transformation_level_2 = "snake_transformation_level_2";
    public const string snake_transformation_level_3 = "snake_transformation_level_3";
    public const string player_camera_offset_level_1 = "player_camera_offset_level_1";
    public const string player_camera_offset_level_2 = "player_camera_offset_level_2";
    public const string player_camera_offset_level_3 = "player_camera_offset_level_3";
    public const string rule_gameplay_time = "rule_gameplay_time";
    public const string rule_respawn_interval_min = "rule_respawn_interval_min";
    public const string rule_respawn_interval_max = "rule_respawn_interval_max";
    public const string rule_grow_interval = "rule_grow_interval";
    public const string rule_grow_level_min = "rule_grow_level_min";
    public const string rule_grow_level_max = "rule_grow_level_max";
    public const string rule_grow_count = "rule_grow_count";
    public const string rule_grow_level_limit = "rule_grow_level_limit";
    public const string rule_feed_spawn_interval = "rule_feed_spawn_interval";
    public const string rule_item_spawn_interval_min = "rule_item_spawn_interval_min";
    public const string rule_item_spawn_interval_max = "rule_item_spawn_interval_max";
    public const string rule_respawn_bodycount_min = "rule_respawn_bodycount_min";
    public const string rule_respawn_bodycount_max = "rule_respawn_bodycount_max";
    public const string player_coin_min = "player_coin_min";
    public const string player_coin_max = "player_coin_max";
    public const string player_basic_coin_min = "player_basic_coin_min";
    public const string player_basic_coin_max = "player_basic_coin_max";
    public const string upgrade_speed_value = "upgrade_speed_value";
    public const string upgrade_item_value = "upgrade_item_value";
    public const string item_boost_duration = "item_boost_duration";
    public const string item_boost_speed = "item_boost_speed";
    public const string item_shield_duration = "item_shield_duration";
    /// <summary>
    /// The endless class has a different string for its magnet duration. Passing that constant
    /// together with this table would ask for another row, so take the key from the class of the
    /// mode being read.
    /// </summary>
    public const string item_magnet_duration = "item_magnet_duration";
    public const string rule_snake_count = "rule_snake_count";
    public const string rule_map_size_min = "rule_map_size_min";
    public const string rule_map_size_max = "rule_map_size_max";
    public const string rule_map_sizeup_time = "rule_map_sizeup_time";
    public const string rule_add_score_value = "rule_add_score_value";
    public const string rule_sub_score_value = "rule_sub_score_value";
    public const string rule_target_score = "rule_target_score";
    public const string rule_advantage_lv_ratio = "rule_advantage_lv_ratio";
    /// <summary>
    /// The keys ending in _group hold numbers that select rows in other tables, so changing one
    /// swaps a whole set of rows instead of adjusting an amount. They arrive as floats, which hold
    /// whole numbers exactly up to 16,777,216, and must be converted before they are used as an int
    /// group.
    /// </summary>
    public const string enemy_skin_data_group = "enemy_skin_data_group";
    public const string rv_multiple_prob_group = "rv_multiple_prob_group";
    public const string rule_team_count_group = "rule_team_count_group";
    public const string rule_team_respawn_group = "rule_team_respawn_group";
    /// <summary>
    /// BalanceRow returns the number as stored, with no scaling: a row of 50 reads as 50, not 0.5.
    /// The table and the reader therefore have to agree on the unit.
    /// </summary>
    public const string rule_revive_plus_lv_percent = "rule_revive_plus_lv_percent";

    /// <summary>Every key the readers ask for; the table must hold each.</summary>
    public static IReadOnlyList<string> Keys { get; } = [snake_player_default_speed, snake_enemy_default_speed, snake_parts_distance, snake_levelup_speed, snake_levelup_scale, snake_max_scale, snake_radar_direction_min, snake_radar_direction_max, snake_body_direction_min, snake_body_direction_max, snake_parts_count_max, snake_addbody_unit, snake_transformation_level_1, snake_transformation_level_2, snake_transformation_level_3, player_camera_offset_level_1, player_camera_offset_level_2, player_camera_offset_level_3, rule_gameplay_time, rule_respawn_interval_min, rule_respawn_interval_max, rule_grow_interval, rule_grow_level_min, rule_grow_level_max, rule_grow_count, rule_grow_level_limit, rule_feed_spawn_interval, rule_item_spawn_interval_min, rule_item_spawn_interval_max, rule_respawn_bodycount_min, rule_respawn_bodycount_max, player_coin_min, player_coin_max, player_basic_coin_min, player_basic_coin_max, upgrade_speed_value, upgrade_item_value, item_boost_duration, item_boost_speed, item_shield_duration, item_magnet_duration, rule_snake_count, rule_map_size_min, rule_map_size_max, rule_map_sizeup_time, rule_add_score_value, rule_sub_score_value, rule_target_score, rule_advantage_lv_ratio, enemy_skin_data_group, rv_multiple_prob_group, rule_team_count_group, rule_team_respawn_group, rule_revive_plus_lv_percent];
}
