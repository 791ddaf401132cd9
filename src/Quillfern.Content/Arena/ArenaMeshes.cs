using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;

namespace Quillfern.Content.Arena;

/// <summary>
/// The arena's meshes, each built once: the pickups, told apart by their silhouettes, the crown, the walls and the
/// billboard's TV. Pickups stand upright and face the camera; their colours are baked in two tones.
/// </summary>
static class ArenaMeshes
{
    public static readonly Color Gold = Color.Html("#FFC93C");
    public static readonly Color GoldSide = Color.Html("#D98E1E");

    static readonly Lazy<Mesh> FeedMesh = new(() => IcoSphere.Build(0.42f, 1));
    static readonly Lazy<Mesh> CoinMesh = new(() => BuildCoin(false));
    static readonly Lazy<Mesh> LobbyCoinMesh = new(() => BuildCoin(true));
    static readonly Lazy<Mesh> SpeedMesh = new(BuildSpeed);
    static readonly Lazy<Mesh> ShieldMesh = new(BuildShield);
    static readonly Lazy<Mesh> MagnetMesh = new(BuildMagnet);
    static readonly Lazy<Mesh> ChestMesh = new(BuildChest);
    static readonly Lazy<Mesh> LidMesh = new(BuildLid);
    static readonly Lazy<Mesh> CrownMesh = new(BuildCrown);
    static readonly Lazy<Mesh> ShadowMesh = new(() => Shapes.Disc(0.5f));

    /// <summary>A round sweet, big enough to read among the cubes; the feed takes its colour from the material of the skin that left it.</summary>
    public static Mesh Feed => FeedMesh.Value;

    public static Mesh Coin => CoinMesh.Value;

    public static Mesh LobbyCoin => LobbyCoinMesh.Value;

    public static Mesh Speed => SpeedMesh.Value;

    public static Mesh Shield => ShieldMesh.Value;

    public static Mesh Magnet => MagnetMesh.Value;

    public static Mesh Chest => ChestMesh.Value;

    public static Mesh ChestLid => LidMesh.Value;

    public static Mesh Crown => CrownMesh.Value;

    /// <summary>A flat unit disc for soft shadows drawn with a fading texture.</summary>
    public static Mesh Shadow => ShadowMesh.Value;

    /// <summary>A thick coin with a raised rim; the lobby coin carries a star on its face.</summary>
    static Mesh BuildCoin(bool star)
    {
        var b = new MeshBuilder();
        Shapes.Slab(b, Shapes.Polygon(14, 0.5f), -0.09f, 0.09f, Gold, GoldSide);
        var inner = Color.Html("#FFE27A");
        if (star)
        {
            // A star is not convex: five points as thin triangles round a pentagon.
            var core = Shapes.Polygon(5, 0.17f);
            Shapes.Slab(b, core, 0.09f, 0.14f, inner, GoldSide);
            for (var i = 0; i < 5; i++)
            {
                var a = MathF.PI / 2 + i * MathF.Tau / 5;
                var tip = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.36f;
                Shapes.Slab(b, [core[i], core[(i + 4) % 5], tip], 0.09f, 0.14f, inner, GoldSide);
            }
        }
        else
        {
            Shapes.Slab(b, Shapes.Polygon(4, 0.2f), 0.09f, 0.14f, inner, GoldSide);
        }
        return b.Build("Coin");
    }

    /// <summary>A lightning bolt in two leaning pieces: the speed pickup.</summary>
    static Mesh BuildSpeed()
    {
        var b = new MeshBuilder();
        var (top, side) = (Color.Html("#FFE24A"), Color.Html("#F29A1F"));
        Shapes.Slab(b, [new(0.05f, 0.62f), new(-0.34f, -0.04f), new(0.02f, -0.04f), new(0.3f, 0.62f)], -0.11f, 0.11f, top, side);
        Shapes.Slab(b, [new(-0.02f, 0.08f), new(0.36f, 0.08f), new(-0.1f, -0.62f)], -0.11f, 0.11f, top, side);
        return b.Build("Speed");
    }

    /// <summary>A heraldic shield with a raised boss: the shield pickup.</summary>
    static Mesh BuildShield()
    {
        var b = new MeshBuilder();
        Vector2[] outline = [new(-0.42f, 0.46f), new(0.42f, 0.46f), new(0.4f, 0.02f), new(0.22f, -0.36f), new(0, -0.55f), new(-0.22f, -0.36f), new(-0.4f, 0.02f)];
        Shapes.Slab(b, outline, -0.1f, 0.1f, Color.Html("#5EC8FF"), Color.Html("#2A73D9"));
        Shapes.Slab(b, Shapes.Polygon(6, 0.16f), 0.1f, 0.17f, Color.White, Color.Html("#A9D8FF"), new Vector2(0, 0.05f));
        return b.Build("Shield");
    }

