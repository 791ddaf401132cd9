using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// Draws a mesh at its node with a material, optionally with a soft blob shadow on the ground. Renderers share
/// <see cref="SharedMaterial"/> until code reads <see cref="Material"/>, which gives this renderer its own copy.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    Material? shared;
    bool ownsMaterial;
    internal int RegistryIndex = -1;

    // Filled once per frame by the collector, then tested against every camera.
    internal Matrix4x4 FrameWorld;
    internal Vector3 FrameCenter;
    internal float FrameRadius;

    public Mesh? Mesh { get; set; }

    /// <summary>The material as given, possibly shared with other renderers; setting it drops any own copy.</summary>
    public Material? SharedMaterial
    {
        get => shared;
        set
        {
            shared = value;
            ownsMaterial = false;
        }
    }

    /// <summary>This renderer's own material: the first read copies the shared one, so changes stay local.</summary>
    public Material? Material
    {
        get
        {
            if (!ownsMaterial && shared is not null)
            {
                shared = shared.Clone();
                ownsMaterial = true;
            }
            return shared;
        }
        set
        {
            shared = value;
            ownsMaterial = value is not null;
        }
    }

    public bool CastShadow { get; set; }

    /// <summary>Radius of the blob shadow in world units; 0 takes it from the mesh's bounds.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>Darkness of the shadow when the object stands on the ground.</summary>
    public float ShadowOpacity { get; set; } = 0.35f;

    /// <summary>Hides the mesh (and its shadow) without disabling the component.</summary>
    public bool Visible { get; set; } = true;

    protected internal override void OnEnable() => SceneCollector.Current.Add(this);

    protected internal override void OnDisable() => SceneCollector.Current.Remove(this);
}
