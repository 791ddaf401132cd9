/*
 * Checks the log printers, where a class printer hands out function printers that write through
 * it. Each line starts with a tag built from the class and function names, followed by a stage
 * word or the plain message. Entries are read back from the host's log, so both level and exact
 * text are pinned.
 */
using Quillfern.Engine.Logging;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class LogPrinterTests
{
    /// <summary>
    /// The first column only selects a call in the test's switch. A Begin with null and a Begin
    /// without arguments must give the same line, with no separator after the stage.
    /// </summary>
    public static TheoryData<string, string, LogLevel> Lines => new()
    {
        { "begin-null", "[Quillfern.AdsHelper.Interstitial.Show] BEGIN", LogLevel.Log },
        { "begin-empty", "[Quillfern.AdsHelper.Interstitial.Show] BEGIN", LogLevel.Log },
        { "stop", "[Quillfern.AdsHelper.Interstitial.Show] STOP | prob < rand", LogLevel.Log },
        { "call", "[Quillfern.AdsHelper.Interstitial.Show] CALL | Show", LogLevel.Log },
        { "call-detail", "[Quillfern.AdsHelper.Interstitial.Show] CALL | Show | ok", LogLevel.Log },
        { "callback", "[Quillfern.AdsHelper.Interstitial.Show] CALLBACK | Load | 실패", LogLevel.Log },
        { "warning", "[Quillfern.AdsHelper.Interstitial.Show] careful", LogLevel.Warning },
        { "error", "[Quillfern.AdsHelper.Interstitial.Show] broken", LogLevel.Error },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Function_printers_write_the_tag_and_stage(string op, string line, LogLevel level)
    {
        using var t = new GameTestHost();
        var f = new LogClassPrinter("AdsHelper.Interstitial", "ff6347").GetFuncPrinter("Show");
        // The last arm takes any name not listed, which is how "error" gets there. A new row
        // without its own arm would silently test Error.
        Action write = op switch
        {
            "begin-null" => () => f.Begin(null),
            "begin-empty" => () => f.Begin(),
            "stop" => () => f.Stop("prob < rand"),
            "call" => () => f.Call("Show"),
            "call-detail" => () => f.Call("Show", "ok"),
            "callback" => () => f.Callback("Load", "실패"),
            "warning" => () => f.Warning("careful"),
            _ => () => f.Error("broken"),
        };
        write();
        var entry = Assert.Single(t.Logs);
        Assert.Equal((level, line), (entry.Level, entry.Message));
    }

    [Fact]
    public void Class_printer_keeps_colour_caches_function_printers_and_can_be_silenced()
    {
        using var t = new GameTestHost();
        // The hash sign is added only when missing, and an empty colour gives just "#".
        Assert.Equal("#ff8c00", new LogClassPrinter("A", "ff8c00").ColorHex);
        Assert.Equal("#fff8dc", new LogClassPrinter("A", "#fff8dc").ColorHex);
        Assert.Equal("#", new LogClassPrinter("A", "").ColorHex);

        var printer = new LogClassPrinter("Lobby", "00ffff");
        var f = printer.GetFuncPrinter("Enter");
        Assert.Same(f, printer.GetFuncPrinter("Enter"));
        // A null function name is treated as empty, leaving "[Quillfern.Lobby.]" with its final
        // dot. The null message after it leaves the tag and a trailing space.
        printer.GetFuncPrinter(null!).Proc();
        printer.Log("Enter", null);
        printer.Enable = false;
        // This printer was handed out before Enable was turned off and still falls silent, so the
        // flag is read at each write and not when the printer is created.
        f.Error("not written");
        printer.Error("Enter", "not written");
        // Without a class printer behind it, a function printer drops the line and does not throw.
        new FuncLogPrinter(null, "Orphan").Error("swallowed");
        Assert.Equal(["[Quillfern.Lobby.] PROC", "[Quillfern.Lobby.Enter] "], t.Logs.Select(e => e.Message));
    }
}
