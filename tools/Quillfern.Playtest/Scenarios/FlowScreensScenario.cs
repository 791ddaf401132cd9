using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Content.Audio;
using Quillfern.Content.Foundation;
using Quillfern.Content.Kit;
using Quillfern.Content.Localize;
using Quillfern.Content.Views;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The game's flow through its screens: a first tap to start, a game with a revive and the time-over banners,
/// the ranking and the reward, a second game behind the circle fade that ends in a declined revive, the lobby's
/// button unlock, and the overlays that other modes and the bonus stage open.
/// </summary>
public sealed class FlowScreensScenario : Scenario
{
    public override string Name => "flow-screens";

    public override string Description => "Walks the lobby, two scripted games, the ranking, the reward and every overlay, with a shot of each.";

    // The backdrop films with a plain camera: the game start's centring finds no arena camera.
    public override IReadOnlyList<string> ExpectedErrors => ["카메라 세팅이 없습니다."];

    public override Action<GameHost> Boot => static _ =>
    {
        // All of the shipped content, as the lobby always brings its features; only the field is the rehearsal's.
        Content.Boot.RegisterAll();
        Assets.RegisterTemplate(GameFlowManager.PATH_FIELD_SETTING, static () => new Node("FieldSetting_TimeAttack").Add(new FlowRehearsalField()).Node);
        Game.Services.Ads.AdManager.Init(static () => { });
        Helper.Init(new Parser());
        if (Helper.Load()) DataBase.SetInitialized();
        Texts.Lookup = static key => DataBase.ContainsKey<Game.Core.Statics.Locale>(key) ? key.Locale() : key;
        GameLifeCycle.IsSplashDone = static () => true;
        Scenes.Define(("FlowScreens", Backdrop));
        Scenes.LoadNow(0);
    };

    public override void Run(GameDriver game)
    {
        var lobby = game.WaitFor<LobbyView>();
        game.StepSeconds(0.8);
        game.Shot("lobby-first");

        game.Tap("BTN_TapToStart");
        game.WaitFor<IngameView>();
        game.StepSeconds(1.6);
        game.Shot("ingame");
        game.WaitFor<ReviveView>(8);
        game.StepSeconds(0.5);
        game.Shot("revive");
        game.Tap("BTN_Revive_AD", 4);
        game.WaitUntil(() => !game.Shows<ReviveView>(), 3, "the revive closes");
        game.WaitUntil(() => game.Shows<RankingView>(), 20, "the ranking after time over");
        game.StepSeconds(2);
        game.Shot("ranking");
        game.Tap("GO_TaptoContinue");
        game.WaitFor<RewardView_TimeAttack>(5);
        game.StepSeconds(1.2);
        game.Shot("reward-shadow");
        game.StepSeconds(3.5);
        game.Shot("reward");
        game.Tap("BTN_RVReward");
        game.WaitUntil(() => GameFlowManager.Flow == Game.Core.Statics.EFlowType.Lobby_Enter && lobby.IsActive, 6, "the lobby again");
        game.StepSeconds(2);
        game.Shot("lobby");

        game.Tap("BTN_TapToStart");
        game.StepSeconds(0.6);
        game.Shot("fade-circle");
        // The closing circle takes every touch, so a second tap cannot start a second game.
        var covered = UiProbe.WhyNotPressable("BTN_TapToStart", out _) is not null;
        if (!covered) throw new ScenarioFailedException("The start button could be pressed again under the closing fade.");
        game.WaitFor<IngameView>(4);
        game.Measure("attempts_after_double_tap", UserData.TotalAttemptCount);
        game.WaitFor<ReviveView>(8);
        game.StepSeconds(2.8);
        game.Shot("revive-no-thanks");
        game.Tap("BTN_NoThanks");
        game.WaitUntil(() => game.Shows<RankingView>(), 6, "the ranking after a declined revive");
        game.StepSeconds(2);
        game.Tap("GO_TaptoContinue");
        game.WaitFor<RewardView_TimeAttack>(5);
        game.StepSeconds(4);
        game.Tap("BTN_NoThanks");
        game.WaitUntil(() => lobby.CLS_ButtonOpen.GO_Self.ActiveSelf, 8, "the step-up unlock");
        game.StepSeconds(1.4);
        game.Shot("unlock");
        game.WaitUntil(() => !lobby.CLS_ButtonOpen.GO_Self.ActiveSelf, 8, "the unlock to land");
        game.StepSeconds(0.5);
        game.Shot("lobby-unlocked");

        Overlays(game);
        game.Measure("attempts", UserData.TotalAttemptCount);
        game.Measure("coins", Game.Core.Users.User.Coin);
        game.Measure("gems", UserData.Gem);
    }

