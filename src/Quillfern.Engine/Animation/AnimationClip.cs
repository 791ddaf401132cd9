using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Animation;

/// <summary>
/// A keyed pose over time, made in code: tracks that drive properties of the animated node or of nodes below it
/// (given by a '/'-separated path, empty for the node itself), and events at points of its length.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    internal readonly List<ClipTrack> Tracks = [];
    internal readonly List<ClipEvent> Events = [];

    public string Name { get; } = name;

    /// <summary>Length in seconds; at least a tiny span, so normalised time stays defined.</summary>
    public float Length { get; } = MathF.Max(length, 1e-4f);

    public bool Loop { get; } = loop;

    /// <summary>Drives any float of a component (or the node itself) found at <paramref name="path"/>.</summary>
    public AnimationClip Float<T>(string path, AnimationCurve curve, Func<T, float> get, Action<T, float> set) where T : class =>
        Add(new FloatTrack<T>(path, curve, get, set));

    public AnimationClip LocalPosition(string path, AnimationCurve? x, AnimationCurve? y = null, AnimationCurve? z = null) =>
        Add(new VectorTrack<Transform>(path, x, y, z, static t => t.LocalPosition, static (t, v) => t.LocalPosition = v));

    public AnimationClip LocalScale(string path, AnimationCurve? x, AnimationCurve? y = null, AnimationCurve? z = null) =>
        Add(new VectorTrack<Transform>(path, x, y, z, static t => t.LocalScale, static (t, v) => t.LocalScale = v));

    /// <summary>Rotation as Euler degrees; curves may pass 360 to spin.</summary>
    public AnimationClip LocalEuler(string path, AnimationCurve? x, AnimationCurve? y = null, AnimationCurve? z = null) =>
        Add(new VectorTrack<Transform>(path, x, y, z, static t => t.LocalEulerAngles, static (t, v) => t.LocalEulerAngles = v));

    public AnimationClip AnchoredPosition(string path, AnimationCurve? x, AnimationCurve? y = null) =>
        Add(new VectorTrack<RectTransform>(path, x, y, null, static r => new Vector3(r.AnchoredPosition, 0), static (r, v) => r.AnchoredPosition = new Vector2(v.X, v.Y)));

    /// <summary>Drives a colour by its channels; a channel without a curve keeps its default.</summary>
    public AnimationClip Tint<T>(string path, Func<T, Color> get, Action<T, Color> set, AnimationCurve? r, AnimationCurve? g, AnimationCurve? b, AnimationCurve? a) where T : class =>
        Add(new ColorTrack<T>(path, r, g, b, a, get, set));

    /// <summary>Switches a node on and off at the given times.</summary>
    public AnimationClip Active(string path, params ReadOnlySpan<(float Time, bool On)> keys)
    {
        var curve = new AnimationCurve();
        foreach (var (time, on) in keys) curve.AddKey(new Keyframe(time, on ? 1 : 0, float.PositiveInfinity, float.PositiveInfinity));
        return Float<Node>(path, curve, static n => n.ActiveSelf ? 1 : 0, static (n, v) => n.SetActive(v >= 0.5f));
    }

    /// <summary>Calls the parameterless method of this name on a behaviour of the animated node.</summary>
    public AnimationClip Event(float normalizedTime, string method)
    {
        Events.Add(new ClipEvent(Math.Clamp(normalizedTime, 0f, 1f), method, null));
        return this;
    }

    public AnimationClip Event(float normalizedTime, Action action)
    {
        Events.Add(new ClipEvent(Math.Clamp(normalizedTime, 0f, 1f), null, action));
        return this;
    }

    AnimationClip Add(ClipTrack track)
    {
        Tracks.Add(track);
        return this;
    }

    public override string ToString() => $"Clip '{Name}'";
}

/// <summary>A point of a clip (0..1 of its length) that calls a method by name or an action.</summary>
internal readonly record struct ClipEvent(float NormalizedTime, string? Method, Action? Action);
