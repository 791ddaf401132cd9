/*
 * Turns the rows of a balance table into one Values record and serves it through static
 * properties. Init picks the table and Read builds the whole record, which then replaces the blank
 * one in the run's Slot, so table values arrive together and not one by one. A getter reads the
 * current record, and a setter swaps in a changed copy. Init has to run before the settings are
 * used; once it has loaded them, further calls return at once.
 */
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Ext;
using K = Quillfern.Game.Core.Statics.BalanceData_TimeAttack;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>
/// The tuning of the time-attack mode, read once per run from the plain or the dynamic balance table (chosen by
/// the remote switch "DYNAMIC_BALANCE"). A remote value that changes later takes effect at the next start.
/// </summary>
public static class FieldConfig
{
    /// <summary>
    /// A mutable box around the init-only record: replacing the record here is what changes the
    /// settings.
    /// </summary>
    sealed class Slot
    {
        public Values Values = new();
    }

    /// <summary>
    /// The factory gives a run its own fresh Slot, whose blank record has Loaded false and so makes
    /// Init read the table again.
    /// </summary>
    static readonly PerRun<Slot> Current = Statics.PerRun(() => new Slot());

    /// <summary>Everything the table gives, as one record the snakes and the field can hold.</summary>
    public sealed record Values
    {
        /// <summary>
        /// Set only by Read. It tells a filled record from a blank one, which zeros alone could
        /// not, as a table may hold zeros too.
        /// </summary>
        public bool Loaded { get; init; }
        /// <summary>
        /// Records which table was read. Changing it later only changes the flag and loads nothing.
        /// </summary>
        public bool IsDynamic { get; init; }
        /// <summary>
        /// Filled from rule_gameplay_time.
        /// </summary>
        public float LimitTime { get; init; }
        public float GrowInterval { get; init; }
        public int GrowCount { get; init; }
        /// <summary>
        /// Comes from rule_grow_level_limit and is separate from GROW_MAX_LEVEL, which has its own
        /// key; changing one leaves the other alone.
        /// </summary>
        public int GrowLimitLevel { get; init; }
        /// <summary>
        /// As in the other ranges here, X holds the minimum and Y the maximum.
        /// </summary>
        public Vector2 GrowLevelRange { get; init; }
        public float PlayerSpeed { get; init; }
        public float EnemySpeed { get; init; }
        /// <summary>
        /// The two EarnCoin bounds are cut to whole numbers, while the BasicCoin bounds below keep
        /// their fractions.
        /// </summary>
        public int EarnCoinMin { get; init; }
        public int EarnCoinMax { get; init; }
        public float BasicCoinMin { get; init; }
        public float BasicCoinMax { get; init; }
        public Vector2 RespawnIntervalRange { get; init; }
        public Vector2 RespawnLevelRateRange { get; init; }
        public float ItemSpawnRadius { get; init; }
        /// <summary>
        /// A range despite the singular name, unlike FeedSpawnInterval, which is a single number.
        /// </summary>
        public Vector2 ItemSpawnInterval { get; init; }
        public Vector2 FeedSpawnRadiusRange { get; init; }
        public float FeedSpawnInterval { get; init; }
        /// <summary>
        /// Five entries once loaded, with index 0 for the level_1 key. Empty before Init, so
        /// indexing it then throws.
        /// </summary>
        public float[] CameraOffset { get; init; } = [];
        /// <summary>
        /// Laid out like CameraOffset, with each entry cut to a whole number.
        /// </summary>
        public int[] TransformationLevels { get; init; } = [];
        /// <summary>
        /// Filled from snake_parts_distance.
        /// </summary>
        public float ORIGIN_BODY_DISTANCE { get; init; }
        public float LEVEL_UP_SPEED { get; init; }
        public float LEVEL_UP_SCALE { get; init; }
        /// <summary>
        /// A float by type, but Read cuts it to a whole number first: 40.7 in the table becomes 40.
        /// </summary>
        public float MAX_PART_COUNT { get; init; }
        public int ADD_BODY_UNIT { get; init; }
        /// <summary>
        /// Counts by name, yet they go through V and keep any fraction: 2.5 stays 2.5.
        /// </summary>
        public Vector2 RESPAWN_BODY_COUNT_RANGE { get; init; }
        public float UPGRADE_SPEED_VALUE { get; init; }
        public float UPGRADE_ITEM_VALUE { get; init; }
        public float ITEM_BOOST_DURATION { get; init; }
        public float ITEM_BOOST_SPEED { get; init; }
        public float ITEM_SHIELD_DURATION { get; init; }
        /// <summary>
        /// The key is spelled item_magnet_duration, so a search for one spelling misses the other.
        /// </summary>
        public float ITEM_MAGENT_DURATION { get; init; }
        public Vector2 RADAR_RANGE { get; init; }
        public int GROW_MAX_LEVEL { get; init; }
        /// <summary>
        /// This and the two fields below come from the rule_field_size keys and are handed on
        /// together by WallGrowth.
        /// </summary>
        public int FieldExpandStartLevel { get; init; }
        /// <summary>
        /// Cut to a whole number by Read in spite of its float type.
        /// </summary>
        public float FieldExpandMaxLevel { get; init; }
        public float FieldExpandSpeed { get; init; }
    }

