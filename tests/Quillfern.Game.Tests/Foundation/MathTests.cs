/*
 * Checks big-number unit notation in both directions, the integer and range helpers, the
 * change-tracking value and random enum picks. The notation tests pin formatting and parsing
 * separately and then as a round trip. A host is created where warnings or errors have to be read
 * back from the log.
 */
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Game.Foundation.Ext;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class MathTests
{
    enum Empty;

    enum Three { A, B, C }

    /// <summary>
    /// Each unit stands for three more digits, A for 10^3 and B for 10^6, with AA following Z at
    /// 10^81. Surplus digits are cut and not rounded, so 999999 is 999A and 12345 is 12.3A.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1.00A")]
    [InlineData("12345", "12.3A")]
    [InlineData("999999", "999A")]
    [InlineData("1000000", "1.00B")]
    [InlineData("1000000000000000000000000000000000000000000000000000000000000000000000000000000000", "1.00AA")]
    [InlineData("-123", "-123")]
    [InlineData("-1234", "-1.23A")]
    public void Unit_notation_cuts_to_three_digits(string value, string expected) =>
        Assert.Equal(expected, BigIntegerUtil.ToUnitString(BigInteger.Parse(value)));

    /// <summary>
    /// Without a unit the dot is simply dropped, so "12.5" reads as 125. Failures return 0 with one
    /// of two warnings: the text does not have the right form, or it does but cannot be turned into
    /// a number.
    /// </summary>
    [Theory]
    [InlineData("1.23A", "1230", null)]
    [InlineData("12.3A", "12300", null)]
    [InlineData("123A", "123000", null)]
    [InlineData(".5A", "500", null)]
    [InlineData("12.5", "125", null)]
    [InlineData("1.00AA", "1000000000000000000000000000000000000000000000000000000000000000000000000000000000", null)]
    [InlineData("A1", "0", "Is Not Unit String")]
    [InlineData("1234A", "0", "Is Not Unit String")]
    [InlineData("1Ab", "0", "Is Not Unit String")]
    [InlineData("1AAAAAAAAAAAA", "0", "Failed to Parse")]
    [InlineData(".", "0", "Failed to Parse")]
    public void Unit_notation_parses_back_or_warns(string text, string expected, string? warning)
    {
        using var t = new GameTestHost();
        Assert.Equal(BigInteger.Parse(expected), BigIntegerUtil.ParseFromUnitString(text));
        // Every line contains the empty string, so for rows without a warning this counts all
        // warnings and expects none.
        Assert.Equal(warning is null ? 0 : 1, t.Lines(LogLevel.Warning).Count(l => l.Contains(warning ?? "", StringComparison.Ordinal)));
    }

    /// <summary>
    /// One to three letters cover 26 + 676 + 17576 = 18278 units, so ZZZ is the last of them and
    /// AAAA is number 18279.
    /// </summary>
    [Theory]
    [InlineData(18_279, "AAAA")]
    [InlineData(18_278, "ZZZ")]
    public void Units_of_four_letters_and_more_read_back(int groups, string unit)
    {
        var scale = BigInteger.Pow(10, 3 * groups - 3);
        var text = BigIntegerUtil.ToUnitString(4567 * scale);
        Assert.Equal("4.56" + unit, text);
        // Formatting cut 4567 to 4.56, so the value read back is 4560 and the last digit is lost.
        Assert.Equal(4560 * scale, BigIntegerUtil.ParseFromUnitString(text));
    }

    [Fact]
    public void Division_repeat_and_ranges()
    {
        // The tuple is evaluated from left to right, so r is set before it is read. The int
        // version truncates (-3, rest -1), while the double version below rounds down (-4, rest
        // 1).
        Assert.Equal((-3, -1), (MathUtil.DivRem(-7, 2, out int r), r));
        Assert.Equal((-4.0, 1.0), (MathUtil.DivRem(-7.0, 2.0, out double d), d));
        // Dividing by zero does not throw: the quotient is 0 and the whole dividend is left over.
        // The next line covers int.MinValue / -1, whose true result does not fit an int and which
        // the plain operator would reject.
        Assert.Equal((0, 5), (MathUtil.DivRem(5, 0, out r), r));
        Assert.Equal((int.MinValue, 0), (MathUtil.DivRem(int.MinValue, -1, out r), r));
        // With false the value wraps, so -1 in a length of 4 becomes 3. With true it turns back at
        // the end, so 5 is one past 4 and comes back to 3.
        Assert.Equal(3, MathUtil.Repeat(-1, 4, false));
        Assert.Equal(3, MathUtil.Repeat(5, 4, true));
        Assert.Equal(0, MathUtil.Repeat(5, 0, false));
        // When both ends are equal there is no width to divide by, so the result is 0 below the
        // point and 1 on it.
        Assert.Equal((0f, 1f), (MathUtil.Calc_Percent_Between_A_and_B(5, 5, 4), MathUtil.Calc_Percent_Between_A_and_B(5, 5, 5)));
        Assert.Equal(15f, MathUtil.Lerp_Percent_Between_A_and_B(0, 10, 5, 10, 20));
        // Exponents of zero and below all give 1.
        Assert.Equal((1, 1, 8), (MathUtil.PowInt(2, 0), MathUtil.PowInt(2, -3), MathUtil.PowInt(2, 3)));
        Assert.Equal(2, MathUtil.Lerp(1, 4, 0.5f));
        // The remainder of -3 by 2 is -1 in C#, so comparing it with 1 would miss negative odd
        // numbers.
        Assert.True(MathUtil.IsOdd(-3));
    }

    [Fact]
    public void Buffered_values_and_random_enum_values()
    {
        var v = new BufferedValue<int>(3);
        // A new value counts as changed until Confirm is called. After that, only a value
        // different from the confirmed one does.
        Assert.True(v.IsChanged);
        Assert.Equal(3, v.Confirm());
        v.Value = 3;
        Assert.False(v.IsChanged);
        v.Value = 4;
        Assert.Equal("4, True", v.ToString());

        using var t = new GameTestHost();
        Assert.Equal(default, EnumUtil<Empty>.GetRandomValue());
        // Ignoring every value leaves nothing to pick, so the default comes back with an error.
        // The empty enum above logs the same error, which makes the two counted below.
        Assert.Equal(Three.A, EnumUtil<Three>.GetRandomValueWithIgnoreValues([Three.A, Three.B, Three.C]));
        Assert.Equal(2, t.Lines(LogLevel.Error).Count(l => l.StartsWith("[EnumUtil.GetRandomValue] 해당 enum 은 값이 하나도 없습니다. enum: ", StringComparison.Ordinal)));
        // The pick is random, so it is repeated 50 times to give an ignored value a fair chance to
        // show up.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.NotEqual(Three.B, EnumUtil<Three>.GetRandomValueWithIgnoreValue(Three.B)));
    }
}
