/*
 * Drives the settings popup on the shipped content and checks its opt-in row and its sound and
 * haptic switches. Each test first loads the static tables and marks them initialized, then takes
 * the view from SettingManager. Presses go straight to the buttons, and the results are read from
 * the SDK journal, the saved user data and the animator states.
 */
using Quillfern.Game.Meta.Setting;
using Quillfern.Game.Services.BandwidthSharing;

namespace Quillfern.Game.Tests.Startup;

[Collection("game")]
public sealed class SettingsOptInRowTests
{
    [Fact]
    public void The_settings_popup_keeps_its_opt_in_row_hidden_and_binds_a_press_to_the_web_indexing_event()
    {
        using var t = new StartupTestHost();
        Game.Core.Statics.Helper.Init(new Game.Core.Statics.Parser());
        Game.Core.Statics.Helper.Load();
        Game.Core.Statics.DataBase.SetInitialized();
        var view = SettingManager.SettingView!;
        Assert.False(view._bandwidthToggle.ActiveSelf);
        var row = view._bandwidthToggle.GetComponent<BandwidthToggleOptionView>()!;
        Assert.False(row.IsOn);

        // Click is called on the button itself, so the binding is exercised although the row is
        // hidden.
        row._btn!.Click();
        Assert.Single(t.Sdks.Journal.Of("ab_testing"), e => e.Call == "WebindexingToggle_STATUS" && e.Args.Contains("Toggle_WebIndexing=0"));
    }

    [Fact]
    public void The_sound_and_haptic_switches_show_their_saved_state_and_a_press_slides_the_switch_over()
    {
        using var t = new StartupTestHost();
        Game.Core.Statics.Helper.Init(new Game.Core.Statics.Parser());
        Game.Core.Statics.Helper.Load();
        Game.Core.Statics.DataBase.SetInitialized();
        // Saved before the view is shown, so the switch has to pick up Off from the data while
        // haptic shows On.
        Game.Arena.Records.UserData.Sound_Active = false;
        var view = SettingManager.SettingView!;
        view.Show("", null);
        t.Step(30);
        Assert.True(view._soundToggle._btnAnimator.GetCurrentState().IsName("Off"));
        Assert.True(view._hapticToggle._btnAnimator.GetCurrentState().IsName("On"));
        Assert.True(Game.Core.Audio.AudioManager.IsMuteSFX);

        view._soundToggle._btn.Click();
        t.Step(30);
        Assert.True(view._soundToggle._btnAnimator.GetCurrentState().IsName("On"));
        Assert.True(Game.Arena.Records.UserData.Sound_Active);
        Assert.DoesNotContain(t.Host.Problems, p => p.Contains("has no parameter", StringComparison.Ordinal));

        // Unbound, the switch keeps no click action at all, not only its own.
        var toggle = view._soundToggle;
        var others = 0;
        // A foreign handler added after binding shows whether Release empties the whole click
        // event; with it gone, the press also leaves Sound_Active true.
        toggle._btn.Clicked += () => others++;
        toggle.Release();
        toggle._btn.Click();
        t.Step(30);
        Assert.Equal(0, others);
        Assert.True(Game.Arena.Records.UserData.Sound_Active);
    }
}
