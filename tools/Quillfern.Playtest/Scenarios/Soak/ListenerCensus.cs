using System.Reflection;
using System.Runtime.CompilerServices;
using Quillfern.Engine.Hosting;

namespace Quillfern.Playtest.Scenarios.Soak;

/// <summary>
/// Counts the listeners the game holds: every handler in the delegates of static fields and of the per-run state
/// objects of the engine and the game, and of the event objects those hold. A listener that is added each game
/// and never taken away shows up here as a count that grows. The compiler's caches of lambdas are static delegate
/// fields too, but each holds one delegate made on first use, not a listener, so they are not counted.
/// </summary>
static class ListenerCensus
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Lazy<FieldInfo[]> Roots = new(() =>
        [.. ((Assembly[])[typeof(GameHost).Assembly, typeof(Game.AssemblyMarker).Assembly, typeof(Platform.AssemblyMarker).Assembly])
            .SelectMany(a => a.GetTypes())
            .Where(t => !t.ContainsGenericParameters && !t.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .SelectMany(t => t.GetFields(Static))
            .Where(f => !f.IsLiteral && (typeof(Delegate).IsAssignableFrom(f.FieldType) || IsPerRun(f.FieldType)))]);

    public static int Count() => ByField().Values.Sum();

    /// <summary>The listeners under each static field that holds any, by "Type.field".</summary>
    public static Dictionary<string, int> ByField()
    {
        var counts = new Dictionary<string, int>();
        foreach (var field in Roots.Value)
        {
            var value = field.GetValue(null);
            var n = value is Delegate d ? d.GetInvocationList().Length : value is not null && PerRunValue(value) is { } state ? InObject(state, depth: 2) : 0;
            if (n > 0) counts[$"{field.DeclaringType!.Name}.{field.Name}"] = n;
        }
        return counts;
    }

    static int InObject(object o, int depth)
    {
        var total = 0;
        foreach (var f in o.GetType().GetFields(Instance))
        {
            var v = f.GetValue(o);
            if (v is Delegate d) total += d.GetInvocationList().Length;
            else if (depth > 0 && v is not null && !f.FieldType.IsValueType && f.FieldType != typeof(string) && DeclaresDelegates(f.FieldType))
                total += InObject(v, depth - 1);
        }
        return total;
    }

    static bool DeclaresDelegates(Type t) => t.GetFields(Instance).Any(f => typeof(Delegate).IsAssignableFrom(f.FieldType));

    static bool IsPerRun(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(PerRun<>);

    static object? PerRunValue(object perRun)
    {
        var type = perRun.GetType();
        return type.GetProperty(nameof(PerRun<object>.HasValue))!.GetValue(perRun) is true ? type.GetProperty(nameof(PerRun<object>.Value))!.GetValue(perRun) : null;
    }
}