    /// <summary>The overlays no scripted game reaches: the ad countdown, the gold rush, the extra-time offer, the other reward and a notice.</summary>
    static void Overlays(GameDriver game)
    {
        VisualFXHelper.ShowADCountDown(null);
        game.StepSeconds(1.3);
        game.Shot("countdown");
        game.StepSeconds(4);
        VisualFXHelper.ShowGoldRushView(null);
        game.StepSeconds(1.1);
        game.Shot("gold-rush");
        game.StepSeconds(4.5);
        var extension = ObjectUtil.LoadAndInstantiate<TimeExtensionView>("UI/TimeExtensionView", null);
        extension?.Init(null, null);
        game.StepSeconds(2.2);
        game.Shot("time-extension");
        game.Tap("BTN_TimeExtensionRV");
        extension?.Release();
        extension?.Node.Destroy();
        var over = ObjectUtil.LoadAndInstantiate<GameOverView>("UI/GameOverView", null);
        over?.Init(2400, null, null);
        game.StepSeconds(3.4);
        game.Shot("game-over");
        over?.Node.Destroy();
        VisualFXHelper.ShowSimpleNotifyView(ThemeSprites.Get(Content.Theme.Art.Icon(Content.Theme.Icons.Gift)), "NEW_SKIN_UNLOCKED".Locale(), null);
        game.StepSeconds(0.6);
        game.Shot("notice");
        game.StepSeconds(1.5);
    }

    /// <summary>A sunny stand-in for the lobby arena: a tilted camera over a checkered ground with a few cubes about.</summary>
    static void Backdrop()
    {
        var camera = new Node("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 22, -15);
        camera.Transform.LookAt(new Vector3(0, 0, 1.5f));
        camera.Add(new Camera { FieldOfView = 50, ClearColor = Color.Html("#7FC8E6"), NearClip = 0.5f, FarClip = 120 });
        var pattern = GroundPatterns.Checker("FlowChecker", Color.Html("#A6E38A"), Color.Html("#9AD97D"));
        var ground = new Node("Ground");
        ground.Add(new MeshRenderer { Mesh = QuadMesh.Build(40, 64), SharedMaterial = new Material("FlowGround") { Texture = pattern, TextureScale = new Vector2(20, 32), RenderQueue = -1 } });
        var cube = BevelledCube.Build();
        string[] tones = ["#FF8A3D", "#FF8A3D", "#FFB07A", "#FF8A3D", "#FFB07A"];
        for (var i = 0; i < tones.Length; i++)
        {
            var link = new Node("Link" + i);
            link.Transform.Position = new Vector3(-3 + i * 1.1f, 0.5f, 2 + MathF.Sin(i) * 0.8f);
            link.Transform.LocalScale = new Vector3(i == tones.Length - 1 ? 1.2f : 1f);
            link.Add(new MeshRenderer
            {
                Mesh = cube,
                SharedMaterial = new Material("Link" + tones[i]) { Color = Color.Html(tones[i]), OutlineWidth = 0.045f, OutlineColor = Content.Theme.Palette.Outline },
                CastShadow = true,
                ShadowRadius = 0.85f,
                ShadowOpacity = 0.45f,
            });
        }
        new Node("GameLifeCycle").Add(new GameLifeCycle());
    }
}
