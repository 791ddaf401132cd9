using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Platform;

namespace Quillfern.Game.Tests.Startup;

/// <summary>
/// The game booted as the window and the playtest tool boot it (the local stand-ins, then the shipped content's
/// start), so that a test sees only what the game's own start-up connects.
/// </summary>
public sealed class ShippedGame : IDisposable
{
    /// <param name="beforeBoot">Runs on the new run just before the start-up, to see the state it starts from.</param>
    public ShippedGame(bool isDev = false, Action? beforeBoot = null)
    {
        Host = new GameTestHost(isDev: isDev);
        beforeBoot?.Invoke();
        Sdks = Boot(Host.Host);
    }

    public GameTestHost Host { get; }
    public LocalSdks Sdks { get; }

    public static LocalSdks Boot(GameHost host)
    {
        ResourceSource.Active = new ResourceSource();
        var sdks = LocalSdks.Install();
        Quillfern.Content.Boot.Start(host);
        return sdks;
    }

    /// <summary>Steps until the condition holds, at most the given seconds of game time; true when it held.</summary>
    public bool Until(Func<bool> condition, double seconds)
    {
        for (var i = 0; i < seconds * 60 && !condition(); i++) Host.Step();
        return condition();
    }

    /// <summary>Through the splash and the services' start to the lobby.</summary>
    public void ReachLobby() => Assert.True(Until(static () => App.IsInitialized && Loader.IsDone
        && GameFlowManager.Flow == EFlowType.Lobby_Enter && Lobby.LobbyView is { IsActive: true }, 60), "The lobby did not show.");

    public void Dispose() => Host.Dispose();
}
