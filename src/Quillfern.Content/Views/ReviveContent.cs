/*
 * Registers a template that builds the revive offer around a fresh ReviveView. Build makes the
 * countdown ring, lets PopupScreen assemble the popup on the view's node, then fetches the
 * window's image from it and binds both buttons.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Game.Arena.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>The revive offer: the killer's name, a draining ring with a snake head, the video button and a quiet no-thanks.</summary>
static class ReviveContent
{
    public const string Path = "UI/ReviveView";

    public static void Register() => Assets.RegisterTemplate(Path, static () => Build(new ReviveView()).Node);

    static ReviveView Build(ReviveView v)
    {
        var (ring, track, fill, head, seconds) = ViewKit.CountdownRing(250, Palette.Confirm);
        var face = Sprite(GameArt.SnakeHead, 110, 110, "HeadFace").Pinned(new(0.5f, 1), new(0, 10));
        face.TouchTarget = false;
        face.Under(ring);
        (v.IMG_SnakeCircleBG, v.IMG_Circle, v.IMG_SnakeHead, v.TMP_CountDown) = (track, fill, head, seconds);
        // The assignments inside the arguments run before PopupScreen itself, so those view fields
        // are already set when the popup is put together. The no-thanks button starts hidden.
        ViewKit.PopupScreen(v, GameArt.PopupOrder,
            Title("REVIVE"),
            Column(Metrics.Gap,
                v.TMP_Kill_Info = Label(Styles.Body with { Align = TextAlign.Center }, "", 90),
                Stack(280, 280, ring.Pinned(new(0.5f, 0.5f))),
                v.BTN_Revive_AD = VideoButton("CONTINUE").Named("BTN_Revive_AD"),
                Room(v.BTN_NoThanks = QuietButton("NO_THANKS").Named("BTN_NoThanks").Hidden())));
        // The popup component is read from the view's node, so this must stay after PopupScreen.
        v.IMG_BG = v.Node.GetComponent<Kit.Popup>()!.Window.Node.GetComponent<Engine.UI.Image>()!;
        v.TMP_Kill_Info.Rect.SizeDelta = new Vector2(520, 90);
        ViewKit.BindAll(v, v.BTN_Revive_AD, v.BTN_NoThanks);
        return v;
    }
}
