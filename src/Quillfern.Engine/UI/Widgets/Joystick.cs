using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// A floating virtual stick: where the pointer goes down in its area the base appears, and the knob follows the
/// drag within <see cref="Radius"/>. It gives a direction (unit length, or zero) and a magnitude in 0..1. With
/// <see cref="FollowBeyondRadius"/> the base trails a pointer that goes further, so steering never stalls. The
/// base and the knob are placed by their centres, so they sit under the finger however they are anchored.
/// </summary>
public sealed class Joystick : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    Vector2 origin;

    /// <summary>The base, a child of the joystick's area; hidden while idle.</summary>
    public RectTransform? Background { get; set; }

    /// <summary>The knob, a child of the base.</summary>
    public RectTransform? Knob { get; set; }

    public float Radius { get; set; } = 110;

    /// <summary>Movement below this fraction of the radius counts as none.</summary>
    public float DeadZone { get; set; } = 0.08f;

    public bool FollowBeyondRadius { get; set; } = true;

    public Vector2 Direction { get; private set; }

    public float Magnitude { get; private set; }

    public bool IsHeld { get; private set; }

    public event Action? Pressed;
    public event Action? Released;

    Vector2 Local(Vector2 canvasPoint)
    {
        var p = Vector3.Transform(new Vector3(canvasPoint, 0), Transform.WorldToLocal);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Centres a part of the stick on a point of the stick's own area.</summary>
    void Center(RectTransform part, Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local, 0), Transform.LocalToWorld);
        UiSpace.CenterAt(part, new Vector2(p.X, p.Y));
    }

    public void OnPointerDown(PointerEvent e)
    {
        origin = Local(e.Position);
        IsHeld = true;
        if (Background is { } b)
        {
            b.Node.SetActive(true);
            Center(b, origin);
        }
        Follow(origin);
        Pressed?.Invoke();
    }

    public void OnPointerUp(PointerEvent e) => Release();

    void Release()
    {
        if (!IsHeld) return;
        IsHeld = false;
        (Direction, Magnitude) = (Vector2.Zero, 0);
        Background?.Node.SetActive(false);
        if (Knob is { } k) Center(k, origin);
        Released?.Invoke();
    }

    void Follow(Vector2 local)
    {
        var offset = local - origin;
        var length = offset.Length();
        if (length > Radius && FollowBeyondRadius)
        {
            origin += offset * (1 - Radius / length);
            if (Background is { } b) Center(b, origin);
            offset = local - origin;
            length = Radius;
        }
        else if (length > Radius)
        {
            offset *= Radius / length;
            length = Radius;
        }
        if (Knob is { } k) Center(k, origin + offset);
        Magnitude = Radius > 0 && length / Radius >= DeadZone ? length / Radius : 0;
        Direction = Magnitude > 0 ? offset / length : Vector2.Zero;
    }

    protected internal override void OnEnable() => Background?.Node.SetActive(false);

    protected internal override void OnDisable() => Release();

    protected internal override void Update()
    {
        if (!IsHeld) return;
        var events = EventSystem.Current;
        if (!events.IsPressing(this) || !events.PointerHeld) Release();
        else Follow(Local(events.PointerPosition));
    }
}
