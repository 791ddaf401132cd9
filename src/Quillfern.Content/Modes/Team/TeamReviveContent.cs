using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Content.Views;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Game.Modes.Team;
using Quillfern.Game.Modes.Team.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes.Team;

/// <summary>The team revive offer: the bonus levels, a draining ring with a snake head, the video button and no-thanks.</summary>
static class TeamReviveContent
{
    public static void Register() => Assets.RegisterTemplate(FieldSetting_Team.PAHT_REVIVE_VIEW, static () => Build(new ReviveView_Team()).Node);

    static ReviveView_Team Build(ReviveView_Team v)
    {
        var (ring, _, fill, head, seconds) = ViewKit.CountdownRing(250, Palette.Confirm);
        var face = Sprite(GameArt.SnakeHead, 110, 110, "HeadFace").Pinned(new(0.5f, 1), new(0, 10));
        face.TouchTarget = false;
        face.Under(ring);
        (v.IMG_Revive_Circle, v.IMG_SnakeHead, v.TMP_CountDown) = (fill, head, seconds);
        ViewKit.PopupScreen(v, GameArt.PopupOrder,
            Column(Metrics.Gap,
                v.TMP_ReviveInfo = Label(Styles.Title with { Align = TextAlign.Center, Size = 58 }, "", 150),
                Stack(280, 280, ring.Pinned(new(0.5f, 0.5f))),
                v.BTN_Revive_AD = VideoButton("CONTINUE").Named("BTN_Revive_AD"),
                v.BTN_NoThanks = QuietButton("NO_THANKS").Named("BTN_NoThanks"),
                v.BTN_Continue = ConfirmButton("CONTINUE").Named("BTN_Continue").Hidden()));
        v.IMG_ReviveFade = v.Node.GetComponent<Kit.Popup>()!.Window.Node.GetComponent<Engine.UI.Image>()!;
        v.TMP_ReviveInfo.Rect.SizeDelta = new Vector2(520, 150);
        ViewKit.BindAll(v, v.BTN_Revive_AD, v.BTN_NoThanks, v.BTN_Continue);
        return v;
    }
}
