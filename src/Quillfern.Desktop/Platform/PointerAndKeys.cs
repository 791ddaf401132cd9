using System.Numerics;
using Quillfern.Desktop.Drawing;
using Quillfern.Engine.Hosting;
using Raylib_cs;

namespace Quillfern.Desktop.Platform;

/// <summary>
/// Gathers mouse and keyboard events once per drawn frame and hands them to the game one step at a time: the
/// first step after an event sees it, later steps see only what is still held. Where the window library's
/// callbacks can be heard, presses, keys and characters come from them in order, none lost within a frame;
/// elsewhere from the states and queues the drawing library keeps per frame.
/// </summary>
internal sealed class PointerAndKeys
{
    readonly InputQueue queue = new();
    readonly bool heard;
    readonly List<char> typed = [];
    readonly HashSet<Key> pressed = [];
    readonly HashSet<Key> held = [];
    Vector2 position;
    bool pointerHeld, pointerPressed, pointerReleased, releaseOwed;
    float wheel;

    /// <summary>Make it once the window is open.</summary>
    public PointerAndKeys() => heard = WindowCallbacks.Install(queue);

    public void Gather(CanvasLayout layout)
    {
        // Mouse positions come in window units; the framebuffer may have more pixels on high-DPI screens.
        var screen = new Vector2(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        var toPixels = new Vector2(layout.FramebufferWidth, layout.FramebufferHeight) / screen;
        position = layout.ToCanvas(Raylib.GetMousePosition() * toPixels);
        pointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        wheel += Raylib.GetMouseWheelMove();
        held.Clear();
        foreach (var (key, code) in KeyMap.All)
            if (Raylib.IsKeyDown(code)) held.Add(key);
        if (heard) return;
        pointerPressed |= Raylib.IsMouseButtonPressed(MouseButton.Left);
        pointerReleased |= Raylib.IsMouseButtonReleased(MouseButton.Left);
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c <= char.MaxValue && !char.IsControl((char)c)) typed.Add((char)c);
        // The queue keeps presses shorter than a frame, which comparing key states would miss.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            if (KeyMap.FromCode(code) is var key and not Key.None) pressed.Add(key);
        foreach (var (key, code) in KeyMap.All)
            if (Raylib.IsKeyPressedRepeat(code)) pressed.Add(key);
    }

    /// <summary>Fills the input of the next step and forgets the events it now carries.</summary>
    public void Feed(InputFrame input)
    {
        input.PointerPosition = position;
        input.Wheel += wheel;
        input.KeysHeld.Clear();
        input.KeysHeld.UnionWith(held);
        wheel = 0;
        if (heard)
        {
            queue.Settle(pointerHeld);
            queue.Step(input);
        }
        else FeedFromStates(input);
    }

    void FeedFromStates(InputFrame input)
    {
        if (releaseOwed)
        {
            input.PointerReleased = true;
            releaseOwed = false;
        }
        // A click whose press and release fell between two frames becomes a press now and a release next step,
        // so the game sees a real touch instead of nothing.
        var quickClick = pointerPressed && pointerReleased && !pointerHeld;
        input.PointerHeld = pointerHeld || quickClick;
        input.PointerPressed |= pointerPressed;
        input.PointerReleased |= pointerReleased && !quickClick;
        releaseOwed |= quickClick;
        input.Typed.AddRange(typed);
        input.KeysPressed.UnionWith(pressed);
        (pointerPressed, pointerReleased) = (false, false);
        typed.Clear();
        pressed.Clear();
    }
}
