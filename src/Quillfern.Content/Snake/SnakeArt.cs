using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Content.Snake;

/// <summary>
/// The pieces every snake shares, made once per run: the face, mouth and jaw meshes, the effect meshes and
/// materials and the animators' controllers. Sharing them lets the window draw all snakes' faces in one go.
/// </summary>
public sealed class SnakeArt
{
    static readonly PerRun<SnakeArt> Run = Statics.PerRun(() => new SnakeArt());

    public static SnakeArt Current => Run.Value;

    public Mesh Face { get; } = SnakeMeshes.Face();
    public Mesh Mouth { get; } = SnakeMeshes.Mouth();
    public Mesh Jaw { get; } = SnakeMeshes.Jaw(SnakeSkins.Looks[0]);
    public Mesh Ring { get; } = SnakeMeshes.Ring(SnakeMouth.MAGNET_MOUTH_SIZE, 0.18f, 40);
    public Mesh Flame { get; } = Streaks([-0.28f, 0.28f], 1.1f, 0.16f, "BoostFlame");
    public Mesh Trail { get; } = Streaks([0f], -0.9f, 0.22f, "TailTrail");
    public Material FlameMaterial { get; } = Fx("#ffd23f");
    public Material RingMaterial { get; } = Fx("#7fe3ff", 0.4f);
    public Material TrailMaterial { get; } = Fx("#9ff7ff");
    public AnimatorController HeadController { get; } = SnakeAnimations.Head();
    public AnimatorController BodyController { get; } = SnakeAnimations.Body();

    static Mesh Streaks(float[] xs, float length, float width, string name)
    {
        var b = new MeshBuilder();
        foreach (var x in xs) MeshKit.Spike(b, new Vector3(x, 0, 0), new Vector3(x * 1.3f, 0, -length), width, Color.White);
        return b.Build(name);
    }

    static Material Fx(string hex, float alpha = 0.75f) => new("SnakeFx" + hex) { Color = Color.Html(hex).WithAlpha(alpha), Blend = BlendMode.Alpha, Unlit = true };
}
