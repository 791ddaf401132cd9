/*
 * Shows the arena's props without a real game and takes screenshots of them. Boot registers the
 * content and puts SandboxField under the path the game flow loads its field from, then loads a
 * one-node-builder scene; Build fetches that field through GameFlowManager and sets it up. Build
 * leaves the field in a static, which Run waits for before it drives the tour: each ground in
 * turn, then the wall, then the coin box. SandboxField's Setup has to come before its other
 * methods, since they use the pools, wall and camera target it makes.
 */
using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The arena's objects on their own: every ground with all seven pickups, feed in several colours, a chain of
/// cubes for contrast and the effects bursting; then the wall with its billboard and a coin box spilling coins.
/// </summary>
public sealed class ArenaSandboxScenario : Scenario
{
    const string SceneName = "ArenaSandbox";

    static SandboxField? field;

    public override string Name => "arena-sandbox";

    public override string Description => "Every ground with the pickups, feed and effects; the wall, a billboard and a coin box opening.";

    public override Action<GameHost> Boot => static _ =>
    {
        // Content and templates are registered before the scene is loaded, because Build
        // instantiates from them.
        ArenaContent.RegisterAll();
        // The sandbox stands where the game flow keeps its field, so a coin box finds its coins there.
        Assets.RegisterTemplate(GameFlowManager.PATH_FIELD_SETTING,
            static () => new Node("Sandbox").Add(new SandboxField { OriginItemDict = ArenaContent.ItemTemplates(), OriginEffectDict = ArenaContent.EffectTemplates() }).Node);
        // The floating texts follow the language's font, which the font settings name.
        Quillfern.Content.Localize.FontContent.Register();
        Scenes.Define((SceneName, Build));
        Scenes.LoadNow(0);
    };

