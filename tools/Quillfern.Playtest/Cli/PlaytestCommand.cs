/*
 * Turns command-line arguments into a scenario run and an exit code. Run declares the options and
 * subcommands, parses once and stops on parse errors; otherwise the chosen action runs. For a
 * scenario the root action picks one of three ways: many seeds go to SeedFanOut, a scenario with
 * its own window size goes through RunInOwnWindow, and the rest go straight to RunScenario,
 * headless or with shots. Results go to output and complaints to errors, both supplied by the
 * caller.
 */
using System.CommandLine;
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Scenarios;
using Quillfern.Playtest.Scenarios.Saves;
using Quillfern.Playtest.Window;

namespace Quillfern.Playtest.Cli;

/// <summary>
/// The command line: <c>list</c>, or a scenario's name with its options. Exit codes: 0 passed, 1 failed,
/// 2 the command itself was wrong (an unknown scenario or option).
/// </summary>
public static class PlaytestCommand
{
    /// <summary>
    /// FindKnobCommand returns these too, so a changed value shifts its exit codes as well.
    /// </summary>
    public const int Passed = 0, Failed = 1, Usage = 2;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        // Optional to the parser, so that a call without a name reaches the root action, which
        // answers with its own hint and Usage.
        var name = new Argument<string?>("scenario") { Description = "The scenario to run (see 'list').", Arity = ArgumentArity.ZeroOrOne };
        var seed = new Option<int>("--seed") { Description = "Seed of the game's random source.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for saves (a fresh temporary one if not given)." };
        var shots = new Option<string?>("--shots") { Description = "Run in the real window and save a PNG at each named step into this folder." };
        var size = new Option<WindowSize>("--size")
        {
            Description = "Window size in shots mode, WIDTHxHEIGHT.",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = r =>
            {
                // A bad size is recorded as a parse error, so the default returned with it goes
                // unused: Run stops before any action.
                if (WindowSize.TryParse(r.Tokens[0].Value, out var s)) return s;
                r.AddError($"'{r.Tokens[0].Value}' is not a window size such as 540x960.");
                return default;
            },
        };
        var dev = new Option<bool>("--dev") { Description = "Run as a development build (debug lines and panels)." };
        var language = new Option<string?>("--language") { Description = "Language for scenarios that show text, by its English name (English, German, Japanese, Arabic, ...)." };
        var rounds = new Option<int?>("--rounds") { Description = "Run a repeating scenario at length: actions, kills, games or rounds, as the scenario counts." };
        var seeds = new Option<int?>("--seeds") { Description = "Run the scenario on this many seeds from --seed on, each in its own process, and sum them up." };
        var jobs = new Option<int>("--jobs") { Description = "With --seeds: how many runs at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var list = new Command("list", "Print every scenario with a line about what it does.");
        list.SetAction(_ => ListScenarios(output));

        // The kill test's child: hidden, since only that scenario starts it.
        var earnFolder = new Option<string>("--data-dir") { Required = true };
        var earn = new Command("earn", "The child process of the kill test: earns and saves until killed.") { Hidden = true };
        // This --data-dir is separate from the root's: it is required and has no temporary folder
        // to fall back on. The --seed below is the root's own option and keeps its default of 1.
        earn.Options.Add(earnFolder);
        earn.Options.Add(seed);
        earn.SetAction(r => Earner.Run(r.GetValue(earnFolder)!, r.GetValue(seed), output));

        var soundsFolder = new Option<string?>("--out") { Description = "Folder for the WAV files (none are written without it)." };
        var sounds = new Command("sounds", "Renders every sound effect and the loudest pile-ups through the game's mixer, measures them, and writes them as WAV files.");
        sounds.Options.Add(soundsFolder);
        sounds.SetAction(r => Sound.SoundReport.Print(r.GetValue(soundsFolder), output));

        var root = new RootCommand("Runs the game through a named scenario, headless or in the real window.")
        {
            name, seed, dataDir, shots, size, dev, language, rounds, seeds, jobs, list, earn, sounds, FindKnobCommand.Create(output, errors),
        };
        root.SetAction(r =>
        {
            var scenarioName = r.GetValue(name);
            if (scenarioName is null)
            {
                errors.WriteLine("Name a scenario to run, or 'list' to see them.");
                return Usage;
            }
            if (ScenarioRegistry.Get(scenarioName) is not { } scenario)
            {
                errors.WriteLine($"No scenario named '{scenarioName}'. Known: {string.Join(", ", ScenarioRegistry.All.Select(s => s.Name))}.");
                return Usage;
            }
            // Decided before any options are built, since each seed runs in a process of its own.
            // With --seed 5 --seeds 3 the count is 3 and the first seed 5.
            if (r.GetValue(seeds) is { } count)
            {
                // Only --rounds and --dev are handed on here: --rounds 5 --dev becomes the three
                // arguments --rounds, 5 and --dev. Another option meant to reach the children has
                // to be added to this list.
                string[] passOn = [.. r.GetValue(rounds) is { } n ? ["--rounds", n.ToString(System.Globalization.CultureInfo.InvariantCulture)] : Array.Empty<string>(),
                    .. r.GetValue(dev) ? ["--dev"] : Array.Empty<string>()];
                return SeedFanOut.Run(scenarioName, r.GetValue(seed), count, r.GetValue(jobs), passOn, TimeSpan.FromMinutes(30), output, errors);
            }
            var options = new DriverOptions
            {
                Seed = r.GetValue(seed),
                DataFolder = r.GetValue(dataDir),
                Boot = BootWithLocalSdks,
                IsDev = r.GetValue(dev),
                Language = r.GetValue(language),
                Rounds = r.GetValue(rounds),
            };
            var shotsFolder = r.GetValue(shots);
            // A folder given with --shots wins, and the scenario then runs at --size. Without one,
            // a scenario with a window size of its own uses that size and --size is not read.
            if (shotsFolder is null && scenario.Window is { } own)
                return RunInOwnWindow(scenario, options, own, output, errors);
            return RunScenario(scenario, options, shotsFolder, r.GetValue(size), output, errors);
        });

        var parsed = root.Parse(args);
        // Handled before Invoke, so that a wrong command line returns Usage and cannot be mistaken
        // for a failed scenario.
        if (parsed.Errors.Count > 0)
        {
            foreach (var e in parsed.Errors) errors.WriteLine(e.Message);
            errors.WriteLine("See 'playtest --help'.");
            return Usage;
        }
        // Handing the writers on sends the library's own text, such as help, to the caller instead
        // of the console.
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors });
    }

    static int RunScenario(Scenario scenario, DriverOptions options, string? shotsFolder, WindowSize size, TextWriter output, TextWriter errors)
    {
        // The folder alone decides the mode, which is how RunInOwnWindow gets a window: it passes
        // a scratch folder.
        var result = shotsFolder is null
            ? ScenarioRunner.Run(scenario, options, errors)
            : ShotsMode.Run(scenario, options, shotsFolder, size, errors);
        // The result goes to output while the runner is given errors, so the JSON is not mixed
        // with what the runner reports.
        output.WriteLine(result.ToJson());
        output.Flush();
        return result.Passed ? Passed : Failed;
    }

    /// <summary>A scenario that measures the window gets one, with a scratch folder for any shots it takes.</summary>
    static int RunInOwnWindow(Scenario scenario, DriverOptions options, WindowSize size, TextWriter output, TextWriter errors)
    {
        var folder = Directory.CreateTempSubdirectory("cubecoil-window-").FullName;
        try
        {
            return RunScenario(scenario, options, folder, size, output, errors);
        }
        finally
        {
            // Runs after the result is printed, and also when the run throws, so the shots do not
            // outlive the call.
            Directory.Delete(folder, true);
        }
    }

    static int ListScenarios(TextWriter output)
    {
        var width = ScenarioRegistry.All.Max(s => s.Name.Length);
        foreach (var s in ScenarioRegistry.All)
            output.WriteLine($"{s.Name.PadRight(width)}  {(s.IsBenchmark ? "[benchmark] " : "")}{s.Description}");
        return Passed;
    }

    /// <summary>Each run of the game gets its own stand-ins for the SDKs, as the window's start does.</summary>
    static void BootWithLocalSdks(Engine.Hosting.GameHost host)
    {
        global::Quillfern.Platform.LocalSdks.Install();
        Content.Boot.Start(host);
    }
}
