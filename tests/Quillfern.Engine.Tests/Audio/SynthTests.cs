/*
 * Checks that the recipes render repeatably, keep their peak in range and end in silence, and that
 * a registered clip is built once even when loaded in parallel. The theories carry only recipe
 * names, and Recipe turns a name back into its factory. Samples are compared directly, with no
 * audio device involved.
 */
using Quillfern.Engine.Audio;
using Quillfern.Engine.Resources;

namespace Quillfern.Engine.Tests.Audio;

[Collection("engine")]
public sealed class SynthTests
{
    public static TheoryData<string> Names => [.. Recipes.All.Select(r => r.Name)];

    /// <summary>
    /// Single throws on an unknown or repeated name, so a bad table fails loudly.
    /// </summary>
    static Func<AudioClip> Recipe(string name) => Recipes.All.Single(r => r.Name == name).Build;

    [Theory]
    [MemberData(nameof(Names))]
    public void Recipes_render_the_same_samples_every_time(string name)
    {
        var a = Recipe(name)();
        var b = Recipe(name)();
        Assert.Equal(a.Samples, b.Samples);
        Assert.InRange(a.Length, 0.02f, 2f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Recipes_keep_headroom_and_start_and_end_in_silence(string name)
    {
        var clip = Recipe(name)();
        var peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.3f, 0.75f);
        Assert.Equal(0, clip.Samples[^1]);
        // The first and last milliseconds ramp, so a clip never starts or stops with a step.
        Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f);
        var lastMs = clip.Samples.AsSpan(clip.Samples.Length - 48);
        // The wave still swings during the ramp, so samples may exceed the first one by 0.05
        // instead of having to fall steadily.
        for (var i = 1; i < lastMs.Length; i++) Assert.True(MathF.Abs(lastMs[i]) <= MathF.Abs(lastMs[0]) + 0.05f);
    }

    [Fact]
    public void A_coin_sounds_brighter_than_a_pop()
    {
        Assert.True(ZeroCrossingRate(Recipes.Coin()) > 2 * ZeroCrossingRate(Recipes.Pop()));
    }

    [Fact]
    public void A_registered_recipe_renders_once_and_is_shared()
    {
        var builds = 0;
        AudioClip Counted()
        {
            // Interlocked keeps the count right if the factory runs on several threads at once; a
            // plain increment could lose a second build and let the test pass.
            Interlocked.Increment(ref builds);
            return Recipes.Click();
        }
        Assets.Register<AudioClip>("AudioClip/TestClick", Counted);
        var clips = new AudioClip?[8];
        Parallel.For(0, clips.Length, i => clips[i] = Assets.Load<AudioClip>("AudioClip/TestClick"));
        Assert.Equal(1, builds);
        Assert.All(clips, c => Assert.Same(clips[0], c));
        Assert.Contains("AudioClip/TestClick", Assets.ListRegistered<AudioClip>("AudioClip"));
    }

    static float ZeroCrossingRate(AudioClip clip)
    {
        var crossings = 0;
        // Zero counts as positive, so -0.1, 0, 0.1 is one crossing. Dividing by the clip's length
        // lets a long coin be compared with a short pop.
        for (var i = 1; i < clip.Samples.Length; i++)
            if (clip.Samples[i - 1] < 0 != clip.Samples[i] < 0) crossings++;
        return crossings / clip.Length;
    }
}
