using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

public static partial class Ui
{
    /// <summary>The parts of an animated switch that its view drives.</summary>
    public sealed record AnimatedSwitchParts(RectTransform Track, Button Button, Animator Animator, Image Background, Image Knob);

    /// <summary>
    /// An on/off switch whose animator slides the knob and changes the track's face between "Off" and "On" by the
    /// bool <paramref name="parameter"/>; the track takes the press.
    /// </summary>
    public static AnimatedSwitchParts AnimatedSwitch(string buttonName, string parameter)
    {
        var track = Box("Switch", 116, 62);
        track.Node.AddComponent<LayoutElement>();
        var off = Sprite(Art.TrackOff, 116, 62, "TrackOff").Filling();
        var knob = Sprite(Art.Knob, 64, 64, "Knob").Pinned(new(0.5f, 0.5f), new(-27, 0));
        track.Sized(116, 62).With(off, Sprite(Art.TrackOn, 116, 62, "TrackOn").Filling(), knob);
        // The track's faces catch the press for the button above them; the knob only slides.
        knob.TouchTarget = false;
        var button = track.Node.AddComponent<Button>().Named(buttonName);
        var animator = track.Node.Add(new Animator { Controller = SwitchController(parameter) });
        return new AnimatedSwitchParts(track, button, animator, off, knob);
    }

    static AnimatorController SwitchController(string parameter)
    {
        static AnimationClip Side(string name, bool on) => new AnimationClip(name, 0.15f)
            .AnchoredPosition("Knob", AnimationCurve.EaseInOut(0, on ? -27 : 27, 0.15f, on ? 27 : -27))
            .Active("TrackOn", (0, on))
            .Active("TrackOff", (0, !on));
        return new AnimatorController()
            .AddParameter(parameter, ParameterKind.Bool)
            .AddState("Off", Side("Off", on: false), loop: false)
            .AddState("On", Side("On", on: true), loop: false)
            .SetDefault("Off")
            .AddTransition("Off", "On", null, new AnimatorCondition(parameter, ConditionMode.If))
            .AddTransition("On", "Off", null, new AnimatorCondition(parameter, ConditionMode.IfNot));
    }
}
