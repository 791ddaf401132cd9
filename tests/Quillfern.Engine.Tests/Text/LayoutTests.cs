/*
 * Checks line breaking, alignment, auto-sizing and change detection by laying text out in boxes of
 * known size and reading lines, bounds and glyph origins. Most tests start from the Body style and
 * change only the property under test. Coordinates have their origin at the box's lower left with
 * Y growing upwards, which the expected positions depend on.
 */
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.Tests.Text;

public sealed class LayoutTests : IDisposable
{
    readonly TextSystem text = Fonts.NewSystem();
    static readonly TextStyle Body = TextStyle.Default with { Size = 32, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top };

    public void Dispose() => text.Dispose();

    /// <summary>
    /// Start and Length index PlainText, the text after tags are removed. A space at which a line
    /// wraps lies outside both lines, so the expected strings carry none at the break.
    /// </summary>
    static List<string> Lines(TextLayout l) => l.Lines.Select(line => l.PlainText.Substring(line.Start, line.Length)).ToList();

    /// <summary>
    /// In the Japanese case about ten characters of 32 units fit in 330, but the eleventh is 。,
    /// which may not start a line, so ね moves down with it. The next line gives up し in the same
    /// way, because ょ would follow. A word with no break point, such as the long Latin one, is cut
    /// where the width runs out.
    /// </summary>
    [Theory]
    [InlineData("one two three four five six", 260, "one two three|four five six")]
    [InlineData("first\nsecond", 2000, "first|second")]
    [InlineData("今日はいい天気ですね。明日も晴れるでしょう。", 330, "今日はいい天気です|ね。明日も晴れるで|しょう。")]
    [InlineData("Supercalifragilistic", 150, "Supercali|fragilistic")]
    [InlineData("マグネット 10秒", 220, "マグネット|10秒")]
    public void Lines_break_where_the_script_allows(string s, float width, string expected)
    {
        var l = text.Layout(s, Body, new Vector2(width, 1000));
        Assert.Equal(expected, string.Join('|', Lines(l)));
        Assert.All(l.Lines, line => Assert.True(line.Width <= width + 0.01f));
        Assert.All(Lines(l), line => Assert.False(line.Length > 0 && "、。ょ".Contains(line[0]), "a line starts with a closing mark"));
    }

    [Theory]
    [InlineData("اللغة", true)]
    [InlineData("المستوى 12", true)]
    [InlineData("Lv 12", false)]
    public void Left_aligned_text_hangs_from_the_side_its_paragraph_starts_on(string s, bool fromRight)
    {
        var l = text.Layout(s, Body, new Vector2(600, 100));
        // Left means the side where the paragraph starts: a right-to-left text 100 wide would have
        // its bounds at X = 500 in this box.
        Assert.Equal(fromRight ? 600 - l.Bounds.Width : 0, l.Bounds.X, 2);
        Assert.Equal(fromRight, l.Glyphs.Min(g => g.Origin.X) > 300);
    }

    [Fact]
    public void An_arabic_label_keeps_the_size_of_a_latin_one_in_a_box_made_for_latin()
    {
        // Auto-size is on, so if the Arabic face's line were too tall for the 60-unit box, it
        // would show as a FontSize below 40.
        var style = Body with { Size = 40, AutoSize = true, MinSize = 8, Wrap = false };
        var box = new Vector2(400, 60);
        Assert.Equal(40, text.Layout("SHOP", style, box).FontSize);
        Assert.Equal(40, text.Layout("المتجر", style with { Family = "Arabic" }, box).FontSize);
    }

    [Fact]
    public void Thai_breaks_between_clusters_when_a_line_overflows()
    {
        const string s = "ยินดีต้อนรับสู่สนามแข่งขันงูที่สนุกที่สุด";
        var l = text.Layout(s, Body, new Vector2(200, 1000));
        var lines = Lines(l);
        Assert.True(lines.Count >= 3, string.Join('|', lines));
        // The text has no spaces, so joining the lines must give back every character.
        Assert.Equal(s, string.Concat(lines));
        // A line that starts with a nonspacing mark would have been cut between a consonant and
        // its vowel or tone sign.
        foreach (var line in lines)
            Assert.NotEqual(UnicodeCategory.NonSpacingMark, CharUnicodeInfo.GetUnicodeCategory(line[0]));
        Assert.True(l.Bounds.Width <= 200.01f);
    }

