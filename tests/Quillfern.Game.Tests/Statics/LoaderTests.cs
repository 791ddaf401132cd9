/*
 * Checks how static tables get from files into the DataBase store. TableFolder writes an index of
 * versions and the table files; Helper.Init takes a parser, and Helper.Load then reads the index
 * and the tables it lists. Tests about a single table skip the files and hand JSON text to
 * DataBase.Parse. The store is static, so each test creates a GameTestHost first, which starts it
 * empty, and reads parse complaints from the host's problem list.
 */
using System.Globalization;
using Quillfern.Game.Core.Statics;
using static Quillfern.Game.Tests.Statics.TableFolder;

namespace Quillfern.Game.Tests.Statics;

/// <summary>
/// xUnit runs classes of one collection one after another, which the static store needs.
/// </summary>
[Collection("game")]
public sealed class LoaderTests : IDisposable
{
    readonly TableFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The host must exist before Init and Load, and it goes to the caller, who disposes it.
    /// </summary>
    GameTestHost Load(out bool loaded)
    {
        var host = new GameTestHost();
        Helper.Init(new Parser());
        loaded = Helper.Load();
        return host;
    }

    [Fact]
    public void Loads_the_listed_version_skips_missing_tables_and_ignores_unknown_names()
    {
        // StageData has files for versions 3 and 4, and boss_level tells them apart: 50 comes from
        // the listed 3, 999 would come from 4. NameData is listed without a file, and NotATable
        // has a file but no matching type; neither may raise a problem.
        folder.Index("""{ "StageData": "3", "NameData": 1, "NotATable": 2, "SkinData": {} }""")
            .Table("StageData", 3, Rows("""{"id":0}""", """{"id":1,"group":1,"stage":1,"boss_level":50}"""))
            .Table("StageData", 4, Rows("""{"id":0}""", """{"id":1,"group":1,"stage":1,"boss_level":999}"""))
            .Table("NotATable", 2, Rows("""{"id":0}""", """{"id":1}"""))
            .Table("SkinData", 0, Rows("""{"id":0}""", """{"id":7,"type":1}"""));
        using var host = Load(out var loaded);

        Assert.True(loaded);
        Assert.Equal(50, StageData.GetData(1, 1)!.boss_level);
        Assert.Equal(7, SkinData.GetData(7)!.id); // a version that is not a number reads as 0
        Assert.Empty(NameData.DataList);
        Assert.Null(DataBase.Get<NameData>(1));
        Assert.Empty(host.Problems());
        Assert.Contains("\"StageData\"", Helper.staticVersions);
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("not json")]
    public void An_index_that_is_not_an_object_loads_nothing(string index)
    {
        // The table file is valid and present, so the null lookup below shows that the broken
        // index alone stopped the load.
        folder.Index(index).Table("StageData", 0, Rows("""{"id":0}""", """{"id":1,"group":1,"stage":1}"""));
        using var host = Load(out var loaded);

        Assert.False(loaded);
        Assert.Null(StageData.GetData(1, 1));
        Assert.Contains(host.Problems(), p => p.Contains("versions is not a JSON object"));
    }

    [Fact]
    public void Without_an_index_loading_fails_quietly()
    {
        using var host = Load(out var loaded);
        Assert.False(loaded);
        Assert.Equal("", Helper.staticVersions);
    }

    [Fact]
    public void A_repeated_id_or_key_replaces_the_earlier_row_in_its_place_and_both_rows_reach_their_lookups()
    {
        // Id 5 comes twice around id 2, so the order stays 5, 2 while the factor of 5 becomes 3.
        // The bare 7 is not an object and is skipped without a report. The two NationSkinData rows
        // share id 1, yet both nation codes must be found.
        folder.Index("""{ "FlowEventData": 1, "RemoteConfig": 1, "NationSkinData": 1 }""")
            .Table("FlowEventData", 1, Rows("""{"id":0}""", """{"id":5,"factor":1}""", """{"id":2,"factor":2}""", """{"id":5,"factor":3}""", "7"))
            .Table("RemoteConfig", 1, Rows("""{"id":0,"key":""}""", """{"key":"A","value":"1"}""", """{"key":"A","value":"2"}"""))
            .Table("NationSkinData", 1, Rows("""{"id":0}""", """{"id":1,"nation_code":410,"skin_id":3}""", """{"id":1,"nation_code":392,"skin_id":4}"""));
        using var host = Load(out _);

        Assert.Equal([5, 2], DataBase.GetValues<FlowEventData>(DataBase.TYPE_BY.ID).Select(r => r.id));
        Assert.Equal([3, 2], DataBase.GetValues<FlowEventData>(DataBase.TYPE_BY.ID).Select(r => r.factor));
        Assert.Equal("2", DataBase.Get<RemoteConfig>("A")!.value);
        Assert.Equal((3, 4), (NationSkinData.GetSkinID(410), NationSkinData.GetSkinID(392)));
        Assert.Empty(host.Problems());
        // Rows with id 0 enter no id index, yet the index exists.
        Assert.Equal(0, DataBase.GetCount<RemoteConfig>());
        Assert.Equal(["A"], DataBase.GetKeys<RemoteConfig>());
    }

