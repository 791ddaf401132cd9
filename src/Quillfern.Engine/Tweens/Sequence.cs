namespace Quillfern.Engine.Tweens;

/// <summary>
/// A handle to tweens and callbacks placed on one timeline. The tweens it holds are driven by it alone: each reads
/// its start values when the sequence first reaches it. Contents are fixed once it starts. Incremental loops run as
/// restarts.
/// </summary>
public readonly struct Sequence : ITweenHandle
{
    readonly Tween handle;

    internal Sequence(SequenceCore core) => handle = new Tween(core);

    public Tween AsTween => handle;

    SequenceCore? Core => handle.Core as SequenceCore;

    public static implicit operator Tween(Sequence s) => s.handle;

    /// <summary>Adds a tween after everything already in the sequence.</summary>
    public Sequence Append(Tween tween) => With(tween, static (s, t) => s.Append(t));

    /// <summary>Adds a tween at the start of the one appended or inserted last, so they run together.</summary>
    public Sequence Join(Tween tween) => With(tween, static (s, t) => s.Join(t));

    public Sequence Insert(float time, Tween tween)
    {
        if (Core is { } s && Taken(tween) is { } t) s.Insert(time, t);
        return this;
    }

    /// <summary>Adds a tween at the very start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween) => With(tween, static (s, t) => s.Prepend(t));

    public Sequence AppendInterval(float seconds)
    {
        Core?.AppendInterval(seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        Core?.AppendCallback(callback);
        return this;
    }

    public Sequence InsertCallback(float time, Action callback)
    {
        Core?.InsertCallback(time, callback);
        return this;
    }

    Sequence With(Tween tween, Action<SequenceCore, TweenCore> place)
    {
        if (Core is { } s && Taken(tween) is { } t) place(s, t);
        return this;
    }

    /// <summary>The tween behind a handle given to the sequence; a dead handle adds nothing.</summary>
    static TweenCore? Taken(Tween tween)
    {
        if (tween.Core is { } t) return t;
        Logging.Log.Warning("Only a fresh tween that is in no other sequence can be added to a sequence.");
        return null;
    }
}
