/*
 * Checks that the tables behind a match, from nations, names, boosts and skins to team rules and
 * balance values, agree with the enums and with each other. CheckArena runs from top to bottom,
 * reading table rows through Rows and IntSet and single balance keys through Balance, and hands
 * each broken rule to Problem with the table's name. Many rules compare a column with an enum's
 * number, so a change to such an enum has to be matched in the tables.
 */
namespace Quillfern.Game.Core.Statics;

public sealed partial class ContentCheck
{
    void CheckArena()
    {
        var nations = Rows("NationData");
        // The cast accepts numbers that no nation has, and ToString then gives the digits, so a
        // row with 999 and "999" would pass the text comparison; IsDefined catches it.
        foreach (var row in nations)
            if (!Enum.IsDefined((ENationCode)Int(row, "code_int")) || ((ENationCode)Int(row, "code_int")).ToString() != Text(row, "code_string"))
                Problem($"NationData {Int(row, "id")}: code {Text(row, "code_int")} / {Text(row, "code_string")} is not a nation");
        // One member of ENationCode goes without a row, hence the minus one. A repeated code could
        // still make up the number, so the codes are also checked for repeats.
        if (nations.Count != Enum.GetValues<ENationCode>().Length - 1) Problem("NationData: every nation needs a row");
        UniqueWithin("NationData", "", "code_int");

        var names = Rows("NameData");
        // The name shuffle never moves the last of an odd count, so an even count keeps every name in play.
        if (names.Count < 100 || names.Count % 2 != 0) Problem("NameData: needs an even number of names, at least 100");
        UniqueWithin("NameData", "", "name");

        foreach (var group in IntSet("BoostData", "group"))
            foreach (var type in new[] { EBoostType.Magnet, EBoostType.Speed, EBoostType.Level })
                if (!Rows("BoostData").Any(r => Int(r, "group") == group && Int(r, "boost_type") == (int)type))
                    Problem($"BoostData group {group}: no {type} boost");
        InRange("BoostPopupData", "boost_type", 1, 4);

        // Skins are counted, not rows: a stage with the skins 5, 5 and 7 has two and is reported.
        foreach (var stage in IntSet("SkinSlotData", "stage"))
            if (Rows("SkinSlotData").Where(r => Int(r, "stage") == stage).Select(r => Int(r, "skin_id")).Distinct().Count() < 3)
                Problem($"SkinSlotData stage {stage}: needs at least three different skins");
        foreach (var group in IntSet("SkinShopData", "group"))
        {
            // Distinct keeps the order of first appearance, so common, common, rare, common, epic
            // passes, while common, epic, rare fails, as does a group with a missing or a fourth
            // category.
            var firsts = Rows("SkinShopData").Where(r => Int(r, "group") == group).Select(r => Int(r, "category")).Distinct().ToList();
            if (!firsts.SequenceEqual([(int)ESkinGrade.Common, (int)ESkinGrade.Rare, (int)ESkinGrade.Epic]))
                Problem($"SkinShopData group {group}: tabs must first appear as common, rare, epic");
        }
        foreach (var row in Rows("SkinShopData").Where(r => Int(r, "price_type") == (int)ECurrencyType.RV && Int(r, "unlock_type") == (int)ESkinUnlockType.Always_unlock))
            if (Int(row, "price_value") < 1) Problem($"SkinShopData {Int(row, "id")}: a video price needs at least one video");
        // The reward values are compared with skin ids below, so a shop skin unlocked by shadows
        // must be the reward of some row.
        var shadows = IntSet("ShadowRewardData", "reward_value");
        foreach (var row in Rows("SkinShopData").Where(r => Int(r, "unlock_type") == (int)ESkinUnlockType.Shadow_unlock))
            if (!shadows.Contains(Int(row, "skin_id"))) Problem($"SkinShopData {Int(row, "id")}: a shadow skin that no ShadowRewardData row unlocks");
        foreach (var row in Rows("SkinData"))
            foreach (var column in new[] { "skin_mesh_path", "skin_material_path", "thumbnail_path" })
                if (Text(row, column).Length == 0) Problem($"SkinData {Int(row, "id")}: no {column}");

        if (Rows("TeamCountData").Count != 3) Problem("TeamCountData: needs one rate per team, three");
        foreach (var type in new[] { ETeamRespawnType.Ally, ETeamRespawnType.NoneAlly })
            if (!Rows("TeamRespawnData").Any(r => Int(r, "team_spawn_type") == (int)type)) Problem($"TeamRespawnData: no {type} row");
        foreach (var row in Rows("TeamRankBonusData"))
            if (Float(row, "coin_bonus_rate_min") < 1 || Float(row, "coin_bonus_rate_max") < Float(row, "coin_bonus_rate_min"))
                Problem($"TeamRankBonusData {Int(row, "id")}: rates must be at least 1 and in order");
        if (Rows("GameModeData").Count != 3) Problem("GameModeData: needs the three modes");
        TeamMatch();

        foreach (var table in new[] { "BalanceData_TimeAttack", "BalanceData_TimeAttack_Dynamic" })
        {
            // Pairing each level with the next gives four comparisons; 3, 6, 6, 9, 12 is reported
            // because equal neighbours do not rise.
            var levels = Enumerable.Range(1, 5).Select(i => Balance(table, $"snake_transformation_level_{i}")).ToList();
            if (levels.Zip(levels.Skip(1)).Any(p => p.Second <= p.First)) Problem($"{table}: transformation levels must rise");
            if (Balance(table, "rule_field_size_max_level") < Balance(table, "rule_field_size_start_level")) Problem($"{table}: the wall grows up to a level below its start");
        }
        foreach (var table in new[] { "BalanceData_TimeAttack", "BalanceData_TimeAttack_Dynamic", "BalanceData_Infinite", "BalanceData_Team" })
        {
            // Zero is refused and exactly 25 is accepted.
            foreach (var key in new[] { "snake_player_default_speed", "snake_enemy_default_speed" })
                if (Balance(table, key) is <= 0 or > 25) Problem($"{table}: {key} must lie in 0..25");
            // Each pair names the lower bound first; equal bounds pass and give a fixed amount.
            foreach (var pair in new[] { ("rule_respawn_bodycount_min", "rule_respawn_bodycount_max"), ("player_coin_min", "player_coin_max"), ("player_basic_coin_min", "player_basic_coin_max") })
                if (Balance(table, pair.Item2) < Balance(table, pair.Item1)) Problem($"{table}: {pair.Item1} is above {pair.Item2}");
        }
    }
}
