/*
 * Cameras and renderers register through Current, and each one stores its own slot in the matching
 * list as RegistryIndex, with -1 meaning not registered. Collect, which the engine loop calls,
 * first refreshes the world bounds of the renderers, then sorts a copy of the cameras and has Fill
 * write one pass for each. Fill relies on those fresh bounds, so the renderer loop has to run
 * before it.
 */
using System.Numerics;
using Quillfern.Engine.Hosting;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// Keeps the enabled cameras and mesh renderers and, when a frame is built, gives every camera a pass with the
/// renderers, shadows, world canvases and billboards it can see. Lists and passes are reused, so steady frames
/// allocate nothing.
/// </summary>
internal sealed class SceneCollector
{
    /// <summary>
    /// Building the collector also hooks Collect into the loop, so whoever first asks for Current
    /// starts the collecting.
    /// </summary>
    static readonly PerRun<SceneCollector> Instance = Statics.PerRun(() =>
    {
        var c = new SceneCollector();
        EngineLoop.Current.AddCollector(Camera.CollectorOrder, c.Collect);
        return c;
    });

    /// <summary>Blob shadows lie on this plane, the ground of the world.</summary>
    public const float GroundHeight = 0f;

    readonly List<Camera> cameras = [];
    readonly List<MeshRenderer> renderers = [];
    readonly List<Camera> sorted = [];
    readonly List<CameraPass> passPool = [];
    int enableCounter;

    public static SceneCollector Current => Instance.Value;

    public void Add(Camera c)
    {
        if (c.RegistryIndex >= 0) return;
        c.RegistryIndex = cameras.Count;
        // SwapRemove shuffles the list, so list position can't tell which camera came first; this
        // number can. A camera that is removed and added again gets a new, higher one.
        c.EnableOrder = enableCounter++;
        cameras.Add(c);
    }

    public void Remove(Camera c) => SwapRemove(cameras, c, ref c.RegistryIndex, static (x, i) => x.RegistryIndex = i);

    public void Add(MeshRenderer r)
    {
        if (r.RegistryIndex >= 0) return;
        r.RegistryIndex = renderers.Count;
        renderers.Add(r);
    }

    public void Remove(MeshRenderer r) => SwapRemove(renderers, r, ref r.RegistryIndex, static (x, i) => x.RegistryIndex = i);

    /// <summary>
    /// Removes without shifting the list: the last item moves into the gap and is told its new
    /// index. Removing index 1 of 4 moves item 3 to slot 1, then drops slot 3. The index ends at
    /// -1, so a second removal does nothing and the item can be added again.
    /// </summary>
    static void SwapRemove<T>(List<T> list, T item, ref int index, Action<T, int> setIndex)
    {
        if (index < 0) return;
        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
        index = -1;
    }

    /// <summary>
    /// A camera with the tag wins at once, even if it draws into a texture; otherwise the earliest
    /// enabled camera without a Target is taken, or null.
    /// </summary>
    public Camera? MainCamera()
    {
        Camera? firstScreen = null;
        foreach (var c in cameras)
        {
            if (c.Node.Tag == "MainCamera") return c;
            if (c.Target is null && (firstScreen is null || c.EnableOrder < firstScreen.EnableOrder)) firstScreen = c;
        }
        return firstScreen;
    }

    void Collect(RenderFrame frame)
    {
        // Renderers skipped here keep old bounds, which Fill never reads because it repeats both
        // tests.
        foreach (var r in renderers)
        {
            if (!r.Visible || r.Mesh is not { } mesh) continue;
            r.FrameWorld = r.Transform.LocalToWorld;
            r.FrameCenter = Vector3.Transform(mesh.BoundsCenter, r.FrameWorld);
            r.FrameRadius = mesh.BoundsRadius * MaxScale(r.FrameWorld);
        }
        sorted.Clear();
        sorted.AddRange(cameras);
        // False sorts before true, so cameras with a Target come first, then lower Depth.
        // EnableOrder settles ties because List.Sort is not stable.
        sorted.Sort(static (a, b) =>
        {
            var byTarget = (a.Target is null).CompareTo(b.Target is null);
            if (byTarget != 0) return byTarget;
            var byDepth = a.Depth.CompareTo(b.Depth);
            return byDepth != 0 ? byDepth : a.EnableOrder.CompareTo(b.EnableOrder);
        });
        for (var i = 0; i < sorted.Count; i++)
        {
            if (passPool.Count <= i) passPool.Add(new CameraPass());
            var pass = passPool[i];
            Fill(pass, sorted[i]);
            frame.Cameras.Add(pass);
        }
    }

    void Fill(CameraPass pass, Camera camera)
    {
        // Pooled passes may come from a frame that was never cleared; the lists, not the canvases in them, are ours.
        pass.Meshes.Clear();
        pass.Shadows.Clear();
        pass.Quads.Clear();
        pass.WorldCanvases.Clear();
        var view = camera.View;
        var projection = camera.Projection;
        pass.View = view;
        pass.Projection = projection;
        pass.Position = camera.Transform.Position;
        pass.Orthographic = camera.Orthographic;
        pass.ClearColor = camera.ClearColor;
        pass.Viewport = camera.Viewport;
        pass.Target = camera.Target;
        pass.LightDirection = camera.LightDirection;
        var frustum = new Frustum(view * projection);
        foreach (var r in renderers)
        {
            if (!r.Visible || r.Mesh is not { } mesh || r.SharedMaterial is not { } material || !camera.Sees(r.Node.Layer)) continue;
            if (frustum.IntersectsSphere(r.FrameCenter, r.FrameRadius))
                pass.Meshes.Add(new MeshDraw { Mesh = mesh, Material = material, World = r.FrameWorld });
            // Tested apart from the mesh, as a shadow on the ground can be in view while its
            // caster is not.
            if (r.CastShadow) AddShadow(pass, r, frustum);
        }
        WorldCanvasRegistry.AppendTo(pass, camera.CullingMask);
        BillboardRegistry.AppendTo(pass, camera.CullingMask);
    }

    static void AddShadow(CameraPass pass, MeshRenderer r, in Frustum frustum)
    {
        var radius = r.ShadowRadius > 0 ? r.ShadowRadius : r.FrameRadius * 0.8f;
        var at = r.FrameWorld.Translation;
        var ground = new Vector3(at.X, GroundHeight, at.Z);
        if (!frustum.IntersectsSphere(ground, radius)) return;
        // A lifted object casts a fainter shadow, so hops and flights read without real shadow maps.
        var lift = MathF.Max(0, r.FrameCenter.Y - r.FrameRadius - GroundHeight);
        // With lift 2 and radius 0.8 the fade is 1 / (1 + 2.5), about 0.29; at lift 0 it is 1. The
        // 0.01 floor prevents division by zero.
        var fade = 1f / (1f + lift / MathF.Max(radius, 0.01f));
        pass.Shadows.Add(new ShadowDraw { Center = ground, Radius = radius, Opacity = r.ShadowOpacity * fade });
    }

    /// <summary>
    /// The first three rows are the transformed axes, so the longest gives the largest scale: (1,
    /// 3, 2) yields 3.
    /// </summary>
    static float MaxScale(in Matrix4x4 m)
    {
        var x = new Vector3(m.M11, m.M12, m.M13).LengthSquared();
        var y = new Vector3(m.M21, m.M22, m.M23).LengthSquared();
        var z = new Vector3(m.M31, m.M32, m.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }
}