    [Fact]
    public void Auto_size_shrinks_long_german_to_fit_and_leaves_short_text_alone()
    {
        const string german = "Geschwindigkeitsbegrenzungsüberschreitung! Tippe zweimal, um die Schlange zu beschleunigen";
        var box = new Vector2(300, 90);
        var fixedSize = text.Layout(german, Body with { Size = 48 }, box);
        // Proves that the text overflows at 48, so that the auto-sized layout below really has to
        // shrink.
        Assert.False(fixedSize.Fits);
        Assert.True(fixedSize.Bounds.Height > box.Y);

        var auto = text.Layout(german, Body with { Size = 48, AutoSize = true, MinSize = 8 }, box);
        Assert.True(auto.Fits);
        // Both ends are left out on purpose: a result of 8 or 48 would mean that the size merely
        // stopped at a limit.
        Assert.InRange(auto.FontSize, 8.01f, 47.9f);
        Assert.True(auto.Bounds.Width <= box.X + 0.01f && auto.Bounds.Height <= box.Y + 0.01f, auto.Bounds.ToString());
        // The search finds (nearly) the largest size that fits, not just any size.
        Assert.False(text.Layout(german, Body with { Size = auto.FontSize + 0.5f }, box).Fits);

        Assert.Equal(48, text.Layout("Los!", Body with { Size = 48, AutoSize = true }, box).FontSize);

        // A single long word shrinks until it fits whole rather than being cut.
        var word = text.Layout("Geschwindigkeitsbegrenzung", Body with { Size = 48, AutoSize = true, MinSize = 8 }, new Vector2(300, 200));
        Assert.Equal(1, word.LineCount);
        Assert.True(word.Bounds.Width <= 300.01f);
    }

    /// <summary>
    /// The factors fx and fy give the share of free space left of and below the text. Top therefore
    /// has fy 1: a block 40 high in the 400-high box has its lower edge at 360.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, TextVerticalAlign.Top, 0, 1)]
    [InlineData(TextAlign.Center, TextVerticalAlign.Middle, 0.5f, 0.5f)]
    [InlineData(TextAlign.Right, TextVerticalAlign.Bottom, 1, 0)]
    public void Alignment_places_the_lines_in_the_box(TextAlign h, TextVerticalAlign v, float fx, float fy)
    {
        var box = new Vector2(600, 400);
        var b = text.Layout("Play", Body with { Align = h, VerticalAlign = v }, box).Bounds;
        Assert.Equal(fx * (box.X - b.Width), b.X, 0.5f);
        Assert.Equal(fy * (box.Y - b.Height), b.Y, 0.5f);
    }

    [Fact]
    public void Line_spacing_and_preferred_size()
    {
        var one = text.Layout("a\nb", Body, new Vector2(500, 500));
        var loose = text.Layout("a\nb", Body with { LineSpacing = 1.5f }, new Vector2(500, 500));
        Assert.Equal(2, one.LineCount);
        // The factor applies to the full height of both lines, not just to the gap: two lines of
        // height h grow from 2h to 3h, where stretching only the gap would give 2.5h.
        Assert.Equal(one.Bounds.Height * 1.5f, loose.Bounds.Height, 0.1f);

        var wrapped = text.Layout("a rather long button label", Body, new Vector2(120, 500));
        Assert.True(wrapped.LineCount > 1);
        Assert.Equal(1, text.Layout("a rather long button label", Body, new Vector2(5000, 500)).LineCount);
        // PreferredSize is measured as if the text were not wrapped, so it is wider than the
        // 120-unit box and lower than the wrapped block.
        Assert.True(wrapped.PreferredSize.X > 120 && wrapped.PreferredSize.Y < wrapped.Bounds.Height);
    }

    [Fact]
    public void Update_lays_out_again_only_when_something_changed()
    {
        var layout = text.CreateLayout();
        var s = "Score 10";
        // Each call is compared with the one before it, so the order of these steps matters.
        Assert.True(layout.Update(s, Body, new Vector2(300, 60)));
        Assert.False(layout.Update(s, Body, new Vector2(300, 60)));
        // A new string and a copied style with equal contents count as unchanged: the comparison
        // is by value, not by reference.
        Assert.False(layout.Update(string.Concat("Score ", "10"), Body with { }, new Vector2(300, 60)));
        Assert.True(layout.Update(s, Body, new Vector2(200, 60)));
        Assert.True(layout.Update(s, Body with { Size = 20 }, new Vector2(200, 60)));
        // The tags leave no text, which is still a change and gives an empty layout rather than an
        // error.
        Assert.True(layout.Update("<b></b>", Body, new Vector2(200, 60)));
        Assert.Equal((0, 0), (layout.LineCount, layout.Glyphs.Count));
        text.Language = "ja";
        Assert.True(layout.Update(s, Body with { Size = 20 }, new Vector2(200, 60)));
    }
}
