/*
 * Pins down the results of the string, hash, date and JSON helpers with literal inputs and
 * outputs. The text helpers are extension methods called straight on their input, with no game
 * host. The JSON test moves values between a JsonObject and the public fields of Row, reusing one
 * row across several reads so that leftovers from an earlier read would show.
 */
using System.Text.Json.Nodes;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Tests.Foundation;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so tests under this name never touch
/// process-wide state at the same time.
/// </summary>
[Collection("game")]
public sealed class TextTests
{
    /// <summary>
    /// Boss is 4 while its position is 1, so a mix-up of number and position would fail.
    /// </summary>
    public enum Kind { None, Boss = 4 }

    public sealed class Row
    {
        public int id;
        public string key = "";
        public bool on;
        public float speed;
        public long big;
        public Kind kind;
        public double ignoredOnRead;
    }

    [Theory]
    [InlineData("boss_level", "BossLevel")]
    [InlineData("_a_b", "_AB")]
    [InlineData("", "")]
    public void Snake_case_to_pascal_case(string text, string expected) => Assert.Equal(expected, text.ConvertClassString());

    [Fact]
    public void Text_functions()
    {
        // Only text over seven characters is cut, so the seven-letter input returns without dots.
        Assert.Equal(("abcdefg...", "abcdefg"), ("abcdefgh".Short(), "abcdefg".Short()));
        Assert.Equal("caf\\u00e9\\u000a", "café\n".UTF8());
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".Md5Sum());
        Assert.Equal("ungWv48Bz+pBQUDeXa4iI7ADYaOWF3qctBD/YfIAFa0=", "abc".ToSha256());
        Assert.Equal("YQAArA==", "a가".EncodeToBase64());
        Assert.Equal("a가", "YQAArA==".DecodeFromBase64());
        // A null from the callback drops that character: both '-' and 'y' vanish.
        Assert.Equal("xz", "x-yz".ReplaceChar(c => c == '-' ? null : c == 'y' ? null : c));
        Assert.Equal("1,2,3", new List<int> { 1, 2, 3 }.Join());
        Assert.Equal("", ((int[]?)null).Join());
        var date = new DateTime(2026, 3, 1, 14, 5, 9);
        Assert.Equal("2026/03/01 14:05:09", date.DateTimeToString());
        Assert.Equal(date, "2026/03/01 14:05:09".ToDateTime());
        // Text that does not parse gives DateTime.MinValue and does not throw.
        Assert.Equal(DateTime.MinValue, "1 March".ToDateTime());
    }

    [Fact]
    public void Records_bind_to_json_objects_by_public_fields()
    {
        var json = new JsonObject { ["id"] = "12", ["key"] = 7, ["on"] = "0", ["speed"] = "1.5", ["big"] = 9000000000L, ["kind"] = "Boss" };
        var row = new Row();
        Assert.True(json.DecodeTo(ref row));
        // The types are crossed on purpose, and "0" binds to true because the text is not empty.
        Assert.Equal((12, "7", true, 1.5f, 9000000000L, Kind.Boss), (row.id, row.key, row.on, row.speed, row.big, row.kind));

        json["kind"] = "boss";
        json["on"] = "";
        json["id"] = "5.0";
        Assert.True(json.DecodeTo(ref row));
        // Names match by case and "5.0" is no whole number, so both fields fall back to their
        // defaults, overwriting 12 and Boss.
        Assert.Equal((0, false, Kind.None), (row.id, row.on, row.kind));
        json["kind"] = "4";
        json.DecodeTo(ref row);
        Assert.Equal(Kind.Boss, row.kind);

        var written = new Row { id = 3, key = "null", big = 5, kind = Kind.Boss, ignoredOnRead = 0.25 }.EncodeToJsonClass();
        // The key holding "null" and the long field are left out, while false and 0 are written
        // and the enum goes out as its number.
        Assert.Equal("""{"id":3,"on":false,"speed":0,"kind":4,"ignoredOnRead":0.25}""", written.ToJsonString());
        Assert.False(((JsonObject?)null).DecodeTo(ref row));
    }
}
