using Quillfern.Engine.Maths;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Arena;

/// <summary>
/// Draws one item with probability weight / sum of weights. Items keep the order they were added in, which
/// decides which random number maps to which item; a weight of zero is never drawn while others are above zero,
/// and when all are zero the first item answers.
/// </summary>
public sealed class WeightedRandomPicker<T> where T : notnull
{
    static readonly LogClassPrinter _logPrinter = new("WeightedRandomPicker", "#ADF463");

    // A plain map on purpose: its order (a new item takes the slot of the last removed one) is the draw order.
    readonly Dictionary<T, int> _dict = [];
    int _sumOfWeights;

    public int SumOfWeights => _sumOfWeights;

    public int Count => _dict.Count;

    public void Add(T item, int weight)
    {
        if (_dict.ContainsKey(item))
        {
            _logPrinter.Error("Add", $"item({item})은 이미 포함되어있습니다.");
            return;
        }
        if (weight < 0)
        {
            _logPrinter.Error("Add", $"가중치({weight})를 0보다 작게 둘 수 없습니다.");
            return;
        }
        _dict.Add(item, weight);
        _sumOfWeights += weight;
    }

    public void ModifyWeight(T item, int weight)
    {
        if (!_dict.TryGetValue(item, out var old))
        {
            _logPrinter.Error("ModifyWeight", $"item({item})은 포함되어있지 않습니다.");
            return;
        }
        if (weight < 0)
        {
            _logPrinter.Error("ModifyWeight", $"가중치({weight})를 0보다 작게 수정할 수 없습니다.");
            return;
        }
        _sumOfWeights += weight - old;
        _dict[item] = weight;
    }

    public void Remove(T item)
    {
        if (!_dict.TryGetValue(item, out var old))
        {
            _logPrinter.Error("Remove", $"item({item})은 포함되어 있지 않습니다.");
            return;
        }
        _sumOfWeights -= old;
        _dict.Remove(item);
    }

    public void Clear()
    {
        _dict.Clear();
        _sumOfWeights = 0;
    }

    public T? RandomPick() => RandomPick(_sumOfWeights > 0 ? GameRandom.Global.Range(0, _sumOfWeights) : 0);

    public T? RandomPick(int rand)
    {
        if (rand < 0) rand = 0;
        if (rand >= _sumOfWeights) rand = _sumOfWeights - 1;
        var current = 0;
        foreach (var (item, weight) in _dict)
        {
            current += weight;
            if (rand < current) return item;
        }
        _logPrinter.Error("RandomPick", $"실패하였습니다. rand({rand}), current({current})");
        return default;
    }
}
