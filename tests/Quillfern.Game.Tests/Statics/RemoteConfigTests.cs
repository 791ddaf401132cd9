/*
 * Checks reads of key/value rows: RemoteConfig converts its text on request, and BalanceRow
 * fetches a number from a chosen table type. Each test parses rows under a fresh host, reads them
 * through the typed getters and compares the problem list, since some missing keys are reported
 * and others pass silently.
 */
using Quillfern.Game.Core.Statics;
using static Quillfern.Game.Tests.Statics.TableFolder;

namespace Quillfern.Game.Tests.Statics;

[Collection("game")]
public sealed class RemoteConfigTests
{
    /// <summary>
    /// "12.5" is no whole number, so Int gives 0 and not 12, while Float reads it. Spaces around "
    /// 2 " do not hinder the numbers, yet Text returns them untouched. 1e50 overflows both types
    /// and gives 0.
    /// </summary>
    [Theory]
    [InlineData("30", 30, 30f)]
    [InlineData("12.5", 0, 12.5f)]
    [InlineData(" 2 ", 2, 2f)]
    [InlineData("yes", 0, 0f)]
    [InlineData("", 0, 0f)]
    [InlineData("1e50", 0, 0f)]
    public void Values_convert_with_a_fallback_of_zero(string text, int whole, float number)
    {
        using var host = new GameTestHost();
        DataBase.Parse<RemoteConfig>(Rows("""{"key":""}""", $$"""{"key":"IS_INTERVAL","value":"{{text}}"}"""));

        Assert.Equal(whole, RemoteConfig.Int(RemoteConfig.IS_INTERVAL));
        Assert.Equal(number, RemoteConfig.Float(RemoteConfig.IS_INTERVAL));
        Assert.Equal(text, RemoteConfig.Text(RemoteConfig.IS_INTERVAL));
    }

    [Fact]
    public void A_missing_row_reads_as_empty_or_the_fallback()
    {
        using var host = new GameTestHost();
        DataBase.Parse<RemoteConfig>(Rows("""{"key":""}""", """{"key":"IS_ON","value":"1"}"""));

        Assert.False(DataBase.ContainsKey<RemoteConfig>(RemoteConfig.AO_MV));
        Assert.Equal("", RemoteConfig.Text(RemoteConfig.AO_MV));
        Assert.Equal(-1, RemoteConfig.Int(RemoteConfig.PD_INTERVAL, -1));
        Assert.Equal(5f, RemoteConfig.Float(RemoteConfig.PD_INTERVAL, 5f));
        // The missing keys read so far must leave no report, so the one expected below can only
        // come from UPGRADE_VALUE.
        Assert.Empty(host.Problems());

        Assert.Equal(0, RemoteConfig.Int(RemoteConfig.UPGRADE_VALUE));
        Assert.Equal(["RemoteConfig: no row for the key UPGRADE_VALUE"], host.Problems());
        // Pins the number of distinct keys, so adding or removing one means changing this count.
        Assert.Equal(48, RemoteConfig.AllKeys.Distinct().Count());
    }

    [Fact]
    public void A_missing_balance_key_reads_zero_and_is_named()
    {
        using var host = new GameTestHost();
        DataBase.Parse<BalanceData_TimeAttack_Dynamic>(Rows("""{"key":""}""", """{"key":"rule_gameplay_time","value":75}"""));

        Assert.Equal(75f, BalanceRow.Value<BalanceData_TimeAttack_Dynamic>(BalanceData_TimeAttack.rule_gameplay_time));
        // The key is the same, but only the dynamic table was filled. The read does not fall back
        // to it, and the report names the type that was asked.
        Assert.Equal(0f, BalanceRow.Value<BalanceData_TimeAttack>(BalanceData_TimeAttack.rule_gameplay_time));
        Assert.Equal(["BalanceData_TimeAttack: no row for the key rule_gameplay_time"], host.Problems());
    }

    [Fact]
    public void Rows_hold_their_values_for_the_overwrite_at_start_up()
    {
        using var host = new GameTestHost();
        DataBase.Parse<RemoteConfig>(Rows("""{"key":""}""", """{"key":"B","value":"1"}""", """{"key":"A","value":"2"}"""));

        var all = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
        // Rows keep the order of the table and are not sorted by key.
        Assert.Equal(["B", "A"], all.Select(r => r.key));
        // GetValues hands out the stored row objects themselves, and Int converts the text at each
        // read, so the new value shows at once.
        all[0].value = "9";
        Assert.Equal(9, RemoteConfig.Int("B"));
    }
}
