/*
 * Checks what reaches a camera's pass: meshes and their shadows, per-renderer materials, world
 * canvases and billboards. Place puts a cube renderer on a node, and Build runs one frame and
 * returns its single camera pass, whose lists the tests inspect. Visibility depends on both the
 * camera's view and its culling mask, in which bit n stands for layer n. The canvas and billboard
 * registries are static, so the test that uses them also removes its entries and builds again.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class MeshRendererTests
{
    static readonly Mesh Cube = BevelledCube.Build();

    /// <summary>
    /// Shadows are switched on for each cube, so a test can compare the shadow count with the mesh
    /// count.
    /// </summary>
    static MeshRenderer Place(Vector3 at, Material material, int layer = 0)
    {
        var node = new Node("cube") { Layer = layer };
        node.Transform.Position = at;
        return node.Add(new MeshRenderer { Mesh = Cube, SharedMaterial = material, CastShadow = true });
    }

    /// <summary>
    /// Fails unless the frame has exactly one camera pass, so a test using it must set up one
    /// camera.
    /// </summary>
    static CameraPass Build(TestHost t, RenderFrame frame)
    {
        t.Host.BuildFrame(frame);
        return Assert.Single(frame.Cameras);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cameras_keep_what_they_see_and_cull_the_rest(bool orthographic)
    {
        using var t = new TestHost();
        // The mask is 1 + 8 = 9, which admits layers 0 and 3. The camera stays at the origin and
        // looks along +z.
        var cam = new Node("camera").Add(new Camera { Orthographic = orthographic, CullingMask = 1 << 0 | 1 << 3 });
        var material = new Material("plain");
        var inView = Place(new Vector3(0, 0, 10), material);
        // The next three each miss for one reason: behind the camera, far off to the side at x =
        // 60, and on layer 5, which the mask leaves out.
        Place(new Vector3(0, 0, -10), material);
        Place(new Vector3(60, 0, 10), material);
        Place(new Vector3(0, 0, 12), material, layer: 5);
        var onSeenLayer = Place(new Vector3(1, 0, 12), material, layer: 3);
        var hidden = Place(new Vector3(-1, 0, 12), material);
        hidden.Visible = false;

        var frame = new RenderFrame();
        var pass = Build(t, frame);
        // Sorted by x because the order within the pass is not part of the promise; the expected
        // cubes stand at x = 0 and x = 1.
        Assert.Equal([inView.Transform.Position, onSeenLayer.Transform.Position], pass.Meshes.Select(m => m.World.Translation).Order(new XOrder()));
        // Two shadows for two visible cubes: the culled and hidden ones add none.
        Assert.Equal(2, pass.Shadows.Count);
        Assert.All(pass.Shadows, s => Assert.Equal(0f, s.Center.Y));

        // Moving behind the camera drops it from the next frame; a disabled renderer leaves for good.
        inView.Transform.Position = new Vector3(0, 0, -3);
        onSeenLayer.Enabled = false;
        Assert.Empty(Build(t, frame).Meshes);
        Assert.NotNull(cam);
    }

    /// <summary>
    /// Compares x alone, which is enough while the expected positions differ in x.
    /// </summary>
    sealed class XOrder : IComparer<Vector3>
    {
        public int Compare(Vector3 a, Vector3 b) => a.X.CompareTo(b.X);
    }

    [Fact]
    public void Asking_for_the_material_copies_it_and_leaves_the_shared_one_alone()
    {
        using var t = new TestHost();
        new Node("camera").Add(new Camera());
        var shared = new Material("shared") { Color = Color.White, OutlineWidth = 0.05f };
        var tinted = Place(new Vector3(-1, 0, 8), shared);
        var plain = Place(new Vector3(1, 0, 8), shared);

        // Reading Material gives this renderer its own copy and puts it in the SharedMaterial
        // slot, so the tint cannot reach the other cube.
        tinted.Material!.Color = Color.Red;
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, plain.SharedMaterial);
        Assert.NotSame(shared, tinted.SharedMaterial);
        // A second read must return the same copy, or changes made through the first would be
        // lost.
        Assert.Same(tinted.Material, tinted.Material);
        Assert.Equal(0.05f, tinted.Material!.OutlineWidth);

        var pass = Build(t, new RenderFrame());
        // Ordered by x, the tinted cube at -1 comes before the plain one at 1.
        Assert.Equal([Color.Red, Color.White], pass.Meshes.OrderBy(m => m.World.Translation.X).Select(m => m.Material.Color));
    }

    [Fact]
    public void World_canvases_and_billboards_reach_the_cameras_that_see_them()
    {
        using var t = new TestHost();
        new Node("camera").Add(new Camera { CullingMask = 1 << 2 });
        var seen = new UiDrawList();
        // The first argument is a layer number, not a mask: layer 2 matches the camera's bit 1 <<
        // 2, while layer 4 below does not.
        WorldCanvasRegistry.Add(2, seen);
        WorldCanvasRegistry.Add(4, new UiDrawList());
        // Writes the mask it receives into the quad's centre, so the test can read back that the
        // camera's own mask, 4, was passed in. The delegate is kept in a variable because Remove
        // needs it again.
        BillboardSource source = (pass, mask) => pass.Quads.Add(new BillboardQuad { Center = new Vector3(mask, 0, 0), Texture = Texture.WhitePixel });
        BillboardRegistry.Add(source);

        var pass = Build(t, new RenderFrame());
        Assert.Same(seen, Assert.Single(pass.WorldCanvases));
        Assert.Equal(1 << 2, Assert.Single(pass.Quads).Center.X);

        BillboardRegistry.Remove(source);
        WorldCanvasRegistry.Remove(seen);
        pass = Build(t, new RenderFrame());
        Assert.Empty(pass.Quads);
        Assert.Empty(pass.WorldCanvases);
    }
}
