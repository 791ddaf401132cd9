/*
 * Covers the generic pool's life cycle: filling, Get and Return, growth, shrinking, termination
 * and Clear, then the node-cloning ObjectPool built on a template. Item and ItemPool write hook
 * calls into a shared list, so tests compare the order of calls as text. Tests that expect log
 * lines or destroyed nodes open a GameTestHost first.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class PoolTests
{
    sealed class Item(List<string> log, string name) : IPoolObject
    {
        public IPoolBase? OwnPool { get; set; }
        public string Name => name;
        public void OnGenerate() => log.Add(name + ":generate");
        public void OnGet() => log.Add(name + ":get");
        public void OnReturn() => log.Add(name + ":return");
        public void OnTerminate() => log.Add(name + ":terminate");
    }

    sealed class ItemPool : PoolBase<Item>
    {
        public readonly List<string> Log;

        /// <summary>
        /// The base constructor fills the pool before Log is assigned, so the generator and the
        /// terminator capture the log parameter and not the field.
        /// </summary>
        public ItemPool(List<string> log, int capacity, Func<Item?, Item?>? generator = null)
            : base(null, generator ?? MakeGenerator(log), i => log.Add(i.Name + ":terminator"), capacity) => Log = log;

        /// <summary>
        /// The counter lives in the closure, so names start at i0 for each pool built this way.
        /// </summary>
        static Func<Item?, Item?> MakeGenerator(List<string> log)
        {
            var n = 0;
            return _ => new Item(log, "i" + n++);
        }

        public static int Optimal(int count) => GetOptimalCapacity(count);
    }

    [Fact]
    public void A_new_pool_is_full_and_serves_the_last_returned_first()
    {
        var log = new List<string>();
        var pool = new ItemPool(log, 3);
        Assert.Equal((3, 3, 0), (pool.Capacity, pool.InactiveCount, pool.ActiveCount));
        // An item is generated and returned before the next one is made, so OnReturn runs before
        // any OnGet.
        Assert.Equal(["i0:generate", "i0:return", "i1:generate", "i1:return", "i2:generate", "i2:return"], log);
        Assert.All(pool.GetInactives(), i => Assert.Same(pool, i.OwnPool));

        var a = pool.Get()!;
        var b = pool.Get()!;
        // a is i2 and b is i1, because the last one stored comes out first. Returning a and then b
        // puts b on top again.
        pool.Return(a);
        pool.Return(b);
        Assert.Same(b, pool.Get());

        log.Clear();
        // Of these four calls only the first has an effect: b is already back the second time, a
        // belongs to another pool, and a string is not an item.
        pool.Return(b);
        pool.Return(b);
        new ItemPool([], 1).Return(a);
        ((IPoolBase)pool).Return("not an item");
        Assert.Equal(["i1:return"], log);
    }

    [Fact]
    public void Get_grows_by_one_unless_told_not_to_and_prepare_grows_by_the_whole_count()
    {
        var pool = new ItemPool([], 1);
        pool.Get();
        Assert.Null(pool.Get(increaseCapacity: false));
        Assert.NotNull(pool.Get());
        Assert.Equal(2, pool.Capacity);

        // Room for two more items exists now, but Prepare(5) without growth makes none, not even
        // those two. With growth it adds the full 5 to the capacity, 4 + 5 = 9.
        pool.Resize(4);
        pool.Prepare(5, increaseCapacity: false);
        Assert.Equal(0, pool.InactiveCount);
        pool.Prepare(5);
        Assert.Equal((9, 5), (pool.Capacity, pool.InactiveCount));
    }

    /// <summary>
    /// In the first row 7 of 10 items are inactive and two of them end, leaving 8. In the last row
    /// the new capacity of 2 is below the 4 active items, and nothing is ended.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Shrinks => new()
    {
        // capacity, items made, of them active, new capacity, expected count afterwards
        { 10, 10, 3, 8, 8 },
        { 10, 6, 0, 8, 6 },
        { 10, 10, 0, 2, 2 },
        { 10, 10, 4, 2, 10 },
    };

    [Theory]
    [MemberData(nameof(Shrinks))]
    public void Shrinking_ends_only_the_inactive_items_beyond_the_new_capacity(int capacity, int made, int active, int newCapacity, int expected)
    {
        var pool = new ItemPool([], capacity);
        // A new pool is full, so the surplus is terminated to reach the wanted count. Terminate
        // takes items out during the loop, hence CloneInactives.
        foreach (var extra in pool.CloneInactives().Take(capacity - made)) pool.Terminate(extra);
        for (var i = 0; i < active; i++) pool.Get();
        pool.Resize(newCapacity);
        Assert.Equal(expected, pool.Count);
        Assert.Equal(active, pool.ActiveCount);
        // Count may exceed capacity only when the new capacity is below the active count.
        Assert.True(pool.Count <= pool.Capacity || newCapacity < active);
    }

    [Fact]
    public void Terminate_and_clear_run_hooks_in_order_and_failures_are_contained()
    {
        using var t = new GameTestHost();
        var log = new List<string>();
        var pool = new ItemPool(log, 2);
        var active = pool.Get()!;
        log.Clear();
        pool.Terminate(active);
        // An active item is returned first, then gets its own OnTerminate, and the pool's
        // terminator runs last.
        Assert.Equal(["i1:return", "i1:terminate", "i1:terminator"], log);
        Assert.Null(active.OwnPool);
        // Ending an item frees its place but does not lower the capacity.
        Assert.Equal(2, pool.Capacity);

        var failing = new ItemPool([], 1, _ => throw new InvalidOperationException("no"));
        var empty = new ItemPool([], 1, _ => null);
        Assert.Equal(0, failing.Count);
        Assert.Null(empty.Get());
        // The throwing generator accounts for the one exception line; a generator that gives null
        // logs no exception.
        Assert.Single(t.Lines(LogLevel.Exception));

        Assert.Throws<ArgumentOutOfRangeException>(() => pool.Resize(-1));
        // Too large a size is logged and ignored, whereas a negative one throws.
        pool.Resize(PoolBase<Item>.Limit + 1);
        Assert.Equal(2, pool.Capacity);
        Assert.Contains($"Resize : capacity greater than Limit({PoolBase<Item>.Limit + 1}/2147483591)", t.Lines(LogLevel.Log));
        // Powers of two with a floor of 4: 5 rounds up to 8, 8 stays, 9 becomes 16.
        Assert.Equal([4, 4, 8, 8, 16], new[] { 0, 4, 5, 8, 9 }.Select(ItemPool.Optimal));
    }

    sealed class Piece : Behaviour;

    [Fact]
    public void Object_pools_clone_the_template_node_and_switch_returned_items_off()
    {
        using var t = new GameTestHost();
        var template = t.Resources.AddTemplate("Pool/Piece", () =>
        {
            var n = new Node("Piece");
            n.AddComponent<Piece>();
            return n;
        });
        var origin = template.Instantiate<Piece>()!;
        var parent = new Node("parent").Transform;
        var initialised = 0;
        var pool = new ObjectPool<Piece>(origin, parent, _ => initialised++, 3);
        // The initialiser runs once per clone and not for the origin.
        Assert.Equal(3, initialised);
        Assert.All(pool.GetInactives(), p => Assert.False(p.Node.ActiveSelf));
        Assert.All(pool.GetInactives(), p => Assert.Equal(("Piece", parent), (p.Node.Name, p.Transform.Parent)));

        var item = pool.Get()!;
        // Get hands the node over still switched off, so the caller has to activate it.
        Assert.False(item.Node.ActiveSelf);
        pool.Clear();
        t.Step();
        // Clear also destroys items that are in use.
        Assert.True(item.Node.IsDestroyed);
    }
}
