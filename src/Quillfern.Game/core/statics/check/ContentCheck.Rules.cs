/*
 * Holds the tables to the number ranges, unbroken sequences, weights and uniqueness their readers
 * count on. CheckRules runs the general helpers Gapless, InRange, Weights and UniqueWithin table
 * by table, then hands over to CheckIntervals, CheckRewards and CheckArena for rules that compare
 * several columns or tables. The rules add to Problems and don't stop at the first failure, so one
 * run lists them all.
 */
namespace Quillfern.Game.Core.Statics;

public sealed partial class ContentCheck
{
    /// <summary>Ranges, orders and shapes the readers rely on.</summary>
    void CheckRules()
    {
        // Stages are numbered afresh in each group, so each group is checked alone; together, one
        // group's rows could hide a gap in another.
        foreach (var group in IntSet("StageData", "group")) Gapless("StageData", "stage", 1, r => Int(r, "group") == group);
        foreach (var table in new[] { "BonusStageProbData", "EnemySkinData", "LobbyCoinData", "ProgressData", "StepUpData", "SkinSlotData" })
            Gapless(table, "stage", 1);
        // The sequence may start anywhere, so its own minimum is the start and only inner gaps are
        // reported. DefaultIfEmpty keeps Min from throwing on an empty table.
        Gapless("BoostPopupData", "condition_value", Ints("BoostPopupData", "condition_value").DefaultIfEmpty().Min());
        // These bounds equal the lowest and highest numbers of EStageType and EFieldGroundType; a
        // new member there needs a higher bound here.
        InRange("StageData", "stage_type", 1, 9);
        InRange("StageData", "field_ground_type", 1, 9);
        InRange("StageData", "boss_level", 1, int.MaxValue);
        InRange("BonusStageProbData", "check_interval_value", 1, int.MaxValue);
        foreach (var row in Rows("BonusStageProbData"))
            if (Float(row, "prob") is < 0 or > 1) Problem($"BonusStageProbData {Int(row, "id")}: prob must lie in 0..1");

        Weights("EnemySkinData", "stage", "prob");
        Weights("SkinGachaData", "group", "prob");
        Weights("SkinSlotData", "stage", "prob");
        Weights("MultipleProbData", "group", "prob");
        Weights("StepUpData", "stage", "prob");
        Weights("StepUpBoxGachaGroupData", "type", "prob");
        Weights("LuckyspinItemData", "group", "weight");

        UniqueWithin("LuckyspinItemData", "group", "order");
        UniqueWithin("LuckyspinRouletteData", "group", "grade");
        UniqueWithin("TeamRankBonusData", "group", "rank");
        UniqueWithin("WorldRankingRewardData", "group", "target_rank");
        UniqueWithin("SubStepUpRewardData", "group", "order");
        UniqueWithin("DISWPData", "group", "day", "order");
        // An empty group name makes the whole table one group, so no reward_value may occur twice
        // anywhere in it.
        UniqueWithin("ShadowRewardData", "", "reward_value");
        InRange("SkinGachaGroupData", "id", 1, 3);
        InRange("ProgressConfig", "id", 1, StageData.UNIQUE_STAGE_COUNT);
        // The four FlowEventData bounds follow EFlowType, EFlowEventType, EConditionType and
        // EComparisonType. They start at 1, so the Unknown value 0 is reported.
        InRange("FlowEventData", "flow_type", 1, 5);
        InRange("FlowEventData", "event_type", 1, 6);
        InRange("FlowEventData", "condition_type", 1, 4);
        InRange("FlowEventData", "comparison_type", 1, 5);
        InRange("GameModeData", "game_mode", 1, 3);
        InRange("GameModeData", "unlock_condition", 1, 4);
        UniqueWithin("GameModeData", "", "game_mode");
        InRange("DISWPData", "count", 1, int.MaxValue);
        InRange("ShadowRewardData", "play_count", 1, int.MaxValue);
        Gapless("ShadowRewardData", "order", 1);
        foreach (var group in IntSet("DISWPData", "group")) Gapless("DISWPData", "day", 1, r => Int(r, "group") == group);
        CheckIntervals();
        CheckRewards();
        CheckArena();
    }

    void CheckIntervals()
    {
        // Rows are picked by the word "interval" in their key, in any letter case, so a new
        // interval key is covered as soon as its name contains it.
        foreach (var table in new[] { "BalanceData_TimeAttack", "BalanceData_TimeAttack_Dynamic", "BalanceData_Infinite", "BalanceData_Team", "BonusStageData" })
            foreach (var row in Rows(table).Where(r => Text(r, "key").Contains("interval", StringComparison.OrdinalIgnoreCase)))
                if (Float(row, "value") <= 0) Problem($"{table}: {Text(row, "key")} must be above 0, or a spawner never waits");
        foreach (var row in Rows("PhaseData_Infinite"))
            foreach (var column in new[] { "play_time", "grow_interval", "item_spawn_interval", "respawn_interval" })
                if (Float(row, column) <= 0) Problem($"PhaseData_Infinite {Int(row, "id")}: {column} must be above 0");
        // Equal bounds are allowed and give a fixed interval; only a maximum below the minimum
        // fails.
        foreach (var row in Rows("LobbyCoinData"))
            if (Float(row, "interval_min") <= 0 || Float(row, "interval_max") < Float(row, "interval_min"))
                Problem($"LobbyCoinData {Int(row, "id")}: intervals must be above 0 and in order");
    }

