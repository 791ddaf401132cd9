/*
 * Checks the shipped sound effects by measurement. Three of the tests read rows of one shared
 * SoundReport run, made on first use: the effects are compared with each other for loudness, peak
 * and hiss, and the Burst_ rows are held to the limiter's ceiling. The last test goes round the
 * report, building the clips from SoundLibrary and comparing their lengths and opening samples
 * directly.
 */
using Quillfern.Content.Audio;
using Quillfern.Engine.Audio;
using Quillfern.Playtest.Sound;

namespace Quillfern.Playtest.Tests;

/// <summary>The shipped sounds as the mixer plays them: each on its own, and piled up in one frame.</summary>
[Collection("game")]
public sealed class SoundMixTests
{
    /// <summary>
    /// Rendering happens once, on the first read of Value; the tests only read the rows, so they
    /// can share them in whatever order they run.
    /// </summary>
    static readonly Lazy<IReadOnlyList<SoundReport.Row>> Rows = new(() => SoundReport.Run(null));

    static SoundReport.Row Row(string name) => Rows.Value.Single(r => r.Name == name);

    static IEnumerable<SoundReport.Row> Effects => Rows.Value.Where(r => !r.Name.StartsWith("Burst_", StringComparison.Ordinal));

    [Fact]
    public void Every_effect_sits_within_six_decibels_of_the_others_without_hiss()
    {
        var effects = Effects.ToList();
        // Keeps the checks below from passing on a short list: a sound the report leaves out fails
        // here.
        Assert.Equal(SoundLibrary.Sounds.Count, effects.Count);
        var spread = effects.Max(r => r.Loudness) - effects.Min(r => r.Loudness);
        Assert.True(spread <= 6, $"loudness spread {spread:F1} dB: " + string.Join(", ", effects.Select(r => $"{r.Name} {r.Loudness:F1}")));
        Assert.All(effects, r =>
        {
            Assert.True(r.Peak <= Limiter.Ceiling, r.Name);
            Assert.True(r.Hiss < 0.02, $"{r.Name}: {r.Hiss:P1} above 8 kHz");
        });
        // The kill must carry on small speakers, which play little below 200 Hz.
        Assert.True(Row("Head").Mids > 0.5, $"Head: {Row("Head").Mids:P0} in the middle of the range");
    }

    [Theory]
    [InlineData("Burst_Feed30")]
    [InlineData("Burst_Moment")]
    [InlineData("Burst_All")]
    public void A_pile_up_stays_under_the_ceiling_without_pinned_samples(string burst)
    {
        var r = Row(burst);
        Assert.Equal(0, r.Pinned);
        Assert.True(r.Peak <= Limiter.Ceiling + 1e-4f, $"{burst} peaks at {r.Peak}");
    }

    [Fact]
    public void Thirty_feeds_at_once_sound_like_one_feed_louder_not_a_square_wave()
    {
        // A clipped pile-up turns the feed's sine square, pushing its energy above 1.5 kHz up by tens of decibels.
        Assert.True(Row("Burst_Feed30").Highs < Row("Feed").Highs * 2 + 0.002,
            $"above 1.5 kHz: one feed {Row("Feed").Highs:P2}, thirty {Row("Burst_Feed30").Highs:P2}");
    }

    [Fact]
    public void Interface_sounds_are_short_and_the_video_boosts_differ_from_their_first_note()
    {
        string[] screens = ["Click", "OpenButton", "Purchase", "Coin_Purchase", "Upgrade"];
        // Keys drop the folder, so AudioClip/Click is looked up as Click; two sounds with one path
        // would throw here.
        var clips = SoundLibrary.Sounds.ToDictionary(s => s.Path["AudioClip/".Length..], s => s.Build());
        Assert.All(screens, name => Assert.True(clips[name].Length < 0.5f, $"{name} lasts {clips[name].Length:F2} s"));

        string[] boosts = ["RV_Level", "RV_Speed", "RV_Magnet", "RV_Coin"];
        // The ordinal comparison keeps one order of each pair and drops a clip paired with itself,
        // so four names give six comparisons.
        foreach (var a in boosts)
            foreach (var b in boosts.Where(b => string.CompareOrdinal(a, b) < 0))
                Assert.True(SoundMeter.Likeness(clips[a].Samples, clips[b].Samples, 0.1) < 0.5, $"{a} and {b} start alike");
    }
}
