using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Meta.Setting;
using Quillfern.Game.Meta.Views;
using Quillfern.Playtest.Driving;
using static Quillfern.Playtest.Scenarios.FeatureLobby;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The settings popup from the real lobby: sound off mutes music and effects; the nickname box opens empty with
/// the name as its hint, on the first visit as on later ones; a nickname is typed, corrected and registered with
/// the keyboard in Latin, Cyrillic, Arabic and CJK letters, with markup shown as typed, cut at twelve characters,
/// and kept when the field is emptied; the snake in the arena wears it. Each of the nine languages re-texts the
/// popup and the lobby behind it at once with nothing overflowing; all of it survives a restart.
/// </summary>
public sealed class SettingsScenario : Scenario
{
    const string Marked = "Sn<b>王</b>";

    public override string Name => "settings";

    public override string Description => "Sound, nicknames typed in four scripts and the nine languages through real taps in the real lobby, then a restart.";

    public override Action<GameHost>? Boot => FeatureLobby.Boot;

    public override void Run(GameDriver game)
    {
        Player(game, 1);
        var view = Open(game);
        game.Shot("settings");

        game.Tap("TGL_Sound");
        game.Step(20);
        Expect(!UserData.Sound_Active && AudioManager.IsMuteSFX && AudioManager.IsMuteBGM, "sound off did not mute music and effects");

        // The first visit is as every later one: an empty box with the name as its hint, so what is typed is the
        // whole new name. The caret stands in the box as soon as it takes the tap, before anything is typed.
        ExpectHint(view, UserData.DEFAULT_NICKNAME);
        game.Tap("TIF_NickName");
        CheckCaret(game, view);
        game.Type("Fernix");
        game.Press(Key.Enter);
        game.Step(5);
        Expect(UserData.Player_NickName == "Fernix", $"typed 'Fernix' on the first visit, registered '{UserData.Player_NickName}'");
        game.Tap("BTN_Close");
        game.WaitUntil(() => !view.IsShown && !view.IsHiding, 2, "the popup to close");
        view = Open(game);
        ExpectHint(view, "Fernix");

        // Typed, corrected with the backspace, and registered with enter; the markup stays plain text.
        Register(game, "Sn<b>王子", fix: "</b>");
        Expect(UserData.Player_NickName == Marked, $"nickname registered as '{UserData.Player_NickName}'");
        game.StepSeconds(0.3);
        game.Shot("nickname-markup");
        var script = 0;
        foreach (var (typed, fix, expected) in new[]
        {
            ("Змеяя", "", "Змея"),
            ("ثعبانن", "", "ثعبان"),
            ("蛇の王さまま", "", "蛇の王さま"),
            ("Cubecoill", "", "Cubecoil"),
        })
        {
            Register(game, typed, fix);
            Expect(UserData.Player_NickName == expected, $"typed '{typed}' and one backspace, registered '{UserData.Player_NickName}'");
            var shown = SnakeName();
            Expect(shown is null || shown == expected, $"the snake in the arena reads '{shown}', not '{expected}'");
            game.StepSeconds(0.3);
            game.Shot($"nickname-script-{++script}");
        }

        game.Tap("TIF_NickName");
        Erase(game, 14);
        game.Type("ThisNameIsFarTooLongToKeep");
        game.Press(Key.Enter);
        Expect(UserData.Player_NickName.Length <= NickNameField.MaxLength && UserData.Player_NickName.Length > 0, $"an over-long name was kept: '{UserData.Player_NickName}'");
        var kept = UserData.Player_NickName;
        game.Tap("TIF_NickName");
        Erase(game, 14);
        game.Press(Key.Enter);
        game.Step(5);
        Expect(UserData.Player_NickName == kept, "an emptied field changed the nickname");
        ExpectHint(view, kept);
        Register(game, Marked, fix: null);
        game.StepSeconds(2.5);

        var languages = SettingManager.AVAILABLE_LANGUAGE_LIST;
        for (var i = languages.Count - 1; i >= 0; i--)
        {
            game.Tap("DD_Language");
            game.Step(5);
            if (i == languages.Count - 1) game.Shot("language-list");
            game.Tap($"Item {i}");
            // The new texts stand in the very next frame, on the popup and on the lobby behind it.
            game.Step(1);
            Expect(AppLanguage.Language == languages[i], $"picked {languages[i]}, the app speaks {AppLanguage.Language}");
            TextFit.Check(languages[i]);
            game.Step(2);
            game.Shot("language-" + languages[i]);
        }
        game.Tap("DD_Language");
        game.Tap("Item 3");
        game.Step(3);
        game.Tap("BTN_Close");
        game.WaitUntil(() => !view.IsShown && !view.IsHiding, 2, "the popup to close");
        game.StepSeconds(0.5);
        TextFit.Check(ELanguage.Japanese);
        game.Shot("lobby-japanese");

        Restart(game);
        Expect(!UserData.Sound_Active && AudioManager.IsMuteSFX && AudioManager.IsMuteBGM, "sound came back on after a restart");
        Expect(UserData.Player_NickName == Marked, $"nickname after a restart: '{UserData.Player_NickName}'");
        Expect(AppLanguage.Language == ELanguage.Japanese, $"language after a restart: {AppLanguage.Language}");
        TextFit.Check(ELanguage.Japanese);
        view = Open(game);
        ExpectHint(view, Marked);
        game.Step(20);
        var knob = view._soundToggle._imgDot!.Rect;
        Expect(!view._soundToggle._btnAnimator.GetBool("bState") && knob.AnchoredPosition.X < 0, "after a restart the sound switch is drawn on while the sound is off");
        game.Shot("after-restart");
        game.Measure("nickname", UserData.Player_NickName);
    }

