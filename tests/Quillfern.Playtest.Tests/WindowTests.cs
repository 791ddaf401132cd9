using Quillfern.Desktop.Platform;
using Quillfern.Engine.Hosting;

namespace Quillfern.Playtest.Tests;

/// <summary>The window's own logic: input events reaching the game, the native functions found, the kept size.</summary>
public sealed class WindowTests
{
    /// <summary>Events as the window library sends them within one frame: 'v' down, '^' up, 'B' Backspace, other characters typed.</summary>
    [Theory]
    [InlineData("v^", "press held | release")]
    [InlineData("v^v^", "press held | release | press held | release")]
    [InlineData("v", "press held | held | held | held")]
    [InlineData("Bab", "Backspace | ab")]
    [InlineData("aB", "a Backspace")]
    [InlineData("BBa", "Backspace | Backspace | a")]
    [InlineData("v^BBx", "press held Backspace | release Backspace | x")]
    public void Every_event_of_a_frame_reaches_the_game_once_and_in_order(string frame, string steps)
    {
        var queue = new InputQueue();
        foreach (var c in frame)
        {
            if (c == 'v' || c == '^') queue.AddButton(c == 'v');
            else if (c == 'B') queue.AddKey(Key.Backspace);
            else queue.AddChar(c);
        }
        // The button's real state once the frame's events are in: as its last edge left it.
        var downAfter = frame.LastIndexOf('v') > frame.LastIndexOf('^');
        var seen = new List<string>();
        var input = new InputFrame();
        for (var i = 0; i < steps.Split(" | ").Length; i++)
        {
            queue.Settle(downAfter);
            queue.Step(input);
            seen.Add(string.Join(' ', new[]
            {
                input.PointerPressed ? "press" : "", input.PointerReleased ? "release" : "", input.PointerHeld ? "held" : "",
                new string([.. input.Typed]), input.KeysPressed.Contains(Key.Backspace) ? "Backspace" : "",
            }.Where(s => s.Length > 0)));
            input.EndStep();
        }
        Assert.Equal(steps, string.Join(" | ", seen));
    }

    [Fact]
    public void The_window_library_functions_are_found_in_the_shipped_native_build_and_nothing_else_is()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var elf = File.ReadAllBytes(path);
        var anchor = ElfSymbols.Find(elf, "GetWindowHandle");
        var found = new[] { "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetCharCallback" }
            .Select(name => ElfSymbols.Find(elf, name)).ToList();

        Assert.NotNull(anchor);
        Assert.All(found, at => Assert.NotNull(at));
        Assert.Equal(5, found.Append(anchor).Distinct().Count());
        // The code compared with memory before a call: every function's first bytes, a function's own.
        Assert.All(found.Append(anchor), at => Assert.Equal(32, ElfSymbols.BytesAt(elf, at!.Value, 32).Length));
        Assert.False(ElfSymbols.BytesAt(elf, found[1]!.Value, 32).SequenceEqual(ElfSymbols.BytesAt(elf, found[2]!.Value, 32)));
        Assert.Equal(0, ElfSymbols.BytesAt(elf, ulong.MaxValue - 8, 32).Length);
        // Absent, named data rather than a function, only referenced, or read from what is no whole library.
        Assert.Null(ElfSymbols.Find(elf, "glfwSetMouseButtonCallbackX"));
        Assert.Null(ElfSymbols.Find(elf, "platform"));
        Assert.Null(ElfSymbols.Find(elf, "__errno_location"));
        Assert.Null(ElfSymbols.Find(elf.AsSpan(0, 4000), "GetWindowHandle"));
        Assert.Null(ElfSymbols.Find("not a library at all"u8, "GetWindowHandle"));
    }

    /// <summary>A size that fits the monitor opens as it was left, up to the monitor's own edges; others are brought within.</summary>
    [Theory]
    [InlineData(700, 900, 1920, 1200, 700, 900)]
    [InlineData(1380, 1040, 1400, 1100, 1380, 1040)]
    [InlineData(600, 1000, 1400, 1100, 600, 1000)]
    [InlineData(1400, 1100, 1400, 1100, 1400, 1100)]
    [InlineData(5000, 5000, 1920, 1200, 1920, 1200)]
    [InlineData(10, 10, 1920, 1200, 180, 320)]
    [InlineData(2500, 500, 1920, 1200, 1920, 500)]
    [InlineData(600, 1000, 1280, 720, 600, 720)]
    public void A_kept_window_size_opens_as_left_within_the_monitor_and_above_the_minimum(int w, int h, int mw, int mh, int openW, int openH) =>
        Assert.Equal((openW, openH), WindowSize.Clamp((w, h), (mw, mh)));
}