    /// <summary>A horseshoe magnet, red with silver poles: the magnet pickup.</summary>
    static Mesh BuildMagnet()
    {
        var b = new MeshBuilder();
        var (red, redSide) = (Color.Html("#FF4D5E"), Color.Html("#C22738"));
        var (steel, steelSide) = (Color.Html("#F1F4F8"), Color.Html("#9AA6B5"));
        const int arc = 5;
        for (var i = 0; i < arc; i++)
        {
            // The bend: wedges of a half ring below the arms.
            var a0 = MathF.PI + i * MathF.PI / arc;
            var a1 = MathF.PI + (i + 1) * MathF.PI / arc;
            Vector2 P(float a, float r) => new(MathF.Cos(a) * r, MathF.Sin(a) * r - 0.05f);
            Shapes.Slab(b, [P(a0, 0.42f), P(a1, 0.42f), P(a1, 0.18f), P(a0, 0.18f)], -0.12f, 0.12f, red, redSide);
        }
        Shapes.Box(b, new Vector3(-0.3f, 0.13f, 0), new Vector3(0.24f, 0.36f, 0.24f), red, redSide);
        Shapes.Box(b, new Vector3(0.3f, 0.13f, 0), new Vector3(0.24f, 0.36f, 0.24f), red, redSide);
        Shapes.Box(b, new Vector3(-0.3f, 0.42f, 0), new Vector3(0.24f, 0.22f, 0.24f), steel, steelSide);
        Shapes.Box(b, new Vector3(0.3f, 0.42f, 0), new Vector3(0.24f, 0.22f, 0.24f), steel, steelSide);
        return b.Build("Magnet");
    }

    /// <summary>The chest's body: wood with gold bands and a lock plate.</summary>
    static Mesh BuildChest()
    {
        var b = new MeshBuilder();
        var (wood, woodSide) = (Color.Html("#C9783B"), Color.Html("#8E4B22"));
        Shapes.Box(b, new Vector3(0, 0.3f, 0), new Vector3(1.1f, 0.6f, 0.75f), wood, woodSide);
        Shapes.Box(b, new Vector3(-0.38f, 0.3f, 0), new Vector3(0.12f, 0.62f, 0.77f), Gold, GoldSide);
        Shapes.Box(b, new Vector3(0.38f, 0.3f, 0), new Vector3(0.12f, 0.62f, 0.77f), Gold, GoldSide);
        Shapes.Box(b, new Vector3(0, 0.5f, 0.39f), new Vector3(0.2f, 0.22f, 0.06f), Gold, GoldSide);
        return b.Build("Chest");
    }

    /// <summary>The chest's lid, hinged at its back edge so that it can swing open.</summary>
    static Mesh BuildLid()
    {
        var b = new MeshBuilder();
        var (wood, woodSide) = (Color.Html("#D9884A"), Color.Html("#8E4B22"));
        Shapes.Box(b, new Vector3(0, 0.14f, 0.375f), new Vector3(1.12f, 0.28f, 0.77f), wood, woodSide);
        Shapes.Box(b, new Vector3(-0.38f, 0.15f, 0.375f), new Vector3(0.12f, 0.3f, 0.79f), Gold, GoldSide);
        Shapes.Box(b, new Vector3(0.38f, 0.15f, 0.375f), new Vector3(0.12f, 0.3f, 0.79f), Gold, GoldSide);
        return b.Build("ChestLid");
    }

    /// <summary>A gold crown with three points and red gems, worn over the leader's head.</summary>
    static Mesh BuildCrown()
    {
        var b = new MeshBuilder();
        Shapes.Box(b, new Vector3(0, 0.15f, 0), new Vector3(1.2f, 0.3f, 0.3f), Gold, GoldSide);
        for (var i = -1; i <= 1; i++)
        {
            var x = i * 0.42f;
            var h = i == 0 ? 0.75f : 0.6f;
            Shapes.Slab(b, [new(x - 0.2f, 0.3f), new(x + 0.2f, 0.3f), new(x, h)], -0.12f, 0.12f, Gold, GoldSide);
        }
        var gem = Color.Html("#FF4D6D");
        Shapes.Slab(b, Shapes.Polygon(4, 0.09f), 0.15f, 0.2f, gem, gem.Shade(0.7f), new Vector2(0, 0.15f));
        return b.Build("Crown");
    }
}
