namespace Quillfern.Game.Core.Statics;

public sealed partial class ContentCheck
{
    /// <summary>
    /// What a team match needs to be drawn and played: every nation dressed in a skin, at least three skin colours
    /// among them, a bonus row for each of the three places, a revive share of a level, and an arena wide enough
    /// for comebacks out of the player's sight.
    /// </summary>
    void TeamMatch()
    {
        var skins = Rows("SkinData").ToDictionary(r => Int(r, "id"), r => Int(r, "color_type"));
        var nationSkins = Rows("NationSkinData").ToDictionary(r => Int(r, "nation_code"), r => Int(r, "skin_id"));
        var colours = new HashSet<int>();
        foreach (var nation in Ints("NationData", "code_int"))
        {
            if (!nationSkins.TryGetValue(nation, out var skin) || !skins.TryGetValue(skin, out var colour)) Problem($"NationSkinData: nation {nation} wears no skin");
            else colours.Add(colour);
        }
        if (colours.Count < 3) Problem("NationSkinData: the nations' skins need at least three colour types, one per team");
        var group = (int)Balance("BalanceData_Team", "rv_multiple_prob_group");
        var ranks = Rows("TeamRankBonusData").Where(r => Int(r, "group") == group).Select(r => Int(r, "rank")).ToHashSet();
        for (var rank = 1; rank <= 3; rank++)
            if (!ranks.Contains(rank)) Problem($"TeamRankBonusData: group {group} has no row for rank {rank}");
        if (Balance("BalanceData_Team", "rule_revive_plus_lv_percent") is <= 0 or > 1) Problem("BalanceData_Team: rule_revive_plus_lv_percent is a share of the level, above 0 and at most 1");
        if (Balance("BalanceData_Team", "rule_map_size_max") * 0.8f < 125) Problem("BalanceData_Team: rule_map_size_max leaves no room for comebacks out of sight");
    }
}
