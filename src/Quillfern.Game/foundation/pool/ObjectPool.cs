using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Pool;

/// <summary>
/// A pool of scene components: items are copies of the template's node, made under a parent and named like the
/// template; a returned item's node is switched off and a terminated one destroyed. Nothing switches an item on
/// when it is handed out: its own <c>OnGet</c> or its caller does that.
/// </summary>
public class ObjectPool<T> : PoolBase<T> where T : Component
{
    /// <summary>
    /// Whether a returned item's node is switched off. A field initialiser runs before the base constructor fills
    /// the pool, so the items made there come out switched off too.
    /// </summary>
    public bool InactiveObject = true;

    public ObjectPool(T origin, Func<T?, T?> generator, int capacity)
        : base(origin, generator, Terminator, capacity)
    {
    }

    public ObjectPool(T origin, Transform? initParent, int capacity)
        : base(origin, o => CloneUnder(o, initParent), Terminator, capacity)
    {
    }

    public ObjectPool(T origin, Transform? initParent, Action<T> initializer, int capacity)
        : base(origin, o => Initialised(CloneUnder(o, initParent), initializer), Terminator, capacity)
    {
    }

    protected override void OnReturn(T item)
    {
        if (item && InactiveObject) item.Node.SetActive(false);
    }

    static void Terminator(T item)
    {
        if (item) item.Node.Destroy();
    }

    static T? CloneUnder(T? origin, Transform? parent)
    {
        if (!origin) return null;
        var clone = Cloning.Clone(origin!, parent);
        if (clone is not null) clone.Node.Name = origin!.Node.Name;
        return clone;
    }

    static T? Initialised(T? item, Action<T> initializer)
    {
        if (item is not null) initializer?.Invoke(item);
        return item;
    }
}
