using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The level over a snake's head: a world-space canvas that trails the head, with an outlined text that pops
/// when the level rises. A snake eating fast changes its level many times a second; the text is written once at
/// the end of the frame, and only while the label is seen, so snakes growing off screen make no new texts. The
/// label grows with its snake but never spans more than a quarter of the view, so a giant's name stays a label.
/// While the crown sits on its snake's head the label eases up above it, so the crown never covers the name.
/// </summary>
public sealed class LevelLabel : BehaviourBase
{
    const float PulseScale = 1.5f;
    const float PulseHalf = 0.07f;
    const float MaxViewShare = 0.25f;

    /// <summary>How far, in the snake's units, the label rises over a crowned head: the crown's height and a gap.</summary>
    public const float CrownLift = 1.3f;

    Vector3 baseScale = Vector3.One;
    float baseHeight, lift;
    float pulseTime = -1;
    Func<string>? pending;

    /// <summary>The text; set in the template.</summary>
    public Label? Text { get; init; }

    /// <summary>Whether a world point is on screen; the snake sets it from its field's camera. Unset, everything is seen.</summary>
    public Func<Vector3, bool>? IsSeen { get; set; }

    /// <summary>The crown the label keeps clear of whenever it sits on a head beside the label.</summary>
    public Transform? Crown { get; set; }

    protected override void OnCreate()
    {
        baseScale = Transform.LocalScale;
        baseHeight = Transform.LocalPosition.Y;
    }

    /// <summary>True while the crown is shown on a part of this label's snake (the head, a sibling of the label).</summary>
    public bool IsCrowned => Crown is { } crown && crown.Node.ActiveInHierarchy && crown.Parent is { } head && head.Parent == Transform.Parent;

    public void SetText(string text)
    {
        pending = null;
        if (Text is not null) Text.Text = text;
    }

    /// <summary>Writes the text and pops the label to one and a half times its size and back, once.</summary>
    public void Pulse(string text)
    {
        SetText(text);
        StartPulse();
    }

    /// <summary>
    /// The level changed: <paramref name="text"/> is asked for the new text when the label is next drawn on screen;
    /// with <paramref name="pulse"/> the label pops as <see cref="Pulse"/> does.
    /// </summary>
    public void Refresh(Func<string> text, bool pulse)
    {
        pending = text;
        if (pulse) StartPulse();
    }

    void StartPulse()
    {
        Transform.LocalScale = baseScale;
        pulseTime = Node.ActiveInHierarchy ? 0 : -1;
    }

    protected override void LateUpdate()
    {
        if (pending is { } text && (IsSeen?.Invoke(Transform.Position) ?? true)) SetText(text());
        var pulse = 1f;
        if (pulseTime >= PulseHalf * 2) pulseTime = -1;
        if (pulseTime >= 0)
        {
            var k = pulseTime < PulseHalf ? pulseTime / PulseHalf : 2 - pulseTime / PulseHalf;
            pulse = 1 + (PulseScale - 1) * k;
            pulseTime += GameTime.DeltaTime;
        }
        var scale = baseScale * (FitToView() * pulse);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        var goal = IsCrowned ? CrownLift : 0;
        if (lift != goal)
        {
            lift = MathF.Abs(goal - lift) < 0.01f ? goal : lift + (goal - lift) * Math.Clamp(GameTime.DeltaTime * 10, 0f, 1f);
            Transform.LocalPosition = Transform.LocalPosition with { Y = baseHeight + lift };
        }
    }

    /// <summary>
    /// The share of its template size the label keeps so that its text spans at most a quarter of the main
    /// camera's view: 1 while it is smaller than that, off screen, or without a camera.
    /// </summary>
    float FitToView()
    {
        if (Camera.Main is not { } camera || Transform.Parent is not { } parent || Text is null) return 1;
        var width = Text.Layout is { } layout && layout.Bounds.Width > 0 ? layout.Bounds.Width : Text.Rect.Rect.Width;
        if (width <= 0) return 1;
        // Measured over a hundredth of the width and scaled up: the view's share of the label as drawn around
        // its place, not of a giant's full template size reaching round the edges of the view.
        var step = Transform.Right * (parent.LossyScale.X * baseScale.X * width / 200);
        var at = Transform.Position;
        var a = camera.WorldToViewportPoint(at - step);
        var b = camera.WorldToViewportPoint(at + step);
        if (a.Z <= 0 || b.Z <= 0) return 1;
        var share = MathF.Abs(b.X - a.X) * 100;
        return share > MaxViewShare ? MaxViewShare / share : 1;
    }

    public void Show(bool show)
    {
        if (!show)
        {
            Transform.LocalScale = baseScale;
            pulseTime = -1;
        }
        Node.SetActive(show);
    }

    public void SetOutline(Color color)
    {
        if (Text is not null && Text.Style.OutlineColor != color) Text.Style = Text.Style with { OutlineColor = color };
    }

    /// <summary>The text's look and colour; a look also gives the text its outline, so that it stands off the ground.</summary>
    public void SetFont(Material? material, Color color)
    {
        if (Text is null) return;
        Text.Material = material;
        Text.Style = Text.Style with { Color = color, OutlineColor = material?.OutlineColor ?? Text.Style.OutlineColor };
    }

    /// <summary>Moves toward the head's place under the snake by <paramref name="factor"/>, keeping its own height.</summary>
    public void FollowHead(Vector3 headLocal, float factor)
    {
        var p = Transform.LocalPosition;
        var goal = new Vector3(headLocal.X, p.Y, headLocal.Z);
        Transform.LocalPosition = p + (goal - p) * factor;
    }

    /// <summary>The fixed turn the label takes toward the boss fight's perspective camera.</summary>
    public void FaceFightCamera() => Transform.Rotation = MathX.Euler(37, -15, 0);
}