    static void Build()
    {
        // The flow is set first, so whatever reads it while the field is fetched and set up finds
        // a game under way.
        ArenaFlow.Flow = EFlowType.Game_Start;
        // The cast holds because Boot registered a SandboxField template under PATH_FIELD_SETTING.
        field = (SandboxField)GameFlowManager.FieldSetting!;
        field.Setup();
    }

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => field is not null, 5, "the sandbox field");
        var f = field!;
        foreach (var ground in ArenaContent.Grounds)
        {
            // Each ground gets half a second before the burst, and the shot follows 0.2 seconds
            // after it, to catch the effects in play.
            f.ShowGround(ground);
            f.LookAt(Vector3.Zero);
            game.StepSeconds(0.5);
            f.Burst();
            game.StepSeconds(0.2);
            game.Shot($"ground_{ground}");
        }
        // Looks at a point 10 units in from the field's edge on the negative z side.
        f.LookAt(new Vector3(0, 0, -FieldTemplates.HalfSize + 10));
        f.StartBillboards();
        game.StepSeconds(1.5);
        game.Shot("wall");
        f.LookAt(new Vector3(0, 0, 40));
        var box = f.PlaceBox(new Vector3(0, 0, 40));
        game.StepSeconds(0.4);
        // The callback hands the box back to its pool, which is what box_returned checks below by
        // the node being inactive.
        box.Open(() => f.ReturnItem(box), Vector3.One);
        game.StepSeconds(0.9);
        game.Shot("coinbox");
        game.StepSeconds(2);
        game.Measure("coins_out", f.Items!.ActiveCount(EItemType.Coin));
        game.Measure("box_returned", !box.Node.ActiveSelf);
    }

    /// <summary>The shared field base with its pools and wall, and a handful of props placed for looking.</summary>
    sealed class SandboxField : FieldSettingBase, IFlowField
    {
        public Node GO => Node;
        public Game.Arena.Snake.IPlayerProfile? Profile { get; set; }
        public Func<int, Game.Arena.Snake.Skins.SkinItem?>? SkinCatalogue => null;
        public void Init() { }
        public void SetFieldGround(int stage) { }
        /// <summary>
        /// Nothing is animated here, so done is called at once and a caller waiting for the change
        /// of ground can go on.
        /// </summary>
        public void PromoteFieldGround(int preStage, int nextStage, Action? done) => done?.Invoke();
        public void ReadyGame() { }
        public void StartGame() { }
        public void Refresh() { }

        static readonly string[] FeedColours = ["#FF6B9A", "#4FC3FF", "#FFD23F", "#7CE05A", "#B46BFF"];

        FieldGround? ground;
        NativeADSObjManager? billboards;
        /// <summary>
        /// What the camera and the billboards follow; null until Setup, so LookAt and
        /// StartBillboards must not run earlier.
        /// </summary>
        Node? target;

        public void Setup()
        {
            // The pools come first, as Pickups takes its items from them.
            CreatePools();
            _dynamicWall = ObjectUtil.LoadAndInstantiate<DynamicWall>("FieldSetting/DynamicWall", Transform);
            target = new Node("CameraTarget");
            var cam = CameraSetting.Instance!;
            cam.SetDefault();
            cam.SetTarget(target.Transform);
            Chain();
            Pickups();
        }

        public void ShowGround(EFieldGroundType type)
        {
            ground?.Node.Destroy();
            // The enum value's name completes the template path, so a new ground type needs a
            // template registered under the same name.
            ground = ObjectUtil.LoadAndInstantiate<FieldGround>($"FieldSetting/FieldGround/FieldGround_{type}", Transform);
        }

        public void LookAt(Vector3 at)
        {
            target!.Transform.Position = at;
            // The camera is put at its offset from the new point directly, so a shot does not
            // depend on how fast it would follow.
            CameraSetting.Instance!.SetPosition(at + CameraSetting.Instance.Offset);
        }

        /// <summary>Every effect once, in a ring round the middle, inks in two skin colours.</summary>
        public void Burst()
        {
            var types = Enum.GetValues<EEffectType>();
            // Effects stand 3 units apart along z = -9: index 0 at x = -9, index 3 at x = 0, and
            // further values extend the row to the right.
            for (var i = 0; i < types.Length; i++)
                TrySpawnEffect(types[i], new Vector3(-9 + i * 3, 0.5f, -9), new Vector3(1.5f), true);
            TrySpawnEffect(EColorType.Purple, new Vector3(6, 0.5f, -4), new Vector3(1.5f), false);
            TrySpawnEffect(EColorType.Green, new Vector3(-6, 0.5f, -4), new Vector3(1.5f), true);
            ShowWorldTMP(new Vector3(0, 2, -4), Vector3.One, "+12");
        }

        public void StartBillboards()
        {
            // The manager is made once and kept; a later call only starts it again.
            billboards ??= new NativeADSObjManager(Transform, target!.Transform, _dynamicWall!._adSpawnPoints);
            billboards.OnStartGame();
        }

        public CoinBox PlaceBox(Vector3 at)
        {
            // The box comes from the pool, so the caller has to give it back with ReturnItem.
            var box = (CoinBox)GetItem(EItemType.CoinBox)!;
            box.Init(12);
            box.Transform.Position = at;
            box.Transform.LocalScale = new Vector3(2);
            return box;
        }

        void Pickups()
        {
            EItemType[] kinds = [EItemType.Speed, EItemType.Shield, EItemType.Magnet, EItemType.Coin, EItemType.CoinBox, EItemType.LobbyCoin];
            // Six kinds, 3 units apart, centre on x = 0: the first at -7.5, the last at -7.5 + 5 *
            // 3 = 7.5.
            for (var i = 0; i < kinds.Length; i++)
            {
                var item = GetItem(kinds[i])!;
                item.Transform.Position = new Vector3(-7.5f + i * 3, 0.2f, 6);
                item.Transform.LocalScale = Vector3.One;
            }
            // A fixed seed gives the same feed layout on every run, which keeps the shots
            // comparable.
            var random = new GameRandom(7);
            for (var i = 0; i < 40; i++)
            {
                var feed = GetItem(EItemType.Feed)!;
                feed.Transform.Position = new Vector3(random.Range(-10f, 10f), 0.2f, random.Range(-16f, 16f));
                feed.Transform.LocalScale = new Vector3(random.Range(1.2f, 1.8f));
                feed.SetMaterial(ArenaMaterialsFor(FeedColours[i % FeedColours.Length]));
            }
        }

        /// <summary>
        /// One material per colour, shared by all feed of that colour: 40 pieces over five colours
        /// need five materials, not 40.
        /// </summary>
        static readonly Dictionary<string, Material> Feeds = [];

        static Material ArenaMaterialsFor(string hex)
        {
            if (!Feeds.TryGetValue(hex, out var m))
                Feeds[hex] = m = new Material(hex) { Color = Color.Html(hex), OutlineWidth = 0.04f, OutlineColor = Color.Html("#2B2147") };
            return m;
        }

        /// <summary>A still chain of cubes where a snake would be, to judge the grounds against it.</summary>
        static void Chain()
        {
            var cube = BevelledCube.Build();
            var material = new Material("Chain") { Color = Color.Html("#FF8A3D"), OutlineWidth = 0.05f, OutlineColor = Color.Html("#2B2147") };
            for (var i = 0; i < 9; i++)
            {
                var node = new Node($"Link{i}");
                // The sine bends the chain sideways as z falls: link 0 is at x = -1, z = 1.5, and
                // link 8, with t = 3.6, at about x = -2.3, z = -6.9. Link 0 is scaled up to 1.2 as
                // the head.
                var t = i * 0.45f;
                node.Transform.Position = new Vector3(MathF.Sin(t) * 3 - 1, 0.5f, 1.5f - i * 1.05f);
                node.Transform.LocalScale = new Vector3(i == 0 ? 1.2f : 1f);
                node.Add(new MeshRenderer { Mesh = cube, SharedMaterial = material, CastShadow = true, ShadowRadius = 0.8f, ShadowOpacity = 0.4f });
            }
        }
    }
}
