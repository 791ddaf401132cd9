using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Meta.Skins;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta.Skin;

/// <summary>The won-skin screen: rays behind the turning skin, a ribbon title and the buttons below.</summary>
static class SkinRewardScreen
{
    public static Node Build()
    {
        var v = new SkinRewardView();
        // Over the end-of-game popups too, where a completed shadow skin is offered.
        var canvas = Screen("SkinRewardView", Views.GameArt.PopupOrder + 5,
            // Opaque: the stage claim or reward popup underneath must not show through, nor its buttons under these.
            Fill(Palette.Dim with { A = 1f }, "Veil").Filling(),
            v.IMG_Halo = Sprite(Art.Rays, 720, 720, "IMG_Halo").Pinned(new(0.5f, 0.5f), new(0, 120)),
            Ribbon("NEW_SKIN", 560).Named("GO_Title").Pinned(new(0.5f, 0.5f), new(0, 470)),
            v.RIMG_Preview = SkinShopScreen.Preview(560).Named("RIMG_Preview").Pinned(new(0.5f, 0.5f), new(0, 110)),
            Column(Metrics.Gap,
                v.BTN_TapToContinue = ConfirmButton("CONTINUE").Named("BTN_TapToContinue"),
                v.BTN_Claim = VideoButton("CLAIM").Named("BTN_Claim"),
                Room(v.BTN_NoThanks = QuietButton("NO_THANKS").Named("BTN_NoThanks"))).Sized(420, 300).Pinned(new(0.5f, 0), new(0, Metrics.BannerStrip + 130)));
        v.GO_Title = canvas.Node.Transform.Find("GO_Title")!.Node;
        v._canvasGroup = canvas.Node.AddComponent<CanvasGroup>();
        v._animator = Entrance(canvas.Node, "Veil");
        canvas.Node.Add(v);
        foreach (var b in new[] { v.BTN_TapToContinue, v.BTN_Claim, v.BTN_NoThanks }) v.Bind(b);
        return canvas.Node;
    }

    /// <summary>"Show": the veil grows in from nothing over a quarter second.</summary>
    public static Animator Entrance(Node root, string path)
    {
        var clip = new AnimationClip("Show", 0.25f).LocalScale(path,
            AnimationCurve.EaseInOut(0, 0.6f, 0.25f, 1), AnimationCurve.EaseInOut(0, 0.6f, 0.25f, 1));
        var animator = root.AddComponent<Animator>();
        animator.Controller = new AnimatorController().AddState("Show", clip, loop: false).SetDefault("Show");
        return animator;
    }
}
