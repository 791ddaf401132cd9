using Quillfern.Engine.Curves;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Tweens;

/// <summary>
/// The state behind a tween handle: a value tween, a sequence of them, or a timer. Finished ones return to a pool
/// and serve later tweens; <see cref="version"/> moves on each time, so handles to the earlier use go dead.
/// </summary>
internal abstract partial class TweenCore
{
    internal int version;
    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = Ease.OutQuad;
    internal float overshoot = Easing.DefaultOvershoot;
    internal AnimationCurve? easeCurve;
    internal TweenClock clock;
    internal bool autoKill = true;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    internal bool active;
    internal bool isPlaying = true;
    internal bool initialized, started, complete;
    internal float fullTime;
    internal int completedLoops;
    internal SequenceCore? sequence;

    /// <summary>What the tween works on; when it is an engine object that gets destroyed, the tween dies quietly.</summary>
    internal object? Target { get; set; }

    internal bool IsPlaying => active && isPlaying && !complete;

    /// <summary>Delay plus all loops; infinite for endless loops.</summary>
    internal float FullDuration => loops < 0 ? float.PositiveInfinity : delay + duration * loops;

    /// <summary>Puts the start values back and plays from the beginning.</summary>
    internal void Restart(bool includeDelay = true)
    {
        if (!CanControl()) return;
        try
        {
            if (initialized) Rewind();
        }
        catch (Exception e)
        {
            Fail(e);
            return;
        }
        fullTime = includeDelay ? 0 : delay;
        completedLoops = 0;
        complete = false;
        isPlaying = true;
    }

    /// <summary>Jumps to the end, running the completion callbacks. Endless loops have no end and are left alone.</summary>
    internal void Complete()
    {
        if (!CanControl() || loops < 0 || complete) return;
        if (TryMove(FullDuration) && autoKill) Tween.Engine.Despawn(this, fireOnKill: true);
    }

    /// <summary>Stops the tween for good, where it is or (<paramref name="complete"/>) at its end.</summary>
    internal void Kill(bool complete = false)
    {
        if (!CanControl()) return;
        if (complete && loops >= 0 && !this.complete && !TryMove(FullDuration)) return;
        if (active) Tween.Engine.Despawn(this, fireOnKill: true);
    }

    /// <summary>Reads the current values of what it changes; a sequence fixes its contents here.</summary>
    internal abstract void Initialize();

    /// <summary>Sets the values for a point in a loop: <paramref name="fraction"/> of it has passed.</summary>
    internal abstract void Apply(int loop, float fraction);

    /// <summary>Returns what it changes to where it was at the start.</summary>
    internal virtual void Rewind() => Apply(0, 0);

    /// <summary>Forgets everything, ready to be handed out again by the pool.</summary>
    internal virtual void Reset()
    {
        delay = duration = fullTime = 0;
        loops = 1;
        loopType = LoopType.Restart;
        ease = Ease.OutQuad;
        overshoot = Easing.DefaultOvershoot;
        easeCurve = null;
        clock = TweenClock.Scaled;
        autoKill = isPlaying = true;
        onStart = onUpdate = onStepComplete = onComplete = onKill = null;
        active = initialized = started = complete = false;
        completedLoops = 0;
        sequence = null;
        Target = null;
    }

    /// <summary>The eased progress of a loop, running backwards on the return legs of a yoyo.</summary>
    protected float Eased(int loop, float fraction)
    {
        var f = loopType == LoopType.Yoyo && (loop & 1) == 1 ? 1 - fraction : fraction;
        return easeCurve?.Evaluate(f) ?? Easing.Evaluate(ease, f, overshoot);
    }

    /// <summary>Moves to a time; an exception from a callback or a setter is logged and kills this tween only.</summary>
    internal bool TryMove(float time)
    {
        try
        {
            MoveTo(time);
            return active;
        }
        catch (Exception e)
        {
            Fail(e);
            return false;
        }
    }

    void Fail(Exception e)
    {
        Log.Exception(e, $"Tween{(Target is null ? "" : " on " + Target)}");
        var root = this;
        while (root.sequence is not null) root = root.sequence;
        if (root.active) Tween.Engine.Despawn(root, fireOnKill: false);
    }

    bool CanControl()
    {
        if (!active) return false;
        if (sequence is null) return true;
        Log.Warning("A tween inside a sequence is controlled by its sequence.");
        return false;
    }
}
