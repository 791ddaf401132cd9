using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Tweens;

/// <summary>
/// Fluent settings for a tween, each returning the handle itself so calls chain after its creation. Through the
/// handle of a tween that has ended they do nothing.
/// </summary>
public static class TweenSettings
{
    public static T SetDelay<T>(this T t, float seconds) where T : struct, ITweenHandle
    {
        if (Settable(t) is { } c) c.delay = Math.Max(0, seconds);
        return t;
    }

    /// <summary>Plays <paramref name="loops"/> times; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : struct, ITweenHandle
    {
        if (Settable(t) is not { } c) return t;
        c.loops = loops < 0 ? -1 : Math.Max(1, loops);
        c.loopType = type;
        return t;
    }

    /// <summary>Sets the ease; <paramref name="overshoot"/> shapes the back eases.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot = Easing.DefaultOvershoot) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is not { } c) return t;
        c.ease = ease;
        c.overshoot = overshoot;
        c.easeCurve = null;
        return t;
    }

    /// <summary>Eases by a curve over 0..1; its values may overshoot 1.</summary>
    public static T SetEase<T>(this T t, AnimationCurve curve) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.easeCurve = curve;
        return t;
    }

    public static T SetUpdate<T>(this T t, TweenClock clock) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.clock = clock;
        return t;
    }

    /// <summary>True moves the tween on unscaled time, ignoring the time scale.</summary>
    public static T SetUpdate<T>(this T t, bool ignoreTimeScale) where T : struct, ITweenHandle =>
        t.SetUpdate(ignoreTimeScale ? TweenClock.Unscaled : TweenClock.Scaled);

    /// <summary>False keeps the tween after it completes, so it can be restarted.</summary>
    public static T SetAutoKill<T>(this T t, bool autoKill = true) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.autoKill = autoKill;
        return t;
    }

    public static T SetTarget<T>(this T t, object? target) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.Target = target;
        return t;
    }

    public static T Pause<T>(this T t) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.isPlaying = false;
        return t;
    }

    public static T Play<T>(this T t) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.isPlaying = true;
        return t;
    }

    public static T OnStart<T>(this T t, Action? callback) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.onStart = callback;
        return t;
    }

    public static T OnUpdate<T>(this T t, Action? callback) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.onUpdate = callback;
        return t;
    }

    /// <summary>Called at the end of every loop.</summary>
    public static T OnStepComplete<T>(this T t, Action? callback) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.onStepComplete = callback;
        return t;
    }

    public static T OnComplete<T>(this T t, Action? callback) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.onComplete = callback;
        return t;
    }

    /// <summary>Called when the tween is killed by itself or completes; killing by target or all runs no callback.</summary>
    public static T OnKill<T>(this T t, Action? callback) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is { } c) c.onKill = callback;
        return t;
    }

    static TweenCore? Settable<T>(T t) where T : struct, ITweenHandle
    {
        if (t.AsTween.Core is not { } c || !c.initialized) return t.AsTween.Core;
        Log.Warning("Delay and loops are fixed once a tween has started.");
        return null;
    }
}
