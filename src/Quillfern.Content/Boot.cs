using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Content;

/// <summary>
/// The one entry point the window calls once the host exists. For now it shows a small arena scene: a tilted
/// camera over a patterned ground, a chain of bevelled cubes winding along and a few toys turning in place.
/// </summary>
public static class Boot
{
    static readonly Color Outline = new(0.12f, 0.09f, 0.16f);

    public static void Start(GameHost host)
    {
        Foundation.FoundationContent.RegisterAll();
        Arena.ArenaContent.RegisterAll();
        Scenes.Define(("Demo", BuildDemo), (Gallery.GalleryScene.Name, Gallery.GalleryScene.Build));
        // Development runs open on the widget gallery.
        Scenes.LoadNow(host.Options.IsDev ? 1 : 0);
        var overlay = new UiDrawList();
        EngineLoop.Current.AddCollector(200, frame =>
        {
            if (Scenes.ActiveName != "Demo") return;
            DrawOverlay(overlay, (float)GameTime.Time);
            frame.Canvases.Add(overlay);
        });
    }

    /// <summary>A top bar with a filling meter: the meter's stripes are cut to its shape by a mask.</summary>
    static void DrawOverlay(UiDrawList list, float time)
    {
        list.Clear();
        var white = Texture.WhitePixel;
        Quad(list, new RectF(0, 1180, 720, 100), new Color(0.1f, 0.08f, 0.2f, 0.55f), white, MaskMode.None, 0);
        var meter = new RectF(160, 1212, 400, 36);
        Quad(list, meter.Inflate(6), Outline, white, MaskMode.None, 0);
        Quad(list, meter, Color.Html("#2b2450"), white, MaskMode.None, 0);
        Quad(list, meter, Color.White, white, MaskMode.Push, 0);
        var fill = meter.Width * (0.5f + 0.5f * MathF.Sin(time));
        for (var x = -40f; x < fill; x += 40)
            Quad(list, new RectF(meter.X + x, meter.Y - 20, 20, 80), Color.Html("#ffd23f"), white, MaskMode.None, 1, skew: 24);
        Quad(list, meter, Color.White, white, MaskMode.Pop, 0);
    }

    static void Quad(UiDrawList list, RectF r, Color c, Texture t, MaskMode mask, int depth, float skew = 0) => list.AddQuad(
        new UiVertex(r.Min, new Vector2(0, 1), c), new UiVertex(new Vector2(r.XMax, r.Y), new Vector2(1, 1), c),
        new UiVertex(new Vector2(r.XMax + skew, r.YMax), new Vector2(1, 0), c), new UiVertex(new Vector2(r.X + skew, r.YMax), Vector2.Zero, c),
        t, BlendMode.Alpha, null, depth, mask);

    static void BuildDemo()
    {
        var camera = new Node("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 13, -10.5f);
        camera.Transform.LookAt(new Vector3(0, 0, 1.2f));
        camera.Add(new Camera { FieldOfView = 40, ClearColor = Color.Html("#8fd3e8"), NearClip = 0.5f, FarClip = 80 });

        var ground = new Node("Ground");
        ground.Add(new MeshRenderer { Mesh = QuadMesh.Build(20, 44), SharedMaterial = GroundMaterial() });

        var cube = BevelledCube.Build();
        var chainMaterial = Toy("#ff8a3d");
        for (var i = 0; i < 7; i++)
        {
            var link = Place(new Node($"Link {i}"), cube, chainMaterial, Vector3.Zero, i == 0 ? 1.15f : 1f - i * 0.05f);
            link.Add(new Winding { Index = i });
        }
        (string Hex, Vector3 At, Mesh Mesh)[] toys =
        [
            ("#4f8dff", new(-3.5f, 0.5f, 4), cube),
            ("#a45cff", new(3.2f, 0.5f, 5.5f), cube),
            ("#ffd23f", new(2.6f, 0.45f, -2.5f), IcoSphere.Build(0.45f, 2)),
            ("#3fd08a", new(-2.8f, 0.5f, -1.8f), Cylinder.Build(0.42f, 1f, 20)),
        ];
        foreach (var (hex, at, mesh) in toys) Place(new Node("Toy"), mesh, Toy(hex), at, 1f).Add(new Turning());
    }

    static Node Place(Node node, Mesh mesh, Material material, Vector3 at, float scale)
    {
        node.Transform.Position = at;
        node.Transform.LocalScale = new Vector3(scale);
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material, CastShadow = true, ShadowRadius = 0.85f * scale, ShadowOpacity = 0.45f });
        return node;
    }

    static Material Toy(string hex) => new(hex) { Color = Color.Html(hex), OutlineWidth = 0.045f, OutlineColor = Outline };

    /// <summary>A low-contrast checker, so moving things stand out against it.</summary>
    static Material GroundMaterial()
    {
        var pattern = new Texture(2, 2) { Filter = TextureFilter.Point, Wrap = TextureWrap.Repeat, Name = "GroundChecker" };
        var (a, b) = (Color.Html("#9be07a"), Color.Html("#8fd66f"));
        pattern.SetPixel(0, 0, a);
        pattern.SetPixel(1, 1, a);
        pattern.SetPixel(1, 0, b);
        pattern.SetPixel(0, 1, b);
        return new Material("Ground") { Texture = pattern, TextureScale = new Vector2(10, 22), RenderQueue = -1 };
    }

    /// <summary>Moves a link of the demo chain along a slow wave, each link a little behind the one before.</summary>
    sealed class Winding : Behaviour
    {
        public int Index;

        protected override void Update()
        {
            var t = (float)GameTime.Time * 0.6f - Index * 0.21f;
            var at = new Vector3(MathF.Sin(t) * 3.2f, 0.5f * Transform.LocalScale.Y, MathF.Sin(t * 0.5f) * 5f + 1f);
            var ahead = new Vector3(MathF.Sin(t + 0.05f) * 3.2f, at.Y, MathF.Sin((t + 0.05f) * 0.5f) * 5f + 1f);
            Transform.SetLocalPositionAndRotation(at, MathX.LookRotation(ahead - at));
        }
    }

    /// <summary>Turns a toy in place and lets it bob, so shading and shadows can be seen to follow.</summary>
    sealed class Turning : Behaviour
    {
        float baseHeight = float.NaN;

        protected override void Update()
        {
            var p = Transform.LocalPosition;
            if (float.IsNaN(baseHeight)) baseHeight = p.Y;
            var t = (float)GameTime.Time + p.X;
            Transform.SetLocalPositionAndRotation(
                new Vector3(p.X, baseHeight + MathF.Max(0, MathF.Sin(t * 2f)) * 0.6f, p.Z),
                MathX.Euler(0, t * 40f, 0));
        }
    }
}
