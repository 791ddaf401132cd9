using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>
/// Shows a button's pressed body while it is held: the lip sinks and the face with its contents moves down with
/// it, on top of the squash the button does itself.
/// </summary>
public sealed class PressArt : Behaviour
{
    Button? button;
    bool shown;

    public required Image Body { get; init; }
    public required Sprite? Raised { get; init; }
    public required Sprite? Pressed { get; init; }

    /// <summary>What rides on the face (icon and text); moved down by <see cref="Sink"/> while pressed.</summary>
    public RectTransform? Face { get; init; }

    public float Sink { get; init; } = 7;

    protected override void OnCreate() => button = Node.GetComponent<Button>();

    protected override void Update()
    {
        var held = button is { IsPressed: true, IsInteractable: true };
        if (held == shown) return;
        shown = held;
        if (Pressed is not null) Body.Sprite = held ? Pressed : Raised;
        if (Face is not null) Face.AnchoredPosition += new Vector2(0, held ? -Sink : Sink);
    }

    protected override void OnDisable()
    {
        if (!shown) return;
        shown = false;
        Body.Sprite = Raised;
        if (Face is not null) Face.AnchoredPosition += new Vector2(0, Sink);
    }
}
