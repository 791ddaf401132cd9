/*
 * Tests the settings popup and the developer tools against a real host. The settings tests change
 * a value through SettingManager or FontManager and read it back from the player records, the
 * audio state or the view. Tests that touch SettingView call RegisterAll first, then step the host
 * to let its animations play. The developer tests call DevController directly and watch the stage,
 * the time scale and the play clocks.
 */
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Meta.Dev;
using Quillfern.Game.Meta.Setting;

namespace Quillfern.Game.Tests.LobbyFeatures;

[Collection("game")]
public sealed class SettingsAndDevTests
{
    [Fact]
    public void Switches_and_nickname_are_saved_at_once_so_a_quit_loses_none()
    {
        using var t = new LobbyTestHost();
        AudioManager.Init();
        SettingManager.ActiveSound(false);
        SettingManager.ActiveHaptic(false);
        Assert.True(SettingManager.RegistNickName("Cube<b>蛇</b>"));
        // An empty name is refused and must leave the stored one as it was, which the check after
        // the restart confirms.
        Assert.False(SettingManager.RegistNickName(""));
        // No step is taken between the changes and the restart, so nothing here relies on a later
        // frame to save them. Audio is then set up again, and its mute flags must follow the
        // loaded switch.
        t.Restart();
        AudioManager.Init();
        Assert.False(UserData.Sound_Active);
        Assert.False(UserData.Haptic_Active);
        Assert.True(AudioManager.IsMuteSFX && AudioManager.IsMuteBGM);
        Assert.Equal("Cube<b>蛇</b>", UserData.Player_NickName);
        SettingManager.ActiveSound(true);
        Assert.False(AudioManager.IsMuteSFX || AudioManager.IsMuteBGM);
    }

    [Fact]
    public void The_language_dropdown_shows_the_language_in_force_however_it_was_changed_and_leaves_an_unoffered_one()
    {
        using var t = new LobbyTestHost();
        Quillfern.Content.Boot.RegisterAll();
        var dropdown = SettingManager.SettingView!._languageDropdown;
        // The dropdown's value is used as an index into the language list, so the two must keep
        // the same order.
        Assert.Equal(ELanguage.English, SettingManager.AVAILABLE_LANGUAGE_LIST[dropdown.Value]);

        FontManager.Instance.ChangeLanguage(ELanguage.Japanese);
        Assert.Equal(ELanguage.Japanese, SettingManager.AVAILABLE_LANGUAGE_LIST[dropdown.Value]);
        Assert.Equal(dropdown.Options[dropdown.Value].Text, dropdown.CaptionLabel!.Text);

        // A language the dropdown does not offer (taken from the device) is named, and any entry picked leaves it.
        FontManager.Instance.ChangeLanguage(ELanguage.Arabic);
        // A language outside the list has the value -1, which is no valid index, so the value and
        // the caption are compared directly. From there even entry 0 counts as a change.
        Assert.Equal((-1, "العربية"), (dropdown.Value, dropdown.CaptionLabel.Text));
        dropdown.Pick(0);
        Assert.Equal(ELanguage.English, AppLanguage.Language);
        Assert.Equal("English", dropdown.CaptionLabel.Text);
    }

    [Fact]
    public void The_popup_plays_its_own_show_and_hide_and_takes_touches_only_once_shown()
    {
        using var t = new LobbyTestHost();
        Quillfern.Content.Boot.RegisterAll();
        var view = SettingManager.SettingView!;
        t.Step();
        var state = view._animator.GetCurrentState();
        // Before its first show the popup rests at the end of its hide animation, invisible and
        // closed to input.
        Assert.True(state.IsName(SettingView.ANI_HIDE) && state.NormalizedTime >= 1);
        Assert.Equal((0f, false), (view._canvasGroup.Alpha, view._canvasGroup.Interactable));

        var hidden = 0;
        SettingManager.Show(() => hidden++);
        t.Step(2);
        state = view._animator.GetCurrentState();
        Assert.True(state.IsName(SettingView.ANI_SHOW));
        Assert.False(view._canvasGroup.Interactable);
        // Rounded up to whole steps so that the full length of the show animation passes; input
        // may open only after that.
        t.Step((int)Math.Ceiling(state.Length / GameTime.StepSeconds));
        Assert.True(view._canvasGroup.Interactable && view._canvasGroup.Alpha == 1);

        // Close twice: one hide, one call back.
        view.OnButtonEvent(view._btnClose);
        view.OnButtonEvent(view._btnClose);
        t.Step(2);
        Assert.True(view._animator.GetCurrentState().IsName(SettingView.ANI_HIDE));
        // The callback is due within two steps of closing, while the checks below first give the
        // hide animation 30 more.
        Assert.Equal(1, hidden);
        t.Step(30);
        Assert.False(view.IsShown || view.IsHiding || view._canvasGroup.BlocksTouches);
        Assert.Equal(0, view._canvasGroup.Alpha);
    }

    /// <summary>
    /// RegistNickName stores markup unchanged, so it falls to PlainText to break up the tag before
    /// a name is shown.
    /// </summary>
    [Fact]
    public void Markup_in_a_name_is_kept_from_being_read_as_a_tag() =>
        Assert.False(SettingManager.PlainText("a<b>c</b>").Contains("<b>", StringComparison.Ordinal));

    /// <summary>
    /// 3725.9 is 3600 + 2 × 60 + 5.9, so the fraction is dropped and not rounded. 360000 seconds
    /// are 100 hours, which widen the field instead of wrapping into days.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00:00")]
    [InlineData(3725.9f, "01:02:05")]
    [InlineData(360000f, "100:00:00")]
    public void Clock_texts_print_whole_hours_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, DevView.GetTimeText(seconds));

    [Fact]
    public void Stage_jumps_refuse_bad_input_and_previous_stops_at_one()
    {
        using var t = new LobbyTestHost();
        var entries = 0;
        // Replaced by a counter, so a jump shows as one entry and a refused one as none. The valid
        // jumps go 5, 4, 5 and make three entries.
        DevController.ReEnterLobby = () => entries++;
        DevController.GoStage("abc");
        DevController.GoStage("0");
        DevController.GoPreStage();
        Assert.Equal((1, 0), (UserData.Stage, entries));
        DevController.GoStage("5");
        DevController.GoPreStage();
        DevController.GoNextStage();
        Assert.Equal((5, 3), (UserData.Stage, entries));
    }

    [Fact]
    public void The_time_scale_steps_to_ten_then_back_to_one_and_the_clocks_run_in_release_builds()
    {
        using var t = new LobbyTestHost();
        GameTime.TimeScale = 5;
        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            DevController.TimeScaleUp();
            seen.Add(GameTime.TimeScale);
        }
        Assert.Equal([6, 7, 8, 9, 10, 1], seen);
        DevController.Init();
        // The scale is back at 1 by now, so 61 steps come to about one second. Both clocks began
        // at zero with this host, so they must be equal.
        t.Step(61);
        Assert.InRange(UserData.PlayTime, 0.95f, 1.05f);
        Assert.Equal(UserData.PlayTime, UserData.SessionTime);
    }
}
