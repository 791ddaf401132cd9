using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Particles;

/// <summary>A value picked at random between two bounds for each particle; a single number converts to a constant.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float constant) => new(constant, constant);

    public float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>A colour picked at random between two for each particle; a single colour converts to a constant.</summary>
public readonly record struct MinMaxColor(Color A, Color B)
{
    public static implicit operator MinMaxColor(Color constant) => new(constant, constant);

    public Color Pick(GameRandom random) => A == B ? A : Color.LerpUnclamped(A, B, random.Value);
}

/// <summary>A number of particles emitted at once at a time of the cycle, possibly repeated.</summary>
public readonly record struct Burst(float Time, int Count, int Cycles = 1, float Interval = 0.01f);
