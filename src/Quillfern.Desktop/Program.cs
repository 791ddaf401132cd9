using System.CommandLine;
using Quillfern.Desktop.Platform;
using Quillfern.Engine.Hosting;

namespace Quillfern.Desktop;

/// <summary>Starts the game in its window: reads the options, finds the save folder, opens the window.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var dev = new Option<bool>("--dev") { Description = "Development build: extra logging, debug keys and panels." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for saves and settings instead of the usual per-user one.", HelpName = "DIR" };
        var root = new RootCommand("Cubecoil, a snake arena game.") { dev, dataDir };
        root.SetAction(result => Play(result.GetValue(dev), result.GetValue(dataDir)));
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine($"cubecoil: {parsed.Errors[0].Message} (see --help)");
            return 2;
        }
        return parsed.Invoke();
    }

    static int Play(bool isDev, string? dataDir)
    {
        var folder = dataDir is null ? DataFolders.Default() : Path.GetFullPath(dataDir);
        if (DataFolders.Unwritable(folder) is { } why)
        {
            Console.Error.WriteLine($"cubecoil: cannot write to the data folder {folder}: {why}");
            return 2;
        }
        if (DisplayCheck.Problem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        var host = new GameHost(new HostOptions
        {
            Device = new DesktopDevice(),
            DataFolder = folder,
            IsDev = isDev,
            // A real run plays a new game each time; reproducible runs pass their seed through the playtest tool.
            Seed = unchecked((int)DateTime.UtcNow.Ticks),
        });
        // Saves reach the disk from a thread of their own: the frames that save several records stay smooth.
        Engine.Storage.SafeFile.WriteInBackground(folder);
        global::Quillfern.Platform.LocalSdks.Install(interactive: true);
        Content.Boot.Start(host);
        DesktopWindow.Run(host, new WindowOptions());
        return 0;
    }
}
