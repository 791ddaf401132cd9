using System.Numerics;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// The one place where the engine's matrices meet the GPU's. The engine uses row vectors (v * M) in a
/// left-handed world with clip depth 0..1; the drawing library takes column-vector matrices (the transpose) and
/// OpenGL wants clip depth -1..1. Instance matrices go up as stored: their rows become the shader's columns,
/// which is the same transpose. Front faces of engine meshes wind clockwise on screen.
/// </summary>
internal static class GlConvention
{
    // Row-vector remap of clip depth: z' = 2z - w.
    static readonly Matrix4x4 DepthRemap = new(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    /// <summary>Cull the GPU's "front" (counter-clockwise) faces: those are the engine's back faces.</summary>
    public const int CullEngineBackFaces = 0;

    /// <summary>Cull the engine's front faces, leaving the back ones: the inverted hull of an outline.</summary>
    public const int CullEngineFrontFaces = 1;

    public static Matrix4x4 View(Matrix4x4 engineView) => Matrix4x4.Transpose(engineView);

    public static Matrix4x4 Projection(Matrix4x4 engineProjection) => Matrix4x4.Transpose(engineProjection * DepthRemap);

    public static Matrix4x4 ViewProjection(Matrix4x4 view, Matrix4x4 projection) => Matrix4x4.Transpose(view * projection * DepthRemap);

    /// <summary>Canvas units (y up, origin bottom-left) onto the whole viewport.</summary>
    public static Matrix4x4 CanvasProjection(Vector2 canvas) =>
        Projection(Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, canvas.X, 0, canvas.Y, -1, 1));
}
