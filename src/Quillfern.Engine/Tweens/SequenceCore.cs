using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tweens;

/// <summary>
/// Tweens and callbacks placed on one timeline. The tweens it holds are driven by it alone: each reads its start
/// values when the sequence first reaches it. Contents are fixed once it starts. Incremental loops run as restarts.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    struct Step
    {
        public TweenCore? Tween;
        public Action? Callback;
        public float At;
        public int Order;
    }

    readonly List<Step> steps = [];
    float lastStart;
    float position;
    int loopShown;
    bool loopFresh = true;

    /// <summary>Adds a tween after everything already in the sequence.</summary>
    internal SequenceCore Append(TweenCore tween) => Place(tween, duration);

    /// <summary>Adds a tween at the start of the one appended or inserted last, so they run together.</summary>
    internal SequenceCore Join(TweenCore tween) => Place(tween, lastStart);

    internal SequenceCore Insert(float time, TweenCore tween) => Place(tween, Math.Max(0, time));

    /// <summary>Adds a tween at the very start, moving everything else later by its length.</summary>
    internal SequenceCore Prepend(TweenCore tween)
    {
        if (!CanTake(tween)) return this;
        Shift(tween.FullDuration);
        return Place(tween, 0);
    }

    internal SequenceCore AppendInterval(float seconds)
    {
        if (CanChange()) duration += Math.Max(0, seconds);
        return this;
    }

    internal SequenceCore AppendCallback(Action callback) => InsertCallback(duration, callback);

    internal SequenceCore InsertCallback(float time, Action callback)
    {
        if (!CanChange()) return this;
        time = Math.Max(0, time);
        steps.Add(new Step { Callback = callback, At = time, Order = steps.Count });
        duration = Math.Max(duration, time);
        return this;
    }

    SequenceCore Place(TweenCore tween, float at)
    {
        if (!CanTake(tween)) return this;
        if (tween.loops < 0)
        {
            Log.Warning("An endless tween cannot go into a sequence; it plays once.");
            tween.loops = 1;
        }
        tween.sequence = this;
        tween.isPlaying = true;
        steps.Add(new Step { Tween = tween, At = at, Order = steps.Count });
        lastStart = at;
        duration = Math.Max(duration, at + tween.FullDuration);
        return this;
    }

    void Shift(float by)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            var s = steps[i];
            s.At += by;
            steps[i] = s;
        }
        lastStart += by;
        duration += by;
    }

    bool CanTake(TweenCore tween)
    {
        if (!CanChange()) return false;
        if (tween == this || !tween.active || tween.sequence is not null || tween.initialized)
        {
            Log.Warning("Only a fresh tween that is in no other sequence can be added to a sequence.");
            return false;
        }
        return true;
    }

    bool CanChange()
    {
        if (!initialized && active) return true;
        Log.Warning("A sequence cannot change once it has started.");
        return false;
    }

    internal override void Initialize() =>
        steps.Sort(static (a, b) => a.At != b.At ? a.At.CompareTo(b.At) : a.Order.CompareTo(b.Order));

    internal override void Apply(int loop, float fraction)
    {
        var target = Local(loop, fraction * duration);
        if (loop != loopShown)
        {
            // Finish the loop on show, then begin the new one at its own start.
            Move(position, Local(loopShown, duration));
            if (!active) return;
            if (loopType == LoopType.Yoyo) position = Local(loop, 0);
            else
            {
                Move(duration, 0);
                position = 0;
            }
            loopShown = loop;
            loopFresh = true;
        }
        Move(position, target);
    }

    internal override void Rewind()
    {
        Move(position, 0);
        loopShown = 0;
        loopFresh = true;
    }

    internal override void Reset()
    {
        base.Reset();
        foreach (var s in steps)
            if (s.Tween is { } t) Tween.Engine.Retire(t);
        steps.Clear();
        lastStart = position = 0;
        loopShown = 0;
        loopFresh = true;
    }

    float Local(int loop, float pos) => loopType == LoopType.Yoyo && (loop & 1) == 1 ? duration - pos : pos;

    /// <summary>
    /// Moves the timeline from one local time to another. Forwards, steps run in time order and callbacks passed
    /// are called; backwards, steps run in reverse order so overlapping tweens restore the earliest values last.
    /// </summary>
    void Move(float from, float to)
    {
        position = to;
        if (to >= from)
        {
            for (var i = 0; i < steps.Count && active; i++)
            {
                var s = steps[i];
                if (s.At > to) break;
                if (s.Callback is { } call)
                {
                    if (s.At > from || (loopFresh && s.At >= from)) call();
                }
                else if (s.At + s.Tween!.FullDuration >= from && Alive(s.Tween))
                    s.Tween.MoveTo(Math.Min(to - s.At, s.Tween.FullDuration));
            }
            loopFresh = false;
            return;
        }
        for (var i = steps.Count - 1; i >= 0 && active; i--)
        {
            var s = steps[i];
            if (s.Tween is not { } tw || s.At > from || s.At + tw.FullDuration < to || !Alive(tw)) continue;
            tw.MoveTo(Math.Max(0, to - s.At));
        }
    }

    static bool Alive(TweenCore t) => t.Target is not EngineObject o || !o.IsDestroyed;
}
