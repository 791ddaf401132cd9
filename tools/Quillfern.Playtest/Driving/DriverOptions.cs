using Quillfern.Engine.Hosting;

namespace Quillfern.Playtest.Driving;

/// <summary>How a driver starts the game: seed, data folder, what boots it and where it is shown.</summary>
public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Folder for saves; null makes a fresh temporary one that the driver deletes when done.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Builds the game into a fresh host: the real game's boot, or a small fixture in tests.</summary>
    public required Action<GameHost> Boot { get; init; }

    /// <summary>Null runs without a window, as fast as the machine allows.</summary>
    public IScenarioScreen? Screen { get; init; }

    /// <summary>Fragments of error lines the scenario provokes on purpose.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    public bool IsDev { get; init; }

    /// <summary>How long a scenario that repeats itself goes on, in its own unit; null is its short default.</summary>
    public int? Rounds { get; init; }

    /// <summary>The language a scenario that shows text plays in, by its English name; null keeps the game's choice.</summary>
    public string? Language { get; init; }
}
