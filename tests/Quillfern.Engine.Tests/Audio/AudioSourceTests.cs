/*
 * Checks audio sources, voices and the final mix without a sound device. Sources play generated
 * clips while TestHost steps game time at 1/60 second, which moves their play positions. Tests
 * about what is heard call AudioOutput.Render themselves, in the device's place, and inspect the
 * interleaved stereo samples. They step the host before rendering, so that the mixer has taken in
 * the latest sources and settings.
 */
using System.Numerics;
using Quillfern.Engine.Audio;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Audio;

[Collection("engine")]
public sealed class AudioSourceTests
{
    /// <summary>
    /// Builds the tone in memory, so no test needs an asset. The sample count is cut down to a
    /// whole number, and the length in seconds decides when a source stops playing.
    /// </summary>
    static AudioClip Sine(float seconds, float amplitude = 1f, float hz = 440)
    {
        var samples = new float[(int)(seconds * AudioOutput.SampleRate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = amplitude * MathF.Sin(MathF.Tau * hz * i / AudioOutput.SampleRate);
        return new AudioClip("sine", samples);
    }

    /// <summary>
    /// Without a clip it gets a one-second sine at full amplitude, which lasts 60 steps.
    /// </summary>
    static AudioSource Source(AudioClip? clip = null)
    {
        var s = new Node("speaker").AddComponent<AudioSource>();
        s.Clip = clip ?? Sine(1);
        return s;
    }

    /// <summary>
    /// The length is in frames, and each frame holds one sample per channel. Each call continues
    /// from where the last one ended, so calling it also uses up output.
    /// </summary>
    static float[] Render(int frames = 4800)
    {
        var buffer = new float[frames * AudioOutput.Channels];
        AudioOutput.Render(buffer);
        return buffer;
    }

    [Fact]
    public void A_one_second_clip_plays_for_sixty_steps_without_a_device()
    {
        using var t = new TestHost();
        var source = Source();
        source.Play();
        // 59 steps are about 0.983 s, just inside the clip; the sixtieth reaches its end.
        t.Step(59);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.97f, 0.99f);
        t.Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Delayed_muted_and_one_shot_sources_count_as_playing_and_pausing_holds_the_place()
    {
        using var t = new TestHost();
        var delayed = Source(Sine(0.5f));
        // The half-second wait counts as playing, although Time stays at 0 until the sound begins.
        delayed.PlayDelayed(0.5f);
        var muted = Source(Sine(0.5f));
        muted.Mute = true;
        muted.Play();
        var shots = Source();
        shots.PlayOneShot(Sine(0.25f), 0.5f);
        t.Step(10);
        Assert.True(delayed.IsPlaying);
        Assert.Equal(0, delayed.Time);
        Assert.True(muted.IsPlaying);
        Assert.True(shots.IsPlaying);
        // Now at 20 steps, or 0.33 s, past the 0.25 s one-shot.
        t.Step(10);
        Assert.False(shots.IsPlaying);
        // At 40 steps, or 0.67 s, the muted clip has run out as an audible one would, and the
        // delayed one is about 0.17 s in.
        t.Step(20);
        Assert.False(muted.IsPlaying);
        Assert.InRange(delayed.Time, 0.15f, 0.18f);
        delayed.Pause();
        var held = delayed.Time;
        t.Step(60);
        Assert.False(delayed.IsPlaying);
        Assert.Equal(held, delayed.Time);
        delayed.UnPause();
        // 18 steps take the held 0.17 s to about 0.47 s, still short of the 0.5 s end; three more
        // pass it.
        t.Step(18);
        Assert.True(delayed.IsPlaying);
        t.Step(3);
        Assert.False(delayed.IsPlaying);
    }

    [Fact]
    public void Sound_stands_still_while_the_game_is_suspended()
    {
        using var t = new TestHost();
        var source = Source();
        source.Play();
        t.Step(30);
        t.Host.Suspended = true;
        // Two seconds would finish the one-second clip twice over, so it is still playing only if
        // its position stood still. After resuming, the remaining 30 steps complete it.
        t.Step(120);
        Assert.True(source.IsPlaying);
        Assert.True(Render().All(s => s == 0));
        t.Host.Suspended = false;
        t.Step(30);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mix_of_loud_sources_stays_within_full_scale()
    {
        using var t = new TestHost();
        // Four equal sines started together are in phase and add up to about four times one
        // source, which forces the limiter to act.
        for (var i = 0; i < 4; i++) Source().Play();
        t.Step();
        var mix = Render();
        Assert.All(mix, s => Assert.InRange(s, -Limiter.Ceiling, Limiter.Ceiling));
        // A lower bound as well, since silence or too much limiting would also stay under the
        // ceiling.
        Assert.True(mix.Max() > 0.85f);
    }

    [Fact]
    public void The_device_hears_the_same_sound_whatever_its_buffer_size()
    {
        // Each call uses a fresh host, so both runs start from the same state. The buffer size
        // must divide 9600 evenly, or the last slice would run past the array; 480 gives 20
        // slices.
        float[] Heard(int bufferFrames)
        {
            using var t = new TestHost();
            var source = Source(Recipes.Coin());
            source.StereoPan = -0.5f;
            source.Play();
            t.Step();
            var heard = new float[9600 * AudioOutput.Channels];
            for (var at = 0; at < heard.Length; at += bufferFrames * AudioOutput.Channels)
                AudioOutput.Render(heard.AsSpan(at, bufferFrames * AudioOutput.Channels));
            return heard;
        }
        var whole = Heard(9600);
        Assert.Equal(whole, Heard(480));
        // A fresh sound is heard from its very first sample, attack and all, after the limiter's short look-ahead.
        var coin = Recipes.Coin().Samples;
        // Equal-power panning: -0.5 lies halfway between full left (angle 0) and centre (π/4), so
        // the angle is π/8 and the gain about 1.31. The factor √2 makes the gain 1 at centre.
        var leftGain = MathF.Cos(MathF.PI / 8) * MathF.Sqrt(2);
        var delay = (int)(Limiter.LookAheadSeconds * AudioOutput.SampleRate);
        // Two samples per frame, so this covers both channels over the look-ahead.
        Assert.All(whole.Take(2 * delay), s => Assert.Equal(0, s));
        // Even indexes are the left channel, and clip sample i comes out delay frames later.
        for (var i = 0; i < 48; i++) Assert.Equal(coin[i] * leftGain, whole[2 * (i + delay)], 4);
        // Panned left: the left channel carries more of the sound.
        var left = Enumerable.Range(0, 9600).Sum(i => MathF.Abs(whole[2 * i]));
        var right = Enumerable.Range(0, 9600).Sum(i => MathF.Abs(whole[2 * i + 1]));
        // The right gain is sin(π/8)·√2, about 0.54, so the expected ratio is near 2.4.
        Assert.InRange(left / right, 1.5f, 3f);
    }

    [Fact]
    public void Master_volume_and_mute_scale_the_mix()
    {
        using var t = new TestHost();
        // Half amplitude keeps the peak below the limiter, so halving the volume really halves the
        // output.
        Source(Sine(1, 0.5f)).Play();
        t.Step();
        Render();
        var full = Render().Max();
        AudioMixer.Current.MasterVolume = 0.5f;
        t.Step();
        // The first buffer after a change is thrown away, so the measured one does not include the
        // passage to the new level.
        Render();
        Assert.InRange(Render().Max(), full * 0.45f, full * 0.55f);
        AudioMixer.Current.Muted = true;
        t.Step();
        Render();
        Assert.True(Render().Max() < 1e-3f);
    }

    [Fact]
    public void When_every_voice_is_busy_the_least_important_gives_way()
    {
        using var t = new TestHost();
        var background = new List<AudioSource>();
        // Fills every voice with sources of equal priority. A lower number matters more, so 250 is
        // refused at once, while 0 takes the voice of one of these and the total stays the same.
        for (var i = 0; i < AudioMixer.MaxVoices; i++)
        {
            var s = Source();
            s.Priority = 200;
            s.Play();
            background.Add(s);
        }
        var minor = Source();
        minor.Priority = 250;
        minor.Play();
        Assert.False(minor.IsPlaying);
        var key = Source();
        key.Priority = 0;
        key.Play();
        Assert.True(key.IsPlaying);
        Assert.Equal(AudioMixer.MaxVoices, AudioMixer.Current.VoiceCount);
        Assert.Equal(AudioMixer.MaxVoices - 1, background.Count(s => s.IsPlaying));
    }

    /// <summary>
    /// With distances 1 and 16, a full 3D source is at full volume inside the minimum and silent
    /// beyond the maximum. At 4 the expected value is (1/4 - 1/16) / (1 - 1/16) = 0.2, an inverse
    /// falloff shifted to reach zero at 16. Blend mixes this with the flat volume of 1, so half
    /// blend at 20 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f, 1f)]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(1f, 4f, 0.2f)]
    [InlineData(1f, 20f, 0f)]
    [InlineData(0.5f, 20f, 0.5f)]
    public void Three_d_sources_fade_with_distance_from_the_listener(float blend, float distance, float expected)
    {
        using var t = new TestHost();
        new Node("ears").AddComponent<AudioListener>();
        var source = Source();
        source.SpatialBlend = blend;
        source.MinDistance = 1;
        source.MaxDistance = 16;
        source.Transform.Position = new Vector3(distance, 0, 0);
        // Asks for the volume directly, so neither a step nor a render is needed. The listener
        // stays at the origin, which makes the source's X its distance.
        Assert.Equal(expected, source.AudibleVolume(AudioMixer.Current.Listener!.Transform.Position), 3);
    }
}
