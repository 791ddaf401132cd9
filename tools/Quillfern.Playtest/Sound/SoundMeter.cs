using System.Numerics;
using Quillfern.Engine.Audio;

namespace Quillfern.Playtest.Sound;

/// <summary>
/// Measures rendered sound the way a listener judges it: peak, loudness (A-weighted, over the loudest 50 ms, in dB
/// below a full-scale square), where the energy sits in the spectrum, and how much of it is pinned at full scale.
/// </summary>
public static class SoundMeter
{
    const int Rate = AudioOutput.SampleRate;
    const int LoudnessWindow = Rate / 20;
    const int LoudnessHop = Rate / 100;
    const int LoudnessFft = 4096;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>The share of samples at full scale (within 0.1 %), where a clipper would have flattened the wave.</summary>
    public static double PinnedShare(ReadOnlySpan<float> samples)
    {
        var pinned = 0;
        foreach (var s in samples)
            if (MathF.Abs(s) >= 0.999f) pinned++;
        return samples.Length == 0 ? 0 : (double)pinned / samples.Length;
    }

    /// <summary>A-weighted loudness of the loudest 50 ms of a mono signal, in dB.</summary>
    public static double Loudness(ReadOnlySpan<float> mono)
    {
        var weights = new double[LoudnessFft / 2 + 1];
        for (var k = 0; k < weights.Length; k++) weights[k] = AWeight((double)k * Rate / LoudnessFft);
        var buffer = new Complex[LoudnessFft];
        var loudest = 0.0;
        for (var start = 0; start == 0 || start + LoudnessWindow <= mono.Length; start += LoudnessHop)
        {
            var count = Math.Min(LoudnessWindow, mono.Length - start);
            for (var i = 0; i < LoudnessFft; i++) buffer[i] = i < count ? mono[start + i] : 0;
            Fft(buffer);
            var energy = 0.0;
            for (var k = 0; k < buffer.Length; k++)
            {
                var bin = k <= LoudnessFft / 2 ? k : LoudnessFft - k;
                energy += buffer[k].Magnitude * buffer[k].Magnitude * weights[bin] * weights[bin];
            }
            loudest = Math.Max(loudest, energy / LoudnessFft / LoudnessWindow);
        }
        return 10 * Math.Log10(Math.Max(loudest, 1e-12));
    }

    /// <summary>The share of a mono signal's energy between two frequencies, 0 to 1.</summary>
    public static double BandShare(ReadOnlySpan<float> mono, double fromHz, double toHz)
    {
        var size = 1;
        while (size < mono.Length) size <<= 1;
        var buffer = new Complex[size];
        for (var i = 0; i < mono.Length; i++) buffer[i] = mono[i];
        Fft(buffer);
        double total = 0, band = 0;
        for (var k = 1; k <= size / 2; k++)
        {
            var e = buffer[k].Magnitude * buffer[k].Magnitude;
            total += e;
            var hz = (double)k * Rate / size;
            if (hz >= fromHz && hz < toHz) band += e;
        }
        return total > 0 ? band / total : 0;
    }

    /// <summary>How alike two signals are over their first <paramref name="seconds"/>: 1 is the same shape.</summary>
    public static double Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b, double seconds)
    {
        var n = Math.Min((int)(seconds * Rate), Math.Min(a.Length, b.Length));
        double ab = 0, aa = 0, bb = 0;
        for (var i = 0; i < n; i++)
        {
            ab += a[i] * b[i];
            aa += a[i] * a[i];
            bb += b[i] * b[i];
        }
        return aa > 0 && bb > 0 ? ab / Math.Sqrt(aa * bb) : 0;
    }

    /// <summary>The A-weighting curve as a gain, 1 at 1 kHz.</summary>
    static double AWeight(double hz)
    {
        var f2 = hz * hz;
        var r = 12194.0 * 12194.0 * f2 * f2 /
            ((f2 + 20.6 * 20.6) * Math.Sqrt((f2 + 107.7 * 107.7) * (f2 + 737.9 * 737.9)) * (f2 + 12194.0 * 12194.0));
        return r * 1.2589;
    }

    /// <summary>An in-place radix-2 FFT; the length must be a power of two.</summary>
    static void Fft(Complex[] x)
    {
        var n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (x[i], x[j]) = (x[j], x[i]);
        }
        for (var len = 2; len <= n; len <<= 1)
        {
            var w = Complex.FromPolarCoordinates(1, -2 * Math.PI / len);
            for (var i = 0; i < n; i += len)
            {
                var wk = Complex.One;
                for (var k = 0; k < len / 2; k++)
                {
                    var u = x[i + k];
                    var v = x[i + k + len / 2] * wk;
                    x[i + k] = u + v;
                    x[i + k + len / 2] = u - v;
                    wk *= w;
                }
            }
        }
    }
}
