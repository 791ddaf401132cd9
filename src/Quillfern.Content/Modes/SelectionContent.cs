using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Meta;
using Quillfern.Content.Theme;
using Quillfern.Content.Views;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Modes.Selection;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes;

/// <summary>
/// The mode selection: a tall window listing one card per mode, each card in its mode's colour with its icon,
/// name, a line about it, the game's length where it has one and a start button; a locked card is greyed with a
/// padlock over its button and says what is still to go. The team card carries the flag button.
/// </summary>
static class SelectionContent
{
    const float CardWidth = 580, CardHeight = 230;

    /// <summary>Where a card's name starts, and the team card's flag button: its centre's distance from the right edge and its left edge.</summary>
    const float NameLeft = 190, FlagButtonRight = 58, FlagButtonLeft = CardWidth - FlagButtonRight - FlagButtonWidth / 2, FlagButtonWidth = 104;

    public static void Register()
    {
        Assets.RegisterTemplate(GameModeManager.PATH_MODE_VIEW, static () => View());
        Assets.RegisterTemplate(GameModeView.PATH_GAME_MODE_PANEL + EGameMode.TimeAttack,
            static () => Card(EGameMode.TimeAttack, "TIME_ATTACK", "TIME_ATTACK_DESC", Icons.Timer, "#3A8DF0", timed: true).Node);
        Assets.RegisterTemplate(GameModeView.PATH_GAME_MODE_PANEL + EGameMode.Infinite,
            static () => Card(EGameMode.Infinite, "INFINITY_BATTLE", "INFINITY_BATTLE_DESC", Icons.Trophy, "#8F48F0", timed: false).Node);
        Assets.RegisterTemplate(GameModeView.PATH_GAME_MODE_PANEL + EGameMode.Team,
            static () => Card(EGameMode.Team, "TEAM_BATTLE", "TEAM_BATTLE_DESC", Icons.Crown, "#F0602F", timed: true).Node);
        Assets.RegisterTemplate(ModePanelContext.PATH_SETTING_BUTTON, static () => SettingButton().Node);
    }

    static Node View()
    {
        var window = Sprite(Art.Panel, 660, 1040, "Window");
        var header = Sprite(Art.Header, 560, Metrics.HeaderHeight, "Header").Pinned(new(0.5f, 1), new(0, -20));
        var title = Label(Styles.Header, "CHALLENGE").Filling();
        title.Rect.SizeDelta = new Vector2(-60, -24);
        title.Under(header);
        var layout = Column(24).Named("RTF_Layout").Pinned(new(0.5f, 1), new(0, -150), new Vector2(0.5f, 1));
        layout.ChildAlignment = ChildAlignment.Top;
        layout.Rect.SizeDelta = new Vector2(CardWidth, 0);
        var close = CloseButton().Named("BTN_ModeClose").Pinned(new(1, 1), new(-20, -20));
        window.With(header, layout, close);
        var (root, group, animator) = ModePopups.Root("GameModeView", window.Rect);
        var screen = Screen("GameModeView", GameArt.PopupOrder, root);
        var v = screen.Node.Add(new GameModeView
        {
            _canvasGroup = group,
            _animator = animator,
            BTN_Close = close,
            RTF_RectStretch = root,
            RTF_Layout = layout.Rect,
            TMP_Title = title,
            TMP_Description = Label(Styles.InkSmall, "").Hidden(),
        });
        v.TMP_Description.Under(window);
        v.Bind(close);
        return screen.Node;
    }

