using System.Numerics;
using Quillfern.Engine.Audio;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.Audio;

/// <summary>How the volume of a placed sound falls off with distance.</summary>
public enum AudioRolloffMode { Logarithmic = 0, Linear = 1, Custom = 2 }

/// <summary>
/// Where and how a sound effect sits in the world. <see cref="Empty"/> means "plain 2D", and a play given it uses
/// <see cref="GenerateDefaultOption"/>. The mixer places sound by blend and distance range; Doppler, spread and
/// roll-off travel with the option for mixers that model them.
/// </summary>
public readonly record struct PlayOption3D(
    Vector3 WorldPosition,
    float SpatialBlend,
    float DopplerLevel,
    int Spread,
    AudioRolloffMode RolloffMode,
    float MinDistance,
    float MaxDistance)
{
    public const float MaxDopplerLevel = 5f;
    public const int MaxSpread = 360;

    public static readonly PlayOption3D Empty = default;

    public static PlayOption3D GenerateDefaultOption() =>
        new(Vector3.Zero, 0f, 1f, 0, AudioRolloffMode.Logarithmic, 1f, 500f);

    /// <summary>The option with its Doppler level and spread inside their ranges.</summary>
    public PlayOption3D Clamped() => this with
    {
        DopplerLevel = Math.Clamp(DopplerLevel, 0, MaxDopplerLevel),
        Spread = Math.Clamp(Spread, 0, MaxSpread),
    };

    /// <summary>Moves the source to the position and sets its placement; false when there is no source.</summary>
    public bool ApplyOption(AudioSource? source)
    {
        if (!EngineObject.Exists(source)) return false;
        source!.Transform.Position = WorldPosition;
        source.SpatialBlend = SpatialBlend;
        source.MinDistance = MinDistance;
        source.MaxDistance = MaxDistance;
        return true;
    }
}
