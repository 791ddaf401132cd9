using Quillfern.Content;
using Quillfern.Platform;

namespace Quillfern.Game.Tests.Startup;

/// <summary>A game test host with the shipped content registered and the local SDK stand-ins installed.</summary>
public sealed class StartupTestHost : IDisposable
{
    readonly GameTestHost host;

    public StartupTestHost(bool isDev = false)
    {
        host = new GameTestHost(isDev: isDev);
        // Assets come from the shipped content here, not the in-memory store.
        Game.Foundation.Pool.ResourceSource.Active = new Game.Foundation.Pool.ResourceSource();
        Sdks = LocalSdks.Install();
        Boot.RegisterAll();
    }

    public LocalSdks Sdks { get; }
    public GameTestHost Host => host;

    public void Step(int count = 1) => host.Step(count);

    public void StepSeconds(double seconds) => host.StepSeconds(seconds);

    public IEnumerable<string> Crashes => Sdks.Journal.Of("crash_log").Select(e => e.Arg(0));

    public void Dispose() => host.Dispose();
}