    /// <summary>
    /// An empty array, an array with nothing but the id 0 row, and a lone object all count as
    /// having no rows.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""[{"id":0}]""")]
    [InlineData("""{"id":0}""")]
    public void A_table_without_rows_is_reported_as_empty(string text)
    {
        using var host = new GameTestHost();
        DataBase.Parse<StageData>(text);
        Assert.Contains("Static - StageData이 비어있습니다.", host.Problems());
        Assert.Empty(DataBase.GetIds<StageData>());
    }

    [Fact]
    public void Columns_convert_through_their_text()
    {
        using var host = new GameTestHost();
        var culture = CultureInfo.CurrentCulture;
        // German uses a comma for decimals, so "0.5" reads as one half only if parsing ignores the
        // current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // Row 1 has values that convert, and "0" for a bool gives true. In row 2, "7.5" is not
            // a whole number and 1e50 overflows a float, so both become 0; " -3 " is trimmed and
            // kind "2" is taken as the number of Boss. In row 3, "FALSE" is matched without regard
            // to case, "Dragon" becomes Unknown and a JSON true is no integer, so count is 0.
            DataBase.Parse<Sample>(Rows("""{"id":0}""",
                """{"id":1,"count":"7","whole":7,"ratio":"0.5","on":"0","kind":"Boss","big":"123456789012","wide":1.5,"extra":1}""",
                """{"id":2,"count":"7.5","ratio":"1e50","on":"","kind":"2","whole":" -3 "}""",
                """{"id":3,"on":"FALSE","kind":"Dragon","count":true}"""));
        }
        finally
        {
            // Restored even when parsing throws, because later tests on this thread would
            // otherwise inherit the German culture.
            CultureInfo.CurrentCulture = culture;
        }
        var rows = DataBase.GetValues<Sample>(DataBase.TYPE_BY.ID);

        Assert.Equal((7, 7, 0.5f, true, ESkinType.Boss, 123456789012L, 0.0), (rows[0].count, rows[0].whole, rows[0].ratio, rows[0].on, rows[0].kind, rows[0].big, rows[0].wide));
        Assert.Equal((0, -3, 0f, false, ESkinType.Boss), (rows[1].count, rows[1].whole, rows[1].ratio, rows[1].on, rows[1].kind));
        Assert.Equal((0, false, ESkinType.Unknown, "", ""), (rows[2].count, rows[2].on, rows[2].kind, rows[2].key, rows[2].note));
        Assert.DoesNotContain("wide", RowColumns.ColumnsOf(typeof(Sample)));
    }

    [Fact]
    public void A_new_run_starts_with_an_empty_store()
    {
        using (new GameTestHost())
        {
            DataBase.Parse<StageData>(Rows("""{"id":0}""", """{"id":1,"group":1,"stage":1}"""));
            DataBase.SetInitialized();
            // Shows that there was something to clear; without it the checks on the next host
            // would pass on a store that was never filled.
            Assert.NotNull(StageData.GetData(1, 1));
        }
        using var next = new GameTestHost();
        Assert.False(DataBase.Initialized);
        Assert.Null(StageData.GetData(1, 1));
        Assert.Empty(DataBase.GetIds<StageData>());
    }

    /// <summary>A row with every kind of column, an enumeration and a field the binder leaves alone.</summary>
    public sealed class Sample : Data
    {
        public int count;
        public int whole;
        public float ratio;
        public bool on;
        public ESkinType kind;
        public long big;
        /// <summary>
        /// A double is not bound as a column, so the 1.5 in row 1 leaves it at 0.
        /// </summary>
        public double wide;
        /// <summary>
        /// The initial value shows that an absent text column is overwritten with an empty string
        /// and not left as it was.
        /// </summary>
        public string note = "true";
    }
}
