using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Widgets;
using Quillfern.Game.Services.InterstitialTiming;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Services;

/// <summary>
/// The interval reward popup's sample look: a gift on rays, a short note that an ad follows, and either an
/// orange "GET n" or a green OK. Its director fades the veil and the window and pops the window in.
/// </summary>
static class DISWPSampleContent
{
    public const int SortingOrder = 72;

    public static void Register() => Assets.RegisterTemplate(DISWPSampleView.PATH, View);

    static Node View()
    {
        var v = new DISWPSampleView();
        v.BTN_GetReward = v.Bind(TextButton("Orange", "GET 0", Icons.Coin).Named("BTN_GetReward"));
        // The kit's button carries its own caption; the binding points at it so the amount can be written.
        v.TMP_GetRewardCaption = v.BTN_GetReward.GetComponentInChildren<Label>();
        v.BTN_OK = v.Bind(ConfirmButton("OK").Named("BTN_OK"));
        var window = Panel(Metrics.PopupWidth,
            Header("BONUS TIME"),
            Stack(200, 190, Sprite(Art.Rays, 240, 240).Pinned(new(0.5f, 0.5f)), Icon(Icons.Gift, 140).Pinned(new(0.5f, 0.5f))),
            Label(Styles.Ink with { Align = TextAlign.Center }, "A short ad plays next. Thanks for keeping the game free!", 130),
            Stack(Metrics.PopupWidth - 80, Metrics.ButtonHeight, v.BTN_GetReward.Filling(), v.BTN_OK.Filling())).Named("Window");
        var root = Box("DISWPSampleView");
        root.Stretch();
        var group = root.Node.AddComponent<CanvasGroup>();
        Fill(Palette.Dim, "Veil").Filling().Under(root);
        window.Node.GetComponent<LayoutElement>()!.IgnoreLayout = true;
        window.Under(root);
        v._director = root.Node.Add(new ShowHideDirector
        {
            _canvasGroupList = [group],
            _transforms = [window.Rect],
            _curveForShow = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(0.7f, 1.1f), new Keyframe(1, 1)),
        });
        v._director.SetDuration(0.3f);
        // The view sits on the template's root, where the manager looks for it.
        var screen = Screen("DISWPSampleView", SortingOrder, root);
        screen.Node.Add(v);
        return screen.Node;
    }
}