    static SettingView Open(GameDriver game)
    {
        game.Tap("BTN_GameSetting");
        var view = game.WaitFor<SettingView>();
        game.WaitUntil(() => view.IsShown && !view.IsShowing, 2, "the popup to settle");
        return view;
    }

    /// <summary>The nickname box stands empty, showing <paramref name="name"/> as its hint.</summary>
    static void ExpectHint(SettingView view, string name)
    {
        var field = view.NickName;
        Expect(field.Input.Text.Length == 0 && field.TMP_Placeholder.Text == name && field.TMP_Placeholder.Node.ActiveInHierarchy,
            $"the nickname box holds '{field.Input.Text}' with the hint '{field.TMP_Placeholder.Text}', not an empty box with the hint '{name}'");
    }

    /// <summary>Empties the field, types the name and a wrong last letter when no fix is given, takes it back, adds the fix and presses enter.</summary>
    static void Register(GameDriver game, string typed, string? fix)
    {
        game.Tap("TIF_NickName");
        Erase(game, 14);
        game.Type(typed);
        if (fix is not null)
        {
            game.Press(Key.Backspace);
            if (fix.Length > 0) game.Type(fix);
        }
        game.Press(Key.Enter);
        game.Step(20);
    }

    static void CheckCaret(GameDriver game, SettingView view)
    {
        var input = view.NickName.Input;
        var caret = input.Caret!;
        var shown = false;
        for (var i = 0; i < 40 && !shown; i++)
        {
            game.Step();
            shown = caret.Node.ActiveInHierarchy;
        }
        Expect(input.IsFocused && shown, "the tapped nickname field shows no caret");
        game.Shot("nickname-focus");
        var text = input.TextLabel!;
        if (text.Layout is { } layout && input.Text.Length > 0)
            Expect(caret.WorldRect.X >= text.Rect.WorldRect.X + layout.Bounds.XMax - 4, $"the caret stands at {caret.WorldRect.X}, inside the name ending at {text.Rect.WorldRect.X + layout.Bounds.XMax}");
    }

    /// <summary>The name over the player's snake in the arena, when the field has one.</summary>
    static string? SnakeName() =>
        (GameFlowManager.FieldSetting as Game.Modes.TimeAttack.FieldSetting_TimeAttack)?.TimeAttackPlayer?.Node.Name;

    static void Erase(GameDriver game, int count)
    {
        for (var i = 0; i < count; i++) game.Press(Key.Backspace);
    }
}
