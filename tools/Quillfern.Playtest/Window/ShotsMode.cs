using Quillfern.Desktop;
using Quillfern.Engine.Hosting;
using Quillfern.Playtest.Cli;
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Scenarios;

namespace Quillfern.Playtest.Window;

/// <summary>
/// Runs a scenario inside the real window. The window only draws: the scenario steps the game itself, one step
/// per drawn frame, so the run is the same as headless, and each shot is the frame of the state it names.
/// </summary>
public static class ShotsMode
{
    public static ScenarioResult Run(Scenario scenario, DriverOptions options, string folder, WindowSize size, TextWriter errors)
    {
        using var handoff = new FrameHandoff(folder);
        ScenarioResult? result = null;
        handoff.Start(() => result = ScenarioRunner.Run(scenario, options with { Screen = handoff }, errors));
        // The first turn makes and boots the host, which the window needs before it opens.
        handoff.OnFrame();
        var window = new WindowOptions { Width = size.Width, Height = size.Height, VSync = false, Audio = false, MaxStepsPerFrame = 0 };
        string? windowError = null;
        if (!handoff.Finished && GameHost.Current is { } host)
        {
            try
            {
                DesktopWindow.Run(host, window, w => AfterFrame(w, handoff));
            }
            catch (InvalidOperationException e)
            {
                windowError = e.Message;
            }
        }
        handoff.Close();
        var outcome = result ?? throw new InvalidOperationException("The scenario thread ended without a result.");
        var problem = windowError ?? handoff.Saved.Select(p => ShotCheck.Problem(p) is { } why ? $"shot {Path.GetFileName(p)} {why}" : null)
            .FirstOrDefault(p => p is not null);
        if (problem is null || !outcome.Passed) return outcome;
        errors.WriteLine($"{scenario.Name} failed: {problem}");
        return outcome with { Passed = false, Error = problem };
    }

    static void AfterFrame(DesktopWindow window, FrameHandoff handoff)
    {
        handoff.LastDrawCalls = window.DrawCallCount;
        if (handoff.PendingPreload is { } preload)
        {
            window.PreloadGpu(preload.Meshes, preload.Textures);
            handoff.PendingPreload = null;
        }
        if (handoff.PendingRelease)
        {
            window.ReleaseUnusedGpu();
            handoff.PendingRelease = false;
        }
        handoff.GpuCounts = window.GpuCounts;
        var more = handoff.OnFrame();
        // The scenario asked for a shot without stepping, so the frame just drawn shows the state it names.
        if (handoff.PendingShot is { } path)
        {
            window.SaveScreenshot(path, canvasOnly: false);
            handoff.PendingShot = null;
        }
        if (!more) window.Host.RequestQuit();
    }
}
