using System.Numerics;

namespace Quillfern.Playtest.Driving;

/// <summary>The pointer gestures of a scenario, fed through the host's input as the window would feed them.</summary>
public sealed partial class GameDriver
{
    /// <summary>How far from where it went down the pointer steers the joystick, in canvas units.</summary>
    public const float SteerReach = 120;

    /// <summary>Where a steering thumb goes down when the scenario does not say: the lower middle of the canvas.</summary>
    public static readonly Vector2 SteerOrigin = new(360, 400);

    /// <summary>
    /// Presses the shown node with this name at its centre. The press must reach it through the UI hit test, so a
    /// button that is covered, off screen or not shown fails the step once <paramref name="maxSeconds"/> run out.
    /// </summary>
    public void Tap(string nodeName, double maxSeconds = 5)
    {
        var limit = ToSteps(maxSeconds);
        Vector2 point;
        for (var i = 0; UiProbe.WhyNotPressable(nodeName, out point) is { } reason; i++)
        {
            if (i >= limit) throw new ScenarioFailedException($"Cannot tap {nodeName}: {reason}.");
            Step();
        }
        Press(point);
        Hold(point, 2);
        Release(point);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in a straight line to <paramref name="to"/> and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        var steps = ToSteps(seconds);
        Press(from);
        for (var i = 1; i <= steps; i++) Hold(Vector2.Lerp(from, to, i / (float)steps), 1);
        Release(to);
    }

    /// <summary>Holds the thumb off its starting point in <paramref name="direction"/> for a while: the joystick.</summary>
    public void Steer(Vector2 direction, double seconds, Vector2? origin = null)
    {
        var start = origin ?? SteerOrigin;
        var target = start + (direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction) * SteerReach);
        Press(start);
        Hold(Vector2.Lerp(start, target, 0.5f), 1);
        Hold(target, ToSteps(seconds));
        Release(target);
    }

    /// <summary>A tap at a point of the reference canvas, for what draws itself outside the hit test (placeholder ads).</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Hold(point, 2);
        Release(point);
    }

    /// <summary>Puts the pointer down at <paramref name="at"/> for the next step, without stepping: for bots that play step by step.</summary>
    public void PointerDown(Vector2 at)
    {
        var input = Host.Input;
        input.PointerPosition = at;
        input.PointerPressed = true;
        input.PointerHeld = true;
    }

    /// <summary>Moves the held pointer for the next step, without stepping.</summary>
    public void PointerMove(Vector2 at)
    {
        Host.Input.PointerPosition = at;
        Host.Input.PointerHeld = true;
    }

    /// <summary>Lifts the pointer at <paramref name="at"/> for the next step, without stepping.</summary>
    public void PointerUp(Vector2 at)
    {
        var input = Host.Input;
        input.PointerPosition = at;
        input.PointerHeld = false;
        input.PointerReleased = true;
    }

    void Press(Vector2 at)
    {
        PointerDown(at);
        Step();
    }

    void Hold(Vector2 at, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            PointerMove(at);
            Step();
        }
    }

    void Release(Vector2 at)
    {
        PointerUp(at);
        Step();
    }
}
