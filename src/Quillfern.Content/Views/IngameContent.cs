using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>
/// The display over a game: timer and kills on the left edge, boss level and the ranking rows on the right, the
/// alert and banners in the middle, the crown arrow on the edges, boost offers resting off the right edge and the
/// floating joystick under everything.
/// </summary>
static class IngameContent
{
    public const string Path = "UI/IngameView";
    const int Rows = 5;

    public static void Register() => Assets.RegisterTemplate(Path, static () => Build().Node);

    static IngameView Build()
    {
        var root = ViewKit.Root("IngameView", GameArt.PlayOrder);
        var joystick = Joystick();
        var v = new IngameView
        {
            _joystick = joystick,
            _playerRankBGColor = Color.Html("#FFD23F"),
            // Opaque, as the other panels are: names and snakes passing under the ranking must not show through it.
            _enemyRankBGColor = new Color(0.17f, 0.13f, 0.3f, 1f),
            _inGameRankBGs = [ThemeSprites.Get(GameArt.RankRow), ThemeSprites.Get(GameArt.RankRow)],
        };
        v.RTF_Time = Panel(Icons.Timer, out v.TMP_Timer, "RTF_Time", 230).Pinned(new(0, 1), new(135, -70));
        v.RTF_Kill = Panel(Icons.Skull, out v.TMP_Kill, "RTF_Kill", 170).Pinned(new(0, 1), new(105, -150));
        // The crown, "BOSS" and the level side by side, each in its own room, as wide as the ranking rows below.
        v.RTF_BossLevel = Panel(Icons.Crown, out v.TMP_BossLevel, "RTF_BossLevel", 280).Pinned(new(1, 1), new(-150, -70));
        v.TMP_Boss = Label(Styles.Small with { Size = 24, Color = Palette.TextGold }, "BOSS", 30).Pinned(new(0, 0.5f), new(116, 0));
        v.TMP_Boss.Rect.SizeDelta = new Vector2(80, 30);
        v.TMP_BossLevel.Rect.AnchoredPosition = new Vector2(76, 0);
        v.TMP_BossLevel.Rect.SizeDelta = new Vector2(-172, -10);
        v.TMP_Boss.Under(v.RTF_BossLevel);
        var rows = Box("Ranking", 280, Rows * 52).Pinned(new(1, 1), new(-150, -250));
        for (var i = 0; i < Rows; i++) v.LIST_CLS_Rank.Add(Row(i, rows));

        // Under the ranking rows with room for its pulse: the clock it shows is as wide as the rows are far in.
        v.TMP_Alert = Label(Styles.Title with { Size = 120, Color = Palette.Alert }, "", 150).Pinned(new(0.5f, 0.64f));
        v.TMP_Alert.Rect.SizeDelta = new Vector2(500, 150);
        v.TMP_TimeOver = Banner("TIME_OVER", Palette.Alert);
        v.TMP_BossFight = Banner("BOSS_FIGHT", Palette.Gem);
        var navi = Navigation(v);
        var boosts = Boosts(v);
        var cheats = Cheats(v);
        root.With(joystick.Node.Rect!, navi, v.RTF_Time, v.RTF_Kill, v.RTF_BossLevel, rows, v.TMP_Alert, v.TMP_TimeOver, v.TMP_BossFight, boosts, cheats);
        v.TMP_TimeOver.Node.SetActive(false);
        v.TMP_BossFight.Node.SetActive(false);
        ViewKit.BindAll(v, v.BTN_Magnet, v.BTN_Speed, v.BTN_Level, v.BTN_KillSelf, v.BTN_LevelUpSelf, v.BTN_TimeOver);
        return root.Node.Add(v);
    }

    internal static Engine.UI.Joystick Joystick()
    {
        var area = Box("Joystick").Filling();
        area.Node.Add(new Image { Color = new Color(1, 1, 1, 0) });
        var stick = Sprite(GameArt.Stick, 230, 230, "Base");
        stick.Rect.Anchor(Vector2.Zero);
        var knob = Sprite(GameArt.Knob, 110, 110, "Knob");
        knob.Under(stick);
        stick.Under(area);
        stick.Node.SetActive(false);
        return area.Node.Add(new Engine.UI.Joystick { Background = stick.Rect, Knob = knob.Rect, Radius = 100 });
    }

    /// <summary>A dark pill with an icon inside its left end and a value, anchored to its screen edge.</summary>
    internal static RectTransform Panel(string icon, out Label value, string name, float width)
    {
        var pill = Sprite(Art.Pill, width, 70, name);
        value = Label(Styles.Number with { Size = 38 }, "", 60).Filling();
        value.Rect.SizeDelta = new Vector2(-88, -10);
        value.Rect.AnchoredPosition = new Vector2(34, 0);
        pill.With(Icon(icon, 64).Pinned(new(0, 0.5f), new(36, 2)), value);
        return pill.Rect;
    }

