using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Modes.Endless;

/// <summary>
/// The arena's colours: the ground slides through the bands of its gradient texture, one band every few seconds,
/// and the two lights under the player's head take the colour the ground shows.
/// </summary>
public sealed partial class FieldSetting_Infinite
{
    const string TintColor = "_TintColor";

    TaskHandle? _changeColorField;
    Material? _colorFieldMat;

    /// <summary>The coloured ground (template).</summary>
    public MeshRenderer? _colorField { get; init; }

    /// <summary>Seconds per colour band (template).</summary>
    public float _textureOffsetMoveTime { get; init; } = 15f;

    /// <summary>Lights under the player's head, lit in the ground's colour (template).</summary>
    public MeshRenderer? _groundLight { get; init; }

    public MeshRenderer? _surfaceLight { get; init; }

    public float _surfaceLightAlpha { get; init; } = 0.35f;

    /// <summary>The colour the ground shows now, as the lights last took it.</summary>
    public Color GroundColor { get; private set; }

    void AttachLights(Transform head)
    {
        Attach(_groundLight, head, new Vector3(0, -0.05f, 0));
        Attach(_surfaceLight, head, Vector3.Zero);
    }

    static void Attach(MeshRenderer? light, Transform head, Vector3 at)
    {
        if (light is null) return;
        light.Transform.SetParent(head, keepWorldPose: false);
        light.Transform.LocalPosition = at;
    }

    public void ChangeFieldColor()
    {
        StopTask(_changeColorField);
        _changeColorField = StartTask(Co_ChangeFieldColor());
    }

    IEnumerator Co_ChangeFieldColor()
    {
        if (_colorField?.Material is not { Texture: { } texture } material) yield break;
        _colorFieldMat = material;
        material.TextureScale = new Vector2(0.01f, 0.01f);
        var (start, goal) = (Vector2.Zero, new Vector2(1, 0));
        var band = (int)(texture.Height * ColorLayerHeight);
        var y = band / 2;
        var elapsed = 0f;
        yield return null;
        while (true)
        {
            elapsed += GameTime.DeltaTime;
            var t = MathF.Min(elapsed / _textureOffsetMoveTime, 1);
            material.TextureOffset = Vector2.Lerp(start, goal, t);
            Light(SampleWrapped(texture, (int)(texture.Width * t), y));
            if (elapsed > _textureOffsetMoveTime)
            {
                elapsed = 0;
                if (start.Y >= 1) (start, goal, y) = (Vector2.Zero, new Vector2(1, 0), 0);
                else
                {
                    (start, goal) = (new Vector2(0, start.Y + ColorLayerHeight), new Vector2(1, goal.Y + ColorLayerHeight));
                    y += band;
                }
            }
            yield return null;
        }
    }

    /// <summary>Reads wrap at the texture's edges, as the sampler does.</summary>
    static Color SampleWrapped(Texture texture, int x, int y) =>
        texture.GetPixel(((x % texture.Width) + texture.Width) % texture.Width, ((y % texture.Height) + texture.Height) % texture.Height);

    void Light(Color color)
    {
        GroundColor = color;
        if (_groundLight?.Material is { } ground)
        {
            ground.SetColor(TintColor, color);
            ground.Color = color with { A = ground.Color.A };
        }
        if (_surfaceLight?.Material is { } surface)
        {
            var tint = color with { A = _surfaceLightAlpha };
            surface.SetColor(TintColor, tint);
            surface.Color = tint;
        }
    }
}
