using System.Numerics;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.Tests.Text;

public sealed class BidiTests : IDisposable
{
    readonly TextSystem text = Fonts.NewSystem();

    public void Dispose() => text.Dispose();

    static (string Levels, int Paragraph) Levels(string s, bool rtlLanguage)
    {
        var levels = new byte[s.Length];
        var para = Bidi.Resolve(s.Select(c => (int)c).ToArray(), levels, rtlLanguage);
        return (string.Concat(levels), para);
    }

    /// <summary>The characters from left to right as the line is drawn.</summary>
    static string Visual(string s, bool rtlLanguage = true)
    {
        var levels = new byte[s.Length];
        Bidi.Resolve(s.Select(c => (int)c).ToArray(), levels, rtlLanguage);
        var order = Enumerable.Range(0, s.Length).ToArray();
        Bidi.Reorder(order, levels);
        return string.Concat(order.Select(i => s[i]));
    }

    // Levels worked out by hand from the algorithm's rules; ب is an Arabic letter, א a Hebrew one.
    [Theory]
    [InlineData("abc", false, "000", 0)]
    [InlineData("אבג", false, "111", 1)]
    [InlineData("ab אב 12", false, "00011122", 0)]     // digits after Hebrew stay European; the space before them goes right to left
    [InlineData("אב 12 ab", false, "11122122", 1)]     // a space between a number and Latin takes the paragraph's direction
    [InlineData("ب 12", false, "1122", 1)]             // digits after an Arabic letter are Arabic numbers
    [InlineData("ب 1-2", false, "11212", 1)]           // a hyphen joins European numbers only; between Arabic ones it stays neutral
    [InlineData("א 1-2", false, "11222", 1)]
    [InlineData("ب -3", false, "1122", 1)]             // a sign in front of a number is part of it
    [InlineData("a+1", false, "000", 0)]
    [InlineData("ب +1.5K", false, "1122222", 1)]
    [InlineData("ب 50%", false, "11222", 1)]
    [InlineData("א 50%", false, "11222", 1)]
    [InlineData("ب 12:05", false, "1122222", 1)]
    [InlineData("ب 1,234", false, "1122222", 1)]
    [InlineData("ب ١٢٣", false, "11222", 1)]
    [InlineData("ب Lv.629", false, "11222222", 1)]      // digits after Latin letters are left to right
    [InlineData("+1.5K", true, "00000", 0)]            // no right-to-left letter: the paragraph stays left to right
    [InlineData("1٫5K", true, "0200", 0)]              // the Arabic decimal separator is a number, not a letter
    [InlineData("ب\u06501", false, "112", 1)]          // a mark takes the type of its letter
    [InlineData("ب\nab", false, "1122", 1)]            // a line break ends a run; the next line keeps the paragraph level
    [InlineData("a\tب", false, "001", 0)]              // a tab sits at the paragraph level
    [InlineData("ب \u200Bx ", false, "11121", 1)]      // a zero-width space goes with the character before it; trailing space at the paragraph level
    [InlineData("Tizz أطاح", true, "222211111", 1)]      // in Arabic, a line with any Arabic letter reads right to left
    [InlineData("Tizz أطاح", false, "000001111", 0)]
    public void Levels_follow_the_bidirectional_rules(string s, bool rtlLanguage, string levels, int paragraph) =>
        Assert.Equal((levels, paragraph), Levels(s, rtlLanguage));

    [Theory]
    [InlineData("الربح +1.5K", "+1.5K")]
    [InlineData("السعر 2.00K بدلا من 1.00K", "2.00K")]
    [InlineData("السعر 2.00K بدلا من 1.00K", "1.00K")]
    [InlineData("الوقت 12:05", "12:05")]
    [InlineData("خصم 50% اليوم", "50%")]
    [InlineData("خصم ٪50 اليوم", "٪50")]
    [InlineData("النقاط -3", "-3")]
    [InlineData("الأفضل : Lv.629", "Lv.629")]
    [InlineData("العدد 1,234 لاعب", "1,234")]
    [InlineData("المرتبة #12", "#12")]
    [InlineData("المستوى ١٢٫٥ الآن", "١٢٫٥")]
    [InlineData("سرعة +5 لمدة 8 ث", "+5")]
    public void A_number_inside_arabic_keeps_its_own_order(string s, string number)
    {
        var visual = Visual(s);
        Assert.Contains(number, visual, StringComparison.Ordinal);
        // The sentence reads right to left: its first letter is drawn rightmost.
        Assert.Equal(s[0], visual[^1]);
    }

    [Fact]
    public void A_signed_amount_in_an_arabic_label_is_drawn_in_its_own_order()
    {
        const string s = "احصل على +1.5K الآن";
        var glyphs = text.Layout(s, TextStyle.Default with { Size = 40, Wrap = false, Language = "ar" }, new Vector2(2000, 200)).Glyphs;
        var start = s.IndexOf('+', StringComparison.Ordinal);
        var xs = Enumerable.Range(start, 5).Select(i => glyphs.Single(g => g.Cluster == i).Origin.X).ToArray();
        Assert.True(xs.Zip(xs.Skip(1)).All(p => p.First < p.Second), string.Join(", ", xs));
        Assert.True(glyphs.Where(g => g.Cluster < 4).Min(g => g.Origin.X) > xs[^1], "the opening words should stand right of the amount");
    }
}
