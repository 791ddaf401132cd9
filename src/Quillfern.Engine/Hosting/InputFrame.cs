using System.Numerics;

namespace Quillfern.Engine.Hosting;

/// <summary>Keys the game reacts to; the window maps its own key codes onto these.</summary>
public enum Key
{
    None, Backspace, Delete, Enter, Escape, Tab, Left, Right, Up, Down, Home, End, Space,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, F1, F2, F3, F4,
}

/// <summary>
/// Input for one step, fed by the window or by a scenario. Positions are in reference-canvas units (y up, origin
/// bottom-left). The primary mouse button is the one touch; the wheel scrolls.
/// </summary>
public sealed class InputFrame
{
    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; set; }
    public bool PointerPressed { get; set; }
    public bool PointerReleased { get; set; }
    public float Wheel { get; set; }
    public List<char> Typed { get; } = [];
    public HashSet<Key> KeysPressed { get; } = [];
    public HashSet<Key> KeysHeld { get; } = [];

    /// <summary>True when the pointer went down or any key was pressed this step.</summary>
    public bool AnyDown => PointerPressed || KeysPressed.Count > 0;

    public int TouchCount => PointerHeld || PointerPressed ? 1 : 0;

    /// <summary>Forgets the one-step events, keeping what is held, ready for the next step.</summary>
    public void EndStep()
    {
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
        Typed.Clear();
        KeysPressed.Clear();
    }
}
