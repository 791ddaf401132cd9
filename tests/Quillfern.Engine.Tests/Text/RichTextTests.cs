/*
 * Checks how markup in a string turns into plain text, glyph colours, glyph sizes and link
 * rectangles. Tags are removed from PlainText, and a glyph's Cluster is an index into that
 * stripped text, so the tests find a glyph through its character there and not through the source
 * string.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.Tests.Text;

public sealed class RichTextTests : IDisposable
{
    readonly TextSystem text = Fonts.NewSystem();
    static readonly TextStyle Body = TextStyle.Default with { Size = 30, Align = TextAlign.Left, Wrap = false };

    public void Dispose() => text.Dispose();

    TextLayout Lay(string s, TextStyle? style = null) => text.Layout(s, style ?? Body, new Vector2(2000, 200));

    /// <summary>
    /// A tag counts only if both its name and its value are understood: `&lt;color=red&gt;` stays
    /// visible because the value is not in hex form, and so does a closing tag with nothing to
    /// close.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>Red</color> plain", "Red plain")]
    [InlineData("<b>bold</b> <size=50%>small</size>", "bold small")]
    [InlineData("a <wave>b</wave> c", "a <wave>b</wave> c")]
    [InlineData("</color>x<color=red>y", "</color>x<color=red>y")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<link=shop>Shop</link>", "Shop")]
    public void Known_tags_are_read_and_others_shown_as_typed(string source, string plain) =>
        Assert.Equal(plain, Lay(source).PlainText);

    [Fact]
    public void Plain_mode_shows_tags_literally() =>
        Assert.Equal("<color=#ff0000>Red</color>", Lay("<color=#ff0000>Red</color>", Body with { RichText = false }).PlainText);

    [Fact]
    public void Colour_spans_tint_their_glyphs_and_nest()
    {
        var l = Lay("a<color=#ff0000>b<color=#00ff0080>c</color>d</color>e");
        // Single throws unless exactly one glyph matches, so each letter may occur only once in
        // the test string.
        Color At(char c) => l.Glyphs.Single(g => l.PlainText[g.Cluster] == c).Color;
        Assert.Equal(Color.White, At('a'));
        Assert.Equal(new Color(1, 0, 0), At('b'));
        Assert.Equal(Color.FromBytes(0, 255, 0, 128), At('c'));
        // Closing the inner span returns to the enclosing red, not to the style's white.
        Assert.Equal(new Color(1, 0, 0), At('d'));
        Assert.Equal(Color.White, At('e'));
    }

    [Fact]
    public void Size_tags_scale_or_set_the_size()
    {
        var l = Lay("a<size=50%>b</size><size=60>c<size=50%>d</size></size>");
        float At(char c) => l.Glyphs.Single(g => l.PlainText[g.Cluster] == c).Size;
        // A percentage refers to the enclosing size: 50% of 30 gives 15 for b, but 50% of 60 gives
        // 30 for d.
        Assert.Equal([30f, 15f, 60f, 30f], "abcd".Select(At));
        // When auto-size shrinks the text, sized spans shrink in proportion.
        var shrunk = text.Layout(l.Text, Body with { AutoSize = true, MinSize = 5 }, new Vector2(60, 30));
        Assert.True(shrunk.FontSize < 30);
        var c = shrunk.Glyphs.Single(g => shrunk.PlainText[g.Cluster] == 'c').Size;
        // If the text shrank from 30 to 15, the span set to 60 would have to be 30.
        Assert.Equal(60 * shrunk.FontSize / 30, c, 0.01f);
    }

    [Fact]
    public void Links_are_hit_on_their_words_only_with_one_rectangle_per_line()
    {
        var l = text.Layout("Read <link=terms>the terms</link> and <link=privacy>privacy\nnotes</link> now",
            Body with { Wrap = false }, new Vector2(600, 400));
        // The line break inside the privacy link splits it, so its id appears twice, once per
        // line.
        Assert.Equal(["terms", "privacy", "privacy"], l.Links.Select(k => k.Id));
        Assert.All(l.Links, k => Assert.Equal(k.Id, l.LinkAt(k.Rect.Center)));
        // The rectangles cover the linked words and nothing around them.
        float X(int cluster) => l.Glyphs.First(g => g.Cluster == cluster).Origin.X;
        var terms = l.Links[0].Rect;
        Assert.Equal(X(l.PlainText.IndexOf("the", StringComparison.Ordinal)), terms.X, 0.01f);
        Assert.True(terms.XMax <= X(l.PlainText.IndexOf(" and", StringComparison.Ordinal)) + 0.01f);
        var read = l.Glyphs.First(g => g.Cluster == 0);
        // This point lies within the unlinked first letter; the next one lies to the right of the
        // link, past its last word.
        Assert.Null(l.LinkAt(read.Origin + new Vector2(2, 8)));
        Assert.Null(l.LinkAt(new Vector2(terms.XMax + 30, terms.Center.Y)));
        // Y grows upwards, so the first line's rectangle has its lower edge at or above the upper
        // edge of the second's.
        Assert.True(l.Links[1].Rect.Y > l.Links[2].Rect.YMax - 0.01f, "the second line's rectangle is below the first");
    }
}
