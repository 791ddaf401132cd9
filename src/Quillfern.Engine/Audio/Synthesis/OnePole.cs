namespace Quillfern.Engine.Audio.Synthesis;

/// <summary>A one-pole filter: a gentle 6 dB per octave slope, enough to soften highs or thin out lows.</summary>
public struct OnePole
{
    float state;

    public float LowPass(float x, float cutoff, int sampleRate)
    {
        state += Coefficient(cutoff, sampleRate) * (x - state);
        return state;
    }

    /// <summary>The input minus its low-passed part.</summary>
    public float HighPass(float x, float cutoff, int sampleRate) => x - LowPass(x, cutoff, sampleRate);

    static float Coefficient(float cutoff, int sampleRate) =>
        1f - MathF.Exp(-MathF.Tau * Math.Clamp(cutoff, 1f, sampleRate * 0.45f) / sampleRate);
}
