using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Animation;

/// <summary>
/// Plays the states of a controller on its node, one per layer, snapping from state to state. A play request
/// takes effect at the next animation step (the last request in a step wins); transitions are checked after
/// each step. When it wakes, every layer is posed in its default state at once; it keeps its pose when put to sleep.
/// </summary>
public sealed partial class Animator : AnimatedBehaviour
{
    sealed class Layer
    {
        public AnimatorState? State;
        public float Time;
        public AnimatorState? Pending;
        public float PendingTime;
    }

    readonly Dictionary<AnimationClip, ClipBinding> bindings = new(ReferenceEqualityComparer.Instance);
    Layer[] layers = [];
    AnimatorController? controller;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            bindings.Clear();
            layers = [];
            // Inside a template's builder the node is not awake yet; it wakes (and binds) when the builder returns.
            if (IsEnabledInWorld) Wake();
        }
    }

    /// <summary>A stable hash of a state or parameter name, the same in every run.</summary>
    public static int StringToHash(string name)
    {
        var h = 2166136261u;
        foreach (var c in name) h = (h ^ c) * 16777619u;
        return (int)h;
    }

    public void Play(string state, int layer = -1, float normalizedTime = 0) => Request(StringToHash(state), layer, normalizedTime, state);

    public void Play(int stateHash, int layer = -1, float normalizedTime = 0) => Request(stateHash, layer, normalizedTime, null);

    void Request(int stateHash, int layer, float normalizedTime, string? name)
    {
        if (controller?.Find(stateHash, layer) is not { } s)
        {
            Log.Warning($"Animator on '{Node.Name}' has no state {name ?? stateHash.ToString()} to play.");
            return;
        }
        EnsureBound();
        var l = layers[s.Layer];
        l.Pending = s;
        l.PendingTime = normalizedTime * s.Clip.Length;
    }

    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        if ((uint)layer >= layers.Length || layers[layer].State is not { } s) return default;
        return new AnimatorStateInfo(s.Name, s.Hash, layers[layer].Time / s.Clip.Length, s.Clip.Length, s.Loop);
    }

    /// <summary>Puts every animated property back to its default pose, resets parameters and starts the default states again.</summary>
    public void Rebind()
    {
        foreach (var b in bindings.Values) b.RestoreDefaults();
        ResetParameters();
        StartDefaults(keepRequests: false);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Wake();
    }

    void Wake()
    {
        if (controller is null) return;
        EnsureBound();
        StartDefaults(keepRequests: true);
    }

    void EnsureBound()
    {
        if (controller is null || layers.Length > 0) return;
        // Bind every clip before any plays, so each captures the untouched default pose.
        foreach (var s in controller.States)
            if (!bindings.ContainsKey(s.Clip)) bindings[s.Clip] = new ClipBinding(s.Clip, Node);
        layers = new Layer[controller.LayerCount];
        for (var i = 0; i < layers.Length; i++) layers[i] = new Layer();
        ResetParameters();
    }

    /// <summary>
    /// Poses every layer's default state at once, so a node that wakes hidden is never drawn shown. A request made
    /// before waking still plays at the next step, unless the animator is rebound.
    /// </summary>
    void StartDefaults(bool keepRequests)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            var l = layers[i];
            if (!keepRequests) l.Pending = null;
            l.State = null;
            if (controller!.Defaults[i] is { } d) Enter(l, d, 0);
        }
    }

    internal override void Step(float deltaTime)
    {
        foreach (var l in layers)
        {
            if (l.Pending is { } next)
            {
                l.Pending = null;
                Enter(l, next, l.PendingTime);
                continue;
            }
            if (l.State is not { } s) continue;
            var from = l.Time;
            l.Time += deltaTime * s.Speed;
            var binding = bindings[s.Clip];
            binding.Sample(l.Time, s.Loop);
            binding.FireEvents(from, l.Time, includeStart: false, s.Loop);
            if (l.State == s && l.Pending is null && FindTransition(l) is { } t) Enter(l, t.To, 0);
        }
    }

    void Enter(Layer l, AnimatorState state, float time)
    {
        l.State = state;
        l.Time = time;
        var binding = bindings[state.Clip];
        binding.Sample(time, state.Loop);
        binding.FireEvents(time, time, includeStart: true, state.Loop);
    }

    AnimatorTransition? FindTransition(Layer l)
    {
        foreach (var t in controller!.Transitions)
        {
            if (t.To.Layer != l.State!.Layer || (t.From is not null && t.From != l.State) || (t.From is null && t.To == l.State)) continue;
            if (t.ExitTime is { } exit && l.Time / l.State.Clip.Length < exit) continue;
            if (!Holds(t.Conditions)) continue;
            foreach (var c in t.Conditions)
                if (IsTrigger(c.Hash)) parameters[c.Hash] = 0;
            return t;
        }
        return null;
    }
}
