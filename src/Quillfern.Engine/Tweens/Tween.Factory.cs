using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Tweens;

/// <summary>Making tweens, sequences and delayed calls, and killing them by target or all at once.</summary>
public readonly partial struct Tween
{
    static readonly PerRun<TweenEngine> Instance = Statics.PerRun(() => new TweenEngine());

    internal static TweenEngine Engine => Instance.Value;

    /// <summary>Whether killed tweens' storage is reused; handles to a killed tween stay dead either way.</summary>
    public static bool Recycle
    {
        get => Engine.Recycle;
        set => Engine.Recycle = value;
    }

    /// <summary>Tweens alive now, sequences counting as one.</summary>
    public static int PlayingCount => Engine.LiveCount;

    /// <summary>Reserves room for this many live tweens and sequences; more still work, the lists just grow.</summary>
    public static void SetCapacity(int tweeners, int sequences) => Engine.EnsureCapacity(Math.Max(0, tweeners) + Math.Max(0, sequences));

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float endValue, float duration) => Make(FloatValue.Instance, getter, setter, endValue, duration);

    /// <summary>An integer tween: the value steps through whole numbers (a counter rolling up).</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int endValue, float duration) => Make(IntValue.Instance, getter, setter, endValue, duration);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) => Make(Vector2Value.Instance, getter, setter, endValue, duration);

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) => Make(Vector3Value.Instance, getter, setter, endValue, duration);

    /// <summary>A rotation by the shortest turn; tween Euler angles as a <see cref="Vector3"/> to turn further.</summary>
    public static Tweener<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion endValue, float duration) => Make(QuaternionValue.Instance, getter, setter, endValue, duration);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) => Make(ColorValue.Instance, getter, setter, endValue, duration);

    /// <summary>A new, empty sequence; it starts on the next step unless paused.</summary>
    public static Sequence Sequence() => new(Engine.Spawn<SequenceCore>());

    /// <summary>Calls <paramref name="action"/> after a delay; on real time it also runs while the game is suspended.</summary>
    public static Tween DelayedCall(float seconds, Action action, bool realtime = false)
    {
        var t = Engine.Spawn<TimerTween>();
        t.duration = Math.Max(0, seconds);
        t.ease = Ease.Linear;
        t.onComplete = action;
        if (realtime) t.clock = TweenClock.Realtime;
        return new Tween(t);
    }

    /// <summary>
    /// Kills the tweens working on <paramref name="target"/> without their callbacks, or completes them first;
    /// returns how many. Tweens inside a sequence go with their sequence: give the sequence the target to reach it.
    /// </summary>
    public static int Kill(object target, bool complete = false)
    {
        var n = 0;
        var live = Engine.Live;
        for (var i = 0; i < live.Count; i++)
        {
            var t = live[i];
            if (!t.active || t.sequence is not null || !Equals(t.Target, target)) continue;
            if (complete && t.loops >= 0 && !t.complete && !t.TryMove(t.FullDuration)) continue;
            Engine.Despawn(t, fireOnKill: false);
            n++;
        }
        return n;
    }

    /// <summary>Kills every tween, quietly unless asked to complete them.</summary>
    public static int KillAll(bool complete = false)
    {
        var n = 0;
        var live = Engine.Live;
        for (var i = 0; i < live.Count; i++)
        {
            var t = live[i];
            if (!t.active || t.sequence is not null) continue;
            if (complete && t.loops >= 0 && !t.complete && !t.TryMove(t.FullDuration)) continue;
            Engine.Despawn(t, fireOnKill: false);
            n++;
        }
        return n;
    }

    public static bool IsTweening(object target)
    {
        foreach (var t in Engine.Live)
            if (t.active && t.sequence is null && t.isPlaying && !t.complete && Equals(t.Target, target)) return true;
        return false;
    }

    static Tweener<T> Make<T>(TweenValue<T> value, Func<T> getter, Action<T> setter, T endValue, float duration)
    {
        var t = Engine.Spawn<TweenerCore<T>>();
        t.Setup(value, getter, setter, endValue, Math.Max(0, duration));
        return new Tweener<T>(t);
    }

    internal static Tweener<T> Make<T>(TweenValue<T> value, object target, Func<object, T> getter, Action<object, T> setter, T endValue, float duration)
    {
        var t = Engine.Spawn<TweenerCore<T>>();
        t.Setup(value, target, getter, setter, endValue, Math.Max(0, duration));
        return new Tweener<T>(t);
    }
}
