using System.Numerics;

namespace Quillfern.Engine.UI;

/// <summary>What the pointer does, in canvas units. One instance is reused for every event.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous step.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement this step; positive scrolls content up, as a wheel turned away from the user does.</summary>
    public float Scroll { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The graphic under the pointer this step, if any.</summary>
    public Graphic? Hit { get; internal set; }
}
