using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Tests.Meta2;

/// <summary>
/// A run with the shipped tables and the player's records loaded, on a local clock that a test moves forward
/// or back; <see cref="Restart"/> starts a new run on the same data folder and clock, as quitting the game does.
/// </summary>
public sealed class MetaHost : IDisposable
{
    readonly GameTestHost host;
    GameHost current;

    public MetaHost(DateTime localStart)
    {
        host = new GameTestHost();
        current = host.Host;
        host.Clock.Advance(new DateTimeOffset(localStart, TimeSpan.Zero) - GameClock.UtcNow);
        LoadRecords();
    }

    public SteppedTimeProvider Clock => host.Clock;
    public FakeResources Resources => host.Resources;
    public IEnumerable<string> Errors => host.Lines(Engine.Logging.LogLevel.Error);

    public void SetNow(DateTime local) => host.Clock.Advance(local - GameClock.Now);

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) current.Tick();
    }

    public void Restart()
    {
        current = new GameHost(new HostOptions { DataFolder = host.Folder, Clock = host.Clock, Seed = 2 });
        LoadRecords();
    }

    static void LoadRecords()
    {
        Helper.Init(new Parser());
        if (Helper.Load()) DataBase.SetInitialized();
        User.Init();
        UserData.Load();
    }

    public void Dispose() => host.Dispose();
}
