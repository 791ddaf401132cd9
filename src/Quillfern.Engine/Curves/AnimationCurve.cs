namespace Quillfern.Engine.Curves;

/// <summary>
/// A value over time given by keys: cubic Hermite segments between them, or cubic Bézier segments where a key
/// side is weighted. Values may leave 0..1 (an ease that overshoots). Keys are kept sorted by time.
/// </summary>
public sealed class AnimationCurve
{
    readonly List<Keyframe> keys = [];

    public AnimationCurve(params ReadOnlySpan<Keyframe> keyframes)
    {
        foreach (var k in keyframes) AddKey(k);
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public int Length => keys.Count;

    public CurveWrap PreWrap { get; set; }

    public CurveWrap PostWrap { get; set; }

    public float StartTime => keys.Count == 0 ? 0 : keys[0].Time;

    public float EndTime => keys.Count == 0 ? 0 : keys[^1].Time;

    /// <summary>Adds a key in time order, replacing one at the very same time; returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        var i = 0;
        while (i < keys.Count && keys[i].Time < key.Time) i++;
        if (i < keys.Count && keys[i].Time == key.Time) keys[i] = key;
        else keys.Insert(i, key);
        return i;
    }

    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    public void RemoveKey(int index) => keys.RemoveAt(index);

    public float Evaluate(float time)
    {
        if (keys.Count == 0) return 0;
        if (keys.Count == 1) return keys[0].Value;
        time = Wrap(time);
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var hi = 1;
        while (keys[hi].Time < time) hi++;
        return CurveSegment.Evaluate(keys[hi - 1], keys[hi], time);
    }

    float Wrap(float time)
    {
        float start = StartTime, end = EndTime, span = end - start;
        if (span <= 0) return time;
        var mode = time < start ? PreWrap : time > end ? PostWrap : CurveWrap.Clamp;
        var offset = time - start;
        switch (mode)
        {
            case CurveWrap.Loop:
                var looped = offset % span;
                return start + (looped < 0 ? looped + span : looped);
            case CurveWrap.PingPong:
                var pp = offset % (2 * span);
                if (pp < 0) pp += 2 * span;
                return start + (pp <= span ? pp : 2 * span - pp);
            default:
                return time;
        }
    }

    /// <summary>A straight line between two points, held beyond them.</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd == timeStart ? 0 : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>Flat at both ends: starts and arrives gently.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));
}