    /// <summary>The settings of this run; all zero until <see cref="Init"/>.</summary>
    public static Values Settings => Current.Value.Values;

    // Each setting by its own name, read at each use; Init fills them all at once.
    public static bool IsDynamic { get => Settings.IsDynamic; set => Set(Settings with { IsDynamic = value }); }
    /// <summary>
    /// A setter copies the whole record with one value changed, so code that holds an earlier
    /// Settings keeps the old value. A value set before Init is lost when the table is read; one
    /// set afterwards stays, because the copy carries Loaded along.
    /// </summary>
    public static float LimitTime { get => Settings.LimitTime; set => Set(Settings with { LimitTime = value }); }
    public static float GrowInterval { get => Settings.GrowInterval; set => Set(Settings with { GrowInterval = value }); }
    public static int GrowCount { get => Settings.GrowCount; set => Set(Settings with { GrowCount = value }); }
    public static int GrowLimitLevel { get => Settings.GrowLimitLevel; set => Set(Settings with { GrowLimitLevel = value }); }
    /// <summary>
    /// The getter returns a copy of the vector, so changing one end means assigning a whole new
    /// vector.
    /// </summary>
    public static Vector2 GrowLevelRange { get => Settings.GrowLevelRange; set => Set(Settings with { GrowLevelRange = value }); }
    public static float PlayerSpeed { get => Settings.PlayerSpeed; set => Set(Settings with { PlayerSpeed = value }); }
    public static float EnemySpeed { get => Settings.EnemySpeed; set => Set(Settings with { EnemySpeed = value }); }
    public static int EarnCoinMin { get => Settings.EarnCoinMin; set => Set(Settings with { EarnCoinMin = value }); }
    public static int EarnCoinMax { get => Settings.EarnCoinMax; set => Set(Settings with { EarnCoinMax = value }); }
    public static float BasicCoinMin { get => Settings.BasicCoinMin; set => Set(Settings with { BasicCoinMin = value }); }
    public static float BasicCoinMax { get => Settings.BasicCoinMax; set => Set(Settings with { BasicCoinMax = value }); }
    public static Vector2 RespawnIntervalRange { get => Settings.RespawnIntervalRange; set => Set(Settings with { RespawnIntervalRange = value }); }
    public static Vector2 RespawnLevelRateRange { get => Settings.RespawnLevelRateRange; set => Set(Settings with { RespawnLevelRateRange = value }); }
    public static float ItemSpawnRadius { get => Settings.ItemSpawnRadius; set => Set(Settings with { ItemSpawnRadius = value }); }
    public static Vector2 ItemSpawnInterval { get => Settings.ItemSpawnInterval; set => Set(Settings with { ItemSpawnInterval = value }); }
    public static Vector2 FeedSpawnRadiusRange { get => Settings.FeedSpawnRadiusRange; set => Set(Settings with { FeedSpawnRadiusRange = value }); }
    public static float FeedSpawnInterval { get => Settings.FeedSpawnInterval; set => Set(Settings with { FeedSpawnInterval = value }); }
    /// <summary>
    /// The array is stored by reference and shared by later copies of the record, so writing to an
    /// element also changes records already handed out. Assign a new array to leave those alone.
    /// </summary>
    public static float[] CameraOffset { get => Settings.CameraOffset; set => Set(Settings with { CameraOffset = value }); }
    public static int[] TransformationLevels { get => Settings.TransformationLevels; set => Set(Settings with { TransformationLevels = value }); }
    public static float ORIGIN_BODY_DISTANCE { get => Settings.ORIGIN_BODY_DISTANCE; set => Set(Settings with { ORIGIN_BODY_DISTANCE = value }); }
    public static float LEVEL_UP_SPEED { get => Settings.LEVEL_UP_SPEED; set => Set(Settings with { LEVEL_UP_SPEED = value }); }
    public static float LEVEL_UP_SCALE { get => Settings.LEVEL_UP_SCALE; set => Set(Settings with { LEVEL_UP_SCALE = value }); }
    /// <summary>
    /// Accepts a fraction, although the value loaded by Init is whole.
    /// </summary>
    public static float MAX_PART_COUNT { get => Settings.MAX_PART_COUNT; set => Set(Settings with { MAX_PART_COUNT = value }); }
    public static int ADD_BODY_UNIT { get => Settings.ADD_BODY_UNIT; set => Set(Settings with { ADD_BODY_UNIT = value }); }
    public static Vector2 RESPAWN_BODY_COUNT_RANGE { get => Settings.RESPAWN_BODY_COUNT_RANGE; set => Set(Settings with { RESPAWN_BODY_COUNT_RANGE = value }); }
    public static float UPGRADE_SPEED_VALUE { get => Settings.UPGRADE_SPEED_VALUE; set => Set(Settings with { UPGRADE_SPEED_VALUE = value }); }
    public static float UPGRADE_ITEM_VALUE { get => Settings.UPGRADE_ITEM_VALUE; set => Set(Settings with { UPGRADE_ITEM_VALUE = value }); }
    public static float ITEM_BOOST_DURATION { get => Settings.ITEM_BOOST_DURATION; set => Set(Settings with { ITEM_BOOST_DURATION = value }); }
    public static float ITEM_BOOST_SPEED { get => Settings.ITEM_BOOST_SPEED; set => Set(Settings with { ITEM_BOOST_SPEED = value }); }
    public static float ITEM_SHIELD_DURATION { get => Settings.ITEM_SHIELD_DURATION; set => Set(Settings with { ITEM_SHIELD_DURATION = value }); }
    public static float ITEM_MAGENT_DURATION { get => Settings.ITEM_MAGENT_DURATION; set => Set(Settings with { ITEM_MAGENT_DURATION = value }); }
    public static Vector2 RADAR_RANGE { get => Settings.RADAR_RANGE; set => Set(Settings with { RADAR_RANGE = value }); }
    public static int GROW_MAX_LEVEL { get => Settings.GROW_MAX_LEVEL; set => Set(Settings with { GROW_MAX_LEVEL = value }); }
    public static int FieldExpandStartLevel { get => Settings.FieldExpandStartLevel; set => Set(Settings with { FieldExpandStartLevel = value }); }
    public static float FieldExpandMaxLevel { get => Settings.FieldExpandMaxLevel; set => Set(Settings with { FieldExpandMaxLevel = value }); }
    public static float FieldExpandSpeed { get => Settings.FieldExpandSpeed; set => Set(Settings with { FieldExpandSpeed = value }); }

