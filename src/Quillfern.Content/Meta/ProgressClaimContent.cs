/*
 * Registers four templates in two pairs: a bubble with the line it lists, and the claim screen
 * with its tile. The bubble and the screen's row are built empty, with the containers handed to
 * their views, and lines and tiles are separate templates so that their number can vary. Each
 * builder makes its nodes, fills the fields of one game component and returns the root node. The
 * claim screen takes its track size from ProgressTrackContent, and the tile starts from the one in
 * RewardPopupContent.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Progress;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// What the track shows beyond itself: the bubble that lists a stop's rewards, and the stage claim, a dimmed
/// screen with the old track, a title, a row of tiles that fill as the stops open, and Get.
/// </summary>
static class ProgressClaimContent
{
    // Above the lobby, below the slot machine and the skin reward its grants open.
    public const int SortingOrder = 13;

    /// <summary>
    /// The paths are constants of the game's own classes, so builder and user share one string.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate(ProgressView.PAHT_PROGRESS_REWARD_INFO_POPUP, InfoPopup);
        Assets.RegisterTemplate(ProgressRewardInfoPopup.PATH_PROGRESS_REWARD_INFO_PANEL, InfoLine);
        Assets.RegisterTemplate(ProgressManager.PATH_PROGRESS_REWARD_VIEW, ClaimView);
        Assets.RegisterTemplate(ProgressRewardView.PATH_PANEL_VIEW, ClaimTile);
    }

    static Node InfoPopup()
    {
        var v = new ProgressRewardInfoPopup();
        var bubble = Sprite(Art.Panel, 260, 100, "ProgressRewardInfoPopup");
        bubble.TouchTarget = false;
        // Hung from near the stop's foot and growing downward, out over the lobby: above the stop it would
        // cover the track's title and best level.
        bubble.Rect.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        var column = bubble.Node.Add(new VerticalLayout
        {
            Padding = new Padding(18),
            Spacing = 4,
            ControlChildWidth = true,
            ControlChildHeight = true,
        });
        // Replaces the starting height of 100 with what the column needs. Two lines of 56 give 18
        // + 56 + 4 + 56 + 18 = 152.
        bubble.Node.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        bubble.Node.Add(v);
        v.GLG_Contents = bubble.Rect;
        v._animator = bubble.Node.Add(new Animator { Controller = InfoPopupStates() });
        _ = column;
        return bubble.Node;
    }

    /// <summary>Hidden until asked; "Show" pops it up past its size and back, "Hide" shrinks it away.</summary>
    static AnimatorController InfoPopupStates()
    {
        // Keys are in seconds and end with their clips: the pop goes from 0.6 to 1.08 at 0.16 and
        // settles at 1 by 0.25, and the shrink is done by 0.12. Change a clip's length together
        // with its keys.
        var pop = new AnimationCurve(new Keyframe(0, 0.6f), new Keyframe(0.16f, 1.08f), new Keyframe(0.25f, 1));
        var shrink = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.12f, 0));
        var zero = AnimationCurve.Constant(0, 0.1f, 0);
        // None of the states loops, so each ends on its last key: shown stays at full size, and
        // hidden away stays at zero, the same scale as the default state.
        return new AnimatorController()
            .AddState("Hidden", new AnimationClip("Hidden", 0.1f).LocalScale("", zero, zero), loop: false)
            .AddState(ProgressRewardInfoPopup.HASH_ANI_SHOW, new AnimationClip(ProgressRewardInfoPopup.HASH_ANI_SHOW, 0.25f).LocalScale("", pop, pop), loop: false)
            .AddState(ProgressRewardInfoPopup.HASH_ANI_HIDE, new AnimationClip(ProgressRewardInfoPopup.HASH_ANI_HIDE, 0.12f).LocalScale("", shrink, shrink), loop: false)
            .SetDefault("Hidden");
    }

    static Node InfoLine()
    {
        var v = new ProgressRewardInfoPanel();
        var line = Box("ProgressRewardInfoPanel", 220, 56);
        // The bubble's column sets its children's heights from this value, so the line keeps its
        // 56 there.
        line.Node.AddComponent<LayoutElement>().PreferredHeight = 56;
        // A thin strip on the line's top edge, with its own node in GO_Line so it can be switched
        // apart from the line.
        var separator = Fill(Palette.PanelInset, "GO_Line").Pinned(new(0.5f, 1));
        separator.Rect.SizeDelta = new Vector2(200, 3);
        var icon = Sprite(Art.Icon(Icons.Coin), 48, 48, "IMG_Icon").Pinned(new(0, 0.5f), new(28, 0));
        var value = Label(Styles.Ink.Aligned(TextAlign.Left) with { Size = 30 }, "").Pinned(new(0, 0.5f), new(64, 0), new(0, 0.5f));
        value.Rect.SizeDelta = new Vector2(160, 44);
        line.With(separator, icon, value);
        // Comes after the separator and the icon are attached, because it only reaches images
        // already under the line.
        foreach (var image in line.Node.GetComponentsInChildren<Image>()) image.TouchTarget = false;
        line.Node.Add(v);
        (v.IMG_Icon, v.TMP_Value, v.GO_Line) = (icon, value, separator.Node);
        return line.Node;
    }

    static Node ClaimView()
    {
        // The last two key values are slopes: the move leaves at 2.2, over twice an even pace, and
        // arrives at 0, so it starts fast and slows to a stop.
        var v = new ProgressRewardView { _moveCurve = new AnimationCurve(new Keyframe(0, 0, 0, 2.2f), new Keyframe(1, 1, 0, 0)) };
        var root = Box("ProgressRewardView").Filling();
        var veil = Fill(Palette.Dim with { A = 0.85f }, "CVG_BG").Filling();
        // The group is on the veil alone, a sibling of the title, tiles and button, so fading it
        // leaves them as they are.
        var bgGroup = veil.Node.AddComponent<CanvasGroup>();
        var title = Ribbon(LocaleKey.STAGE_CLEAR, 600).Pinned(new(0.5f, 1), new(0, -250));
        // As large as the track itself, so a track placed in the box that fills it keeps its
        // proportions.
        var holder = Box("RTF_SR", ProgressTrackContent.Width, ProgressTrackContent.Height).Pinned(new(0.5f, 0.5f), new(0, 120));
        var progress = Box("TF_Progress", ProgressTrackContent.Width, ProgressTrackContent.Height).Filling();
        progress.Under(holder);
        var layout = Row(Metrics.Gap).Height(190).Named("RTF_Layout").Pinned(new(0.5f, 0.5f), new(0, -170));
        layout.Rect.SizeDelta = new Vector2(680, 190);
        layout.ChildAlignment = ChildAlignment.Center;
        // The row places the tiles but leaves their widths alone, so a few tiles stay centred and
        // are not stretched.
        layout.ControlChildWidth = false;
        // Bind gives the button back, so it can be pinned in the same chain.
        var get = v.Bind(ConfirmButton("GET", Icons.Check).Named("BTN_Get")).Pinned(new(0.5f, 0), new(0, 220));
        root.With(veil, title, holder, layout, get);
        (v.CVG_BG, v.TF_Title, v.BTN_Get, v.TF_Progress, v.RTF_SR, v.RTF_Layout) = (bgGroup, title.Transform, get, progress.Transform, holder, layout.Node.Rect);
        var screen = Screen("ProgressReward", SortingOrder, root);
        screen.Node.Add(v);
        return screen.Node;
    }

    /// <summary>
    /// Takes the reward popup's tile, turns its rays off and lays a mask over it for the fill. The
    /// ProgressRewardPanel sits on the tile's back, which is also the node returned.
    /// </summary>
    static Node ClaimTile()
    {
        var t = RewardPopupContent.Tile();
        t.Rays.Node.SetActive(false);
        var mask = Sprite(Art.Inset, 150, 190, "IMG_Mask").Filling();
        // White with no alpha, so the tile looks uncovered until the mask's colour is changed.
        mask.Color = Color.White with { A = 0 };
        mask.TouchTarget = false;
        // Attached after the tile's own parts, so it covers them.
        mask.Under(t.Back);
        var p = t.Back.Node.Add(new ProgressRewardPanel { _fadeCurve = new AnimationCurve(new Keyframe(0, 0, 0, 2), new Keyframe(1, 1, 0, 0)) });
        (p.IMG_Icon, p.TMP_Value, p.IMG_Mask) = (t.Icon, t.Value, mask);
        return t.Back.Node;
    }
}
