global using CollectionExtensions = Quillfern.Game.Foundation.Ext.CollectionExtensions;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Tests;

/// <summary>
/// A fresh headless run of the game for one test: a stepped clock, an empty data folder, a captured log and a
/// resource store the test fills itself.
/// </summary>
public sealed class GameTestHost : HeadlessRun
{
    readonly TextWriter? output = Log.Output;

    public GameTestHost(int seed = 1, bool isDev = false, string deviceLanguage = "en-US")
        : base("quillfern-game-test-")
    {
        Clock = NewClock();
        Host = new GameHost(new HostOptions
        {
            DataFolder = Folder,
            Clock = Clock,
            Seed = seed,
            IsDev = isDev,
            Device = new HeadlessDevice { LanguageTag = deviceLanguage },
        });
        ResourceSource.Active = Resources;
        Log.Output = null;
        Log.Received += Capture;
    }

    public SteppedTimeProvider Clock { get; }
    public FakeResources Resources { get; } = new();

    public List<LogEntry> Logs { get; } = [];

    public IEnumerable<string> Lines(LogLevel level) => Logs.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>Warnings and worse written since the host was made.</summary>
    public IEnumerable<string> Problems => Logs.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message);

    /// <summary>Steps until at least <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / GameTime.StepSeconds - 1e-9));

    /// <summary>A live behaviour on a new node, to run tasks on.</summary>
    public TaskOwner Owner(string name = "owner") => new Node(name).AddComponent<TaskOwner>();

    void Capture(LogEntry entry)
    {
        lock (Logs) Logs.Add(entry);
    }

    public override void Dispose()
    {
        Log.Received -= Capture;
        Log.Output = output;
        base.Dispose();
    }
}

public sealed class TaskOwner : Behaviour
{
    public int Called;

    public void Ping() => Called++;
}

/// <summary>A resource store in memory that counts loads and remembers what was unloaded.</summary>
public sealed class FakeResources : ResourceSource
{
    readonly Dictionary<string, object> items = [];

    public Dictionary<string, int> LoadCounts { get; } = [];
    public List<object> Unloaded { get; } = [];
    public int UnloadUnusedCalls { get; private set; }

    public void Add(string path, object resource) => items[path] = resource;

    /// <summary>
    /// Copies in the shipped resources. A test that builds only the field can leave out the skin thumbnails: they
    /// are the shop's, drawn on the CPU, and the field never reads them.
    /// </summary>
    public void AddShipped(bool thumbnails = true)
    {
        foreach (var path in Assets.List())
            if ((thumbnails || !path.StartsWith("Skin/Thumbnail/", StringComparison.Ordinal)) && Assets.Load<object>(path) is { } resource)
                Add(path, resource);
    }

    public bool Remove(string path) => items.Remove(path);

    public Template AddTemplate(string path, Func<Node> build)
    {
        var t = new Template(path, build);
        items[path] = t;
        return t;
    }

    public override T? Load<T>(string path) where T : class
    {
        LoadCounts[path] = LoadCounts.GetValueOrDefault(path) + 1;
        return items.GetValueOrDefault(path) as T;
    }

    public override void Unload(object resource) => Unloaded.Add(resource);

    public override void UnloadUnused() => UnloadUnusedCalls++;
}

/// <summary>Game state is static per run, so these tests must not run side by side.</summary>
[CollectionDefinition("game", DisableParallelization = true)]
public sealed class GameCollection;
