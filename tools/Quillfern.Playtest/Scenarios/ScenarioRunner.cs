/*
 * Adjusts the driver options to the scenario, runs it on a new driver and reports success or
 * failure as a result. A run passes only when no exception set the error text.
 */
using System.Diagnostics;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>Runs one scenario on a fresh driver and turns whatever happens into a result; it never throws.</summary>
public static class ScenarioRunner
{
    public static ScenarioResult Run(Scenario scenario, DriverOptions options, TextWriter errors)
    {
        var watch = Stopwatch.StartNew();
        GameDriver? game = null;
        string? error = null;
        try
        {
            // A scenario that boots no game gets an empty boot, and its own Boot is then not
            // consulted.
            if (!scenario.BootsGame) options = options with { Boot = static _ => { } };
            else if (scenario.Boot is { } boot) options = options with { Boot = boot };
            if (scenario.IsDevOn(options.Seed)) options = options with { IsDev = true };
            game = new GameDriver(options with { ExpectedErrors = [.. options.ExpectedErrors, .. scenario.ExpectedErrors] });
            scenario.Run(game);
        }
        catch (ScenarioFailedException e)
        {
            // A failed check needs only its message; other exceptions also have their type named
            // and their full trace written out.
            error = e.Message;
        }
        catch (Exception e)
        {
            error = $"{e.GetType().Name}: {e.Message}";
            errors.WriteLine(e);
        }
        finally
        {
            game?.Dispose();
        }
        if (error is not null) errors.WriteLine($"{scenario.Name} failed: {error}");
        // The driver is still null if its constructor threw, so steps and shots fall back to zero
        // and measures to empty.
        return new ScenarioResult(scenario.Name, options.Seed, error is null, game?.Steps ?? 0, game?.Shots ?? 0,
            watch.Elapsed.TotalSeconds, error, game?.Measures ?? []);
    }
}
