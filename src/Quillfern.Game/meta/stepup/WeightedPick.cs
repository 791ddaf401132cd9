using Quillfern.Engine.Maths;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>Draws one item by integer weight: a uniform number below the weights' sum, walked in list order.</summary>
public static class WeightedPick
{
    public static T? Pick<T>(IReadOnlyList<T> items, Func<T, int> weight) where T : class
    {
        if (items.Count == 0) return null;
        var sum = 0;
        foreach (var item in items) sum += Math.Max(0, weight(item));
        var r = sum > 0 ? Math.Clamp(GameRandom.Global.Range(0, sum), 0, sum - 1) : 0;
        var running = 0;
        foreach (var item in items)
        {
            running += Math.Max(0, weight(item));
            if (running > r) return item;
        }
        return items[0];
    }
}
