using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Arena;

/// <summary>The item templates of a field, by kind.</summary>
public sealed class Dictionary_Item : Dictionary_Serializable<EItemType, Template>
{
    public Dictionary_Item()
    {
    }

    public Dictionary_Item(IEnumerable<(EItemType, Template)> pairs) : base(pairs)
    {
    }
}

/// <summary>
/// The field's pickups, one pool per kind made on the first request: ten copies prepared at once, one more each
/// time a kind runs empty. A kind without a template gets a pool that can make nothing.
/// </summary>
public sealed class ItemPool(Dictionary_Item originItemDict, Transform poolTF)
{
    const int Capacity = 10;

    readonly Dictionary_Item _originItemDict = originItemDict;
    readonly Transform _poolTF = poolTF;
    Dictionary<EItemType, ObjectPool<Item>>? _itemPoolDict;

    public Item? GetItem(EItemType type)
    {
        _itemPoolDict ??= [];
        if (!_itemPoolDict.TryGetValue(type, out var pool)) _itemPoolDict[type] = pool = NewPool(type);
        return pool.Get(true);
    }

    ObjectPool<Item> NewPool(EItemType type)
    {
        var template = _originItemDict.Dict?.GetValueOrDefault(type);
        return new ObjectPool<Item>(null!, _ => Make(template), Capacity);
    }

    public void ReturnItem(Item? item)
    {
        if (_itemPoolDict is null || item is null) return;
        if (_itemPoolDict.TryGetValue(item._type, out var pool)) pool.Return(item);
    }

    public void ReturnAllItem()
    {
        if (_itemPoolDict is null) return;
        foreach (var pool in _itemPoolDict.Values) pool.ReturnAll();
    }

    /// <summary>How many of a kind are out on the field now.</summary>
    public int ActiveCount(EItemType type) => _itemPoolDict?.GetValueOrDefault(type)?.ActiveCount ?? 0;

    Item? Make(Template? template)
    {
        if (template is null) return null;
        var item = template.Instantiate<Item>(_poolTF);
        item?.Node.SetActive(false);
        return item;
    }
}
