/*
 * Resolves a clip's tracks and events against a node once, so that playing only samples curves and
 * calls delegates. Each track's default value is captured during construction, so bind before
 * another clip poses the same properties. Players pass the same unwrapped play time to Sample for
 * the pose and to FireEvents for the span just crossed.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Animation;

/// <summary>
/// A clip bound to the node it animates: its tracks resolved to objects, its named events to methods. Play-head
/// times grow without end; the pose wraps them for looping clips and holds the last key for the others.
/// </summary>
internal sealed class ClipBinding
{
    /// <summary>
    /// Failed lookups are kept as null too, so later bindings skip the reflection search.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    readonly TrackBinding[] tracks;
    /// <summary>
    /// Matches Clip.Events by index; an entry is null when no method was found.
    /// </summary>
    readonly Action?[] events;

    public ClipBinding(AnimationClip clip, Node root)
    {
        Clip = clip;
        var bound = new List<TrackBinding>(clip.Tracks.Count);
        foreach (var track in clip.Tracks)
        {
            var node = track.Path.Length == 0 ? root : root.Find(track.Path);
            var b = node is null ? null : track.Bind(node);
            if (b is null) Log.Warning($"{clip} on '{root.Name}': nothing to animate at '{track.Path}'.");
            else bound.Add(b);
        }
        tracks = [.. bound];
        events = new Action?[clip.Events.Count];
        for (var i = 0; i < events.Length; i++) events[i] = clip.Events[i].Action ?? FindMethod(root, clip.Events[i].Method!);
    }

    public AnimationClip Clip { get; }

    public void Sample(float playTime, bool loop)
    {
        var len = Clip.Length;
        var t = loop ? playTime % len : MathF.Min(playTime, len);
        // The remainder keeps the sign of the play time: at length 2, -0.5 stays -0.5 and becomes
        // 1.5 here.
        if (loop && t < 0) t += len;
        foreach (var track in tracks) track.Sample(t);
    }

    public void RestoreDefaults()
    {
        foreach (var track in tracks) track.RestoreDefault();
    }

    /// <summary>Calls the events passed between two play-head times, once per pass; the start counts when asked.</summary>
    public void FireEvents(float from, float to, bool includeStart, bool loop)
    {
        if (events.Length == 0 || to < from) return;
        var len = Clip.Length;
        // With length 2, looping from 1.5 to 4.5 covers passes 0 to 2, so an event at 0.25 fires
        // at 2.5 and 4.5.
        var firstPass = loop ? (int)MathF.Floor(from / len) : 0;
        var lastPass = loop ? (int)MathF.Floor(to / len) : 0;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Length; i++)
            {
                var at = pass * len + Clip.Events[i].NormalizedTime * len;
                // The end is inclusive and the start is not, so consecutive steps don't fire a
                // shared boundary twice.
                if (at > to || at < from || (at == from && !includeStart)) continue;
                try
                {
                    events[i]?.Invoke();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Event of {Clip}");
                }
            }
        }
    }

    static Action? FindMethod(Node root, string name)
    {
        // The first behaviour in component order with a parameterless match wins.
        foreach (var c in root.Components)
        {
            if (c is not Behaviour b) continue;
            var m = Methods.GetOrAdd((b.GetType(), name), static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
            if (m is not null) return m.CreateDelegate<Action>(b);
        }
        Log.Warning($"No behaviour on '{root.Name}' has a method '{name}' for an animation event.");
        return null;
    }
}
