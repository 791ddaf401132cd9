using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>
/// Gives a button a short scale bounce when clicked: it swells to about 1.2 at a third of the time and settles.
/// A click during a bounce starts it over; hiding the button ends it and showing it again restores the scale
/// the button was made with.
/// </summary>
public sealed class SimpleClickAnimation : Behaviour
{
    public enum EAnimationStyle { Bounce = 0 }

    /// <summary>The default bounce: up from 1 to about 1.2 at 30 % of the time, back to 1.</summary>
    public static readonly Keyframe[] BasicCurve =
    [
        new(0f, 1f, 1.485121f, 1.485121f) { InWeight = 0f, OutWeight = 0.1287549f },
        new(0.2984212f, 1.200003f, 0.01557483f, 0.01557483f) { InWeight = 0.3333333f, OutWeight = 0.05951206f },
        new(1f, 1f, -0.5665656f, -0.5665656f) { InWeight = 0.09043368f, OutWeight = 0f },
    ];

    TaskHandle? _coPlayAnimation;
    Vector3 _orgScale = Vector3.One;

    public EAnimationStyle _style { get; set; } = EAnimationStyle.Bounce;

    public float _duration { get; set; } = 0.25f;

    public AnimationCurve _curve { get; set; } = new(BasicCurve);

    public bool IsPlaying => _coPlayAnimation is { IsRunning: true };

    /// <summary>Bounces on every click of <paramref name="button"/>; the template calls this once.</summary>
    public SimpleClickAnimation Attach(Button button)
    {
        button.Clicked += () => OnClickButton(button);
        return this;
    }

    protected override void OnCreate() => _orgScale = Transform.LocalScale;

    protected override void OnEnable() => Transform.LocalScale = _orgScale;

    protected override void OnDisable()
    {
        StopTask(_coPlayAnimation);
        _coPlayAnimation = null;
    }

    public void OnClickButton(Button? button)
    {
        if (!Node.ActiveInHierarchy || _style != EAnimationStyle.Bounce) return;
        StopTask(_coPlayAnimation);
        _coPlayAnimation = StartTask(Co_PlayBounce());
    }

    IEnumerator Co_PlayBounce()
    {
        var timer = 0f;
        var limit = _duration;
        while (timer < limit)
        {
            Transform.LocalScale = _orgScale * _curve.Evaluate(timer / limit);
            yield return null;
            timer += GameTime.DeltaTime;
        }
        Transform.LocalScale = _orgScale;
        _coPlayAnimation = null;
    }
}
