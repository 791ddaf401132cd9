/*
 * Builds the settings popup as a node tree and registers it under
 * SettingManager.PATH_SETTING_VIEW. View makes the canvas, has the helpers build the switches,
 * dropdown and nickname box, lays them out in one window, and then creates SettingView with
 * references to the finished parts. Behaviour belongs to the attached components; the code here
 * decides layout, names and wiring. A new part that the view must drive therefore has to be both
 * placed in the window and handed to SettingView.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Meta.Luckyspin;
using Quillfern.Game.Meta.Setting;
using Quillfern.Game.Services.BandwidthSharing;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The settings popup: a heading, the sound and vibration switches, the language as a flag dropdown, the
/// nickname box, and the version in small print. Every text follows the language the moment it changes.
/// </summary>
static class SettingContent
{
    public const int SortingOrder = 16;

    /// <summary>
    /// Pairs each language with the text key of its name. View searches it with First, which throws
    /// when an offered language has no row, so a new entry in AVAILABLE_LANGUAGE_LIST needs a row
    /// here too.
    /// </summary>
    static readonly (ELanguage Language, string Key)[] Languages =
    [
        (ELanguage.English, "LANGUAGE_EN"), (ELanguage.French, "LANGUAGE_FR"), (ELanguage.German, "LANGUAGE_DE"),
        (ELanguage.Japanese, "LANGUAGE_JA"), (ELanguage.Korean, "LANGUAGE_KO"), (ELanguage.Portuguese, "LANGUAGE_PO"),
        (ELanguage.ChineseTraditional, "LANGUAGE_ZH_TRAD"), (ELanguage.ChineseSimplified, "LANGUAGE_ZH_SIMP"), (ELanguage.Russian, "LANGUAGE_RU"),
        (ELanguage.Spanish, "LANGUAGE_ES"), (ELanguage.Arabic, "LANGUAGE_AR"), (ELanguage.Italian, "LANGUAGE_IT"),
        (ELanguage.Turkish, "LANGUAGE_TU"), (ELanguage.Thai, "LANGUAGE_TH"), (ELanguage.Indonesian, "LANGUAGE_ID"),
    ];

    /// <summary>
    /// The enum member's name ends the path, so ELanguage.French gives "UI/Flag/French"; renaming a
    /// member changes which sprite is looked up.
    /// </summary>
    public static string Flag(ELanguage language) => "UI/Flag/" + language;

    public static void Register() => Assets.RegisterTemplate(SettingManager.PATH_SETTING_VIEW, View);

    static Node View()
    {
        var canvas = Screen(SettingManager.PATH_SETTING_VIEW, SortingOrder);
        var group = canvas.Node.Add(new CanvasGroup());
        canvas.With(Fill(Palette.Dim, "Veil").Filling());
        var sound = OptionSwitch(EToggleOptionType.Sound, "TGL_Sound");
        var haptic = OptionSwitch(EToggleOptionType.Haptic, "TGL_Haptic");
        var dropdown = LanguageDropdown();
        var (nickRow, nick) = NickName();
        var version = Label(Styles.InkSmall, "").Named("TMP_Version");
        // The bandwidth-sharing row sits under the switches; the opt-in decides when it shows.
        var brd = Assets.LoadTemplate(BandwidthToggleOptionView.TEMPLATE_PATH)!.Instantiate().GetComponent<RectTransform>()!;
        // Starts hidden but is still placed in the window below, so it already has its position
        // between the switches and the nickname when it is turned on.
        brd.Node.SetActive(false);
        var window = Panel(620,
            Label(Styles.Title, "").Localized("SETTINGS").Named("Title"),
            // The language comes first, so its list has the room below it to open.
            Row(Metrics.Gap, Icon(Icons.Info, 56), InkLabel("LANGUAGE"), dropdown).Height(88),
            Inset(
                Line(Icons.SoundOn, "SOUND", sound),
                Line(Icons.Haptic, "HAPTIC", haptic)),
            brd,
            nickRow,
            version).Named("Window");
        window.Pinned(new(0.5f, 0.56f)).Under(canvas);
        var close = CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18));
        close.Under(window);
        // This list's order fixes the dropdown's indexes: sprites and names are both built from
        // it, so entry i of each is the same language. With only English and Korean offered, index
        // 1 holds UI/Flag/Korean and the LANGUAGE_KO text, and the table's other 13 languages go
        // into _unofferedLanguageNames.
        var languages = SettingManager.AVAILABLE_LANGUAGE_LIST;
        canvas.Node.Add(new SettingView
        {
            _canvasGroup = group,
            _animator = ViewStates.AddAnimated(canvas.Node, "Window"),
            _soundToggle = sound,
            _hapticToggle = haptic,
            _nickNameField = nick,
            _languageDropdown = dropdown,
            _bandwidthToggle = brd.Node,
            _btnClose = close,
            _tmpVersion = version,
            _dropdownLanguageSprites = [.. languages.Select(l => ThemeSprites.Get(Flag(l)))],
            _languageNames = [.. languages.Select(l => Languages.First(x => x.Language == l).Key.Locale())],
            _unofferedLanguageNames = Languages.Where(x => !languages.Contains(x.Language)).ToDictionary(x => x.Language, x => x.Key.Locale()),
        });
        return canvas.Node;
    }

    static HorizontalLayout Line(string icon, string key, ToggleOptionView toggle)
    {
        var line = Row(Metrics.Gap, Icon(icon, 60), toggle._txtTitle = InkLabel(key), toggle.Node.GetComponent<RectTransform>()!).Height(76);
        // Children[0] is the icon because Row was given it first; putting anything before it would
        // hand the toggle the wrong image, or none.
        toggle._imgIcon = line.Transform.Children[0].Node.GetComponent<Image>();
        return line;
    }

    /// <summary>A sound or haptics option: the animated switch, its press on the switch itself.</summary>
    static ToggleOptionView OptionSwitch(EToggleOptionType type, string name)
    {
        var parts = AnimatedSwitch(name, "bState");
        // Attached to the switch's track, so toggle.Node is the track itself. Line relies on that
        // when it takes the RectTransform from this node to place the switch in its row.
        return parts.Track.Node.Add(new ToggleOptionView
        {
            _optionType = type,
            _btn = parts.Button,
            _btnAnimator = parts.Animator,
            _imgBtnBG = parts.Background,
            _imgDot = parts.Knob,
        });
    }

    static Label InkLabel(string key) => Label(Styles.Ink.Aligned(TextAlign.Left) with { Wrap = false, MinSize = 14 }).Localized(key).Flexible();

    static Dropdown LanguageDropdown()
    {
        var face = Sprite(Art.Row, 250, 84, "DD_Language");
        var flag = Box("Flag", 80, 60).Pinned(new(0, 0.5f), new(52, 0));
        var image = flag.Node.Add(new Image { PreserveAspect = true, TouchTarget = false });
        // Measured from their centres, the flag covers x 12 to 92, this caption 100 to 200 and the
        // arrow 207 to 241 of the 250-wide face, so a wider caption soon meets a neighbour.
        var caption = Label(Styles.Ink with { Size = 28, MinSize = 12, Wrap = false }).Pinned(new(0, 0.5f), new(150, 0));
        caption.Rect.SizeDelta = new Vector2(100, 60);
        caption.FollowFont();
        face.With(flag, caption, Icon(Icons.ArrowRight, 34).Pinned(new(1, 0.5f), new(-26, 0)));
        var dropdown = face.Node.Add(new Dropdown
        {
            CaptionImage = image,
            CaptionLabel = caption,
            ItemHeight = 60,
            ListSprite = ThemeSprites.Get(Art.Panel),
            ItemColor = new Color(0.18f, 0.55f, 0.94f, 0),
            ItemStyle = Styles.Ink with { Size = 30, Align = TextAlign.Left, Wrap = false },
        });
        return dropdown.Sized(250, 84);
    }

    static (Component Row, NickNameField Field) NickName()
    {
        var box = Sprite(Art.Inset, 400, 84, "TIF_NickName").Flexible();
        // Rich text is off so that markup typed into a nickname shows as plain characters.
        var text = Label(Styles.Ink.Aligned(TextAlign.Left) with { Wrap = false, RichText = false }).Filling();
        // On a label that fills its box, a negative size is an inset: 20 off each side and 8 off
        // top and bottom, so a 400 by 84 box leaves 360 by 68. The placeholder repeats the numbers
        // to line up with the typed text.
        text.Rect.SizeDelta = new Vector2(-40, -16);
        var placeholder = Label(Styles.Ink.Aligned(TextAlign.Left) with { Wrap = false, RichText = false, Color = Palette.InkSoft }).Filling();
        placeholder.Rect.SizeDelta = new Vector2(-40, -16);
        var caret = Fill(Palette.Ink, "Caret").Pinned(new(0, 0.5f));
        caret.Rect.SizeDelta = new Vector2(4, 44);
        caret.Under(text);
        box.With(placeholder, text);
        var input = box.Node.Add(new InputField { TextLabel = text, Placeholder = placeholder.Node, Caret = caret.Rect });
        var field = box.Node.Add(new NickNameField { _inputField = input, TMP_Placeholder = placeholder });
        return (Row(Metrics.Gap, Icon(Icons.Skin, 56), box).Height(88), field);
    }
}
