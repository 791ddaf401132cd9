/*
 * Builds the ranking screen of a team match: three team boxes, six snake cards, their sweeping
 * lights and the bursts behind and in front. Build makes the RankingView_Team first, fills its
 * fields and lists while creating the pieces, and attaches it to the root at the end. TeamBox and
 * Card each return a record of parts together with the sweeps that Sheen made for them, because
 * the view keeps the sweeps in arrays of their own. The order of those arrays and of the children
 * matters, so keep both when adding pieces.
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
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Team;
using Quillfern.Game.Modes.Team.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes.Team;

/// <summary>
/// The team ranking: a title, the three team boxes (first place raised in the middle, second left, third right,
/// listed from the last place), a halo behind them, then the snake cards over a dark gradation, sparkles, paper
/// and a tap-to-continue sign above the banner strip.
/// </summary>
static class TeamRankingContent
{
    const int Cards = 6;
    /// <summary>
    /// Distance between card centres; a card is 88 high, so 4 is left between neighbours.
    /// </summary>
    const float CardStep = 92;
    /// <summary>
    /// Indexed by build order, not by place: entry i belongs to place 3 - i, so the first entry is
    /// third place on the right.
    /// </summary>
    static readonly Vector2[] BoxAt = [new(215, -350), new(-215, -350), new(0, -320)];

    public static void Register() => Assets.RegisterTemplate(FieldSetting_Team.PATH_RANKING_VIEW, static () => Build().Node);

    static RankingView_Team Build()
    {
        var root = ViewKit.Root("RankingView_Team", GameArt.PopupOrder);
        var v = new RankingView_Team
        {
            CARD_BOX_GREEN = ThemeSprites.Get(TeamArt.CardGreen),
            RANKNUM_BG_GREEN = ThemeSprites.Get(TeamArt.BadgeGreen),
            _parentCanvasRTF = root,
        };
        var fade = Fill(new Color(0.12f, 0.09f, 0.3f, 0.92f), "IMG_Fade").Filling();
        // Anchor and pivot are both at the bottom middle, so the gradation stands on the screen's
        // lower edge and reaches 640 up.
        var gradation = Sprite(TeamArt.Gradient, 720, 640, "RTF_BottomGradation").Pinned(new(0.5f, 0), Vector2.Zero, new Vector2(0.5f, 0));
        gradation.PreserveAspect = false;
        gradation.TouchTarget = false;
        v.RTF_BottomGradation = gradation.Rect;
        v.IMG_Halo = Sprite(TeamArt.LightDisc, 560, 560, "IMG_Halo").Pinned(new(0.5f, 1), new(0, -300));
        v.IMG_Halo.TouchTarget = false;
        var title = Ribbon("RANK", 460).Named("RTF_Title").Pinned(new(0.5f, 1), new(0, -120));
        v.RTF_Title = title.Rect;
        v.IMG_CrownPlayerBG = Sprite(TeamArt.LightDisc, 260, 260, "IMG_CrownPlayerBG").Pinned(new(0.5f, 0.5f));
        v.IMG_CrownPlayerBG.TouchTarget = false;
        var boxes = Box("Boxes").Filling();
        // Filled in the same order as the boxes, places 3, 2, 1, and turned round after the loop.
        // Both arrays must be reversed together, or the box and crown lights at one index would
        // belong to different places.
        var rankSweeps = new UIHighliter?[3];
        var crownSweeps = new UIHighliter?[3];
        for (var i = 0; i < 3; i++)
        {
            // Counts down from the last place: i = 0 gives 3, i = 2 gives 1.
            var place = 3 - i;
            var (box, boxSweep, crownSweep) = TeamBox(place);
            box.RTF_Self.Pinned(new(0.5f, 1), BoxAt[i]);
            box.RTF_Self.Under(boxes);
            v.LIST_CLS_RankBox.Add(box);
            rankSweeps[i] = boxSweep;
            crownSweeps[i] = crownSweep;
        }
        // The view reverses the boxes to first place first; the sweeps are listed that way from the start.
        Array.Reverse(rankSweeps);
        Array.Reverse(crownSweeps);
        (v._rankboxHighliters, v._crownHighliters) = (rankSweeps, crownSweeps);
        // Shares the boxes' parent, so its position is in the same space as theirs.
        v.IMG_CrownPlayerBG.Under(boxes);
        // Pinned by its centre, so half the height is taken off: 6 cards of 92 make 552, the
        // centre lies at -776 and the top edge at -500. Changing the number of cards therefore
        // moves only the bottom edge.
        var cards = Box("Cards", 600, Cards * CardStep).Pinned(new(0.5f, 1), new(0, -500 - Cards * CardStep / 2));
        var cardSweeps = new UIHighliter?[Cards];
        for (var i = 0; i < Cards; i++)
        {
            var (card, sweep) = Card(i);
            // The first centre is half a step down, at -46, and the sixth at -506, which keeps the
            // whole column inside the 552.
            card.RTF_Self.Pinned(new(0.5f, 1), new(0, -CardStep / 2 - i * CardStep));
            card.RTF_Self.Under(cards);
            v.LIST_CLS_Rank.Add(card);
            cardSweeps[i] = sweep;
        }
        // Unlike the box sweeps these are not reversed: sweep i belongs to card i.
        v._rankCardHighliters = cardSweeps;
        // A little larger than a card (580 by 96 against 560 by 88) and added after the cards, so
        // it lies over them; its alpha of 0.55 lets the card show through.
        v.IMG_PlayerBG = Sprite(Art.Sheen, 580, 96, "IMG_PlayerBG").Pinned(new(0.5f, 0.5f));
        v.IMG_PlayerBG.Color = new Color(1, 1, 0.7f, 0.55f);
        v.IMG_PlayerBG.TouchTarget = false;
        v.IMG_PlayerBG.PreserveAspect = false;
        v.IMG_PlayerBG.Under(cards);
        // The fill has zero alpha and only carries the label. It is 70 high and centred 50 above
        // the banner strip, so its lower edge stays 15 clear of the strip.
        var tap = Fill(new Color(1, 1, 1, 0), "GO_TaptoContinue").Pinned(new(0.5f, 0), new(0, Metrics.BannerStrip + 50));
        tap.Rect.SizeDelta = new Vector2(600, 70);
        Label(Styles.Header, "TAP_TO_CONTINUE", 60).Filling().Under(tap);
        v.GO_TaptoContinue = tap.Node;
        var sparkles = Bursts.Sparkles("PTC_BG", new Vector2(640, 900)).Pinned(new(0.5f, 0.5f));
        var paper = Bursts.Paper("PTC_Paper").Pinned(new(0.5f, 1), new(0, -320));
        (v.PTC_BG, v.PTC_Paper) = (sparkles.Node.GetComponent<UiBurst>(), paper.Node.GetComponent<UiBurst>());
        // Children are listed from back to front: the fade lies under everything, the halo behind
        // the boxes, and the paper flies over the rest.
        root.With(fade, v.RTF_BottomGradation, sparkles, v.IMG_Halo, title, boxes, cards, tap, paper);
        return root.Node.Add(v);
    }

    /// <summary>
    /// Sizes derive from one number, so first place grows as a whole: 210 by 189 against 170 by 153
    /// for the others.
    /// </summary>
    static (RankingView_Team_Base.RankBox Box, UIHighliter BoxSweep, UIHighliter CrownSweep) TeamBox(int place)
    {
        var size = place == 1 ? 210f : 170f;
        var box = Sprite(place == 1 ? TeamArt.GoldBox : TeamArt.Box, size, size * 0.9f, "RankBox" + place);
        var pattern = Sprite(TeamArt.LightDisc, size * 0.9f, size * 0.8f, "IMG_pattern").Pinned(new(0.5f, 0.5f));
        pattern.TouchTarget = false;
        pattern.Color = new Color(1, 1, 1, 0.25f);
        var flag = Sprite(TeamArt.Flag(ENationCode.Unknown), size * 0.62f, size * 0.46f, "IMG_NationIcon").Pinned(new(0.5f, 0.5f), new(0, -4));
        flag.TouchTarget = false;
        // Taking off 16 insets the light by 8 on each side, so it does not run over the box's rim.
        var (boxMask, boxSheen, boxSweep) = Sheen(size - 16, size * 0.9f - 16, "IMG_BoxHighliter");
        var number = Label(Styles.Header with { Size = place == 1 ? 44 : 36, Wrap = false }, "", 50).Pinned(new(0.5f, 0), new(0, -10));
        number.Rect.SizeDelta = new Vector2(120, 50);
        // The crown's centre sits above the box's top edge. For first place it is 105 high and
        // raised 33.6, so its lowest 18.9 overlaps the box.
        var crownBox = Box("RTF_Crown", size * 0.62f, size * 0.5f).Pinned(new(0.5f, 1), new(0, size * 0.16f));
        var crown = Sprite(TeamArt.Crown(place), size * 0.62f, size * 0.5f, "IMG_Crown").Filling();
        crown.TouchTarget = false;
        var (crownMask, crownSheen, crownSweep) = Sheen(size * 0.5f, size * 0.4f, "IMG_highliter");
        crownBox.With(crown, crownMask);
        // The light's mask comes before the number and the crown, so the sweep passes beneath
        // both.
        box.With(pattern, flag, boxMask, number, crownBox);
        return (new RankingView_Team_Base.RankBox
        {
            GO_Self = box.Node,
            RTF_Self = box.Rect,
            RTF_Crown = crownBox,
            IMG_Box = box,
            IMG_pattern = pattern,
            IMG_NationIcon = flag,
            IMG_BoxHighliter = boxSheen,
            IMG_Crown = crown,
            IMG_highliter = crownSheen,
            TMP_RankNum = number,
        }, boxSweep, crownSweep);
    }

    /// <summary>A light that sweeps across inside a masked area.</summary>
    static (RectTransform Mask, Image Light, UIHighliter Sweep) Sheen(float width, float height, string name)
    {
        // The mask clips the light, and the sweep component sits on the mask's node while moving
        // the child.
        var mask = Box(name + "Mask", width, height).Pinned(new(0.5f, 0.5f));
        mask.Node.Add(new RectMask());
        var light = Sprite(Art.Sheen, width * 0.45f, height * 1.3f, name).Pinned(new(0.5f, 0.5f));
        light.TouchTarget = false;
        light.Color = new Color(1, 1, 1, 0.7f);
        light.Under(mask);
        // At either end of the range the light is fully outside the mask. With a width of 540 it
        // is 243 wide, so at 540 it begins at 418.5, past the mask's edge at 270. A shorter range
        // could leave it showing at rest.
        var sweep = mask.Node.Add(new UIHighliter { _light = light.Rect, _highlightXPosRange = new Vector2(-width, width) });
        return (mask, light, sweep);
    }

    /// <summary>
    /// Parts are placed from both ends of the 560 wide card: badge, flag and name from the left,
    /// level, skull and kills from the right. Changing the width therefore alters the room between
    /// name and level.
    /// </summary>
    static (RankingView_Team_Base.Rank Card, UIHighliter Sweep) Card(int index)
    {
        var bg = Sprite(GameArt.Card, 560, 88, "Rank" + index);
        var badge = Sprite(TeamArt.Badge, 64, 64, "IMG_Rank").Pinned(new(0, 0.5f), new(44, 2));
        badge.TouchTarget = false;
        var rank = Label(Styles.Small with { Size = 22, Wrap = false }, "", 40).Filling();
        rank.Under(badge);
        var flag = Sprite(TeamArt.Flag(ENationCode.Unknown), 56, 42, "IMG_NationIcon").Pinned(new(0, 0.5f), new(116, 2));
        flag.TouchTarget = false;
        var name = Label(Styles.Ink with { Size = 28, Align = TextAlign.Left, Wrap = false }, "", 44).Pinned(new(0, 0.5f), new(256, 2));
        name.Rect.SizeDelta = new Vector2(200, 44);
        var level = Label(Styles.Ink with { Size = 26, Wrap = false }, "", 44).Pinned(new(1, 0.5f), new(-170, 2));
        level.Rect.SizeDelta = new Vector2(110, 44);
        var skull = Icon(Icons.Skull, 40).Pinned(new(1, 0.5f), new(-92, 2));
        var kill = Label(Styles.Ink with { Size = 26, Align = TextAlign.Left, Wrap = false }, "", 44).Pinned(new(1, 0.5f), new(-36, 2));
        kill.Rect.SizeDelta = new Vector2(60, 44);
        var (mask, shine, sweep) = Sheen(540, 72, "IMG_Shine");
        // Opaque white and last among the children, so it lies over the card's contents until
        // IMG_GlowBox is faded or hidden.
        var glow = Fill(Color.White, "IMG_GlowBox").Filling(6);
        glow.TouchTarget = false;
        bg.With(badge, flag, name, level, skull, kill, mask, glow);
        // The label named level here is the one handed over as TMP_Score.
        return (new RankingView_Team_Base.Rank
        {
            GO_Self = bg.Node,
            RTF_Self = bg.Rect,
            IMG_BG = bg,
            IMG_Rank = badge,
            IMG_NationIcon = flag,
            IMG_GlowBox = glow,
            IMG_Shine = shine,
            TMP_Rank = rank,
            TMP_Name = name,
            TMP_Score = level,
            TMP_Kill = kill,
        }, sweep);
    }
}
