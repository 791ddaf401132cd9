/*
 * Follows the game flow as it moves from the lobby into another mode and back. Lobby wires the
 * registry's start action to GameFlowManager.ReadyMode and opens the app, and each test then calls
 * ReadyMode and steps the host through the fade. Behind the fade the old field is replaced, and
 * the flow reaches Game_Start later. Game over, or a field that can't be built, leads back to the
 * time attack lobby.
 */
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Endless;
using Quillfern.Game.Modes.Selection;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Tests.Modes;

[Collection("game")]
public sealed class ModeSwitchTests
{
    /// <summary>
    /// Init comes before AppOpen so that the start action is in place when the lobby opens; the two
    /// seconds let the opening finish before a test acts.
    /// </summary>
    static ModeKit Lobby(bool isDev)
    {
        var kit = new ModeKit(isDev);
        GameModeManager.Init(GameFlowManager.ReadyMode);
        UserData.TotalAttemptCount = 1;
        GameFlowManager.AppOpen();
        kit.Host.StepSeconds(2);
        return kit;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_lobby_shows_its_mode_button_in_development_builds_only(bool isDev)
    {
        using var kit = Lobby(isDev);
        Assert.Equal(isDev, Game.Arena.LobbyScreen.Lobby.LobbyView!.BTN_GameMode.Node.ActiveSelf);
    }

    [Fact]
    public void A_mode_is_readied_behind_the_fade_on_its_own_field_and_the_lobby_after_it_is_the_time_attack_one()
    {
        using var kit = Lobby(isDev: true);
        var timeAttack = Assert.IsType<FieldSetting_TimeAttack>(GameFlowManager.ActiveField);
        GameFlowManager.ReadyMode(EGameMode.Infinite);
        // The first request is still pending, so this one is dropped: the field that comes up is
        // the endless one, not the team one.
        GameFlowManager.ReadyMode(EGameMode.Team);
        // One second in, the fields are already swapped while the flow still reads Lobby_Enter;
        // the start follows within the next 1.5 seconds.
        kit.Host.StepSeconds(1);
        Assert.True(timeAttack.IsDestroyed);
        var endless = Assert.IsType<FieldSetting_Infinite>(GameFlowManager.ActiveField);
        Assert.Same(endless, GameModeManager.FieldSetting);
        Assert.Equal(EFlowType.Lobby_Enter, GameFlowManager.Flow);
        kit.Host.StepSeconds(1.5);
        Assert.Equal((EFlowType.Game_Start, EGameMode.Infinite), (GameFlowManager.Flow, GameFlowManager.ActiveMode));
        Assert.Equal(1, UserData.InfiniteAttemptCount);
        // Sixty rounds of refresh and step make one second of play, hence the range around 1 for
        // the elapsed time.
        for (var i = 0; i < 60; i++)
        {
            GameFlowManager.Refresh();
            kit.Host.Step();
        }
        Assert.InRange(endless.ElapsedTime, 0.99f, 1.01f);
        Assert.True(endless.IsInterstitialLoopRunning);

        GameFlowManager.GameOver();
        kit.Host.Step();
        Assert.True(endless.IsDestroyed);
        Assert.Equal(EGameMode.TimeAttack, GameFlowManager.ActiveMode);
        Assert.IsType<FieldSetting_TimeAttack>(GameFlowManager.ActiveField);
        // The registry holds no mode in the lobby, although the flow itself reports TimeAttack as
        // active.
        Assert.Equal(EGameMode.Unknown, GameModeManager.CurrentMode);
    }

    [Theory]
    [InlineData(EGameMode.Infinite)]
    [InlineData(EGameMode.Team)]
    public void Boosts_reserved_in_the_lobby_go_with_the_player_into_another_mode(EGameMode mode)
    {
        using var kit = Lobby(isDev: true);
        var boosts = Game.Meta.Boosts.BoostManager.Instance;
        boosts.TryReserveBoost(EBoostType.Speed, free: true, null);
        boosts.TryReserveBoost(EBoostType.Level, free: true, null);
        var lobbyPlayer = (Game.Arena.Snake.PlayerSnake)GameFlowManager.ActiveField!.IPlayer!;
        // Two boosts were taken but one counts as reserved. The level is compared before and after
        // the switch, while the speed boost must show as a bonus once the game has started.
        Assert.Equal(1, lobbyPlayer.ReservedBoostCount);
        var lobbyLevel = lobbyPlayer.Level;
        GameFlowManager.ReadyMode(mode);
        kit.Host.StepSeconds(2.5);
        Assert.Equal((EFlowType.Game_Start, mode), (GameFlowManager.Flow, GameFlowManager.ActiveMode));
        var player = (Game.Arena.Snake.PlayerSnake)GameFlowManager.ActiveField!.IPlayer!;
        Assert.True(player.BonusSpeed > 0, "the speed boost did not start with the game");
        Assert.Equal(lobbyLevel, player.Level);
    }

    [Fact]
    public void A_mode_whose_field_cannot_be_built_returns_to_the_lobby()
    {
        using var kit = Lobby(isDev: true);
        // The field's asset path is the shared prefix plus the mode's name, so removing that entry
        // makes the build fail for the team mode alone.
        Engine.Resources.Assets.Unregister(GameModeManager.PATH_FIELD_SETTING + EGameMode.Team);
        GameFlowManager.ReadyMode(EGameMode.Team);
        kit.Host.StepSeconds(3);
        Assert.Equal((EFlowType.Lobby_Enter, EGameMode.TimeAttack), (GameFlowManager.Flow, GameFlowManager.ActiveMode));
        Assert.IsType<FieldSetting_TimeAttack>(GameFlowManager.ActiveField);
        Assert.False(GameFlowManager.IsReadyPending);
    }
}
