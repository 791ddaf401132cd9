using Quillfern.Content.Kit;
using Quillfern.Content.Meta;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Services.BandwidthSharing;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Services;

/// <summary>
/// The settings row of the bandwidth-sharing opt-in: an icon, its title and a switch whose knob the animator slides
/// between "Off" and "On" by "bState". The settings popup places the row among its own.
/// </summary>
static class BandwidthToggleContent
{
    const string Param = BandwidthToggleOptionView.STATE_PARAMETER;

    public static void Register() => Assets.RegisterTemplate(BandwidthToggleOptionView.TEMPLATE_PATH, Row);

    static Node Row()
    {
        var v = new BandwidthToggleOptionView();
        var track = Box("Switch", 116, 62);
        track.Node.AddComponent<Engine.UI.LayoutElement>();
        track.Sized(116, 62).With(
            Sprite(Art.TrackOff, 116, 62, "TrackOff").Filling(),
            Sprite(Art.TrackOn, 116, 62, "TrackOn").Filling(),
            Sprite(Art.Knob, 64, 64, "Knob").Pinned(new(0.5f, 0.5f), new(-27, 0)));
        // The track's faces catch the press for the button above them; the knob only slides.
        track.Node.Find("Knob")!.GetComponent<Engine.UI.Image>()!.TouchTarget = false;
        var row = ListRow(Icons.Gift, "").Named("BandwidthToggleOption");
        row.Node.GetComponentInChildren<Engine.UI.Label>()!.Localized("BD_SETTING_TOGGLE");
        var button = track.Node.AddComponent<Engine.UI.Button>();
        track.Under(row.Transform.Children[0].Node.GetComponent<Engine.UI.HorizontalLayout>()!);
        v.BTN_Toggle = button.Named("BTN_BandwidthToggle");
        v.AMT_Toggle = track.Node.Add(new Animator { Controller = Controller() });
        row.Node.Add(v);
        return row.Node;
    }

    static AnimatorController Controller()
    {
        static AnimationClip Side(string name, bool on) => new AnimationClip(name, 0.15f)
            .AnchoredPosition("Knob", AnimationCurve.EaseInOut(0, on ? -27 : 27, 0.15f, on ? 27 : -27))
            .Active("TrackOn", (0, on))
            .Active("TrackOff", (0, !on));
        return new AnimatorController()
            .AddParameter(Param, ParameterKind.Bool)
            .AddState("Off", Side("Off", on: false), loop: false)
            .AddState("On", Side("On", on: true), loop: false)
            .SetDefault("Off")
            .AddTransition("Off", "On", null, new AnimatorCondition(Param, ConditionMode.If))
            .AddTransition("On", "Off", null, new AnimatorCondition(Param, ConditionMode.IfNot));
    }
}