    void CheckRewards()
    {
        foreach (var stage in IntSet("ProgressData", "stage"))
        {
            // The stops stay in table order and are not sorted, so the order of the rows itself is
            // what the next checks judge.
            var stops = Rows("ProgressData").Where(r => Int(r, "stage") == stage).ToList();
            if (stops.Count < 3) Problem($"ProgressData stage {stage}: fewer than three stops");
            if (stops.Count > 0 && Int(stops[^1], "reward_type") != (int)EProgressRewardGroupType.Boss) Problem($"ProgressData stage {stage}: the boss stop must come last");
            // Each level must be strictly above the one before: 5, 10, 10 is reported at the third
            // stop.
            for (var i = 1; i < stops.Count; i++)
                if (Int(stops[i], "level") <= Int(stops[i - 1], "level")) Problem($"ProgressData stage {stage}: levels must rise");
        }
        // The pairs are gathered over the whole table, so the two needed roulettes may stand in
        // different groups.
        var grades = Rows("LuckyspinRouletteData").Select(r => (Int(r, "grade"), Int(r, "cost_type"))).ToHashSet();
        if (!grades.Contains(((int)ELuckyspinGrade.Normal, (int)ELuckyspinCost.Free)) || !grades.Contains(((int)ELuckyspinGrade.Special, (int)ELuckyspinCost.RV)))
            Problem("LuckyspinRouletteData: needs a free normal roulette and a video special one");
        foreach (var row in Rows("LuckyspinItemData"))
        {
            if (!Enum.IsDefined((ELuckyspinReward)Int(row, "reward_type"))) Problem($"LuckyspinItemData {Int(row, "id")}: unknown reward type");
            if (Int(row, "reward_type") == (int)ELuckyspinReward.Skin_Random && Float(row, "reward_value") is < 1 or > 3)
                Problem($"LuckyspinItemData {Int(row, "id")}: a random skin names a grade 1 to 3");
        }
        foreach (var row in Rows("StepUpRewardData"))
            if (Int(row, "rv_count") < 1 || Text(row, "desc_color").StartsWith('#')) Problem($"StepUpRewardData {Int(row, "id")}: rv_count at least 1, colour without '#'");
        if (IntSet("StepUpBoxGachaGroupData", "type").Count != 3) Problem("StepUpBoxGachaGroupData: needs the three box types");

        var ranking = Rows("WorldRankingData");
        foreach (var row in ranking)
        {
            // The scores are one comma-separated cell. Comparing the distinct count with the full
            // count finds repeats, but the order of the scores is not checked.
            var scores = Text(row, "high_ranker_begin_score_list").Split(',').Select(s => CollectionExtensions.IntValue(s.Trim())).ToList();
            if (scores.Count != WorldRankingData.HIGH_RANKER_COUNT || scores.Distinct().Count() != scores.Count || scores.Any(s => s <= 0))
                Problem($"WorldRankingData {Int(row, "id")}: needs six distinct positive scores");
            if (Int(row, "ranker_count") < 9) Problem($"WorldRankingData {Int(row, "id")}: ranker_count must be at least 9");
            // A ranking's rewards are the rows whose group equals its id. With a ranker_count of
            // 100, target ranks 1 to 99 pass and 100 is reported.
            foreach (var reward in Rows("WorldRankingRewardData").Where(r => Int(r, "group") == Int(row, "id")))
                if (Int(reward, "target_rank") is var rank && (rank < 1 || rank >= Int(row, "ranker_count")))
                    Problem($"WorldRankingRewardData {Int(reward, "id")}: target rank must lie below ranker_count");
        }
    }

    /// <summary>
    /// Collects the column's distinct values, from the rows that pass the filter if one is given,
    /// and reports each number missing between the start and the highest value. From 1, the values
    /// 1, 2, 4 give one problem, for 3. Repeated values are no problem here.
    /// </summary>
    void Gapless(string table, string column, int from, Func<System.Text.Json.Nodes.JsonObject, bool>? where = null)
    {
        var values = Rows(table).Where(where ?? (_ => true)).Select(r => Int(r, column)).ToHashSet();
        // Max and Min throw on an empty set, so a table or group without rows leaves here and
        // counts as gapless.
        if (values.Count == 0) return;
        for (var v = from; v <= values.Max(); v++)
            if (!values.Contains(v)) Problem($"{table}: no row for {column} {v}; lookups clamp only at the ends");
        if (values.Min() < from) Problem($"{table}: {column} starts below {from}");
    }

    /// <summary>
    /// Both ends are included; passing int.MaxValue as the upper bound leaves only the lower one in
    /// force.
    /// </summary>
    void InRange(string table, string column, int min, int max)
    {
        foreach (var row in Rows(table))
            if (Int(row, column) is var v && (v < min || v > max)) Problem($"{table} {Int(row, "id")}: {column} {v} outside {min}..{max}");
    }

    /// <summary>
    /// Judges each group by itself and asks for no fixed total. Weights 0 and 3 pass, 0 and 0 fail
    /// because nothing could be drawn, and 5 and -1 fail although their sum is positive.
    /// </summary>
    void Weights(string table, string group, string weight)
    {
        foreach (var g in Rows(table).GroupBy(r => Int(r, group)))
            if (g.Sum(r => Float(r, weight)) <= 0 || g.Any(r => Float(r, weight) < 0)) Problem($"{table} {group} {g.Key}: weights must be positive");
    }

    /// <summary>
    /// Joins the group and the columns into one text and reports every row after the first that has
    /// the same text. In DISWPData, group 2, day 1, order 3 becomes "2/1/3", so the same day and
    /// order may return in another group.
    /// </summary>
    void UniqueWithin(string table, string group, params string[] columns)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in Rows(table))
        {
            var id = string.Join('/', columns.Select(c => Text(row, c)).Prepend(group.Length > 0 ? Text(row, group) : ""));
            if (!seen.Add(id)) Problem($"{table} {Int(row, "id")}: {string.Join('/', columns)} {id} repeats within its group");
        }
    }
}
