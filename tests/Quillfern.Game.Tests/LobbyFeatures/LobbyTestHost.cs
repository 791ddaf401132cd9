using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Tests.LobbyFeatures;

/// <summary>
/// A headless run with the shipped tables and the player records loaded, a local wall clock that tests move
/// by hand (forward, across midnight, or back), and a restart on the same data folder.
/// </summary>
public sealed class LobbyTestHost : HeadlessRun
{
    public LobbyTestHost(DateTime? start = null, bool isDev = false)
        : base("quillfern-lobby-")
    {
        IsDev = isDev;
        Clock = NewClock(start is { } local ? new DateTimeOffset(local, TimeSpan.Zero) : null);
        Host = Launch();
    }

    public bool IsDev { get; }
    public SteppedTimeProvider Clock { get; }

    public DateTime Now => GameClock.Now;

    /// <summary>Moves the wall clock to a local time; an earlier one sets it back.</summary>
    public void SetClock(DateTime local) => Clock.Advance(local - GameClock.Now);

    public void Restart()
    {
        Host.Shutdown();
        Host = Launch();
    }

    GameHost Launch()
    {
        Assets.SetRoot(Assets.DefaultRoot);
        var host = new GameHost(new HostOptions { DataFolder = Folder, Clock = Clock, Seed = 1, IsDev = IsDev });
        Helper.Init(new Parser());
        Helper.Load();
        DataBase.SetInitialized();
        User.Init();
        UserData.Load();
        return host;
    }

    public override void Dispose()
    {
        Host.Shutdown();
        base.Dispose();
    }
}
