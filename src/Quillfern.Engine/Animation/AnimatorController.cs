using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Animation;

public enum ParameterKind { Bool, Int, Float, Trigger }

public enum ConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>A test of one parameter: If and IfNot for bools and triggers, comparisons for numbers.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0)
{
    internal int Hash { get; } = Animator.StringToHash(Parameter);
}

/// <summary>A named clip an animator layer can be in, played at a speed, looping as its clip does unless told otherwise.</summary>
public sealed class AnimatorState(string name, AnimationClip clip, float speed, bool loop, int layer)
{
    public string Name { get; } = name;
    public int Hash { get; } = Animator.StringToHash(name);
    public AnimationClip Clip { get; } = clip;
    public float Speed { get; } = speed;
    public bool Loop { get; } = loop;
    public int Layer { get; } = layer;
}

/// <summary>A switch to another state when all conditions hold and, if given, the state has played to its exit time.</summary>
public sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, AnimatorCondition[] Conditions, float? ExitTime);

/// <summary>
/// The states, parameters and transitions animators share. Each layer plays one state at a time; the first
/// state added to a layer is its default, played when the animator wakes or is rebound.
/// </summary>
public sealed class AnimatorController
{
    internal readonly List<AnimatorState> States = [];
    internal readonly List<AnimatorTransition> Transitions = [];
    internal readonly List<(string Name, int Hash, ParameterKind Kind, float Default)> Parameters = [];
    internal readonly List<AnimatorState?> Defaults = [];

    public int LayerCount => Defaults.Count;

    public AnimatorController AddState(string name, AnimationClip clip, float speed = 1, bool? loop = null, int layer = 0)
    {
        var state = new AnimatorState(name, clip, speed, loop ?? clip.Loop, Math.Max(0, layer));
        States.Add(state);
        while (Defaults.Count <= state.Layer) Defaults.Add(null);
        Defaults[state.Layer] ??= state;
        return this;
    }

    public AnimatorController SetDefault(string state)
    {
        if (Find(state, -1) is { } s) Defaults[s.Layer] = s;
        return this;
    }

    public AnimatorController AddParameter(string name, ParameterKind kind, float defaultValue = 0)
    {
        Parameters.Add((name, Animator.StringToHash(name), kind, defaultValue));
        return this;
    }

    /// <summary>Adds a transition; a null <paramref name="from"/> leaves any state of the target's layer.</summary>
    public AnimatorController AddTransition(string? from, string to, float? exitTime = null, params AnimatorCondition[] conditions)
    {
        var target = Find(to, -1);
        var source = from is null ? null : Find(from, -1);
        if (target is null || (from is not null && source is null))
        {
            Log.Error($"Animator transition {from ?? "any"} -> {to} names a state that does not exist.");
            return this;
        }
        Transitions.Add(new AnimatorTransition(source, target, conditions, exitTime));
        return this;
    }

    internal AnimatorState? Find(string name, int layer) => Find(Animator.StringToHash(name), layer);

    internal AnimatorState? Find(int hash, int layer)
    {
        foreach (var s in States)
            if (s.Hash == hash && (layer < 0 || s.Layer == layer)) return s;
        return null;
    }
}
