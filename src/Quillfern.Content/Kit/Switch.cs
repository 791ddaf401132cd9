using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>The look of an on/off switch: the knob slides across with a little overshoot and the track turns green.</summary>
public sealed class Switch : Behaviour
{
    Toggle? toggle;
    bool shown;

    public required Image Track { get; init; }
    public required RectTransform Knob { get; init; }
    public required Sprite? On { get; init; }
    public required Sprite? Off { get; init; }

    /// <summary>How far the knob's centre sits from the track's centre.</summary>
    public float Travel { get; init; } = 30;

    protected override void OnCreate()
    {
        toggle = Node.GetComponent<Toggle>();
        if (toggle is null) return;
        toggle.ValueChanged += Animate;
        Place(toggle.IsOn);
    }

    protected override void OnDestroy()
    {
        if (toggle is not null) toggle.ValueChanged -= Animate;
    }

    /// <summary>A state set without notice (a saved setting read back) is shown at once, without the slide.</summary>
    protected override void LateUpdate()
    {
        if (toggle is not null && toggle.IsOn != shown) Place(toggle.IsOn);
    }

    void Animate(bool on)
    {
        shown = on;
        Track.Sprite = on ? On : Off;
        Knob.TweenAnchorPos(new Vector2(on ? Travel : -Travel, 0), Motion.SwitchSeconds).SetEase(Motion.SwitchEase).SetUpdate(Motion.Clock);
    }

    void Place(bool on)
    {
        shown = on;
        Track.Sprite = on ? On : Off;
        Knob.AnchoredPosition = new Vector2(on ? Travel : -Travel, 0);
    }
}
