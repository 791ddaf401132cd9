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

    /// <summary>
    /// A game from the tap to start until the player has eaten some feed, then its end straight back to the lobby
    /// as the flow does after the reward.
    /// </summary>
    public void PlayGame(int feed = 5)
    {
        GameFlowManager.ReadyGame();
        Assert.True(Until(static () => GameFlowManager.Flow == EFlowType.Game_Start, 10), "The game did not start.");
        // A thumb held on the joystick, turning slowly: the snake circles near the middle and eats what lies there.
        var input = Host.Host.Input;
        var centre = new System.Numerics.Vector2(360, 400);
        input.PointerPosition = centre;
        input.PointerPressed = input.PointerHeld = true;
        for (var i = 0; i < 60 * 60 && Game.Arena.Snake.PlayerSnake.Score < feed && GameFlowManager.Flow == EFlowType.Game_Start; i++)
        {
            Host.Step();
            input.PointerPressed = false;
            input.PointerHeld = true;
            var angle = i / 90f;
            input.PointerPosition = centre + new System.Numerics.Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 120;
        }
        input.PointerHeld = false;
        input.PointerReleased = true;
        Host.Step();
        Assert.True(Game.Arena.Snake.PlayerSnake.Score >= feed, $"The player ate {Game.Arena.Snake.PlayerSnake.Score} before the game ended.");
        GameFlowManager.ShowResult();
        GameFlowManager.GameOver();
        ReachLobby();
    }

    public void Dispose() => Host.Dispose();
}
