/*
 * Fills the scene with a repeatable load for timing the engine. Build places walls, then pickups,
 * then snakes, and draws the random positions, headings and wobbles from one seeded generator, so
 * the same seed and counts give the same layout. From then on the nodes run themselves: BenchSnake
 * moves each head, BenchSegment pulls the parts after it, and an eaten pickup is put down again at
 * RandomSpot, which draws from that same generator.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Scene;

namespace Quillfern.Playtest.Benchmarks;

/// <summary>
/// An arena built for measuring the engine: snakes whose heads query the grid and lead chains of following
/// parts, pickups lying still in reach or far away, walls the snakes find by ray, and tasks stepping each frame.
/// </summary>
sealed class BenchArena
{
    public const int HeadLayer = 8;
    public const int BodyLayer = 9;
    public const int PickupLayer = 10;
    public const int WallLayer = 11;
    public const float HalfSize = 110f;

    /// <summary>Far pickups lie this far off, where no snake ever goes.</summary>
    static readonly Vector3 FarAway = new(2_000, 0, 2_000);

    readonly GameRandom random;

    public BenchArena(int seed) => random = new GameRandom(seed);

    public int Eaten { get; set; }

    public void Build(int snakes, int parts, int nearPickups, int farPickups, int tasks)
    {
        // Pickups and body parts ignore their own kind, so thousands lying close together make no
        // pairs among themselves; contacts with heads are left alone.
        Physics.SetLayerCollision(PickupLayer, PickupLayer, false);
        Physics.SetLayerCollision(BodyLayer, BodyLayer, false);
        Walls();
        for (var i = 0; i < nearPickups; i++) Pickup(RandomSpot());
        for (var i = 0; i < farPickups; i++) Pickup(FarAway + new Vector3(random.Range(-300f, 300f), 0, random.Range(-300f, 300f)));
        for (var s = 0; s < snakes; s++)
        {
            // The remainder goes one each to the first snakes: 2,650 parts on 154 snakes is 17
            // each with 32 over, so snakes 0 to 31 get 18. Tasks are shared out the same way.
            var length = parts / snakes + (s < parts % snakes ? 1 : 0);
            var taskCount = tasks / snakes + (s < tasks % snakes ? 1 : 0);
            Snake(RandomSpot(), random.Range(0f, 360f), length, taskCount, fast: s % 10 == 0);
        }
    }

    public Vector3 RandomSpot() => new(random.Range(-HalfSize, HalfSize), 0, random.Range(-HalfSize, HalfSize));

    void Walls()
    {
        // Walls are centred 2 beyond HalfSize and are 2 thick, so their inner faces lie at 111;
        // the extra 8 in length makes them overlap at the corners.
        var span = HalfSize * 2 + 8;
        foreach (var (pos, yaw) in new[] { (new Vector3(0, 0, HalfSize + 2), 0f), (new Vector3(0, 0, -HalfSize - 2), 0f), (new Vector3(HalfSize + 2, 0, 0), 90f), (new Vector3(-HalfSize - 2, 0, 0), 90f) })
        {
            var wall = new Node("wall") { Layer = WallLayer };
            wall.Transform.Position = pos;
            wall.Transform.EulerAngles = new Vector3(0, yaw, 0);
            wall.Add(new BoxCollider { Size = new Vector3(span, 4, 2) });
        }
    }

    static void Pickup(Vector3 at)
    {
        var node = new Node("pickup") { Layer = PickupLayer };
        node.Transform.Position = at;
        node.Add(new SphereCollider { Radius = 0.3f });
    }

    void Snake(Vector3 at, float heading, int length, int taskCount, bool fast)
    {
        var head = new Node("head") { Layer = HeadLayer };
        head.Transform.Position = at;
        head.Add(new SphereCollider { Radius = 0.6f, IsQuerier = true });
        var snake = head.Add(new BenchSnake { Arena = this, Heading = heading, Speed = fast ? 1.8f : 0.15f, Wobble = random.Range(0.5f, 2f) });
        Transform leader = head.Transform;
        for (var i = 0; i < length; i++)
        {
            var part = new Node("part") { Layer = BodyLayer };
            part.Transform.Position = at - new Vector3(0, 0, 0.8f * (i + 1));
            part.Add(new SphereCollider { Radius = 0.5f });
            part.Add(new BenchSegment { Leader = leader });
            leader = part.Transform;
        }
        for (var i = 0; i < taskCount; i++) snake.StartTask(snake.Pulse());
    }
}
