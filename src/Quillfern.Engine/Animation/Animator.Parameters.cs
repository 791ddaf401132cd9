using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Animation;

/// <summary>The animator's parameters: values by name hash that transitions test.</summary>
public sealed partial class Animator
{
    readonly Dictionary<int, float> parameters = [];

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0);

    /// <summary>Sets a bool by its name hash (<see cref="StringToHash"/>).</summary>
    public void SetBool(int hash, bool value) => Set(hash, value ? 1 : 0, null);

    public bool GetBool(string name) => Get(name) != 0;

    public void SetInteger(string name, int value) => Set(name, value);

    public int GetInteger(string name) => (int)Get(name);

    public void SetFloat(string name, float value) => Set(name, value);

    public float GetFloat(string name) => Get(name);

    /// <summary>Sets a trigger; the first transition that uses it consumes it.</summary>
    public void SetTrigger(string name) => Set(name, 1);

    void ResetParameters()
    {
        parameters.Clear();
        foreach (var p in controller!.Parameters) parameters[p.Hash] = p.Kind == ParameterKind.Trigger ? 0 : p.Default;
    }

    bool Holds(AnimatorCondition[] conditions)
    {
        foreach (var c in conditions)
        {
            var v = parameters.GetValueOrDefault(c.Hash);
            var ok = c.Mode switch
            {
                ConditionMode.If => v != 0,
                ConditionMode.IfNot => v == 0,
                ConditionMode.Greater => v > c.Threshold,
                ConditionMode.Less => v < c.Threshold,
                ConditionMode.Equals => v == c.Threshold,
                _ => v != c.Threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    bool IsTrigger(int hash)
    {
        foreach (var p in controller!.Parameters)
            if (p.Hash == hash) return p.Kind == ParameterKind.Trigger;
        return false;
    }

    void Set(string name, float value) => Set(StringToHash(name), value, name);

    void Set(int hash, float value, string? name)
    {
        // One that has not woken yet (built hidden) keeps the value for when it does, as it keeps a play request.
        EnsureBound();
        if (controller is null || !parameters.ContainsKey(hash)) Log.Warning($"Animator on '{Node.Name}' has no parameter '{name ?? hash.ToString(System.Globalization.CultureInfo.InvariantCulture)}'.");
        else parameters[hash] = value;
    }

    float Get(string name) => parameters.GetValueOrDefault(StringToHash(name));
}
