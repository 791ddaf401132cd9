using Quillfern.Engine.Audio;

namespace Quillfern.Engine.Tests.Audio;

public sealed class LimiterTests
{
    const int Rate = AudioOutput.SampleRate;
    static readonly int Delay = (int)(Limiter.LookAheadSeconds * Rate);

    static float[] Stereo(int frames, Func<int, float> wave)
    {
        var s = new float[frames * 2];
        for (var i = 0; i < frames; i++) s[2 * i] = s[2 * i + 1] = wave(i);
        return s;
    }

    static float Sine(int i, float amplitude, float hz = 440) => amplitude * MathF.Sin(MathF.Tau * hz * i / Rate);

    [Fact]
    public void Sound_below_the_ceiling_passes_unchanged_only_delayed()
    {
        var input = Stereo(Rate / 10, i => Sine(i, 0.8f));
        var output = (float[])input.Clone();
        new Limiter().Process(output);
        for (var i = 2 * Delay; i < output.Length; i++) Assert.Equal(input[i - 2 * Delay], output[i], 6);
    }

    [Fact]
    public void A_pile_up_is_turned_down_smoothly_below_the_ceiling_and_keeps_its_shape()
    {
        // Quiet, then thirty sounds' worth of one sine at once, then quiet again.
        var frames = Rate;
        Func<int, float> amplitude = i => i is >= 4800 and < 14400 ? 9.6f : 0.3f;
        var input = Stereo(frames, i => Sine(i, amplitude(i)));
        var output = (float[])input.Clone();
        var limiter = new Limiter();
        var lowest = 1f;
        for (var start = 0; start < output.Length; start += 960)
        {
            // Buffers of an odd size, as a device may ask for.
            limiter.Process(output.AsSpan(start, Math.Min(960, output.Length - start)));
            lowest = MathF.Min(lowest, limiter.Gain);
        }

        Assert.All(output, s => Assert.True(MathF.Abs(s) <= Limiter.Ceiling + 1e-6f));
        Assert.InRange(lowest, Limiter.Ceiling / 9.6f * 0.95f, Limiter.Ceiling / 9.6f * 1.05f);
        // While held down the wave is the input scaled, not flattened at the ceiling.
        var settled = Enumerable.Range(8000, 4000).Select(i => output[2 * (i + Delay)] / Limiter.Ceiling).ToArray();
        var ideal = Enumerable.Range(8000, 4000).Select(i => MathF.Sin(MathF.Tau * 440 * i / Rate)).ToArray();
        Assert.True(settled.Zip(ideal).Max(p => MathF.Abs(p.First - p.Second)) < 0.02f);
        // Well after the pile-up the quiet sound is back at its own level.
        Assert.Equal(1f, limiter.Gain, 2);
        Assert.InRange(output.Skip(2 * (frames - 2400)).Max(MathF.Abs), 0.29f, 0.31f);
    }

    [Fact]
    public void Broken_samples_come_out_silent()
    {
        var output = Stereo(Delay * 4, i => i % 3 == 0 ? float.NaN : i % 3 == 1 ? float.PositiveInfinity : 0.5f);
        new Limiter().Process(output);
        Assert.All(output, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= Limiter.Ceiling));
    }
}
