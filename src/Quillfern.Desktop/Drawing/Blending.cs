using Raylib_cs;
using EngineBlend = Quillfern.Engine.Rendering.BlendMode;

namespace Quillfern.Desktop.Drawing;

/// <summary>Maps the engine's blend modes onto the GPU's; opaque draws blend as alpha (their alpha is one).</summary>
internal static class Blending
{
    public static void Apply(EngineBlend blend) => Rlgl.SetBlendMode(blend switch
    {
        EngineBlend.Premultiplied => Raylib_cs.BlendMode.AlphaPremultiply,
        EngineBlend.Additive => Raylib_cs.BlendMode.Additive,
        _ => Raylib_cs.BlendMode.Alpha,
    });
}
