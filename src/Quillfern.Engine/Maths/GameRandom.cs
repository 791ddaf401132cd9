namespace Quillfern.Engine.Maths;

/// <summary>The saved state of a <see cref="GameRandom"/> generator.</summary>
public readonly record struct RandomState(uint A, uint B, uint C, uint D);

/// <summary>
/// A small fast generator (xorshift128) with an explicit, saveable state. The game has one global instance,
/// seeded by the host, so the same seed and input give the same game. Integer ranges exclude the upper bound;
/// float ranges include both bounds.
/// </summary>
public sealed class GameRandom
{
    uint a, b, c, d;

    public GameRandom(int seed) => InitState(seed);

    static GameRandom() => Hosting.Statics.OnReset(() => Global.InitState(0));

    /// <summary>The game's shared generator. Drawing never reads it.</summary>
    public static GameRandom Global { get; } = new(0);

    public RandomState State
    {
        get => new(a, b, c, d);
        set => (a, b, c, d) = (value.A, value.B, value.C, value.D) == (0, 0, 0, 0) ? (1u, 2u, 3u, 4u) : (value.A, value.B, value.C, value.D);
    }

    public void InitState(int seed)
    {
        // Spread the seed with a multiplicative hash so neighbouring seeds start far apart.
        var s = (uint)seed;
        a = s = 1812433253u * (s ^ (s >> 30)) + 1;
        b = s = 1812433253u * (s ^ (s >> 30)) + 2;
        c = s = 1812433253u * (s ^ (s >> 30)) + 3;
        d = 1812433253u * (s ^ (s >> 30)) + 4;
    }

    public uint NextUInt()
    {
        var t = a ^ (a << 11);
        (a, b, c) = (b, c, d);
        d = d ^ (d >> 19) ^ t ^ (t >> 8);
        return d;
    }

    /// <summary>A float in 0..1, both ends included.</summary>
    public float Value => (NextUInt() & 0x7FFFFF) / (float)0x7FFFFF;

    /// <summary>An integer in [min, max); min itself when max is not above it.</summary>
    public int Range(int min, int max)
    {
        if (max <= min) return min;
        var span = (uint)(max - min);
        return min + (int)(NextUInt() % span);
    }

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => Value < probability;
}
