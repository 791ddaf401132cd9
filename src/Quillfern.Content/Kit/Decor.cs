using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Widgets;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Content.Kit;

/// <summary>The small motions a template gives its parts: a click bounce, a twinkle, a spin, a pulse and a drift.</summary>
public static class Decor
{
    /// <summary>The button swells and settles when clicked, in place of its squash while held.</summary>
    public static Button Bouncing(this Button button)
    {
        button.Squash = false;
        button.Node.Add(new SimpleClickAnimation()).Attach(button);
        return button;
    }

    /// <summary>The image fades in and out for ever, starting at its own moment within the first second.</summary>
    public static Image Twinkling(this Image image, float cycle = 3)
    {
        image.Node.Add(new SimpleTwincle { _image = image, _cycle = cycle });
        return image;
    }

    /// <summary>Turns about the view axis at a steady speed; negative speeds turn clockwise.</summary>
    public static T Spinning<T>(this T c, float degreesPerSecond) where T : Component
    {
        c.Node.Add(new UISimpleRotation { RotationSpeed = degreesPerSecond });
        return c;
    }

    /// <summary>Swells to <paramref name="max"/> and back once every <paramref name="seconds"/>, without a pause.</summary>
    public static T Breathing<T>(this T c, float max, float seconds) where T : Component
    {
        var upAndBack = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0));
        c.Node.Add(new UISimpleScaler { _scaleCurve = upAndBack, MinScale = 1, MaxScale = max, _scalingDuration = seconds });
        return c;
    }

    /// <summary>Gives a short springy nudge now and then, resting a random while between nudges.</summary>
    public static T Nudging<T>(this T c, float restMin, float restMax) where T : Component
    {
        var nudge = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.15f, 1.18f), new Keyframe(0.32f, 0.94f), new Keyframe(0.5f, 1.04f), new Keyframe(0.7f, 1));
        c.Node.Add(new UISimpleScalerWithInterval { _scaleCurve = nudge, _scalingDuration = 0.7f, _intervalMin = restMin, _intervalMax = restMax });
        return c;
    }

    /// <summary>Drifts downwards while it is shown, swaying between a left and a right slant.</summary>
    public static T Drifting<T>(this T c) where T : Component
    {
        var sway = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0));
        c.Node.Add(new RectTFTranslator { _rectTf = c.Node.Rect!, _curve = sway });
        return c;
    }
}
