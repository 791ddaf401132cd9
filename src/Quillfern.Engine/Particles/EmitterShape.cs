using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Engine.Particles;

public enum ShapeKind
{
    /// <summary>From the origin in every direction.</summary>
    Point,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From a disc, within <see cref="EmitterShape.Angle"/> of the local +y axis.</summary>
    Cone,

    /// <summary>From a disc in the local XY plane, outwards within that plane (a burst on screen).</summary>
    Circle,

    /// <summary>From inside a box, along the local +y axis.</summary>
    Box,
}

/// <summary>Where new particles appear and which way they head, in the emitter's local space.</summary>
public sealed record EmitterShape
{
    public ShapeKind Kind { get; init; } = ShapeKind.Cone;
    public float Radius { get; init; } = 1;

    /// <summary>0 emits from the whole volume, 1 from the rim or surface only.</summary>
    public float Shell { get; init; }

    /// <summary>Half-angle of a cone, in degrees.</summary>
    public float Angle { get; init; } = 25;

    public Vector3 BoxSize { get; init; } = Vector3.One;

    public static readonly EmitterShape Point = new() { Kind = ShapeKind.Point, Radius = 0 };

    internal void Sample(GameRandom random, out Vector3 position, out Vector3 direction)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
                direction = RandomDirection(random);
                position = direction * Radius * MathF.Cbrt(random.Range(Shell * Shell * Shell, 1f));
                return;
            case ShapeKind.Cone:
                {
                    var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
                    var r = MathF.Sqrt(random.Range(Shell * Shell, 1f));
                    position = new Vector3(cos * r * Radius, 0, sin * r * Radius);
                    // Particles at the rim lean out by the full angle, those near the axis less.
                    var lean = MathF.Tan(Math.Clamp(Angle, 0f, 89f) * MathX.Deg2Rad) * r;
                    direction = Vector3.Normalize(new Vector3(cos * lean, 1, sin * lean));
                    return;
                }
            case ShapeKind.Circle:
                {
                    var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
                    var r = MathF.Sqrt(random.Range(Shell * Shell, 1f)) * Radius;
                    direction = new Vector3(cos, sin, 0);
                    position = direction * r;
                    return;
                }
            case ShapeKind.Box:
                position = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * BoxSize;
                direction = Vector3.UnitY;
                return;
            default:
                position = Vector3.Zero;
                direction = RandomDirection(random);
                return;
        }
    }

    static Vector3 RandomDirection(GameRandom random)
    {
        var z = random.Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        var r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(r * cos, r * sin, z);
    }
}
