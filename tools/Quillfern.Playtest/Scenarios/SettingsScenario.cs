using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Meta.Setting;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The settings popup: sound off mutes music and effects; a nickname is typed, corrected and registered with
/// the keyboard, in any script, with markup shown as typed, cut at twelve characters, and kept when the field is
/// emptied; each of the nine languages re-texts every open screen at once with no text overflowing; all of it
/// survives a restart.
/// </summary>
public sealed class SettingsScenario : Scenario
{
    const string Name1 = "Sn<b>王</b>";

    public override string Name => "settings";

    public override string Description => "Sound, nickname by keyboard and the nine languages through real taps, then a restart.";

    public override Action<GameHost>? Boot => LobbyFeaturesBoot.Start;

    public override void Run(GameDriver game)
    {
        game.WaitFor<LobbyStandIn>();
        var view = Open(game);
        game.Shot("settings");

        game.Tap("TGL_Sound");
        game.Step(20);
        Expect(!UserData.Sound_Active && AudioManager.IsMuteSFX && AudioManager.IsMuteBGM, "sound off did not mute music and effects");

        game.Tap("TIF_NickName");
        Erase(game, 12);
        game.Type("Sn<b>王子");
        game.Press(Key.Backspace);
        game.Type("</b>");
        game.Press(Key.Enter);
        game.Step(20);
        Expect(UserData.Player_NickName == Name1, $"nickname registered as '{UserData.Player_NickName}'");
        game.Shot("nickname");

        game.Tap("TIF_NickName");
        game.Type("ThisNameIsFarTooLongToKeep");
        game.Press(Key.Enter);
        Expect(UserData.Player_NickName.Length <= NickNameField.MaxLength, $"an over-long name was kept: '{UserData.Player_NickName}'");
        var kept = UserData.Player_NickName;
        game.Tap("TIF_NickName");
        Erase(game, 14);
        game.Press(Key.Enter);
        game.Step(5);
        Expect(UserData.Player_NickName == kept && view.NickName.Input.Text == kept, "an emptied field changed the nickname");
        game.Tap("TIF_NickName");
        Erase(game, 14);
        game.Type(Name1);
        game.Press(Key.Enter);
        game.StepSeconds(2.5);

        var languages = SettingManager.AVAILABLE_LANGUAGE_LIST;
        for (var i = languages.Count - 1; i >= 0; i--)
        {
            game.Tap("DD_Language");
            game.Step(5);
            if (i == languages.Count - 1) game.Shot("language-list");
            game.Tap($"Item {i}");
            game.Step(3);
            Expect(AppLanguage.Language == languages[i], $"picked {languages[i]}, the app speaks {AppLanguage.Language}");
            TextFit.Check(languages[i]);
            game.Shot("language-" + languages[i]);
        }
        game.Tap("DD_Language");
        game.Tap("Item 3");
        game.Step(3);
        game.Tap("BTN_Close");
        game.WaitUntil(() => !view.IsShown && !view.IsHiding, 2, "the popup to close");

        game.Restart();
        game.WaitFor<LobbyStandIn>();
        Expect(!UserData.Sound_Active && AudioManager.IsMuteSFX && AudioManager.IsMuteBGM, "sound came back on after a restart");
        Expect(UserData.Player_NickName == Name1, $"nickname after a restart: '{UserData.Player_NickName}'");
        Expect(AppLanguage.Language == ELanguage.Japanese, $"language after a restart: {AppLanguage.Language}");
        Open(game);
        game.Shot("after-restart");
        game.Measure("nickname", UserData.Player_NickName);
    }

    static SettingView Open(GameDriver game)
    {
        game.Tap("BTN_GameSetting");
        var view = game.WaitFor<SettingView>();
        game.WaitUntil(() => view.IsShown && !view.Node.GetComponent<Game.Meta.Views.SimpleViewAnimator>()!.IsPlaying, 2, "the popup to settle");
        return view;
    }

    static void Erase(GameDriver game, int count)
    {
        for (var i = 0; i < count; i++) game.Press(Key.Backspace);
    }

    static void Expect(bool ok, string fault)
    {
        if (!ok) throw new ScenarioFailedException(fault);
    }
}
