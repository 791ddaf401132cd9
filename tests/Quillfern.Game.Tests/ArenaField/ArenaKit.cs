using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Tests.ArenaField;

/// <summary>
/// A headless arena for one test: the game's own arena templates served from the test's resource store, a field
/// on the shared base with its pools and walls, the camera rig over the middle and a game running.
/// </summary>
public sealed class ArenaKit : IDisposable
{
    static readonly string[] Paths =
    [
        "FieldSetting/DynamicWall", "CameraSetting", "Pool/WorldTMP", "NativeADS/NativeADSObject", "InkColor/InkColorConfig",
    ];

    public ArenaKit(bool withField = true)
    {
        ArenaContent.RegisterAll();
        foreach (var path in Paths.Concat(Assets.List("Pool/Item")).Concat(Assets.List("Effect")))
            if (Assets.Load<object>(path) is { } resource) Host.Resources.Add(path, resource);
        ArenaFlow.Flow = EFlowType.Game_Start;
        if (!withField) return;
        // The field stands where the game flow keeps its field, so what reaches the field through the flow finds it.
        Host.Resources.AddTemplate(GameFlowManager.PATH_FIELD_SETTING,
            () => new Node("Field").Add(new TestField { OriginItemDict = ArenaContent.ItemTemplates(), OriginEffectDict = ArenaContent.EffectTemplates() }).Node);
        Field = (TestField)GameFlowManager.FieldSetting!;
        Field.Setup();
        Camera.SetDefault();
        Camera.SetPosition(CameraSetting.GetOffset(ETargetOffsetType.Center));
    }

    public GameTestHost Host { get; } = new();

    public TestField Field { get; } = null!;

    public CameraSetting Camera => CameraSetting.Instance!;

    public void Dispose() => Host.Dispose();

    /// <summary>The shared field base with what a mode adds left out: pools, walls and the passes only.</summary>
    public sealed class TestField : FieldSettingBase, IFlowField
    {
        public Node GO => Node;
        public Game.Arena.Snake.IPlayerProfile? Profile { get; set; }
        public Func<int, Game.Arena.Snake.Skins.SkinItem?>? SkinCatalogue => null;
        public void Init() { }
        public void SetFieldGround(int stage) { }
        public void PromoteFieldGround(int preStage, int nextStage, Action? done) => done?.Invoke();
        public void ReadyGame() { }
        public void StartGame() { }
        public void Refresh() { }

        public void Setup()
        {
            CreatePools();
            _dynamicWall = ObjectUtil.LoadAndInstantiate<DynamicWall>("FieldSetting/DynamicWall", Transform);
        }

        public Item Place(EItemType type, Vector3 at)
        {
            var item = GetItem(type)!;
            item.Transform.Position = at;
            return item;
        }
    }
}

/// <summary>A snake as the arena sees it: a head where the test puts it, a level it sets, growth and death counted.</summary>
public sealed class FakeSnake : IArenaSnake
{
    public FakeSnake(string name, int level, Vector3 at)
    {
        Name = name;
        Level = level;
        HeadTF = new Node(name).Transform;
        HeadTF.Position = at;
    }

    public string Name { get; }
    public Transform HeadTF { get; }
    public int Level { get; set; }
    public bool IsDead { get; set; }
    public Vector3 Scale { get; set; } = Vector3.One;
    public int TransformationLevel { get; set; }
    public Transform? TailTF => HeadTF;
    public int Grown { get; private set; }

    public void Die() => IsDead = true;

    public void TryAddBody(bool levelUp, bool skipBounce)
    {
        Grown++;
        if (levelUp) Level++;
    }
}
