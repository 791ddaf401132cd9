using Quillfern.Playtest.Cli;
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Scenarios;

namespace Quillfern.Playtest;

/// <summary>Runs a scenario inside the real window, saving a PNG at each named step.</summary>
public static class ShotsMode
{
    public static ScenarioResult Run(Scenario scenario, DriverOptions options, string folder, WindowSize size, TextWriter errors) =>
        throw new NotImplementedException();
}
