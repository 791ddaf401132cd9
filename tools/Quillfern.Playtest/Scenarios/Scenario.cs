using Quillfern.Engine.Hosting;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// A named list of player steps. Adding one is a single file: a sealed subclass with a parameterless
/// constructor anywhere in this assembly, which the registry finds by itself.
/// </summary>
public abstract class Scenario
{
    /// <summary>The name on the command line, in lower-case words joined by dashes.</summary>
    public abstract string Name { get; }

    /// <summary>One line for <c>playtest list</c>.</summary>
    public abstract string Description { get; }

    /// <summary>Benchmarks measure speed; the full check leaves them out.</summary>
    public virtual bool IsBenchmark => false;

    /// <summary>False for scenarios that make their own engine runs and need no game booted for them.</summary>
    public virtual bool BootsGame => true;

    /// <summary>How to start a run when the scenario shows something other than the game; null boots the game.</summary>
    public virtual Action<GameHost>? Boot => null;

    /// <summary>A scenario that measures the window runs in it even without shots asked for, at this size.</summary>
    public virtual Cli.WindowSize? Window => null;

    /// <summary>Runs as a development build, with the game's cheat buttons, whatever the command line says.</summary>
    public virtual bool IsDev => false;

    /// <summary>Whether the run on this seed is a development build; a scenario may give one to only some of its seeds.</summary>
    public virtual bool IsDevOn(int seed) => IsDev;

    /// <summary>Fragments of error lines this scenario provokes on purpose.</summary>
    public virtual IReadOnlyList<string> ExpectedErrors => [];

    public abstract void Run(GameDriver game);
}
