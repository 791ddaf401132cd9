/*
 * Pins down how JSON text is parsed, read and written. JsonText.Parse accepts comments and
 * trailing commas, while TryParse refuses both; on malformed text the two return null. Typed
 * readers then fetch members by key and fall back to zero, false, empty text or an empty container
 * instead of throwing.
 */
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;

namespace Quillfern.Engine.Tests.Json;

public sealed class JsonReadTests
{
    /// <summary>
    /// Shared by the tests here, which only read from it.
    /// </summary>
    static readonly JsonNode Row = JsonText.Parse("""
        {
          "count": 12, "countText": "12", "big": 9000000000, "fraction": 2.75, "fractionText": " 2.75 ",
          "flag": true, "flagText": "TRUE", "one": 1, "zeroText": "0", "name": "Zoë", "nothing": null,
          "list": [1, 2], "child": { "a": 1 }, "exp": 1e3, // comments and trailing commas are allowed
        }
        """)!;

    /// <summary>
    /// Columns are the key, then the expected bool, long, double and string. Whole-number reads cut
    /// the fraction, so 2.75 gives 2. A JSON true counts as 1, but the text "TRUE" is true only as
    /// a bool and 0 as a number. String reads keep the source spelling, as in "1e3".
    /// </summary>
    public static TheoryData<string, bool, long, double, string> Cases => new()
    {
        { "count", true, 12, 12, "12" },
        { "countText", true, 12, 12, "12" },
        { "big", true, 9000000000, 9e9, "9000000000" },
        { "fraction", true, 2, 2.75, "2.75" },
        { "fractionText", true, 2, 2.75, " 2.75 " },
        { "exp", true, 1000, 1000, "1e3" },
        { "flag", true, 1, 1, "true" },
        { "flagText", true, 0, 0, "TRUE" },
        { "one", true, 1, 1, "1" },
        { "zeroText", false, 0, 0, "0" },
        { "name", false, 0, 0, "Zoë" },
        { "nothing", false, 0, 0, "" },
        { "list", false, 0, 0, "" },
        { "missing", false, 0, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Members_read_leniently_through_their_text(string key, bool b, long l, double d, string s)
    {
        Assert.Equal(b, Row.Bool(key));
        Assert.Equal(l, Row.Long(key));
        // Int clamps instead of wrapping: 9000000000 reads as int.MaxValue.
        Assert.Equal((int)Math.Clamp(l, int.MinValue, int.MaxValue), Row.Int(key));
        Assert.Equal(d, Row.Double(key));
        Assert.Equal((float)d, Row.Float(key));
        Assert.Equal(s, Row.String(key));
    }

    [Fact]
    public void Containers_read_as_empty_when_missing_and_readers_accept_any_node()
    {
        Assert.Equal(2, Row.Array("list").Count);
        // A member of the wrong kind reads like a missing one, so an object asked for as an array
        // is empty.
        Assert.Empty(Row.Array("child"));
        Assert.Equal(1, Row.Object("child").Int("a"));
        Assert.Empty(Row.Object("missing"));
        Assert.Equal(2, Row.Array("list")[1].ToInt());
        Assert.Equal(0, ((JsonNode?)null).Int("count"));
        // JsonNode's own string indexer throws on an array; the reader must return its default
        // instead.
        Assert.Equal(0, Row["list"].Int("count"));
        Assert.Null(JsonText.Parse("{ not json"));
    }

    [Theory]
    [InlineData("""{ "a": 1 }""", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("{ not json", false)]
    [InlineData("""{ "a": 1, }""", false)]
    [InlineData("""{ "a": 1 } // note""", false)]
    public void Saved_files_read_strictly(string? text, bool reads)
    {
        var node = JsonText.TryParse(text);
        Assert.Equal(reads, node is not null);
        if (reads) Assert.Equal(1, node.Int("a"));
    }

    [Fact]
    public void Written_objects_keep_member_order_and_text_as_is()
    {
        // The keys are out of alphabetical order on purpose, so a writer that sorted them would
        // fail the checks below.
        var o = new JsonObject { ["zebra"] = 1, ["apple"] = "Zoë \"q\"", ["mango"] = new JsonArray(1, 2) };
        var text = JsonText.Write(o);
        Assert.True(text.IndexOf("zebra", StringComparison.Ordinal) < text.IndexOf("apple", StringComparison.Ordinal));
        Assert.Contains("Zoë \\\"q\\\"", text);
        Assert.Equal(["zebra", "apple", "mango"], JsonText.Parse(text)!.AsObject().Select(p => p.Key));
    }
}
