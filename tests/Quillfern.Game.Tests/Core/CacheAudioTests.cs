/*
 * Exercises CacheAudio directly, without the AudioManager, through a loader that counts its calls.
 * Chain ties a clip to an audio source and raises its priority, and the cache uses both facts when
 * it cuts back: clips still heard stay, and the least played idle ones go first. The tests set
 * these two up separately, with an idle source for priorities and with playing sources for
 * protection.
 */
using Quillfern.Engine.Audio;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Tests.Core;

[Collection("core")]
public sealed class CacheAudioTests
{
    sealed class Loader
    {
        public readonly Dictionary<string, int> Loads = [];

        /// <summary>
        /// A path containing "missing" yields null and is not counted; other paths yield one second
        /// of silence.
        /// </summary>
        public AudioClip? Load(string path)
        {
            if (path.Contains("missing")) return null;
            Loads[path] = Loads.GetValueOrDefault(path) + 1;
            return new AudioClip(path, new float[AudioOutput.SampleRate]);
        }
    }

    static void PlayedTimes(ClipInfo info, AudioSource idle, int times)
    {
        // Raises the clip's priority without playing it: the source never gets the clip, so the
        // clip still counts as idle.
        for (var i = 0; i < times; i++) info.Chain(idle);
    }

    [Fact]
    public void A_full_cache_drops_its_least_played_idle_clips_down_to_the_target()
    {
        using var t = new CoreTestHost();
        var cache = new CacheAudio(64, 32, new Loader().Load);
        var idle = new Node("idle").AddComponent<AudioSource>();
        for (var p = 1; p <= 63; p++) PlayedTimes(cache.GetClipInfo($"c{p}", false)!, idle, p);
        Assert.Equal(63, cache.Count);

        // The 64th entry triggers the cut to 32. The new clip is kept although it was never
        // played, which leaves 31 places for the most played ones, c33 to c63.
        Assert.True(cache.Cache("new", false));
        Assert.Equal(32, cache.Count);
        Assert.True(cache.Contains("new"));
        Assert.All(Enumerable.Range(1, 32), p => Assert.False(cache.Contains($"c{p}")));
        Assert.All(Enumerable.Range(33, 31), p => Assert.True(cache.Contains($"c{p}")));
    }

    [Fact]
    public void Clips_still_heard_survive_a_cut_back_and_the_cache_may_grow_past_its_limit()
    {
        using var t = new CoreTestHost();
        var cache = new CacheAudio(16, 8, new Loader().Load);
        var sources = new List<AudioSource>();
        for (var i = 0; i < 15; i++)
        {
            var info = cache.GetClipInfo($"c{i}", false)!;
            var s = new Node($"s{i}").AddComponent<AudioSource>();
            s.Clip = info.Clip;
            s.Play();
            info.Chain(s);
            sources.Add(s);
        }
        // The 16th clip reaches the limit, but the other 15 are playing, so nothing can go and the
        // count stays above the target of 8.
        cache.Cache("c15", false);
        Assert.Equal(16, cache.Count);

        // c0 loses its source to another clip, c1 is stopped, and c15 was never chained. Only
        // these three are idle, so the cut ends at 13 although it aims for 8.
        sources[0].Clip = new AudioClip("other", new float[100]);
        sources[1].Stop();
        cache.ClearAudio_BasedOnPriority(8);
        Assert.Equal(13, cache.Count);
        Assert.False(cache.Contains("c15"));
        Assert.False(cache.Contains("c0"));
        Assert.False(cache.Contains("c1"));
    }

    [Fact]
    public void Limits_have_floors_a_path_loads_once_and_a_missing_clip_warns()
    {
        using var t = new CoreTestHost();
        var loader = new Loader();
        var cache = new CacheAudio(10, 5, loader.Load);
        // The requested 10 and 5 are raised to the lowest values allowed, 16 and 8.
        Assert.Equal((16, 8), (cache.AutoClearCondition, cache.AutoClearTargetCount));
        cache.Cache("coin", false);
        cache.Cache("coin", true);
        Assert.Equal(1, loader.Loads["coin"]);

        Assert.Null(cache.GetClipInfo("missing", false));
        Assert.True(t.Logged("[CacheAudio - OnPreloadAudio] Clip(missing) is null !"));
        Assert.True(t.Logged("[CacheAudio - GetClipInfo] Clip(missing) is null !"));

        var info = cache.GetClipInfo("coin", false)!;
        // Clearing also empties the infos that callers still hold, so a later Chain on one has no
        // clip and only logs.
        cache.ClearAudio_All();
        Assert.Equal((0, 0u), (cache.Count, info.Priority));
        Assert.Null(info.Clip);
        info.Chain(new Node("late").AddComponent<AudioSource>());
        Assert.True(t.Logged("[ClipInfo - Chain] Linked is null !"));
    }
}
