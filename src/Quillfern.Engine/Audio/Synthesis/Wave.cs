namespace Quillfern.Engine.Audio.Synthesis;

/// <summary>The shapes a tone can take. Soft square has rounded edges, so it buzzes without a harsh bite.</summary>
public enum Wave { Sine, Triangle, SoftSquare, Noise }

/// <summary>One cycle of each wave, read at a phase in cycles [0, 1).</summary>
public static class Oscillator
{
    const float SquareDrive = 4f;
    static readonly float SquareNorm = 1f / MathF.Tanh(SquareDrive);

    public static float Sample(Wave wave, double phase, ref uint noiseState)
    {
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * p),
            Wave.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            Wave.SoftSquare => MathF.Tanh(SquareDrive * MathF.Sin(MathF.Tau * p)) * SquareNorm,
            _ => Noise(ref noiseState),
        };
    }

    /// <summary>White noise in [-1, 1) from a xorshift state, so a recipe sounds the same on every run.</summary>
    public static float Noise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 2147483648f - 1f;
    }
}
