/*
 * Assembles the display shown during a team match and wires its parts into an IngameView_Team.
 * Build creates the view object first, because Board and Navigation take it and fill in its fields
 * as they make their pieces. The pieces are then put under the root in drawing order, and the view
 * is attached to the root node last, when its references are set. Texts start empty or at "0";
 * this code fixes only layout and looks.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Content.Views;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Team;
using Quillfern.Game.Modes.Team.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes.Team;

/// <summary>
/// The team display: clock and kills on the left, the score board on the right with the goal, three team bars
/// and the player's own score, the warning and end strip in the middle, the crown arrow and the joystick.
/// </summary>
static class TeamIngameContent
{
    /// <summary>
    /// BarGap is the step from one bar's centre to the next, not the space between them: 70 less
    /// the height of 62 leaves 8.
    /// </summary>
    const float BarWidth = 400, BarHeight = 62, BarGap = 70;

    public static void Register() => Assets.RegisterTemplate(FieldSetting_Team.PATH_INGAME_VIEW, static () => Build().Node);

    static IngameView_Team Build()
    {
        var root = ViewKit.Root("IngameView_Team", GameArt.PlayOrder);
        var joystick = IngameContent.Joystick();
        var v = new IngameView_Team { _joystick = joystick };
        // Panel returns the frame and writes its label straight into the view's field through the
        // out argument.
        v.RTF_LeftTimeBG = IngameContent.Panel(Icons.Timer, out v.TMP_Time, "RTF_LeftTimeBG", 200).Pinned(new(0, 1), new(120, -70));
        v.RTF_KillCountBG = IngameContent.Panel(Icons.Skull, out v.TMP_KillCount, "RTF_KillCountBG", 160).Pinned(new(0, 1), new(100, -150));
        v.RTF_TeamScoreBG = Board(v).Pinned(new(1, 1), new(-232, -170));
        v.TMP_AlertTimer = Label(Styles.Title with { Size = 120, Color = Palette.Alert }, "", 150).Pinned(new(0.5f, 0.66f));
        v.TMP_AlertTimer.Rect.SizeDelta = new Vector2(500, 150);
        var banner = Box("GameOverBanner", 720, 170).Pinned(new(0.5f, 0.6f));
        var strip = Sprite(GameArt.Strip, 720, 170, "Strip").Filling();
        strip.Color = Palette.Alert;
        strip.TouchTarget = false;
        v.TMP_GameOver = Label(Styles.Title with { Size = 90 }, "", 120).Filling().Named("TMP_GameOver");
        // On a label that fills its parent the size is relative to it, so this leaves 660 by 140
        // inside the 720 by 170 banner.
        v.TMP_GameOver.Rect.SizeDelta = new Vector2(-60, -30);
        banner.With(strip, v.TMP_GameOver);
        v._gameOverBanner = banner;
        var navi = Navigation(v);
        root.With(joystick.Node.Rect!, navi, v.RTF_LeftTimeBG, v.RTF_KillCountBG, v.RTF_TeamScoreBG, v.TMP_AlertTimer, banner);
        return root.Node.Add(v);
    }

    /// <summary>The right-hand board: the goal on top, a slot per team place, the player's own score below.</summary>
    static RectTransform Board(IngameView_Team v)
    {
        var board = Sprite(Art.Inset, 440, 320, "RTF_TeamScoreBG");
        board.Color = new Color(0.13f, 0.1f, 0.28f, 0.82f);
        board.TouchTarget = false;
        v.TMP_GoalScore = Label(Styles.Small with { Size = 26, Color = Palette.TextGold, Wrap = false }, "", 40).Pinned(new(0.5f, 1), new(0, -30));
        v.TMP_GoalScore.Rect.SizeDelta = new Vector2(400, 40);
        v.TMP_MyScore = Label(Styles.Small with { Size = 26, Wrap = false }, "", 40).Pinned(new(0.5f, 0), new(0, 30));
        v.TMP_MyScore.Rect.SizeDelta = new Vector2(400, 40);
        board.With(v.TMP_GoalScore, v.TMP_MyScore);
        // One outline serves the whole board rather than one per bar. It is 440 by 106, which
        // leaves a margin of 20 at the sides and 22 above and below a bar.
        v.IMG_PlayerTeamOutline = Sprite(TeamArt.LightDiscBlue, BarWidth + 40, BarHeight + 44, "IMG_PlayerTeamOutline").Pinned(new(0.5f, 0.5f));
        v.IMG_PlayerTeamOutline.TouchTarget = false;
        v.IMG_PlayerTeamOutline.PreserveAspect = false;
        v.IMG_PlayerTeamNationOutline = Sprite(GameArt.Ring, 74, 74, "IMG_PlayerTeamNationOutline").Pinned(new(0.5f, 0.5f));
        v.IMG_PlayerTeamNationOutline.Color = Color.Html("#8BE2FF");
        v.IMG_PlayerTeamNationOutline.TouchTarget = false;
        for (var i = 0; i < 3; i++)
        {
            var bar = Bar(i);
            // Centres fall at 96, 166 and 236 below the board's top. The last bar ends at 267 and
            // the player's score starts at 270, so a larger gap or a fourth bar needs a taller
            // board.
            bar.RTF_Self.Pinned(new(0.5f, 1), new(0, -96 - i * BarGap));
            bar.RTF_Self.Under(board);
            v.LIST_CLS_ScoreBar.Add(bar);
        }
        // Added after the bars so that both outlines come later in child order and draw over them.
        board.With(v.IMG_PlayerTeamOutline, v.IMG_PlayerTeamNationOutline);
        return board.Rect;
    }

    /// <summary>
    /// Makes one score bar and returns the record of its parts; the caller places it and adds it to
    /// the list, where index 0 is the top bar.
    /// </summary>
    static IngameView_Team_Base.ScoreBar Bar(int index)
    {
        var self = Box("ScoreBar" + index, BarWidth, BarHeight);
        // The offset is to the centre, so half the width is added: 30 + 185 = 215, and the
        // background runs from 30 to 400. The badge covers 0 to 62 and is added later, so it
        // overlaps the background's left end.
        var bg = Sprite(TeamArt.Box, BarWidth - 30, 50, "IMG_ScoreBarBG").Pinned(new(0, 0.5f), new(30 + (BarWidth - 30) / 2, 0));
        bg.TouchTarget = false;
        // Measured inside the background, the track runs from 66 to 316, clear of the badge, which
        // reaches only to 32 there.
        var track = Box("Track", BarWidth - 150, 28).Pinned(new(0, 0.5f), new(66 + (BarWidth - 150) / 2, 0));
        var fillArea = Box("FillArea", BarWidth - 150, 28).Filling();
        var fill = Sprite(TeamArt.GaugeRed, BarWidth - 150, 28, "IMG_Fill").Filling();
        fill.PreserveAspect = false;
        fill.TouchTarget = false;
        fill.Under(fillArea);
        // Not interactable, so the bar shows a value and cannot be dragged.
        var slider = track.Node.Add(new Slider { Fill = fill.Rect, Interactable = false });
        track.With(fillArea);
        var score = Label(Styles.Number with { Size = 28, Wrap = false, Align = TextAlign.Right }, "0", 40).Pinned(new(1, 0.5f), new(-48, 0));
        score.Rect.SizeDelta = new Vector2(76, 40);
        var badge = Sprite(Art.Dot, 62, 62, "IMG_NationBG").Pinned(new(0, 0.5f), new(31, 0));
        badge.Color = Palette.Outline;
        badge.TouchTarget = false;
        // Starts on the Unknown flag, since no team's nation is known while the template is built.
        var flag = Sprite(TeamArt.Flag(ENationCode.Unknown), 48, 36, "IMG_NationIcon").Pinned(new(0.5f, 0.5f));
        flag.TouchTarget = false;
        flag.Under(badge);
        bg.With(track, score);
        self.With(bg, badge);
        return new IngameView_Team_Base.ScoreBar
        {
            GO_Self = self.Node,
            RTF_Self = self,
            IMG_ScoreBarBG = bg,
            IMG_Fill = fill,
            IMG_NationBG = badge,
            IMG_NationIcon = flag,
            SLD_ScoreBar = slider,
            TMP_ScoreValue = score,
        };
    }

    static RectTransform Navigation(IngameView_Team v)
    {
        var area = Box("RTF_SafeArea", 640, 1000).Pinned(new(0.5f, 0.5f), new(0, -20));
        // Parked at 5000 by 5000 from the centre of an area that reaches only 320 by 500, so the
        // marker is out of sight until its position is set.
        var marker = Box("RTF_CrownNavi", 100, 100).Pinned(new(0.5f, 0.5f), new(5000, 5000));
        var arrow = Sprite(GameArt.EdgeArrow, 96, 96, "RTF_Arrow").Pinned(new(0.5f, 0.5f));
        arrow.TouchTarget = false;
        var crown = Icon(Icons.Crown, 56).Named("RTF_Crown").Pinned(new(0.5f, 0.5f));
        // Arrow and crown are siblings, so the arrow can be turned without tilting the crown.
        marker.With(arrow, crown);
        area.With(marker);
        (v.RTF_SafeArea, v.RTF_CrownNavi, v.RTF_Arrow, v.RTF_Crown) = (area, marker, arrow.Rect, crown.Rect);
        return area;
    }
}
