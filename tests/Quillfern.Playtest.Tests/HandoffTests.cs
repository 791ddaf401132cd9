/*
 * Tests how a scenario and the window that shows it take turns, and how saved shots are checked.
 * FrameHandoff.Start runs the scenario alongside the test, which plays the window by calling
 * OnFrame until it returns false. The scenario's driver gets the handoff as its screen, so each
 * step waits for a frame to be drawn.
 */
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Window;
using SkiaSharp;

namespace Quillfern.Playtest.Tests;

[Collection("game")]
public sealed class HandoffTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each test, so every test has its own folder
    /// and Dispose removes it.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("cubecoil-shots-").FullName;

    [Fact]
    public void The_window_draws_once_after_every_step_and_saves_each_shot_after_its_step()
    {
        using var handoff = new FrameHandoff(folder);
        var frames = new List<(int Steps, string? Shot)>();
        GameDriver? game = null;
        handoff.Start(() =>
        {
            game = new GameDriver(new DriverOptions { Boot = FixtureGame.Boot(), Screen = handoff });
            game.Step(2);
            game.Shot("lobby / first");
            game.Step();
            game.Dispose();
        });
        while (handoff.OnFrame())
        {
            frames.Add((game!.Steps, handoff.PendingShot));
            // Plays the window's part in taking the shot; the next frame then carries no path.
            handoff.PendingShot = null;
        }

        // The shot gets a frame of its own without a further step, hence the second entry at step
        // 2. The two spaces and the slash in its name each become a hyphen, giving three in a row.
        Assert.Equal([(1, null), (2, null), (2, Path.Combine(folder, "lobby---first.png")), (3, null)], frames);
        Assert.Equal(1, game!.Shots);
    }

    [Fact]
    public void Closing_the_window_fails_the_scenario_at_its_next_step()
    {
        using var handoff = new FrameHandoff(folder);
        Exception? failure = null;
        handoff.Start(() =>
        {
            using var game = new GameDriver(new DriverOptions { Boot = FixtureGame.Boot(), Screen = handoff });
            failure = Record.Exception(() => game.Step(100));
        });
        handoff.OnFrame();
        handoff.OnFrame();
        // Most of the 100 steps are still to come. The failure is read right after this call, so
        // closing must also let the scenario run to its end.
        handoff.Close();

        Assert.IsType<ScenarioFailedException>(failure);
        Assert.Contains("window was closed", failure.Message);
        Assert.False(handoff.OnFrame());
    }

    [Fact]
    public void A_shot_of_one_flat_colour_is_blank_and_any_drawing_makes_it_real()
    {
        Assert.Equal("was not written", ShotCheck.Problem(Path.Combine(folder, "missing.png")));
        // The empty drawing leaves only the background colour, while an 8 by 8 square in the next
        // check is enough to count as a picture.
        Assert.Equal("is blank", ShotCheck.Problem(Save("flat.png", _ => { })));
        Assert.Null(ShotCheck.Problem(Save("drawn.png", c => c.DrawRect(40, 40, 8, 8, new SKPaint { Color = SKColors.White }))));
    }

    string Save(string name, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(90, 160);
        // The canvas is closed before the bitmap is encoded, so the drawing is complete when it is
        // saved.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(40, 30, 90));
            draw(canvas);
        }
        var path = Path.Combine(folder, name);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }

    public void Dispose() => Directory.Delete(folder, true);
}
