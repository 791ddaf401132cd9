using Quillfern.Engine.Hosting;

namespace Quillfern.Desktop.Platform;

/// <summary>
/// The window's button, key and character events in the order they happened, handed out over steps so that
/// none is lost and none changes place. The pointer gets one press or release a step: a click whose press and
/// release came within one frame reaches the game as a press, then a release the step after. The keyboard
/// gets a run of characters and then at most one key a step, the order in which an edit applies them, so that
/// a character typed after a Backspace is never the one it removes.
/// </summary>
internal sealed class InputQueue
{
    readonly Queue<bool> buttons = new();
    readonly Queue<(Key Key, char Char)> keyboard = new();

    /// <summary>Whether the button is down after the edges handed out so far.</summary>
    public bool Held { get; private set; }

    public void AddButton(bool down) => buttons.Enqueue(down);

    public void AddKey(Key key) => keyboard.Enqueue((key, '\0'));

    public void AddChar(char c) => keyboard.Enqueue((Key.None, c));

    /// <summary>Takes the button's real state when no edge waits, as after the window lost the pointer.</summary>
    public void Settle(bool down)
    {
        if (buttons.Count == 0) Held = down;
    }

    /// <summary>Adds the next events to one step's input.</summary>
    public void Step(InputFrame input)
    {
        if (buttons.TryDequeue(out var down))
        {
            Held = down;
            input.PointerPressed |= down;
            input.PointerReleased |= !down;
        }
        input.PointerHeld = Held;
        while (keyboard.TryDequeue(out var e))
        {
            if (e.Key == Key.None)
            {
                input.Typed.Add(e.Char);
                continue;
            }
            input.KeysPressed.Add(e.Key);
            break;
        }
    }
}
