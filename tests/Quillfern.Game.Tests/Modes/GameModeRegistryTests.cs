/*
 * Checks the static registry behind mode selection: which modes it lists, when each one opens, and
 * which field it builds for the current mode. Init fills the mode list and stores the start
 * action, so tests that read Modes call it first. ChangeGameMode picks the mode, and FieldSetting
 * then builds that mode's field when it is read.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Endless;
using Quillfern.Game.Modes.Selection;

namespace Quillfern.Game.Tests.Modes;

/// <summary>
/// The registry and the user data are static, and xUnit runs the classes of one collection one
/// after another, so they don't overwrite each other's state.
/// </summary>
[Collection("game")]
public sealed class GameModeRegistryTests
{
    [Fact]
    public void Before_its_set_up_the_registry_has_nothing_open_and_a_second_set_up_keeps_the_first_start_action()
    {
        using var kit = new ModeKit();
        Assert.False(GameModeManager.IsUnlockMode(EGameMode.TimeAttack));
        Assert.Contains(kit.Host.Lines(Engine.Logging.LogLevel.Error), l => l.Contains("모드 정보 데이터가 초기화되지 않았습니다.", StringComparison.Ordinal));
        var started = new List<EGameMode>();
        GameModeManager.Init(started.Add);
        // If this second action replaced the first, the click on the start button below would run
        // it and throw.
        GameModeManager.Init(_ => throw new InvalidOperationException("the second action was kept"));
        Assert.Equal([EGameMode.TimeAttack, EGameMode.Infinite, EGameMode.Team], GameModeManager.Modes.Keys);
        GameModeManager.ShowGameModeView();
        var view = Engine.Scene.World.Current.Roots.Select(r => r.GetComponent<GameModeView>()).First(v => v is not null)!;
        view.Panels[EGameMode.Infinite].BTN_Start.Click();
        Assert.Equal([EGameMode.Infinite], started);
    }

    [Theory]
    [InlineData("1", false)]
    [InlineData("0", true)]
    [InlineData("", true)]
    [InlineData("yes", true)]
    public void The_remote_switch_takes_the_endless_mode_out_only_at_exactly_one(string inactive, bool kept)
    {
        using var kit = new ModeKit();
        // The switch is set before Init because the list checked below is the one Init leaves
        // behind.
        DataBase.Get<RemoteConfig>(RemoteConfig.INACTIVE_INFINITE)!.value = inactive;
        GameModeManager.Init(null);
        Assert.Equal(kept, GameModeManager.Modes.ContainsKey(EGameMode.Infinite));
    }

    [Fact]
    public void A_mode_opens_when_its_counter_reaches_the_factor_and_an_always_locked_one_never_does()
    {
        using var kit = new ModeKit();
        GameModeManager.Init(null);
        var team = GameModeManager.Modes[EGameMode.Team];
        // One short of the factor keeps the mode locked with 1 left; reaching the factor exactly
        // opens it.
        UserData.Stage = team.Factor - 1;
        Assert.False(GameModeManager.IsUnlockMode(EGameMode.Team));
        Assert.Equal(1, team.LeftFactor);
        UserData.Stage = team.Factor;
        Assert.True(GameModeManager.IsUnlockMode(EGameMode.Team));
        // The counter drops back below the factor, yet the mode stays open: an unlock once seen is
        // kept, and only the forced lock below overrides it.
        UserData.Stage = 1;
        Assert.True(GameModeManager.IsUnlockMode(EGameMode.Team));
        team.SetAlwaysLock();
        Assert.False(GameModeManager.IsUnlockMode(EGameMode.Team));
    }

    [Fact]
    public void The_current_field_is_built_once_per_mode_change_and_not_at_all_without_a_mode()
    {
        using var kit = new ModeKit();
        Assert.Null(GameModeManager.FieldSetting);
        Assert.Contains(kit.Host.Lines(Engine.Logging.LogLevel.Error), l => l.Contains("Mode가 설정되지 않았습니다.", StringComparison.Ordinal));
        GameModeManager.ChangeGameMode(EGameMode.Infinite);
        var first = GameModeManager.FieldSetting;
        Assert.IsType<FieldSetting_Infinite>(first);
        Assert.Same(first, GameModeManager.FieldSetting);
        Assert.Single(Engine.Scene.World.Current.Roots, r => r.GetComponent<FieldSetting_Infinite>() is not null);
        GameModeManager.ChangeGameMode(EGameMode.Team);
        // The replaced field is checked after a step, so its destruction may complete within that
        // frame.
        kit.Host.Step();
        Assert.True(first!.GO.IsDestroyed);
    }
}
