namespace Quillfern.Engine.Tweens;

/// <summary>
/// A handle to a tween of one value, read and written through a getter and a setter. The start value is read when
/// the tween first moves past its delay, so a tween queued behind others starts from where they left the value.
/// </summary>
public readonly struct Tweener<T> : ITweenHandle
{
    readonly Tween handle;

    internal Tweener(TweenerCore<T> core) => handle = new Tween(core);

    public Tween AsTween => handle;

    TweenerCore<T>? Core => handle.Core as TweenerCore<T>;

    public static implicit operator Tween(Tweener<T> t) => t.handle;

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public Tweener<T> SetRelative(bool isRelative = true)
    {
        Core?.SetRelative(isRelative);
        return this;
    }

    /// <summary>Treats the duration as a speed in units (degrees for rotations) per second.</summary>
    public Tweener<T> SetSpeedBased(bool isSpeedBased = true)
    {
        Core?.SetSpeedBased(isSpeedBased);
        return this;
    }

    /// <summary>Runs the other way: jumps now to the given value (an offset when relative) and tweens back to the current one.</summary>
    public Tweener<T> From(bool isRelative = false)
    {
        Core?.From(isRelative);
        return this;
    }
}
