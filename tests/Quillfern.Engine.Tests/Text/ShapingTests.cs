using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.Tests.Text;

public sealed class ShapingTests : IDisposable
{
    readonly TextSystem text = Fonts.NewSystem();
    static readonly TextStyle Plain = TextStyle.Default with { Size = 40, Wrap = false, Align = TextAlign.Left };

    public void Dispose() => text.Dispose();

    TextLayout Lay(string s, TextStyle? style = null, float width = 2000) =>
        text.Layout(s, style ?? Plain, new Vector2(width, 1000));

    [Fact]
    public void Arabic_joins_and_runs_right_to_left()
    {
        const string word = "سعيد";  // no lam-alef, so one glyph per letter
        var joined = Lay(word).Glyphs;
        Assert.Equal(word.Length, joined.Count);
        Assert.All(joined, g => Assert.Equal("Arabic", g.Face.Name));
        // Each letter alone takes its isolated form; inside the word at least the inner ones change shape.
        var isolated = word.Select(c => Lay(c.ToString()).Glyphs[0].Glyph).ToArray();
        var byCluster = joined.OrderBy(g => g.Cluster).Select(g => g.Glyph).ToArray();
        Assert.True(byCluster.Zip(isolated).Count(p => p.First != p.Second) >= 2, "letters kept their isolated forms");
        // Visual order runs right to left: the first letter is drawn rightmost.
        var xs = joined.OrderBy(g => g.Cluster).Select(g => g.Origin.X).ToArray();
        Assert.True(xs.Zip(xs.Skip(1)).All(p => p.First > p.Second), string.Join(", ", xs));
    }

    [Fact]
    public void Digits_and_latin_inside_arabic_keep_left_to_right_order()
    {
        const string s = "المستوى 123 Max";
        var glyphs = Lay(s).Glyphs;
        float X(char c) => glyphs.Single(g => g.Cluster == s.IndexOf(c, StringComparison.Ordinal)).Origin.X;
        Assert.True(X('1') < X('2') && X('2') < X('3'), "digits reversed");
        Assert.True(X('M') < X('a') && X('a') < X('x'), "latin word reversed");
        // The paragraph is right to left: the Arabic word, said first, is drawn rightmost.
        Assert.True(glyphs.Where(g => g.Cluster < 7).Min(g => g.Origin.X) > X('3'));
        Assert.True(X('x') < X('1'), "the later latin word should sit left of the number");
    }

    [Fact]
    public void Arabic_inside_a_latin_line_reads_right_to_left_in_place()
    {
        const string s = "Player سعيد wins";
        var glyphs = Lay(s).Glyphs;
        float X(int i) => glyphs.Single(g => g.Cluster == i).Origin.X;
        var (first, last) = (s.IndexOf('س', StringComparison.Ordinal), s.IndexOf('د', StringComparison.Ordinal));
        Assert.True(X(first) > X(last), "the Arabic word kept left-to-right order");
        Assert.True(X(last) > X(s.IndexOf('r', StringComparison.Ordinal)) && X(first) < X(s.IndexOf('w', StringComparison.Ordinal)));
    }

    [Fact]
    public void In_arabic_a_line_that_opens_with_a_latin_name_still_reads_right_to_left()
    {
        const string s = "Tizz أطاح بك!";
        float X(TextLayout l, int cluster) => l.Glyphs.Single(g => g.Cluster == cluster).Origin.X;
        var arabic = Lay(s, Plain with { Language = "ar" });
        Assert.True(X(arabic, 0) > X(arabic, s.IndexOf('أ', StringComparison.Ordinal)), "the name, said first, should stand rightmost");
        Assert.True(X(arabic, s.Length - 1) < X(arabic, s.IndexOf('ك', StringComparison.Ordinal)), "the closing mark should end the line on the left");
        // In a left-to-right language the same line opens with the name on the left.
        var english = Lay(s);
        Assert.True(X(english, 0) < X(english, s.IndexOf('أ', StringComparison.Ordinal)));
    }

    [Fact]
    public void Thai_marks_stack_without_advancing_the_pen()
    {
        // Vowel and tone marks add no width: the word is as wide as its two base consonants.
        Assert.Equal(Lay("ทน").Bounds.Width, Lay("ที่นี่").Bounds.Width, 0.01f);
        Assert.All(Lay("ที่นี่").Glyphs, g => Assert.Equal("Thai", g.Face.Name));
        // A tone mark over an upper vowel is lifted (or swapped for a higher form) compared with one on a bare consonant.
        static (uint, float) Tone(TextLayout l) => (l.Glyphs[^1].Glyph, l.Glyphs[^1].Origin.Y);  // the tone mark comes last
        Assert.NotEqual(Tone(Lay("ท่")), Tone(Lay("ที่")));
    }

    [Theory]
    [InlineData("Hello", "Heavy")]
    [InlineData("Привет", "Heavy")]
    [InlineData("你好世界", "CJK")]
    [InlineData("こんにちは", "CJK")]
    [InlineData("안녕하세요", "CJK")]
    [InlineData("สวัสดี", "Thai")]
    [InlineData("مرحبا", "Arabic")]
    public void Each_script_gets_the_face_that_has_it(string s, string face) =>
        Assert.All(Lay(s).Glyphs, g => Assert.Equal(face, g.Face.Name));

    [Fact]
    public void Mixed_text_falls_back_per_character_and_spaces_stay_with_their_neighbours()
    {
        var glyphs = Lay("Go 出发 now").Glyphs;
        Assert.Equal(["Heavy", "Heavy", "Heavy", "CJK", "CJK", "CJK", "Heavy", "Heavy", "Heavy"], glyphs.Select(g => g.Face.Name));
    }

    [Fact]
    public void Cjk_forms_follow_the_language()
    {
        // 令 has a Simplified, a Traditional and a Japanese form; the one CJK face picks by language.
        uint Glyph(string lang) => Lay("令", Plain with { Language = lang }).Glyphs[0].Glyph;
        Assert.Equal(3, new[] { Glyph("zh-Hans"), Glyph("zh-Hant"), Glyph("ja") }.Distinct().Count());
        Assert.Equal(Glyph("zh-Hans"), Glyph("zh"));
        Assert.Equal(Glyph("zh-Hant"), Glyph("zh-TW"));
    }

    [Fact]
    public void Kerning_narrows_a_kerned_pair()
    {
        var pair = Lay("AV").Bounds.Width;
        var apart = Lay("A").Bounds.Width + Lay("V").Bounds.Width;
        Assert.True(pair < apart - 0.5f, $"AV {pair} vs {apart}");
    }
}
