using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Tests;

/// <summary>A fresh headless run of the engine for one test: stepped clock, empty data folder.</summary>
public sealed class TestHost : IDisposable
{
    public TestHost(int seed = 1)
    {
        Folder = Directory.CreateTempSubdirectory("quillfern-test-").FullName;
        Clock = new SteppedTimeProvider(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        Host = new GameHost(new HostOptions { DataFolder = Folder, Clock = Clock, Seed = seed });
    }

    public GameHost Host { get; }
    public SteppedTimeProvider Clock { get; }
    public string Folder { get; }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) Host.Tick();
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}

/// <summary>Engine state is static per run, so engine tests must not run side by side.</summary>
[CollectionDefinition("engine", DisableParallelization = true)]
public sealed class EngineCollection;
