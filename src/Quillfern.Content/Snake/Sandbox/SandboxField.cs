using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Content.Snake.Sandbox;

/// <summary>
/// A small walled field for trying snakes out: a square arena, a body pool, feed and power-ups that come back
/// when eaten, and a record of the effects, sounds and haptics its snakes ask for. The full arena replaces it
/// in the game; scenarios and tests use it to drive the snake core alone.
/// </summary>
public sealed partial class SandboxField : BehaviourBase, ISnakeField
{
    readonly List<Item> spareItems = [];
    readonly List<Item> liveItems = [];
    BodyPool? bodyPool;

    public float HalfSize { get; private set; } = 40;
    public ISnakeCamera Camera { get; set; } = new FixedView();
    public string LastKillerName { get; set; } = "";
    public IPlayerProfile Profile { get; set; } = new SandboxProfile();
    public Node GO => Node;
    public IFieldSnake? Player { get; set; }
    public IPlayer? IPlayer => Player as IPlayer;
    public List<(EEffectType? Type, EColorType? Ink, Vector3 Pos)> Effects { get; } = [];
    public List<HapticPreset> Haptics { get; } = [];
    public int BodiesOut => bodyPool?.ActiveCount ?? 0;
    public IReadOnlyList<Item> LiveItems => liveItems;

    /// <summary>The time-attack values its snakes take, from the shipped balance tables.</summary>
    public SnakeTuning Tuning { get; private set; } = SnakeTuning.Generic;

    /// <summary>Makes the field with its walls, ground-level pool and meeting table; the snake templates must be registered.</summary>
    public static SandboxField Create(float halfSize)
    {
        ObjectLayer.ApplyCollisionMatrix();
        SnakePart.Clear();
        var field = new Node("SandboxField").AddComponent<SandboxField>();
        field.HalfSize = halfSize;
        field.Tuning = LoadTuning();
        field.bodyPool = new BodyPool(field.Transform);
        var (h, span) = (halfSize, halfSize * 2 + 2);
        field.Wall(new Vector3(-h, 0, 0), new Vector3(2, 3, span));
        field.Wall(new Vector3(h, 0, 0), new Vector3(2, 3, span));
        field.Wall(new Vector3(0, 0, h), new Vector3(span, 3, 2));
        field.Wall(new Vector3(0, 0, -h), new Vector3(span, 3, 2));
        return field;
    }

    /// <summary>The balance tables are loaded here when the sandbox runs on its own, without the game's start-up.</summary>
    static SnakeTuning LoadTuning()
    {
        if (!DataBase.ContainsKey<BalanceData_TimeAttack>(BalanceData_TimeAttack.snake_parts_distance))
        {
            Helper.Init(new Parser());
            Helper.Load();
        }
        return Game.Modes.TimeAttack.SnakeBase_TimeAttack.Load();
    }

    void Wall(Vector3 at, Vector3 size)
    {
        var node = new Node("Wall") { Layer = ObjectLayer.Wall };
        node.Transform.SetParent(Transform, false);
        node.Transform.LocalPosition = at + new Vector3(0, size.Y / 2, 0);
        node.Add(new BoxCollider { Size = size });
        SandboxArt.Wall(node, size);
    }

    public bool IsInsideField(Vector3 p) => MathF.Abs(p.X) < HalfSize && MathF.Abs(p.Z) < HalfSize;

    public void Init() { }

    public void ReadyGame() { }

    public void StartGame() { }

    public void StartMove() { }

    public void StopMove() { }

    public void Refresh() { }

    public void ShowModeInterstitial() { }

    public ISnakeBody? GetBody() => bodyPool?.GetBody();

    public void ReturnBody(ISnakeBody? body) => bodyPool?.ReturnBody(body);

    public void SpawnBodyFeed(Vector3 pos, Vector3 scale, int skinID)
    {
        var random = GameRandom.Global;
        var spread = 1.4f * scale.X;
        var at = pos + new Vector3(random.Range(-spread, spread), 0, random.Range(-spread, spread));
        if (IsInsideField(at)) Place(EItemType.Feed, at);
    }

    /// <summary>No snake is revived in the sandbox, so nothing asks for the feed a death left back.</summary>
    public void GatherFeed(List<Item> into, Action cut) => cut();

    public Item? GetItem(EItemType type) => Take(type);

    public void ReturnItem(Item? item)
    {
        if (item is null || !liveItems.Remove(item)) return;
        item.Node.SetActive(false);
        spareItems.Add(item);
    }

    public void TrySpawnEffect(EEffectType type, Vector3 pos, Vector3 scale, bool force) => Effects.Add((type, null, pos));

    public void TrySpawnEffect(EColorType colorType, Vector3 pos, Vector3 scale, bool kill) =>
        Effects.Add((kill ? EEffectType.Kill : EEffectType.Ink, colorType, pos));

    public void Haptic(HapticPreset preset) => Haptics.Add(preset);

    /// <summary>A pickup of the kind lying at <paramref name="at"/>.</summary>
    public Item Place(EItemType type, Vector3 at)
    {
        var item = Take(type);
        item.Transform.Position = new Vector3(at.X, 0.3f, at.Z);
        return item;
    }

    /// <summary>Scatters <paramref name="count"/> pickups of the kind over the field.</summary>
    public void Scatter(EItemType type, int count)
    {
        var random = GameRandom.Global;
        var reach = HalfSize - 3;
        for (var i = 0; i < count; i++) Place(type, new Vector3(random.Range(-reach, reach), 0, random.Range(-reach, reach)));
    }

    Item Take(EItemType type)
    {
        var i = spareItems.FindIndex(it => it._type == type);
        Item item;
        if (i >= 0)
        {
            item = spareItems[i];
            spareItems.RemoveAt(i);
        }
        else item = SandboxArt.Pickup(type, Transform);
        item.Node.SetActive(true);
        if (item._collider is not null) item._collider.Enabled = true;
        liveItems.Add(item);
        return item;
    }

    /// <summary>A view that sees everything and moves nowhere, for headless runs.</summary>
    public sealed class FixedView : ISnakeCamera
    {
        public bool Sees { get; set; } = true;
        public float OrthoSize { get; private set; }
        public Vector3 Offset { get; private set; }

        public bool IsInViewport(Vector3 pos) => Sees;

        public void AddTargetOrthoSize(float amount) => OrthoSize += amount;

        public void AddOffset(Vector3 amount) => Offset += amount;

        public void SetTarget(Transform? target) { }
    }
}
