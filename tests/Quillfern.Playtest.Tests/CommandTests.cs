/*
 * Tests the playtest tool from its command line down to a single scenario run. The Run helper
 * passes a line of arguments to PlaytestCommand and returns the exit code with both text streams.
 * The failure tests call ScenarioRunner directly with the nested Failing scenario, which the
 * registry does not list, and read the result it returns.
 */
using System.Text.Json;
using Quillfern.Playtest.Cli;
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Scenarios;

namespace Quillfern.Playtest.Tests;

[Collection("game")]
public sealed class CommandTests
{
    /// <summary>
    /// Only a part of the error text is compared, so wording around it may change. The empty line
    /// becomes an empty argument array, not one empty argument.
    /// </summary>
    [Theory]
    [InlineData("no-such-scenario", "No scenario named 'no-such-scenario'")]
    [InlineData("smoke --frobnicate", "--frobnicate")]
    [InlineData("smoke --seed x", "x")]
    [InlineData("smoke --size 12", "not a window size")]
    [InlineData("", "Name a scenario")]
    public void A_wrong_command_says_what_is_wrong_and_exits_2(string args, string message)
    {
        var (code, _, errors) = Run(args);
        Assert.Equal(PlaytestCommand.Usage, code);
        Assert.Contains(message, errors);
    }

    [Fact]
    public void List_names_every_scenario_and_marks_benchmarks()
    {
        var (code, output, _) = Run("list");
        Assert.Equal(PlaytestCommand.Passed, code);
        // The space after the name keeps a scenario whose name merely begins with smoke from
        // matching.
        Assert.Contains(output.Split('\n'), l => l.StartsWith("smoke ", StringComparison.Ordinal) && !l.Contains("[benchmark]"));
        // Relies on one output line per scenario. Empty entries are dropped so that the final line
        // break is not counted.
        Assert.Equal(ScenarioRegistry.All.Count, output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    [Fact]
    public void A_failing_scenario_reports_its_error_and_what_it_measured()
    {
        var scenario = new Failing();
        var errors = new StringWriter();
        var result = ScenarioRunner.Run(scenario, new DriverOptions { Boot = FixtureGame.Boot(), Seed = 7 }, errors);

        using var json = JsonDocument.Parse(result.ToJson());
        var root = json.RootElement;
        Assert.Equal("failing", root.GetProperty("scenario").GetString());
        Assert.Equal(7, root.GetProperty("seed").GetInt32());
        Assert.False(root.GetProperty("passed").GetBoolean());
        // The tap gives up after 0.05 seconds, which is 3 steps at 60 steps a second.
        Assert.Equal(3, root.GetProperty("steps").GetInt32());
        // Measured before the tap failed, so this shows that a failed run still reports its
        // values, as properties beside the fixed ones.
        Assert.Equal(12.5, root.GetProperty("coins").GetDouble());
        Assert.Contains("Cannot tap BTN_Missing", root.GetProperty("error").GetString());
        Assert.Contains("failing failed", errors.ToString());
    }

    [Fact]
    public void A_boot_that_throws_fails_the_run_instead_of_the_tool()
    {
        // The exception is thrown while booting, before any step. The runner has to turn it into a
        // result whose error is the type name and message.
        var result = ScenarioRunner.Run(new Failing(), new DriverOptions { Boot = _ => throw new FileNotFoundException("resources/tables/levels.json") }, TextWriter.Null);
        Assert.False(result.Passed);
        Assert.Equal("FileNotFoundException: resources/tables/levels.json", result.Error);
        Assert.Equal(0, result.Steps);
    }

    static (int Code, string Output, string Errors) Run(string args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        // Splits at spaces only, so a test cannot pass an argument that itself contains a space.
        var code = PlaytestCommand.Run(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    /// <summary>Not in the registry's list: only the registry's own assembly is searched.</summary>
    sealed class Failing : Scenario
    {
        public override string Name => "failing";
        public override string Description => "Measures, then taps a button that is not there.";

        public override void Run(GameDriver game)
        {
            // Comes before the failing tap so that the report has a value to keep.
            game.Measure("coins", 12.5);
            game.Tap("BTN_Missing", maxSeconds: 0.05);
        }
    }
}