    /// <summary>The wall's widening as the arena reads it.</summary>
    public static Arena.WallGrowth WallGrowth => new(Settings.FieldExpandStartLevel, Settings.FieldExpandMaxLevel, Settings.FieldExpandSpeed);

    /// <summary>
    /// The one path for the property setters. It replaces the record and never edits it in place.
    /// </summary>
    static void Set(Values values) => Current.Value.Values = values;

    /// <summary>
    /// Loads the settings for the run. If reading the table throws, the record is not replaced and
    /// Loaded stays false, so the next call tries again.
    /// </summary>
    public static void Init()
    {
        // Keeps a second call from discarding values changed through the setters, and holds the
        // run to the table it began with.
        if (Settings.Loaded) return;
        // Only the value 1 selects the dynamic table; any other number gives the plain one.
        var dynamic = RemoteConfig.Int(RemoteConfig.DYNAMIC_BALANCE) == 1;
        // Written before the table is read, so the choice is in the log even if reading fails.
        Log.Info($"FieldConfig 다이나믹 밸런스 활성화 : {dynamic}".Blue());
        Current.Value.Values = dynamic ? Read<BalanceData_TimeAttack_Dynamic>(true) : Read<BalanceData_TimeAttack>(false);
    }

    /// <summary>
    /// Builds a complete record from table T. The keys come from the plain table's class for both
    /// tables, so the dynamic one has to use the same key names. A new setting needs a field in
    /// Values, a line here and, for access by name, a property.
    /// </summary>
    static Values Read<T>(bool dynamic) where T : BalanceRow
    {
        static float F(string key) => BalanceRow.Value<T>(key);
        // The cast drops the fraction and does not round: 4.9 becomes 4 and -4.9 becomes -4.
        static int I(string key) => (int)F(key);
        // Pairs two rows as one vector; callers pass the minimum key first, which is what puts it
        // in X.
        static Vector2 V(string x, string y) => new(F(x), F(y));
        return new Values
        {
            Loaded = true,
            IsDynamic = dynamic,
            LimitTime = F(K.rule_gameplay_time),
            GrowInterval = F(K.rule_grow_interval),
            GrowCount = I(K.rule_grow_count),
            GrowLimitLevel = I(K.rule_grow_level_limit),
            GrowLevelRange = V(K.rule_grow_level_min, K.rule_grow_level_max),
            PlayerSpeed = F(K.snake_player_default_speed),
            EnemySpeed = F(K.snake_enemy_default_speed),
            EarnCoinMin = I(K.player_coin_min),
            EarnCoinMax = I(K.player_coin_max),
            BasicCoinMin = F(K.player_basic_coin_min),
            BasicCoinMax = F(K.player_basic_coin_max),
            RespawnIntervalRange = V(K.rule_respawn_interval_min, K.rule_respawn_interval_max),
            RespawnLevelRateRange = V(K.rule_respawn_levelrate_min, K.rule_respawn_levelrate_max),
            ItemSpawnRadius = F(K.rule_item_spawn_radius),
            ItemSpawnInterval = V(K.rule_item_spawn_interval_min, K.rule_item_spawn_interval_max),
            FeedSpawnRadiusRange = V(K.rule_feed_spawn_radius_min, K.rule_feed_spawn_radius_max),
            FeedSpawnInterval = F(K.rule_feed_spawn_interval),
            CameraOffset =
            [
                F(K.player_camera_offset_level_1), F(K.player_camera_offset_level_2), F(K.player_camera_offset_level_3),
                F(K.player_camera_offset_level_4), F(K.player_camera_offset_level_5),
            ],
            TransformationLevels =
            [
                I(K.snake_transformation_level_1), I(K.snake_transformation_level_2), I(K.snake_transformation_level_3),
                I(K.snake_transformation_level_4), I(K.snake_transformation_level_5),
            ],
            ORIGIN_BODY_DISTANCE = F(K.snake_parts_distance),
            LEVEL_UP_SPEED = F(K.snake_levelup_speed),
            LEVEL_UP_SCALE = F(K.snake_levelup_scale),
            MAX_PART_COUNT = I(K.snake_parts_count_max),
            ADD_BODY_UNIT = I(K.snake_addbody_unit),
            RESPAWN_BODY_COUNT_RANGE = V(K.rule_respawn_bodycount_min, K.rule_respawn_bodycount_max),
            UPGRADE_SPEED_VALUE = F(K.upgrade_speed_value),
            UPGRADE_ITEM_VALUE = F(K.upgrade_item_value),
            ITEM_BOOST_DURATION = F(K.item_boost_duration),
            ITEM_BOOST_SPEED = F(K.item_boost_speed),
            ITEM_SHIELD_DURATION = F(K.item_shield_duration),
            ITEM_MAGENT_DURATION = F(K.item_magnet_duration),
            RADAR_RANGE = V(K.snake_radar_direction_min, K.snake_radar_direction_max),
            GROW_MAX_LEVEL = I(K.snake_grow_max_level),
            FieldExpandStartLevel = I(K.rule_field_size_start_level),
            FieldExpandMaxLevel = I(K.rule_field_size_max_level),
            FieldExpandSpeed = F(K.rule_field_size_speed),
        };
    }
}
