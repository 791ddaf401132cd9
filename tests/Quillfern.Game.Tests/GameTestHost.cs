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
public sealed class GameTestHost : IDisposable
{
    readonly TextWriter? output = Log.Output;

    public GameTestHost(int seed = 1, bool isDev = false)
    {
        Folder = Directory.CreateTempSubdirectory("quillfern-game-test-").FullName;
        Clock = new SteppedTimeProvider(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        Host = new GameHost(new HostOptions { DataFolder = Folder, Clock = Clock, Seed = seed, IsDev = isDev });
        ResourceSource.Active = Resources;
        Log.Output = null;
        Log.Received += Capture;
    }

    public GameHost Host { get; }
    public SteppedTimeProvider Clock { get; }
    public string Folder { get; }
    public FakeResources Resources { get; } = new();

    public List<LogEntry> Logs { get; } = [];

    public IEnumerable<string> Lines(LogLevel level) => Logs.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>Warnings and worse written since the host was made.</summary>
    public IEnumerable<string> Problems => Logs.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message);

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Tick();
    }

    /// <summary>Steps until at least <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Ceiling(seconds / GameTime.StepSeconds - 1e-9));

    /// <summary>A live behaviour on a new node, to run tasks on.</summary>
    public TaskOwner Owner(string name = "owner") => new Node(name).AddComponent<TaskOwner>();

    void Capture(LogEntry entry)
    {
        lock (Logs) Logs.Add(entry);
    }

    public void Dispose()
    {
        Log.Received -= Capture;
        Log.Output = output;
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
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
