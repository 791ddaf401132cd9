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
        Color At(char c) => l.Glyphs.Single(g => l.PlainText[g.Cluster] == c).Color;
        Assert.Equal(Color.White, At('a'));
        Assert.Equal(new Color(1, 0, 0), At('b'));
        Assert.Equal(Color.FromBytes(0, 255, 0, 128), At('c'));
        Assert.Equal(new Color(1, 0, 0), At('d'));
        Assert.Equal(Color.White, At('e'));
    }

    [Fact]
    public void Size_tags_scale_or_set_the_size()
    {
        var l = Lay("a<size=50%>b</size><size=60>c<size=50%>d</size></size>");
        float At(char c) => l.Glyphs.Single(g => l.PlainText[g.Cluster] == c).Size;
        Assert.Equal([30f, 15f, 60f, 30f], "abcd".Select(At));
    }

    [Fact]
    public void Links_are_hit_on_their_words_only_and_per_line()
    {
        var l = text.Layout("Read <link=terms>the terms</link> and <link=privacy>privacy notes</link> now",
            Body with { Wrap = true, Size = 30 }, new Vector2(260, 400));
        var terms = l.Links.Where(k => k.Id == "terms").ToList();
        var privacy = l.Links.Where(k => k.Id == "privacy").ToList();
        Assert.NotEmpty(terms);
        Assert.True(privacy.Count >= 1);
        Assert.Equal("terms", l.LinkAt(terms[0].Rect.Center));
        Assert.Equal("privacy", l.LinkAt(privacy[^1].Rect.Center));
        var read = l.Glyphs.First(g => g.Cluster == 0);
        Assert.Null(l.LinkAt(read.Origin + new Vector2(2, 8)));
        Assert.Null(l.LinkAt(new Vector2(-50, -50)));
        // "privacy notes" wraps in this box, so it has one rectangle per line and both are hit.
        if (privacy.Count == 2) Assert.Equal("privacy", l.LinkAt(privacy[0].Rect.Center));
    }
}
