/*
 * Pins down the weighted picker and the serializable dictionary, mostly by what they do with input
 * they refuse. Both report trouble through the log rather than by throwing, so a test creates a
 * GameTestHost first and reads its captured lines beside the returned values. The host's seed also
 * makes the random draws repeatable.
 */
using Quillfern.Engine.Logging;
using Quillfern.Game.Arena;

namespace Quillfern.Game.Tests.ArenaField;

[Collection("game")]
public sealed class WeightedPickerTests
{
    /// <summary>
    /// Weight 1 gives A the number 0, and weight 3 gives B the numbers 1 to 3. Numbers outside that
    /// span go to the nearer end: -5 to A, 99 to B.
    /// </summary>
    [Theory]
    [InlineData(0, "A")]
    [InlineData(1, "B")]
    [InlineData(3, "B")]
    [InlineData(-5, "A")]
    [InlineData(99, "B")]
    public void A_draw_maps_the_number_onto_the_running_weights(int rand, string expected)
    {
        using var host = new GameTestHost();
        var picker = new WeightedRandomPicker<string>();
        picker.Add("A", 1);
        picker.Add("B", 3);
        Assert.Equal(expected, picker.RandomPick(rand));
    }

    [Fact]
    public void Zero_weights_give_the_first_item_and_an_empty_picker_gives_nothing_with_an_error()
    {
        using var host = new GameTestHost();
        var picker = new WeightedRandomPicker<string>();
        Assert.Null(picker.RandomPick());
        Assert.Contains(host.Lines(LogLevel.Error), l => l.Contains("rand(-1), current(0)"));
        picker.Add("A", 0);
        picker.Add("B", 0);
        Assert.Equal("A", picker.RandomPick());
    }

    [Fact]
    public void Refused_changes_leave_the_weights_as_they_were()
    {
        using var host = new GameTestHost();
        var picker = new WeightedRandomPicker<string>();
        picker.Add("A", 2);
        picker.Add("A", 5);
        picker.ModifyWeight("A", -1);
        picker.Add("B", -3);
        picker.Remove("C");
        Assert.Equal(2, picker.SumOfWeights);
        Assert.Equal(1, picker.Count);
        // One error for each refusal: the repeated add, the two negative weights and the removal
        // of an unknown item.
        Assert.Equal(4, host.Lines(LogLevel.Error).Count());
        picker.ModifyWeight("A", 7);
        // The sum must fall by the changed weight, 7, not by the 2 first added, to reach 0.
        picker.Remove("A");
        Assert.Equal(0, picker.SumOfWeights);
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        using var host = new GameTestHost(seed: 5);
        var picker = new WeightedRandomPicker<int>();
        picker.Add(1, 1);
        picker.Add(2, 0);
        picker.Add(3, 3);
        var counts = new int[4];
        for (var i = 0; i < 4000; i++) counts[picker.RandomPick()]++;
        Assert.Equal(0, counts[2]);
        // Weights 3 and 1 put the expected ratio at 3; the range leaves room for chance over 4000
        // draws.
        Assert.InRange(counts[3] / (double)counts[1], 2.5, 3.6);
    }

    [Fact]
    public void A_repeated_key_stops_the_first_build_and_later_reads_keep_what_was_added()
    {
        using var host = new GameTestHost();
        var map = new Dictionary_Serializable<int, string>([(1, "a"), (2, "b"), (1, "c")]);
        // Reading Dict is what builds it, so the repeated key is met here and this first read
        // returns null. The next read returns the entries added before the repeat, without "c".
        Assert.Null(map.Dict);
        Assert.Contains("Key is repeated: 1", host.Lines(LogLevel.Log));
        Assert.Equal(new Dictionary<int, string> { [1] = "a", [2] = "b" }, map.Dict);

        var short_ = new Dictionary_Serializable<int, string>();
        short_.Keys.AddRange([1, 2]);
        // Two keys but one value: the build runs out of values at the second key.
        short_.Values.Add("a");
        Assert.Null(short_.Dict);
        Assert.Contains("value list index is out of range", host.Lines(LogLevel.Log));
    }
}
