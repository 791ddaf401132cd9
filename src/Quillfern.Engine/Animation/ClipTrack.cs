using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Animation;

/// <summary>One animated property of a clip: where it lives (a child path below the animated node) and its curves.</summary>
internal abstract class ClipTrack(string path)
{
    public string Path { get; } = path;

    /// <summary>Binds the track to the node at its path; null when that node lacks what the track drives.</summary>
    public abstract TrackBinding? Bind(Node node);

    protected static T? Resolve<T>(Node node) where T : class => node as T ?? node.GetComponent<T>();
}

/// <summary>A track bound to one object, holding the value it had before any clip touched it.</summary>
internal abstract class TrackBinding
{
    public abstract void Sample(float time);

    public abstract void RestoreDefault();
}

internal sealed class FloatTrack<T>(string path, AnimationCurve curve, Func<T, float> get, Action<T, float> set) : ClipTrack(path)
    where T : class
{
    readonly AnimationCurve curve = curve;
    readonly Action<T, float> set = set;

    public override TrackBinding? Bind(Node node) => Resolve<T>(node) is { } target ? new Binding(this, target, get(target)) : null;

    sealed class Binding(FloatTrack<T> track, T target, float original) : TrackBinding
    {
        public override void Sample(float time) => track.set(target, track.curve.Evaluate(time));

        public override void RestoreDefault() => track.set(target, original);
    }
}

/// <summary>Up to three curves for the axes of a vector; an axis without a curve keeps its default value.</summary>
internal sealed class VectorTrack<T>(string path, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z, Func<T, Vector3> get, Action<T, Vector3> set) : ClipTrack(path)
    where T : class
{
    readonly AnimationCurve? x = x, y = y, z = z;
    readonly Action<T, Vector3> set = set;

    public override TrackBinding? Bind(Node node) => Resolve<T>(node) is { } target ? new Binding(this, target, get(target)) : null;

    sealed class Binding(VectorTrack<T> track, T target, Vector3 original) : TrackBinding
    {
        public override void Sample(float time) => track.set(target, new Vector3(
            track.x?.Evaluate(time) ?? original.X, track.y?.Evaluate(time) ?? original.Y, track.z?.Evaluate(time) ?? original.Z));

        public override void RestoreDefault() => track.set(target, original);
    }
}

internal sealed class ColorTrack<T>(string path, AnimationCurve? r, AnimationCurve? g, AnimationCurve? b, AnimationCurve? a, Func<T, Rendering.Color> get, Action<T, Rendering.Color> set) : ClipTrack(path)
    where T : class
{
    readonly AnimationCurve? r = r, g = g, b = b, a = a;
    readonly Action<T, Rendering.Color> set = set;

    public override TrackBinding? Bind(Node node) => Resolve<T>(node) is { } target ? new Binding(this, target, get(target)) : null;

    sealed class Binding(ColorTrack<T> track, T target, Rendering.Color original) : TrackBinding
    {
        public override void Sample(float time) => track.set(target, new Rendering.Color(
            track.r?.Evaluate(time) ?? original.R, track.g?.Evaluate(time) ?? original.G,
            track.b?.Evaluate(time) ?? original.B, track.a?.Evaluate(time) ?? original.A));

        public override void RestoreDefault() => track.set(target, original);
    }
}
