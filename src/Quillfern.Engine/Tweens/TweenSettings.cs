using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Tweens;

/// <summary>Fluent settings for a tween, each returning the tween itself so calls chain after its creation.</summary>
public static class TweenSettings
{
    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        if (Settable(t)) t.delay = Math.Max(0, seconds);
        return t;
    }

    /// <summary>Plays <paramref name="loops"/> times; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        if (!Settable(t)) return t;
        t.loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.loopType = type;
        return t;
    }

    /// <summary>Sets the ease; <paramref name="overshoot"/> shapes the back eases.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot = Easing.DefaultOvershoot) where T : Tween
    {
        t.ease = ease;
        t.overshoot = overshoot;
        t.easeCurve = null;
        return t;
    }

    /// <summary>Eases by a curve over 0..1; its values may overshoot 1.</summary>
    public static T SetEase<T>(this T t, AnimationCurve curve) where T : Tween
    {
        t.easeCurve = curve;
        return t;
    }

    public static T SetUpdate<T>(this T t, TweenClock clock) where T : Tween
    {
        t.clock = clock;
        return t;
    }

    /// <summary>True moves the tween on unscaled time, ignoring the time scale.</summary>
    public static T SetUpdate<T>(this T t, bool ignoreTimeScale) where T : Tween =>
        t.SetUpdate(ignoreTimeScale ? TweenClock.Unscaled : TweenClock.Scaled);

    /// <summary>False keeps the tween after it completes, so it can be restarted.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill = true) where T : Tween
    {
        t.autoKill = autoKill;
        return t;
    }

    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.Target = target;
        return t;
    }

    public static T Pause<T>(this T t) where T : Tween
    {
        t.isPlaying = false;
        return t;
    }

    public static T Play<T>(this T t) where T : Tween
    {
        t.isPlaying = true;
        return t;
    }

    public static T OnStart<T>(this T t, Action? callback) where T : Tween
    {
        t.onStart = callback;
        return t;
    }

    public static T OnUpdate<T>(this T t, Action? callback) where T : Tween
    {
        t.onUpdate = callback;
        return t;
    }

    /// <summary>Called at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T t, Action? callback) where T : Tween
    {
        t.onStepComplete = callback;
        return t;
    }

    public static T OnComplete<T>(this T t, Action? callback) where T : Tween
    {
        t.onComplete = callback;
        return t;
    }

    /// <summary>Called when the tween is killed by itself or completes; killing by target or all runs no callback.</summary>
    public static T OnKill<T>(this T t, Action? callback) where T : Tween
    {
        t.onKill = callback;
        return t;
    }

    static bool Settable(Tween t)
    {
        if (!t.initialized) return true;
        Log.Warning("Delay and loops are fixed once a tween has started.");
        return false;
    }
}
