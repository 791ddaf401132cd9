namespace Quillfern.Engine.Tweens;

/// <summary>
/// The state of a tween of one value, read and written through a getter and a setter. The start value is read when
/// the tween first moves past its delay, so a tween queued behind others starts from where they left the value.
/// </summary>
internal sealed class TweenerCore<T> : TweenCore
{
    TweenValue<T> math = null!;
    Func<T>? get;
    Action<T>? set;
    object? bound;
    Func<object, T>? boundGet;
    Action<object, T>? boundSet;
    T start = default!;
    T end = default!;
    T change = default!;
    bool relative, speedBased, hasFrom;

    internal void Setup(TweenValue<T> value, Func<T> getter, Action<T> setter, T endValue, float seconds)
    {
        (math, get, set, end, duration) = (value, getter, setter, endValue, seconds);
    }

    /// <summary>Set-up for the target shortcuts: static accessors and the target, so creating one allocates no closure.</summary>
    internal void Setup(TweenValue<T> value, object target, Func<object, T> getter, Action<object, T> setter, T endValue, float seconds)
    {
        (math, bound, boundGet, boundSet, end, duration) = (value, target, getter, setter, endValue, seconds);
        Target = target;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    internal void SetRelative(bool isRelative)
    {
        if (!initialized && !hasFrom) relative = isRelative;
    }

    /// <summary>Treats the duration as a speed in units (degrees for rotations) per second.</summary>
    internal void SetSpeedBased(bool isSpeedBased)
    {
        if (!initialized) speedBased = isSpeedBased;
    }

    /// <summary>Runs the other way: jumps now to the given value (an offset when relative) and tweens back to the current one.</summary>
    internal void From(bool isRelative)
    {
        if (initialized || hasFrom) return;
        var current = Read();
        start = isRelative ? math.Add(current, end) : end;
        end = current;
        hasFrom = true;
        Write(start);
    }

    internal override void Initialize()
    {
        if (!hasFrom)
        {
            start = Read();
            if (relative) end = math.Add(start, end);
        }
        change = math.Change(start, end);
        if (speedBased) duration = duration > 0 ? math.Distance(start, end) / duration : 0;
    }

    internal override void Apply(int loop, float fraction)
    {
        var from = loopType == LoopType.Incremental && loop > 0 ? math.Add(start, math.Times(change, loop)) : start;
        Write(math.Lerp(from, math.Add(from, change), Eased(loop, fraction)));
    }

    internal override void Reset()
    {
        base.Reset();
        get = null;
        set = null;
        bound = null;
        boundGet = null;
        boundSet = null;
        start = end = change = default!;
        relative = speedBased = hasFrom = false;
    }

    T Read() => boundGet is not null ? boundGet(bound!) : get!();

    void Write(T value)
    {
        if (boundSet is not null) boundSet(bound!, value);
        else set!(value);
    }
}