    /// <summary>One mode's card; the padlock overlay covers the start button and carries the text of what is to go.</summary>
    static GameModePanel Card(EGameMode mode, string titleKey, string descKey, string icon, string colour, bool timed)
    {
        var card = Sprite(Art.Row, CardWidth, CardHeight, "GameModePanel_" + mode);
        card.Color = Color.Html(colour);
        var badge = Sprite(Art.RoundButton("Blue"), 150, 150, "IMG_Title").Pinned(new(0, 0.5f), new(100, 12));
        badge.Color = Color.Html(colour).Shade(1.15f);
        badge.TouchTarget = false;
        Icon(icon, 96).Pinned(new(0.5f, 0.5f), new(0, 4)).Under(badge);
        // The name runs from beside the badge to the card's edge, or on the team card to the flag button's.
        var nameWidth = mode == EGameMode.Team ? FlagButtonLeft - NameLeft - 14 : 310;
        var name = Label(Styles.Header with { Size = 40, MinSize = 16, Align = Engine.Text.TextAlign.Left }, titleKey, 54)
            .Pinned(new(0, 1), new(NameLeft, -44), new(0, 0.5f));
        name.Rect.SizeDelta = new Vector2(nameWidth, 54);
        var about = Label(Styles.Small with { Size = 22, Align = Engine.Text.TextAlign.Left, Wrap = true }, descKey, 62).Pinned(new(0, 1), new(370, -104));
        about.Rect.SizeDelta = new Vector2(360, 62);
        var start = TextButton("Green", "").Named("BTN_Start_" + mode).Sized(250, 76).Pinned(new(1, 0), new(-150, 52));
        // One text for both faces: "START" on the button, or what is left to unlock beside the padlock. It is
        // written at once, not on its first frame, so a lock set before the card is first shown is kept.
        // Its box keeps inside the button's face, whose top lies below the button's own, so two lines of what is
        // still to go shrink to fit between the lip and the top edge.
        var play = Label(Styles.Button with { Size = 32, MinSize = 12, Wrap = true }, "", 42).Localized("START").Pinned(new(1, 0), new(-136, 56));
        play.Rect.SizeDelta = new Vector2(190, 42);
        play.TouchTarget = false;
        // The lock lets touches through to the start button, which a locked card ignores.
        var lockCover = Box("GO_Lock", CardWidth, CardHeight).Filling();
        var dim = Sprite(Art.Row, CardWidth, CardHeight, "Dim").Filling();
        dim.Color = new Color(0.1f, 0.08f, 0.2f, 0.4f);
        var lockPad = Sprite(Art.Button("Grey"), 250, 76, "LockPad").Pinned(new(1, 0), new(-150, 52));
        Icon(Icons.Lock, 40).Pinned(new(0, 0.5f), new(26, 4)).Under(lockPad);
        dim.TouchTarget = lockPad.TouchTarget = false;
        lockCover.With(dim, lockPad);
        card.With(badge, name, about, start, lockCover, play);
        var panel = card.Node.Add(new GameModePanel
        {
            _mode = mode,
            BTN_Start = start,
            GO_Lock = lockCover.Node,
            IMG_Title = badge,
            TMP_Title = name,
            TMP_Description = about,
            TMP_Play = play,
        });
        lockCover.Node.SetActive(false);
        if (timed)
        {
            var pill = Sprite(Art.Pill, 150, 50, "IMG_Time").Pinned(new(0, 0), new(100, 40));
            pill.TouchTarget = false;
            Icon(Icons.Timer, 38).Pinned(new(0, 0.5f), new(26, 0)).Under(pill);
            var time = Label(Styles.Small with { Size = 24 }, "", 40).Pinned(new(0.5f, 0.5f), new(16, 0));
            time.Rect.SizeDelta = new Vector2(100, 40);
            time.Under(pill);
            pill.Under(card);
            (panel.IMG_Time, panel.TMP_Time) = (pill, time);
        }
        if (mode == EGameMode.Team)
            panel._settingButtonRTF = Box("RTF_Setting", 90, 70).Pinned(new(1, 1), new(-FlagButtonRight, -44)).Under(card);
        return panel;
    }

    /// <summary>A small raised blue button holding a flag.</summary>
    static ModeSettingButton SettingButton()
    {
        var button = TextButton("Blue", "").Named("BTN_ModeSetting").Sized(FlagButtonWidth, 80);
        var flag = Box("IMG_Flag", 72, 54).Node.Add(new Image { PreserveAspect = true });
        flag.TouchTarget = false;
        flag.Pinned(new(0.5f, 0.5f), new(0, 4)).Under(button);
        return button.Node.Add(new ModeSettingButton { _button = button, _icon = flag });
    }
}
