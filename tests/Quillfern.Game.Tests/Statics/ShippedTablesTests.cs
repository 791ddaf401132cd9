/*
 * Loads the shipped game tables through Helper and Parser, runs ContentCheck over them, then
 * proves that ContentCheck reports faults planted in a copy. The copy sits in a TableFolder, which
 * redirects Assets to its own root while it lives, so the check reads the edited files.
 * CopyShipped must fill that root before Edit can rewrite a table, and ContentCheck runs last, so
 * one run reports all the planted faults together.
 */
using System.Text.Json.Nodes;
using Quillfern.Engine.Resources;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Tests.Statics;

[Collection("game")]
public sealed class ShippedTablesTests
{
    [Fact]
    public void Every_shipped_table_loads_and_passes_the_content_check()
    {
        using (var host = new GameTestHost())
        {
            Helper.Init(new Parser());
            Assert.True(Helper.Load());
            Assert.Empty(host.Problems());
            // The versions index must hold as many entries as the parser has tables, so a table
            // added to one and not the other fails here.
            Assert.Equal(Parser.Tables.Count, JsonNode.Parse(Helper.staticVersions)!.AsObject().Count);
            Assert.Equal(46, DataBase.GetKeys<RemoteConfig>().Length);
            Assert.NotNull(StageData.GetData(RemoteConfig.Int(RemoteConfig.STAGE_DATA_GROUP), 1));
        }
        using (var host = new GameTestHost())
        {
            var check = new ContentCheck().Tables();
            Assert.True(check.Problems.Count == 0, string.Join("\n", check.Problems));
        }
    }

    [Fact]
    public void The_content_check_names_each_kind_of_fault()
    {
        // Declared before the host, so it is disposed after it and the shipped root comes back
        // last.
        using var copy = new TableFolder();
        CopyShipped(copy.Root);
        Edit(copy.Root, "StageData", rows => rows[1]!["bos_level"] = 5);
        // Parsed from text because a double would be written back as 5, which is a valid Int32;
        // the parsed node keeps the decimal form.
        Edit(copy.Root, "StageData", rows => rows[2]!["boss_level"] = JsonNode.Parse("5.0"));
        Edit(copy.Root, "SkinShopData", rows => rows[1]!["skin_id"] = 9999);
        Edit(copy.Root, "BoostGroupData", rows => rows[1]!["hide_together"] = 0);
        Edit(copy.Root, "BalanceData_Team", rows => rows.RemoveAt(rows.Count - 1));
        Edit(copy.Root, "NameData", rows => rows[2]!["id"] = 1);
        Edit(copy.Root, "BalanceData_TimeAttack", rows => rows.OfType<JsonObject>().First(r => (string?)r["key"] == "rule_feed_spawn_interval")["value"] = 0);
        // Index 0 is the header, so index 3 is the row for stage 3.
        Edit(copy.Root, "LobbyCoinData", rows => rows.RemoveAt(3));

        using var host = new GameTestHost();
        var problems = string.Join("\n", new ContentCheck().Tables().Problems);

        Assert.Contains("StageData row 1: unknown column bos_level", problems);
        Assert.Contains("StageData row 2: boss_level = 5.0 is not a Int32", problems);
        Assert.Contains("SkinShopData 1: skin_id 9999 names nothing in SkinData", problems);
        Assert.Contains("BoostGroupData row 1: hide_together = 0 is not a Boolean", problems);
        Assert.Contains("BalanceData_Team: no row for the key rule_revive_plus_lv_percent", problems);
        Assert.Contains("NameData: id 1 appears twice", problems);
        Assert.Contains("BalanceData_TimeAttack: rule_feed_spawn_interval must be above 0", problems);
        Assert.Contains("LobbyCoinData: no row for stage 3", problems);
    }

    static void CopyShipped(string root)
    {
        // Reads from DefaultRoot because the current root is already the empty copy.
        var source = Path.Combine(Assets.DefaultRoot, "text", "statics");
        var target = Directory.CreateDirectory(Path.Combine(root, "text", "statics")).FullName;
        foreach (var file in Directory.GetFiles(source, "*.json")) File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
    }

    static void Edit(string root, string table, Action<JsonArray> change)
    {
        var file = Path.Combine(root, "text", "statics", table + "_1.json");
        var rows = JsonNode.Parse(File.ReadAllText(file))!.AsArray();
        change(rows);
        File.WriteAllText(file, rows.ToJsonString());
    }
}
