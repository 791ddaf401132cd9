using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>Whether a ground is light or dark; the field picks the name labels' colour by it.</summary>
public enum EBrightness { Bright = 0, Dark = 1 }

/// <summary>How a ground material blends while it fades.</summary>
public enum ERenderingMode { Opaque = 0, Cutout = 1, Fade = 2, Transparent = 3 }

/// <summary>
/// One stage's ground: a plane with its own low-contrast pattern. When the stage changes, the old ground fades
/// out while the new one fades in.
/// </summary>
public sealed class FieldGround : BehaviourBase
{
    readonly EBrightness _brightness;

    public EBrightness Brightness
    {
        get => _brightness;
        init => _brightness = value;
    }

    public MeshRenderer[] _renderers { get; init; } = [];

    public AnimationCurve _alphaCurve { get; init; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public float _duration { get; init; } = 1.5f;

    protected override void Start() => Transform.Position = Vector3.Zero;

    public void Activate(bool active, Action? doneCallback) => StartTask(Co_Fade(active, doneCallback));

    IEnumerator Co_Fade(bool active, Action? doneCallback)
    {
        var (from, to) = active ? (0f, 1f) : (1f, 0f);
        foreach (var m in Materials()) SetRenderingMode(m, ERenderingMode.Transparent);
        var elapsed = 0f;
        while (elapsed < _duration)
        {
            yield return null;
            elapsed += GameTime.DeltaTime;
            var a = MathX.LerpUnclamped(from, to, _alphaCurve.Evaluate(elapsed / _duration));
            foreach (var m in Materials()) m.Color = m.Color with { A = a };
        }
        foreach (var m in Materials())
        {
            m.Color = m.Color with { A = to };
            SetRenderingMode(m, ERenderingMode.Opaque);
        }
        doneCallback?.Invoke();
    }

    IEnumerable<Material> Materials()
    {
        foreach (var r in _renderers)
            if (r.Material is { } m) yield return m;
    }

    /// <summary>Sets a material's blend set-up for the mode; the engine draws by <see cref="Material.Blend"/>.</summary>
    public static void SetRenderingMode(Material material, ERenderingMode mode)
    {
        var (src, dst, zWrite, keyword, queue, blend) = mode switch
        {
            ERenderingMode.Cutout => (1, 0, 1, "_ALPHATEST_ON", 2450, BlendMode.Opaque),
            ERenderingMode.Fade => (5, 10, 0, "_ALPHABLEND_ON", 3000, BlendMode.Alpha),
            ERenderingMode.Transparent => (1, 10, 0, "_ALPHAPREMULTIPLY_ON", 3000, BlendMode.Alpha),
            _ => (1, 0, 1, null, -1, BlendMode.Opaque),
        };
        material.SetFloat("_Mode", (int)mode);
        material.SetFloat("_SrcBlend", src);
        material.SetFloat("_DstBlend", dst);
        material.SetFloat("_ZWrite", zWrite);
        foreach (var k in Keywords) material.DisableKeyword(k);
        if (keyword is not null) material.EnableKeyword(keyword);
        material.Blend = blend;
        // The ground draws first of all in its opaque state, as the queue of the shader's own.
        material.RenderQueue = queue == -1 ? GroundQueue : queue;
    }

    public const int GroundQueue = -1;

    static readonly string[] Keywords = ["_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON"];
}
