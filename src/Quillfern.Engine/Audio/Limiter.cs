namespace Quillfern.Engine.Audio;

/// <summary>
/// The master limiter at the end of the mix. It looks a few milliseconds ahead, so the gain is already down when a
/// peak arrives, and the gain moves as a smooth ramp rather than bending each sample: a pile-up of sounds gets
/// quieter but keeps its shape, and anything below the ceiling passes untouched. Both channels share one gain, so
/// the stereo picture holds. Works in place on interleaved stereo and allocates nothing after construction.
/// </summary>
public sealed class Limiter
{
    /// <summary>The loudest a sample may leave: −1 dBFS, leaving room for a device's own conversion.</summary>
    public const float Ceiling = 0.891f;

    public const float LookAheadSeconds = 0.003f;
    public const float ReleaseSeconds = 0.08f;

    readonly int delay;
    readonly int window;
    readonly float release;

    // The delay line of frames waiting to leave; the window of gains needed spans them and the frame arriving.
    readonly float[] delayedLeft;
    readonly float[] delayedRight;
    readonly float[] needed;

    // A queue of frame positions whose needed gain is a running minimum over the look-ahead window.
    readonly long[] minQueue;
    int queueStart, queueCount;
    long frame;

    // The held gain recovers slowly; a box average over the window turns its steps into ramps.
    readonly float[] held;
    double heldSum;
    float recovering = 1;

    public Limiter(int sampleRate = AudioOutput.SampleRate)
    {
        delay = Math.Max(1, (int)(LookAheadSeconds * sampleRate));
        window = delay + 1;
        release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        delayedLeft = new float[delay];
        delayedRight = new float[delay];
        needed = new float[window];
        minQueue = new long[window];
        held = new float[window];
        Array.Fill(needed, 1f);
        Array.Fill(held, 1f);
        heldSum = window;
    }

    /// <summary>The gain applied to the frame that left last, 0 to 1.</summary>
    public float Gain { get; private set; } = 1;

    /// <summary>Limits interleaved stereo samples in place; they come out delayed by the look-ahead.</summary>
    public void Process(Span<float> interleaved)
    {
        for (var i = 0; i + 1 < interleaved.Length; i += 2)
        {
            var left = Finite(interleaved[i]);
            var right = Finite(interleaved[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var line = (int)(frame % delay);
            var outLeft = delayedLeft[line];
            var outRight = delayedRight[line];
            delayedLeft[line] = left;
            delayedRight[line] = right;
            var slot = (int)(frame % window);
            needed[slot] = peak > Ceiling ? Ceiling / peak : 1f;
            Push(slot);

            // The lowest gain any frame in the window needs, held down at once and let back up slowly. Every frame in
            // the box average was held at or below what the leaving frame needs, so their mean is too.
            var lowest = needed[(int)(minQueue[queueStart] % window)];
            recovering = MathF.Min(lowest, recovering + (1 - recovering) * release);
            heldSum += recovering - held[slot];
            held[slot] = recovering;
            Gain = Math.Clamp((float)(heldSum / window), 0, 1);

            interleaved[i] = Math.Clamp(outLeft * Gain, -Ceiling, Ceiling);
            interleaved[i + 1] = Math.Clamp(outRight * Gain, -Ceiling, Ceiling);
            frame++;
        }
    }

    // Keeps the queue's needed gains rising from front to back, dropping positions that have left the window.
    void Push(int slot)
    {
        var value = needed[slot];
        while (queueCount > 0 && needed[(int)(minQueue[(queueStart + queueCount - 1) % window] % window)] >= value) queueCount--;
        minQueue[(queueStart + queueCount) % window] = frame;
        queueCount++;
        while (minQueue[queueStart] <= frame - window)
        {
            queueStart = (queueStart + 1) % window;
            queueCount--;
        }
    }

    static float Finite(float x) => float.IsFinite(x) ? x : 0;
}
