using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// Everything the window needs to draw one frame, gathered after the game has stepped. The lists are reused from
/// frame to frame, so steady play builds a frame without allocating. Drawing reads this and nothing else.
/// </summary>
public sealed class RenderFrame
{
    /// <summary>Size of the reference canvas that UI coordinates are given in (y up, origin bottom-left).</summary>
    public Vector2 CanvasSize { get; set; } = new(720, 1280);

    /// <summary>Colour of the bands beside the canvas when the window is wider or taller than its aspect.</summary>
    public Color BandColor { get; set; } = new(0.16f, 0.14f, 0.3f);

    /// <summary>Camera passes in drawing order: render-texture passes first, then the screen ones by depth.</summary>
    public List<CameraPass> Cameras { get; } = [];

    /// <summary>Screen-space UI, drawn over the cameras of the same or lower order; canvases in sorting order.</summary>
    public List<UiDrawList> Canvases { get; } = [];

    /// <summary>Render textures whose pixels the game asked to read after this frame.</summary>
    public List<RenderTexture> ReadBacks { get; } = [];

    /// <summary>PNG files to write of the whole window after this frame.</summary>
    public List<string> Screenshots { get; } = [];

    /// <summary>
    /// True when the frame would show nothing but the cameras' clear colours: between two scenes, before the next
    /// has built its first screen. A window keeps the picture it shows instead of flashing a flat colour.
    /// </summary>
    public bool IsBlank
    {
        get
        {
            foreach (var c in Canvases)
                if (c.Batches.Count > 0) return false;
            foreach (var p in Cameras)
            {
                if (p.Meshes.Count > 0 || p.Quads.Count > 0) return false;
                foreach (var w in p.WorldCanvases)
                    if (w.Batches.Count > 0) return false;
            }
            return true;
        }
    }

    public void Clear()
    {
        foreach (var c in Cameras) c.Clear();
        Cameras.Clear();
        foreach (var c in Canvases) c.Clear();
        Canvases.Clear();
        ReadBacks.Clear();
        Screenshots.Clear();
    }
}

/// <summary>One camera's view: its matrices (left-handed world, y up) and the culled things it sees.</summary>
public sealed class CameraPass
{
    public Matrix4x4 View { get; set; }
    public Matrix4x4 Projection { get; set; }
    public Vector3 Position { get; set; }
    public bool Orthographic { get; set; }

    /// <summary>Null keeps what is already drawn (depth is still cleared).</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Part of the target that the camera covers, in 0..1 of its width and height.</summary>
    public RectF Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>Null draws to the canvas on screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Direction light comes from; shading and blob shadows follow it.</summary>
    public Vector3 LightDirection { get; set; } = Vector3.Normalize(new Vector3(-0.3f, -1f, 0.45f));

    public List<MeshDraw> Meshes { get; } = [];
    public List<ShadowDraw> Shadows { get; } = [];
    public List<BillboardQuad> Quads { get; } = [];

    /// <summary>UI that lives in the world (labels over heads); drawn after the meshes, depth-tested.</summary>
    public List<UiDrawList> WorldCanvases { get; } = [];

    public void Clear()
    {
        Meshes.Clear();
        Shadows.Clear();
        Quads.Clear();
        foreach (var w in WorldCanvases) w.Clear();
        WorldCanvases.Clear();
        Target = null;
        ClearColor = null;
    }
}

/// <summary>A mesh placed in the world. Draws that share mesh and material are instanced together.</summary>
public struct MeshDraw
{
    public Mesh Mesh;
    public Material Material;
    public Matrix4x4 World;
}

/// <summary>A soft round shadow on the ground under an object.</summary>
public struct ShadowDraw
{
    public Vector3 Center;
    public float Radius;
    public float Opacity;
}

/// <summary>A camera-facing textured quad: particles and world sprites.</summary>
public struct BillboardQuad
{
    public Vector3 Center;
    public Vector2 Size;
    public float Rotation;
    public Color Color;
    public Texture Texture;
    public RectF Uv;
    public BlendMode Blend;

    /// <summary>When set, the quad lies flat in the XZ plane instead of facing the camera.</summary>
    public bool Flat;
}
