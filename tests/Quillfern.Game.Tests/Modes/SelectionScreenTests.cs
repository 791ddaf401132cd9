/*
 * Exercises the mode selection popup, its cards, and the nation picker reached from the team card.
 * Open sets up the registry, shows the popup and returns the newest view in the scene, and tests
 * press buttons either through the view's event method or by a real click. Raycasts check which
 * popup would catch a press at a given point. The nation tests follow a choice from the flag grid
 * into the user data and through a reload.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.Selection;

namespace Quillfern.Game.Tests.Modes;

[Collection("game")]
public sealed class SelectionScreenTests
{
    /// <summary>
    /// The last matching root is taken because an earlier popup stays in the scene after a mode
    /// starts. The registry keeps its first start action, so a test that opens twice must pass the
    /// same list for both openings to report into it.
    /// </summary>
    static GameModeView Open(List<EGameMode> started)
    {
        GameModeManager.Init(started.Add);
        GameModeManager.ShowGameModeView();
        return Engine.Scene.World.Current.Roots.Select(r => r.GetComponent<GameModeView>()).Last(v => v is not null)!;
    }

    /// <summary>
    /// Whole minutes drop the decimal, so 120 / 60 reads "2 Min"; otherwise one decimal is kept,
    /// and 45 / 60 = 0.75 rounds up to "0.8 Min".
    /// </summary>
    [Theory]
    [InlineData(90f, "1.5 Min")]
    [InlineData(120f, "2 Min")]
    [InlineData(45f, "0.8 Min")]
    public void A_games_length_reads_in_whole_or_one_decimal_minutes(float seconds, string text) =>
        Assert.Equal(text, GameModePanel.FormatMinutes(seconds));

    [Fact]
    public void The_cards_stack_with_their_spacing_and_a_locked_one_says_what_is_left_and_ignores_its_start()
    {
        using var kit = new ModeKit();
        UserData.Stage = 2;
        var started = new List<EGameMode>();
        var view = Open(started);
        var panels = view.Panels.Values.ToList();
        // The spacing is added once per card, the last one included, so the layout ends with a gap
        // below the final card.
        Assert.Equal(GameModeView.LAYOUT_PADDING + panels.Sum(p => p.Height + GameModeView.LAYOUT_SPACING), view.RTF_Layout.SizeDelta.Y, 2);
        var team = view.Panels[EGameMode.Team];
        // The stage was set to 2 above, so what is left to reach the factor is the factor less 2,
        // and the card has to show that number in place of its {n} mark.
        var left = GameModeManager.Modes[EGameMode.Team].Factor - 2;
        Assert.True(team.IsLocked);
        Assert.Contains(left.ToString(System.Globalization.CultureInfo.InvariantCulture), team.TMP_Play.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("{n}", team.TMP_Play.Text, StringComparison.Ordinal);
        Assert.NotNull(team.SettingButton);
        Assert.Null(view.Panels[EGameMode.Infinite].SettingButton);
        Assert.Null(view.Panels[EGameMode.Infinite].TMP_Time);
        // Calling the event method directly goes around the popup's raycasts, so it is the locked
        // card itself that must refuse the start.
        team.OnButtonEvent(team.BTN_Start);
        Assert.Empty(started);
        Assert.False(view.IsDestroyed);
    }

    [Fact]
    public void Closing_during_the_entrance_switches_the_close_off_and_is_dropped_and_a_started_mode_leaves_the_cards_idle_and_untouchable()
    {
        using var kit = new ModeKit();
        var started = new List<EGameMode>();
        var view = Open(started);
        // The entrance is still playing, so this press is refused rather than kept for later: the
        // popup is still there a second on.
        view.OnButtonEvent(view.BTN_Close);
        Assert.False(view.BTN_Close.Interactable);
        // Coming in, it takes no press itself, and none reaches the lobby behind it (its lucky spin would open under the cards).
        kit.Host.Step();
        Assert.False(view.IsInteractable);
        Assert.True(Engine.UI.EventSystem.Current.Raycast(new(360, 100)) is { } hit && hit.Transform.IsChildOf(view.Transform), "a press goes through the entering popup");
        kit.Host.StepSeconds(1);
        Assert.False(view.IsDestroyed);
        Assert.True(view.IsInteractable);

        // Starting a mode leaves the popup where it is, unseen, and every press passes through it.
        var panel = view.Panels[EGameMode.Infinite];
        // The point is read while the popup is still visible, because the same spot is probed
        // twice below, once under the idle popup and once under the next one.
        var at = Engine.UI.UiQuery.Center(panel.BTN_Start.Node);
        panel.OnButtonEvent(panel.BTN_Start);
        kit.Host.Step();
        Assert.Equal([EGameMode.Infinite], started);
        Assert.False(view.IsDestroyed);
        Assert.False(view.IsInteractable);
        Assert.Equal(0, view._canvasGroup.Alpha);
        Assert.False(Engine.UI.EventSystem.Current.Raycast(at) is { } under && under.Transform.IsChildOf(view.Transform), "the idle popup still catches presses");

        // The next opening takes its presses as the first did.
        var next = Open(started);
        Assert.NotSame(view, next);
        kit.Host.StepSeconds(1);
        Assert.True(Engine.UI.EventSystem.Current.Raycast(at) is { } again && again.Transform.IsChildOf(next.Transform), "the new cards miss the press");
    }

    /// <summary>
    /// Growth is 110 for each row, with rows counted as flags / 3 in whole numbers, plus one. 17
    /// flags give 5 + 1 = 6 rows and 660; 18 give 6 + 1 = 7 and 770, even though they fill exactly
    /// six.
    /// </summary>
    [Theory]
    [InlineData(17, 660)]
    [InlineData(18, 770)]
    public void The_flag_grid_grows_a_row_per_three_flags_plus_one(int nations, float growth)
    {
        using var kit = new ModeKit();
        var view = ObjectUtil.LoadAndInstantiate<NationSelectView>(ModePanelContext.PATH_NATION_VIEW, null)!;
        var before = view.RTF_Content.SizeDelta.Y;
        // The nation list holds 17 rows, so the index wraps round to supply the eighteenth flag.
        var rows = Enumerable.Range(0, nations).Select(i => NationData.DataList[i % NationData.DataList.Count]).ToList();
        view.Show(rows, 0, null);
        Assert.Equal(growth, view.RTF_Content.SizeDelta.Y - before, 2);
    }

    [Fact]
    public void The_players_nation_is_checked_and_reported_at_once_and_a_press_moves_the_one_check()
    {
        using var kit = new ModeKit();
        var reported = new List<int>();
        var view = ObjectUtil.LoadAndInstantiate<NationSelectView>(ModePanelContext.PATH_NATION_VIEW, null)!;
        view.Show(NationData.DataList, (int)ENationCode.KR, row => reported.Add(row.code_int));
        // Show reports the matching nation itself, before any press, so a caller's callback must
        // be ready to run during the call.
        Assert.Equal([(int)ENationCode.KR], reported);
        Assert.Equal(17, view.Buttons.Count);
        var jp = view.Buttons.First(p => p.Value.Code == ENationCode.JP).Key;
        jp.OnButtonEvent(jp.BTN_B);
        Assert.Equal([(int)ENationCode.KR, (int)ENationCode.JP], reported);
        // Comparing the whole set of checked buttons shows that the old check was cleared as well
        // as the new one set.
        Assert.Equal([jp], view.Buttons.Keys.Where(b => b.IsChecked));

        // No nation has the code 999, so nothing is checked and the callback stays silent instead
        // of falling back to a default.
        var none = ObjectUtil.LoadAndInstantiate<NationSelectView>(ModePanelContext.PATH_NATION_VIEW, null)!;
        reported.Clear();
        none.Show(NationData.DataList, 999, row => reported.Add(row.code_int));
        Assert.Empty(reported);
        Assert.DoesNotContain(none.Buttons.Keys, b => b.IsChecked);
    }

    [Fact]
    public void Choosing_a_nation_from_the_team_cards_flag_stores_it_and_a_reload_keeps_it()
    {
        using var kit = new ModeKit();
        var view = Open([]);
        var team = view.Panels[EGameMode.Team];
        team.SettingButton!._button.Click();
        var nations = Engine.Scene.World.Current.Roots.Select(r => r.GetComponent<NationSelectView>()).Last(v => v is not null)!;
        var br = nations.Buttons.First(p => p.Value.Code == ENationCode.BR).Key;
        br.OnButtonEvent(br.BTN_B);
        Assert.Equal((int)ENationCode.BR, UserData.Player_NationCode);
        // The value in memory is wiped first, so the nation can come back only from what the
        // choice stored.
        UserData.Player_NationCode = 0;
        UserData.Load();
        Assert.Equal((int)ENationCode.BR, UserData.Player_NationCode);
    }

    [Fact]
    public void The_nation_list_clamps_a_choice_past_its_end_reports_the_option_and_names_a_code_it_lacks()
    {
        using var kit = new ModeKit();
        var node = new Engine.Scene.Node("NationField", rect: true);
        var field = node.Add(new NationField { _dropDown = node.AddComponent<Engine.UI.Dropdown>() });
        var picked = new List<int>();
        field.Init(NationData.DataList, picked.Add);
        // An index past the end falls back to the last option. What is reported is the option's
        // index, here the count less 1, and not the nation's code.
        field.OnChangeNation(99);
        Assert.Equal([NationData.DataList.Count - 1], picked);
        field.RefreshCaption(5);
        Assert.Contains(kit.Host.Lines(Engine.Logging.LogLevel.Log), l => l.Contains("5코드 국가가 없습니다.", StringComparison.Ordinal));
    }
}
