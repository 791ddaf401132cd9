using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Game.Tests.Foundation;
using Quillfern.Platform;

namespace Quillfern.Game.Tests.Startup;

/// <summary>
/// The game booted as the window and the playtest tool boot it (the local stand-ins, then the shipped content's
/// start), so that a test sees only what the game's own start-up connects.
/// </summary>
public sealed class ShippedGame : IDisposable
{
    /// <param name="beforeBoot">Runs on the new run just before the start-up, to see the state it starts from.</param>
    /// <param name="deviceLanguage">The culture tag the device reports, from which the first start picks its language.</param>
    public ShippedGame(bool isDev = false, Action? beforeBoot = null, string deviceLanguage = "en-US")
    {
        Host = new GameTestHost(isDev: isDev, deviceLanguage: deviceLanguage);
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
    /// A game from the tap to start: a thumb on the joystick until the player has eaten some feed, then the clock
    /// run down, every offer declined and the ranking tapped away until the lobby is back.
    /// </summary>
    public void PlayGame(int feed = 5)
    {
        GameFlowManager.ReadyGame();
        Assert.True(Until(static () => GameFlowManager.Flow == EFlowType.Game_Start, 10), "The game did not start.");
        // Turning slowly, the snake circles near the middle and eats what lies there.
        var input = Host.Host.Input;
        var centre = new Vector2(360, 400);
        input.PointerPosition = centre;
        input.PointerPressed = input.PointerHeld = true;
        for (var i = 0; i < 60 * 60 && Player_TimeAttack.Score < feed && GameFlowManager.Flow == EFlowType.Game_Start; i++)
        {
            Host.Step();
            input.PointerPressed = false;
            input.PointerHeld = true;
            input.PointerPosition = centre + new Vector2(MathF.Sin(i / 90f), MathF.Cos(i / 90f)) * 120;
        }
        input.PointerHeld = false;
        input.PointerReleased = true;
        Host.Step();
        Assert.True(Player_TimeAttack.Score >= feed, $"The player ate {Player_TimeAttack.Score} before the game ended.");
        if (GameFlowManager.Flow == EFlowType.Game_Start && GameFlowManager.FieldSetting is FieldSetting_TimeAttack field) field.ExtendTime(2 - field.LeftTime);
        FinishGame();
    }

    /// <summary>Declines the revive, the extra time, the skin and the video reward, and taps the ranking away.</summary>
    void FinishGame()
    {
        for (var i = 0; !(GameFlowManager.Flow == EFlowType.Lobby_Enter && Lobby.LobbyView is { IsActive: true }); i++)
        {
            Assert.True(i < 90 * 60, $"The game did not come back to the lobby (flow {GameFlowManager.Flow}).");
            if (Press(Find<SkinRewardView>()?.BTN_NoThanks) || Press(Find<ReviveView>()?.BTN_NoThanks) || Press(Find<TimeExtensionView>()?.BTN_NoThanks)
                || Press(Find<RewardView_TimeAttack>()?.BTN_NoThanks)) continue;
            if (Find<RankingView>() is { GO_TaptoContinue.ActiveInHierarchy: true }) Host.Tap(ScreenTestKit.Middle);
            else Host.Step();
        }
    }

    static bool Press(Button? button)
    {
        if (button is not { IsInteractable: true } || !button.Node.ActiveInHierarchy) return false;
        button.Click();
        return true;
    }

    static T? Find<T>() where T : Component
    {
        foreach (var root in World.Current.Roots)
            if (root.GetComponentInChildren<T>() is { IsDestroyed: false } found) return found;
        return null;
    }

    public void Dispose() => Host.Dispose();
}
