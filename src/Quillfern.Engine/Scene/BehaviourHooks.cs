/*
 * Reflects once over a behaviour's runtime type to record which hooks it overrides, then serves
 * later instances of that type from a cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillfern.Engine.Scene;

/// <summary>Which of the per-step hooks a behaviour type overrides, found once per type.</summary>
internal sealed record BehaviourHooks(bool Update, bool LateUpdate, bool FixedUpdate, bool Pause, bool Quit)
{
    static readonly ConcurrentDictionary<Type, BehaviourHooks> Cache = new();

    public static BehaviourHooks Of(Type type) => Cache.GetOrAdd(type, t => new(
        Overrides(t, nameof(Behaviour.Update)),
        Overrides(t, nameof(Behaviour.LateUpdate)),
        Overrides(t, nameof(Behaviour.FixedUpdate)),
        Overrides(t, nameof(Behaviour.OnApplicationPause)),
        Overrides(t, nameof(Behaviour.OnApplicationQuit))));

    static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // An override inherited from an intermediate class counts, since its declaring type is
        // that class; a method that hides the hook with "new" does not, because its base
        // definition is itself.
        return m is not null && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour);
    }
}
