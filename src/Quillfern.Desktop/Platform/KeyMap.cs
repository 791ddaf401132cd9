/*
 * Pairs the game's keys with the window library's codes in one table, which callers walk to poll
 * key states, and derives from it an array that turns an incoming code back into a key.
 */
using Quillfern.Engine.Hosting;
using Raylib_cs;

namespace Quillfern.Desktop.Platform;

/// <summary>The window's key codes for each key the game knows.</summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Code)[] All = Build();

    /// <summary>
    /// Must stay declared after All: static fields initialise in textual order, and Reverse loops
    /// over All.
    /// </summary>
    static readonly Key[] ByCode = Reverse();

    /// <summary>The game's key for a window key code; <see cref="Key.None"/> for keys the game does not know.</summary>
    public static Key FromCode(int code) => (uint)code < ByCode.Length ? ByCode[code] : Key.None;

    static Key[] Reverse()
    {
        // Slots no pair fills keep the enum's zero value, so FromCode relies on Key.None being
        // zero.
        var byCode = new Key[512];
        foreach (var (key, code) in All)
            if ((int)code < byCode.Length) byCode[(int)code] = key;
        return byCode;
    }

    static (Key, KeyboardKey)[] Build()
    {
        List<(Key, KeyboardKey)> map =
        [
            (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Enter, KeyboardKey.Enter),
            (Key.Escape, KeyboardKey.Escape), (Key.Tab, KeyboardKey.Tab), (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.Space, KeyboardKey.Space),
            (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2), (Key.F3, KeyboardKey.F3), (Key.F4, KeyboardKey.F4),
        ];
        // Needs the letters consecutive in both enums: i = 2 pairs the third letter of each.
        for (var i = 0; i < 26; i++) map.Add((Key.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) map.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        return [.. map];
    }
}
