using System.Numerics;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Particles;

/// <summary>One live particle. Positions are in the system's simulation space; size and colour are the current ones.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartSize;
    public float Size;

    /// <summary>Degrees about the view axis.</summary>
    public float Rotation;

    public float AngularVelocity;
    public Color StartColor;
    public Color Color;
    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float NormalizedAge => StartLifetime <= 0 ? 1 : 1 - RemainingLifetime / StartLifetime;
}
