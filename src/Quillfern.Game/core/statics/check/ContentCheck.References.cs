/*
 * Follows the links between tables: it gathers the ids or groups a target table defines into a
 * set, then reports each row whose column names a value outside that set. Refer does this for
 * plain columns. The links that depend on a reward kind, or that sit as values in the keyed
 * balance and remote tables, are followed by hand with Balance and Remote. All of it reads the
 * rows LoadTables stored.
 */
namespace Quillfern.Game.Core.Statics;

public sealed partial class ContentCheck
{
    /// <summary>Every id and group that one table names must exist in the table it names.</summary>
    void CheckReferences()
    {
        // One set of skin ids serves all the skin links below.
        var skins = IntSet("SkinData", "id");
        Refer("StageData", "boss_skin_id", "SkinData", skins);
        Refer("EnemySkinGroupData", "skin_id", "SkinData", skins);
        Refer("NationSkinData", "skin_id", "SkinData", skins);
        Refer("SkinAbilityData", "skin_id", "SkinData", skins);
        Refer("SkinGachaData", "skin_id", "SkinData", skins);
        Refer("SkinShopData", "skin_id", "SkinData", skins);
        Refer("SkinSlotData", "skin_id", "SkinData", skins);
        Refer("ShadowRewardData", "reward_value", "SkinData", skins);
        Refer("EnemySkinData", "skin_group", "EnemySkinGroupData", IntSet("EnemySkinGroupData", "group"));
        Refer("NationSkinData", "nation_code", "NationData", IntSet("NationData", "code_int"));
        Refer("SkinGachaGroupData", "group_id", "SkinGachaData", IntSet("SkinGachaData", "group"));
        Refer("ProgressData", "reward_group", "ProgressRewardGroupData", IntSet("ProgressRewardGroupData", "group"));
        Refer("StepUpData", "sub_reward_group", "SubStepUpRewardData", IntSet("SubStepUpRewardData", "group"));
        Refer("StepUpBoxGachaGroupData", "reward_group", "StepUpBoxGachaData", IntSet("StepUpBoxGachaData", "group"));
        Refer("LuckyspinRouletteData", "reward_group_id", "LuckyspinItemData", IntSet("LuckyspinItemData", "group"));
        Refer("WorldRankingRewardData", "group", "WorldRankingData", IntSet("WorldRankingData", "id"));

        // Only rows of the Skin kind hold a skin id in reward_value; for other kinds the number
        // means something else, so they are filtered out first.
        foreach (var row in Rows("LuckyspinItemData").Where(r => Int(r, "reward_type") == (int)ELuckyspinReward.Skin))
            if (!skins.Contains((int)Float(row, "reward_value"))) Problem($"LuckyspinItemData {Int(row, "id")}: no skin {Text(row, "reward_value")}");
        if (!skins.Contains((int)Balance("BonusStageData", BonusStageData.BONUS_SKIN_ID))) Problem("BonusStageData: BONUS_SKIN_ID names no skin");
        if (!skins.Contains(108)) Problem("SkinData: no row for the skin every new player wears, 108");

        var balanceGroups = new (string Key, string Table, string Column)[]
        {
            ("rv_multiple_prob_group", "MultipleProbData", "group"),
            ("enemy_skin_data_group", "EnemySkinGroupData", "group"),
            ("rule_team_count_group", "TeamCountData", "group"),
            ("rule_team_respawn_group", "TeamRespawnData", "group"),
        };
        foreach (var table in new[] { "BalanceData_Infinite", "BalanceData_Team" })
            foreach (var (key, target, column) in balanceGroups)
            {
                // The team's reward multiplier group is that of its rank bonus table.
                var to = table == "BalanceData_Team" && key == "rv_multiple_prob_group" ? "TeamRankBonusData" : target;
                // A table without the key is skipped, because Balance would return 0 for it and
                // the message would blame a group that no row names.
                if (Rows(table).Any(r => Text(r, "key") == key) && !IntSet(to, column).Contains((int)Balance(table, key)))
                    Problem($"{table}: {key} names no {to} group");
            }

        var remoteGroups = new (string Key, string Table, string Column)[]
        {
            (RemoteConfig.STAGE_DATA_GROUP, "StageData", "group"),
            (RemoteConfig.SS_GROUP, "SkinShopData", "group"),
            (RemoteConfig.WR_DATA_ID, "WorldRankingData", "id"),
            (RemoteConfig.BOOSTDATA_GROUP, "BoostData", "group"),
            (RemoteConfig.LS_RL_G_ID, "LuckyspinRouletteData", "group"),
            (RemoteConfig.DISWP_G_ID, "DISWPData", "group"),
        };
        // There is no test for a missing key here, unlike the balance loop above: whatever Remote
        // returns must be found in the target column.
        foreach (var (key, table, column) in remoteGroups)
            if (!IntSet(table, column).Contains(Remote(key))) Problem($"RemoteConfig: {key} names no {table} {column}");

        // Every reward kind the step-up ladder offers needs its description row.
        var described = IntSet("StepUpRewardData", "reward_type");
        // Both ladders are joined and Distinct applied, so a reward type used on many stages is
        // reported once.
        foreach (var type in Ints("StepUpData", "main_reward_type").Concat(Ints("SubStepUpRewardData", "reward_type")).Distinct())
            if (!described.Contains(type)) Problem($"StepUpRewardData: no row for the reward type {type}");
    }

    /// <summary>
    /// Reports one problem per failing row, not per missing value. A source table that didn't load
    /// has no rows and passes silently, while a target that didn't load gives an empty set, so
    /// every source row is reported.
    /// </summary>
    void Refer(string table, string column, string target, HashSet<int> present)
    {
        foreach (var row in Rows(table))
            if (!present.Contains(Int(row, column)))
                Problem($"{table} {Int(row, "id")}: {column} {Text(row, column)} names nothing in {target}");
    }
}
