/*
 * Finds scenarios by reflection on first use and shares that one sorted list of instances with
 * every lookup by name.
 */
namespace Quillfern.Playtest.Scenarios;

/// <summary>Every scenario in this assembly, by name.</summary>
public static class ScenarioRegistry
{
    static readonly Lazy<IReadOnlyList<Scenario>> Found = new(Discover);

    /// <summary>All scenarios, sorted by name.</summary>
    public static IReadOnlyList<Scenario> All => Found.Value;

    public static Scenario? Get(string name) => All.FirstOrDefault(s => s.Name == name);

    static IReadOnlyList<Scenario> Discover()
    {
        // Abstract bases and types without a public parameterless constructor are skipped, since
        // CreateInstance could not build them.
        var scenarios = typeof(Scenario).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Scenario)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) is not null)
            .Select(t => (Scenario)Activator.CreateInstance(t)!)
            .OrderBy(s => s.Name, StringComparer.Ordinal)
            .ToList();
        // Names are the lookup key, so a duplicate stops discovery; Lazy keeps the exception and
        // rethrows it on later reads.
        var twice = scenarios.GroupBy(s => s.Name).FirstOrDefault(g => g.Count() > 1);
        if (twice is not null) throw new InvalidOperationException($"Two scenarios are named '{twice.Key}'.");
        return scenarios;
    }
}
