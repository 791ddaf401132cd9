using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Services.InterstitialTiming;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Services;

/// <summary>
/// The lobby's idle badge: an orange pill with the video icon and "ADS IN n" under the currency counters. It
/// pops in with an overshoot while the count runs and shrinks away otherwise; its animator's "iState" picks which.
/// </summary>
static class LobbyCountdownContent
{
    public const int SortingOrder = 45;
    const string Param = LobbyInterstitialCountdownView.STATE_PARAMETER;

    public static void Register() => Assets.RegisterTemplate(LobbyInterstitalManager.VIEW_PATH, View);

    static Node View()
    {
        var v = new LobbyInterstitialCountdownView();
        var pill = Sprite(Art.Button("Orange"), 280, 84, "Badge").With(
            Row(Metrics.GapSmall,
                Icon(Icons.Video, 52),
                v.TMP_Text = Label(Styles.Button with { Size = 34 }, "ADS IN 3")).Filling(12));
        pill.Pinned(new(0.5f, 1), new(0, -190));
        pill.Rect.LocalScale = Vector3.Zero;
        v.AMT_Rect = pill.Node.Add(new Animator { Controller = Controller() });
        var screen = Screen("LobbyInterstitialCountdownView", SortingOrder, pill);
        screen.Node.Add(v);
        return screen.Node;
    }

    /// <summary>Default keeps the badge hidden; Show pops it in; Hide, only ever after Show, shrinks it away.</summary>
    static AnimatorController Controller()
    {
        var pop = new AnimationCurve(new Keyframe(0, 0, 0, 6), new Keyframe(0.7f, 1.12f, 0, 0), new Keyframe(1, 1, 0, 0));
        var show = new AnimationClip("Show", 0.35f).LocalScale("", pop, pop, AnimationCurve.Constant(0, 0.35f, 1));
        var shrink = AnimationCurve.EaseInOut(0, 1, 0.2f, 0);
        var hide = new AnimationClip("Hide", 0.2f).LocalScale("", shrink, shrink, AnimationCurve.Constant(0, 0.2f, 1));
        var rest = new AnimationClip("Default", 0.1f).LocalScale("", AnimationCurve.Constant(0, 0.1f, 0), AnimationCurve.Constant(0, 0.1f, 0));
        return new AnimatorController()
            .AddParameter(Param, ParameterKind.Int)
            .AddState("Default", rest, loop: false)
            .AddState("Show", show, loop: false)
            .AddState("Hide", hide, loop: false)
            .SetDefault("Default")
            .AddTransition(null, "Show", null, new AnimatorCondition(Param, ConditionMode.Equals, (int)LobbyInterstitialCountdownView.EState.Show))
            .AddTransition("Show", "Hide", null, new AnimatorCondition(Param, ConditionMode.Equals, (int)LobbyInterstitialCountdownView.EState.Hide));
    }
}
