using Quillfern.Desktop.Platform;
using Quillfern.Engine.Hosting;

namespace Quillfern.Playtest.Tests;

/// <summary>The window's own logic: input events reaching the game, the native setters found, the kept size.</summary>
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
    public void The_window_library_setters_are_found_in_the_shipped_native_build()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var elf = File.ReadAllBytes(path);
        var anchor = ElfSymbols.Find(elf, "GetWindowHandle");
        var setter = ElfSymbols.Find(elf, "glfwSetMouseButtonCallback");

        Assert.NotNull(anchor);
        Assert.NotNull(setter);
        Assert.NotEqual(anchor, setter);
        Assert.Null(ElfSymbols.Find(elf, "glfwSetMouseButtonCallbackX"));
        Assert.Null(ElfSymbols.Find(elf.AsSpan(0, 4000), "GetWindowHandle"));
        Assert.Null(ElfSymbols.Find("not a library at all"u8, "GetWindowHandle"));
    }

    [Theory]
    [InlineData(700, 900, 700, 900)]
    [InlineData(5000, 5000, 1920, 1080)]
    [InlineData(10, 10, 180, 320)]
    [InlineData(2500, 500, 1920, 500)]
    public void A_kept_window_size_opens_within_the_monitor_and_above_the_minimum(int w, int h, int openW, int openH) =>
        Assert.Equal((openW, openH), WindowSize.Clamp((w, h), (1920, 1200), margin: 120));
}
