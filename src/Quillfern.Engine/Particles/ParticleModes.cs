namespace Quillfern.Engine.Particles;

public enum SimulationSpace
{
    /// <summary>Particles move with the emitter.</summary>
    Local,

    /// <summary>Particles stay where they were born in the world and leave a trail when the emitter moves.</summary>
    World,

    /// <summary>
    /// Particles live in <see cref="ParticleSystem.CustomSimulationSpace"/>'s space: they follow that transform,
    /// not the emitter (a shower that stays with its panel while the emitter sweeps across it).
    /// </summary>
    Custom,
}

/// <summary>Which scale of the emitter's transform reaches the particles.</summary>
public enum ParticleScalingMode
{
    /// <summary>The emitter's whole-hierarchy scale enlarges the particles.</summary>
    Hierarchy,

    /// <summary>The scale places and sizes the emitter's shape only; particles keep their own size.</summary>
    Shape,
}

/// <summary>How a texture sheet's tiles are played over a particle's life.</summary>
public enum SheetAnimation
{
    /// <summary>Every tile of the sheet, row by row.</summary>
    WholeSheet,

    /// <summary>The tiles of <see cref="ParticleSystem.SheetRow"/> only.</summary>
    SingleRow,
}