    static IngameView_Base.Rank Row(int index, RectTransform parent)
    {
        var bg = Sprite(GameArt.RankRow, 280, 48, "Rank" + index).Pinned(new(0.5f, 1), new(0, -24 - index * 52f));
        var desc = Label(Styles.Small with { Size = 24, Align = TextAlign.Left, Wrap = false }, "", 40).Pinned(new(0, 0.5f), new(114, 1));
        desc.Rect.SizeDelta = new Vector2(200, 40);
        var level = Label(Styles.Small with { Size = 24, Align = TextAlign.Right, Wrap = false }, "", 40).Pinned(new(1, 0.5f), new(-42, 1));
        level.Rect.SizeDelta = new Vector2(60, 40);
        bg.With(desc, level);
        bg.Under(parent);
        return new IngameView_Base.Rank { GO_Self = bg.Node, RTF_Self = bg.Rect, IMG_BG = bg, TMP_Desc = desc, TMP_Level = level };
    }

    /// <summary>
    /// A screen-wide strip across the middle with a heading, for time over and the boss fight. The label that moves
    /// is the banner's empty root, so the strip and its words travel together.
    /// </summary>
    internal static Label Banner(string key, Color colour)
    {
        var holder = Localize.FontContent.Follow(Box("TMP_" + key, 720, 170).Node.Add(new Label { Style = Styles.Title, Text = "" }));
        holder.Rect.Anchor(new Vector2(0.5f, 0.6f));
        var strip = Sprite(GameArt.Strip, 720, 170, "Strip").Filling();
        strip.Color = colour;
        strip.TouchTarget = false;
        var text = Label(Styles.Title with { Size = 86 }, key, 120).Filling();
        text.Rect.SizeDelta = new Vector2(-60, -30);
        holder.Rect.With(strip, text);
        return holder;
    }

    static RectTransform Navigation(IngameView v)
    {
        var area = Box("NaviRect", 640, 1000).Pinned(new(0.5f, 0.5f), new(0, -20));
        var parent = Box("CrownNavigation", 100, 100).Pinned(new(0.5f, 0.5f), new(5000, 5000));
        var arrow = Sprite(GameArt.EdgeArrow, 96, 96, "Arrow").Pinned(new(0.5f, 0.5f));
        arrow.TouchTarget = false;
        var crown = Icon(Icons.Crown, 56).Pinned(new(0.5f, 0.5f));
        parent.With(arrow, crown);
        area.With(parent);
        (v._naviRT, v._crownNavigationParentRT, v._crownNavigationArrowRT, v._crownNavigationImageRT) = (area, parent, arrow.Rect, crown.Rect);
        return area;
    }

    /// <summary>The boost offers rest beyond the right edge; showing them moves each to its mirrored, on-screen x.</summary>
    static RectTransform Boosts(IngameView v)
    {
        var group = Box("GO_BoostButton").Filling();
        (v.BTN_Magnet, v.TMP_MagnetReward) = Boost(Icons.Magnet, "BTN_Magnet", 200);
        (v.BTN_Speed, v.TMP_SpeedReward) = Boost(Icons.Speed, "BTN_Speed", 60);
        (v.BTN_Level, v.TMP_LevelReward) = Boost(Icons.LevelUp, "BTN_Level", -80);
        group.With(v.BTN_Magnet, v.BTN_Speed, v.BTN_Level);
        v.GO_BoostButton = group.Node;
        return group;
    }

    /// <summary>A boost offer: its icon large on top, the boost's description in two lines under it, the video mark in the corner.</summary>
    static (Button, Label) Boost(string icon, string name, float y)
    {
        var button = TextButton("Orange", "").Sized(150, 120).Named(name).Pinned(new(1, 0.5f), new(100, y));
        var reward = button.Node.GetComponentInChildren<Label>()!;
        reward.Restyle(Styles.Small with { Size = 22, Color = Palette.TextGold, Wrap = true });
        reward.Under(button).Pinned(new(0.5f, 0), new(0, 34));
        reward.Rect.SizeDelta = new Vector2(132, 50);
        Icon(icon, 52).Pinned(new(0.5f, 1), new(0, -34)).Under(button);
        Icon(Icons.Video, 40).Pinned(new(1, 1), new(-12, -10)).Under(button);
        return (button, reward);
    }

    static RectTransform Cheats(IngameView v)
    {
        var bar = Box("Cheats", 320, 80).Pinned(new(0, 0), new(180, Metrics.BannerStrip + 50));
        // The one-shot cheats act on the press, and a second press within half a second is not a second kill or time-over.
        v.BTN_KillSelf = IconButton(Icons.Skull, "Red", 70, fast: true).Named("BTN_KillSelf").Pinned(new(0, 0.5f), new(40, 0));
        v.BTN_LevelUpSelf = IconButton(Icons.LevelUp, "Green", 70).Named("BTN_LevelUpSelf").Pinned(new(0, 0.5f), new(120, 0));
        v.BTN_TimeOver = IconButton(Icons.Timer, "Blue", 70, fast: true).Named("BTN_TimeOver").Pinned(new(0, 0.5f), new(200, 0));
        v.BTN_BillboardDebug = IconButton(Icons.Info, "Blue", 70).Named("BTN_BillboardDebug").Pinned(new(0, 0.5f), new(280, 0));
        v.TMP_BillboardDebug = Label(Styles.Small with { Size = 18 }, "", 60).Pinned(new(0.5f, 1), new(0, 30));
        v.TMP_BillboardDebug.Under(v.BTN_BillboardDebug);
        return bar.With(v.BTN_KillSelf, v.BTN_LevelUpSelf, v.BTN_TimeOver, v.BTN_BillboardDebug);
    }
}
