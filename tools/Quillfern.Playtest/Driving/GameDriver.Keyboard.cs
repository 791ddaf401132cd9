using Quillfern.Engine.Hosting;

namespace Quillfern.Playtest.Driving;

/// <summary>Typing and key presses, fed through the host's input as the window would feed them, and the wall clock.</summary>
public sealed partial class GameDriver
{
    /// <summary>Types the text one character per step into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        var e = System.Globalization.StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            Host.Input.Typed.AddRange(e.GetTextElement());
            Step();
        }
    }

    /// <summary>Presses and lets go of a key in one step: backspace, enter, escape.</summary>
    public void Press(Key key)
    {
        Host.Input.KeysPressed.Add(key);
        Step();
    }

    /// <summary>Moves the wall clock as a player changing the device's date would; a negative span sets it back.</summary>
    public void AdvanceClock(TimeSpan by) => clock.Advance(by);

    /// <summary>The wall clock's current time.</summary>
    public DateTimeOffset Now => clock.GetUtcNow();
}
