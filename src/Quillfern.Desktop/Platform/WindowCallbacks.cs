using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Raylib_cs;

namespace Quillfern.Desktop.Platform;

/// <summary>
/// Hears the window library's button, key and character callbacks itself, ahead of the drawing library's own.
/// That one keeps the button's state per frame, losing a press and release that come together as a touchpad's
/// tap delivers them, and keeps keys and characters apart, losing their order. Its handlers are still called
/// after ours, so its own state stays whole.
/// </summary>
internal static unsafe class WindowCallbacks
{
    const string Anchor = "GetWindowHandle", CurrentWindow = "glfwGetCurrentContext", ButtonSetter = "glfwSetMouseButtonCallback",
        KeySetter = "glfwSetKeyCallback", CharSetter = "glfwSetCharCallback";
    const int Compared = 32;
    const int Release = 0, Press = 1, Repeat = 2;
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> nextButton;
    static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> nextKey;
    static delegate* unmanaged[Cdecl]<nint, uint, void> nextChar;
    static InputQueue? target;

    /// <summary>Starts sending events to <paramref name="queue"/>; false where the callbacks cannot be reached.</summary>
    public static bool Install(InputQueue queue)
    {
        if (Find(CurrentWindow, ButtonSetter, KeySetter, CharSetter) is not { } found)
        {
            Log.Warning("Input: the window library's callbacks are out of reach; presses are read once a frame.");
            return false;
        }
        // The window whose context the drawing library made current at its start; its own handle is the
        // system's window on some platforms, which the setters must never be given.
        var window = ((delegate* unmanaged[Cdecl]<nint>)found[0])();
        if (window == 0) return false;
        target = queue;
        nextButton = ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)found[1])(window, &OnButton);
        nextKey = ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>>)found[2])(window, &OnKey);
        nextChar = ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, uint, void>, delegate* unmanaged[Cdecl]<nint, uint, void>>)found[3])(window, &OnChar);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == 0 && action is Release or Press) target?.AddButton(action == Press);
        if (nextButton != null) nextButton(window, button, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        // A key held down repeats, as Backspace does when held to clear a word.
        if (action is Press or Repeat && KeyMap.FromCode(key) is var k and not Key.None) target?.AddKey(k);
        if (nextKey != null) nextKey(window, key, scancode, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnChar(nint window, uint codepoint)
    {
        // Characters beyond the basic plane arrive as their two UTF-16 halves, in order.
        if (Rune.TryCreate(codepoint, out var rune) && !Rune.IsControl(rune))
        {
            Span<char> halves = stackalloc char[2];
            foreach (var c in halves[..rune.EncodeToUtf16(halves)]) target?.AddChar(c);
        }
        if (nextChar != null) nextChar(window, codepoint);
    }

    /// <summary>The functions' addresses in the drawing library, or null unless all are found.</summary>
    static nint[]? Find(params string[] names)
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return null;
        var found = new nint[names.Length];
        var all = true;
        for (var i = 0; i < names.Length; i++) all &= NativeLibrary.TryGetExport(library, names[i], out found[i]);
        if (all) return found;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(library, Anchor, out var anchor)) return null;
        // The Linux build links the window library in without exporting it but keeps its symbol table: each
        // function lies at its recorded distance from an exported one. Only a function whose code in memory is
        // the code the file records under its name is called.
        try
        {
            if (Mapped(anchor) is not { } path) return null;
            var elf = File.ReadAllBytes(path);
            if (ElfSymbols.Find(elf, Anchor) is not { } anchorAt || !Holds(elf, path, anchor, anchorAt)) return null;
            for (var i = 0; i < names.Length; i++)
            {
                if (ElfSymbols.Find(elf, names[i]) is not { } at) return null;
                found[i] = (nint)((ulong)anchor - anchorAt + at);
                if (!Holds(elf, path, found[i], at)) return null;
            }
            return found;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>Whether the code mapped at an address of this process from the file is the file's own at its offset.</summary>
    static bool Holds(byte[] elf, string path, nint address, ulong at)
    {
        var recorded = ElfSymbols.BytesAt(elf, at, Compared);
        if (recorded.Length != Compared || Mapped(address) != path || Mapped(address + Compared - 1) != path) return false;
        return new ReadOnlySpan<byte>((void*)address, Compared).SequenceEqual(recorded);
    }

    /// <summary>The file whose code is mapped at an address of this process, from the process's own map.</summary>
    static string? Mapped(nint address)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            // start-end perms offset device inode path, the path the line's only slash
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var slash = line.IndexOf('/');
            if (fields.Length < 6 || slash < 0 || fields[1].Length < 3 || fields[1][2] != 'x') continue;
            var dash = fields[0].IndexOf('-');
            if (dash < 0) continue;
            var from = Convert.ToUInt64(fields[0][..dash], 16);
            var to = Convert.ToUInt64(fields[0][(dash + 1)..], 16);
            if ((ulong)address >= from && (ulong)address < to) return line[slash..];
        }
        return null;
    }
}
