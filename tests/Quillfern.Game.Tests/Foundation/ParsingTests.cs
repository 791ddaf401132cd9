/*
 * Pins down how CollectionExtensions turns text into numbers, booleans and lists, and how it
 * shuffles. Unreadable scalars yield the caller's fallback instead of throwing, so the fallbacks
 * are chosen to differ from any value the text could suggest. The shuffle test needs a
 * GameTestHost and compares the global generator's state before and after.
 */
using System.Globalization;
using Quillfern.Engine.Maths;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class ParsingTests
{
    /// <summary>
    /// Rows expecting 7 are rejected text: a fraction, a thousands separator, an exponent, null,
    /// and 2147483648, one above int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("-3", -3)]
    [InlineData("4.2", 7)]
    [InlineData("1,000", 7)]
    [InlineData(null, 7)]
    [InlineData("2147483648", 7)]
    [InlineData("1e3", 7)]
    public void Integers_read_with_a_fallback(string? text, int expected) => Assert.Equal(expected, CollectionExtensions.IntValue(text, 7));

    /// <summary>
    /// The fallback is 1. A number too large for float falls back, yet the word Infinity is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.5f)]
    [InlineData("0,5", 1f)]
    [InlineData("1e-3", 0.001f)]
    [InlineData(" -2.5 ", -2.5f)]
    [InlineData("1e50", 1f)]
    [InlineData("Infinity", float.PositiveInfinity)]
    [InlineData("abc", 1f)]
    public void Fractions_read_with_a_point_whatever_the_language(string text, float expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses the comma as decimal sign, so a parse bound to the current culture would
        // misread "0.5".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(expected, CollectionExtensions.FloatValue(text, 1));
        }
        finally
        {
            // Restored even when the assertion fails, so later tests keep their culture.
            CultureInfo.CurrentCulture = culture;
        }
        Assert.Equal(9.0, CollectionExtensions.DoubleValue("1e400", 9));
    }

    [Fact]
    public void Booleans_emptiness_and_lists()
    {
        Assert.True(CollectionExtensions.BoolValue(" TRUE "));
        Assert.True(CollectionExtensions.BoolValue("1", true));
        Assert.False(CollectionExtensions.BoolValue("1"));
        // Only lower-case "null" counts as empty, and a lone space does not.
        Assert.Equal([true, false, false, true, true], new[] { "null", "NULL", " ", "", null }.Select(CollectionExtensions.IsNullOrEmpty));
        Assert.Equal(["a", "", "b"], CollectionExtensions.ToStringList("a,,b"));
        Assert.Equal([0, 0], CollectionExtensions.ToIntList("a,,b"));
        // Empty and null pieces are dropped while unreadable ones become 0, so six pieces give
        // four numbers.
        Assert.Equal([1, 2, 0, 3], CollectionExtensions.ToIntList("1, 2,,x,null,3"));
        Assert.Empty(CollectionExtensions.ToIntList("null"));
        Assert.Empty(CollectionExtensions.ToStringList("a,b", '\0'));
        Assert.Equal([0.5f, 2f], CollectionExtensions.ToFloatList("0.5|2", '|'));
        Assert.True(CollectionExtensions.TryGetValue([4, 5], 1, out var v) && v == 5);
        Assert.False(CollectionExtensions.TryGetValue([4, 5], 2, out v) || v != 0);
    }

    [Fact]
    public void Shuffle_is_seeded_keeps_an_odd_last_element_and_leaves_the_global_generator_alone()
    {
        using var t = new GameTestHost();
        var before = GameRandom.Global.State;
        var odd = new List<int> { 1, 2, 3 };
        CollectionExtensions.Shuffle(odd);
        // With an odd count the last element stays where it is.
        Assert.Equal(3, odd[2]);
        Assert.Equal(before, GameRandom.Global.State);

        int[] Shuffled(int seed)
        {
            // A fresh array per call gives both runs the same starting order.
            var a = Enumerable.Range(0, 10).ToArray();
            CollectionExtensions.Shuffle(a, seed);
            return a;
        }
        Assert.Equal(Shuffled(5), Shuffled(5));
        Assert.NotEqual(Enumerable.Range(0, 10), Shuffled(5));
        // A read-only list is left as it was, without an exception.
        var fixedList = new List<int> { 1, 2, 3, 4 }.AsReadOnly();
        CollectionExtensions.Shuffle(fixedList, 5);
        Assert.Equal([1, 2, 3, 4], fixedList);
    }
}
