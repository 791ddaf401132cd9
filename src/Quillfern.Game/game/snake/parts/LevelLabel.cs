using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The level over a snake's head: a world-space canvas that trails the head, with an outlined text that pops
/// when the level rises. A snake eating fast changes its level many times a second; the text is written once at
/// the end of the frame, and only while the label is seen, so snakes growing off screen make no new texts.
/// </summary>
public sealed class LevelLabel : BehaviourBase
{
    const float PulseScale = 1.5f;
    const float PulseHalf = 0.07f;

    Vector3 baseScale = Vector3.One;
    float pulseTime = -1;
    Func<string>? pending;

    /// <summary>The text; set in the template.</summary>
    public Label? Text { get; init; }

    /// <summary>Whether a world point is on screen; the snake sets it from its field's camera. Unset, everything is seen.</summary>
    public Func<Vector3, bool>? IsSeen { get; set; }

    protected override void OnCreate() => baseScale = Transform.LocalScale;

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
        if (pulseTime < 0) return;
        if (pulseTime >= PulseHalf * 2)
        {
            Transform.LocalScale = baseScale;
            pulseTime = -1;
            return;
        }
        var k = pulseTime < PulseHalf ? pulseTime / PulseHalf : 2 - pulseTime / PulseHalf;
        Transform.LocalScale = baseScale * (1 + (PulseScale - 1) * k);
        pulseTime += GameTime.DeltaTime;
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
