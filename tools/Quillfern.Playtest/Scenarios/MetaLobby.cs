using System.Numerics;
using Quillfern.Content.Core;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Meta.IdleCoin;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Meta.Upgrade;
using Quillfern.Platform;
using Quillfern.Playtest.Driving;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The anchors the meta scenarios drive on top of the game's lobby, whose currency bar shows the coins and gems:
/// the track's anchor at the top, the upgrade row at the bottom, the idle-coin anchor at the right edge, and a
/// short row of cubes in the arena standing for the player's snake.
/// </summary>
sealed class MetaLobby
{
    public static LocalSdks? Sdks { get; private set; }

    /// <summary>Boots the game as the window does, keeping the SDK stand-ins so a scenario can script the videos.</summary>
    public static void Boot(Engine.Hosting.GameHost host)
    {
        Sdks = LocalSdks.Install();
        Content.Boot.Start(host);
    }

    public required RectTransform ProgressAnchor { get; init; }
    public required RectTransform UpgradeAnchor { get; init; }
    public required RectTransform IdleCoinAnchor { get; init; }
    public required StandInSnake Snake { get; init; }

    public static MetaLobby Open(GameDriver game)
    {
        game.WaitUntil(() => App.IsInitialized, 30, "the services");
        game.WaitUntil(() => Loader.IsDone && GameDriver.Find<Loader>() is null, 15, "the game scene");
        // The player data loads once the splash has gone.
        game.WaitUntil(() => Game.Services.ServiceContext.Player is Game.Arena.Records.PlayerRecordLink, 5, "the player data");
        game.Step();
        // These scenarios drive the track, the upgrades and the offer themselves, so the lobby's entry leaves them be.
        var hooks = LobbyFeatures.Current;
        (hooks.ShowProgress, hooks.HideProgress, hooks.ShowUpgrades, hooks.HideUpgrades, hooks.ShowIdleCoin, hooks.HideIdleCoin) =
            (null, null, null, null, null, null);
        ProgressManager.Instance.Hide();
        UpgradeManager.Hide();
        IdleCoinRVManager.Hide();
        var progress = Box("ProgressAnchor", ProgressTrackWidth, 330).Pinned(new(0.5f, 1), new(0, -290));
        var upgrades = Row(Metrics.Gap).Height(240).Named("UpgradeAnchor").Pinned(new(0.5f, 0), new(0, 230));
        upgrades.Rect.SizeDelta = new Vector2(660, 240);
        upgrades.ControlChildWidth = false;
        upgrades.ChildAlignment = Engine.UI.ChildAlignment.Center;
        var idle = Box("IdleCoinAnchor", 230, 120).Pinned(new(1, 0.5f), new(0, -40), new(1, 0.5f));
        Screen("MetaLobby", 11, progress, upgrades, idle);
        var snake = new StandInSnake();
        UpgradeManager.Player = snake;
        return new MetaLobby { ProgressAnchor = progress, UpgradeAnchor = upgrades.Node.Rect!, IdleCoinAnchor = idle, Snake = snake };
    }

    const float ProgressTrackWidth = 680;

    /// <summary>A few outlined cubes in the middle of the arena; each level adds one behind the head.</summary>
    public sealed class StandInSnake : IUpgradePlayer
    {
        static readonly Mesh Cube = BevelledCube.Build(1.2f, 0.2f);
        static readonly Material Body = new("StandInSnake") { Color = Color.Html("#FF8A1E"), OutlineWidth = 0.05f, OutlineColor = Palette.Outline };
        readonly List<Node> segments = [];

        public StandInSnake()
        {
            for (var i = 0; i < 4; i++) Grow();
        }

        public int Length => segments.Count;

        public Vector3 HeadPosition => segments[0].Transform.Position;

        public void LevelUp() => Grow();

        void Grow()
        {
            var node = new Node("Segment");
            node.Transform.Position = new Vector3(0, 0.6f, 2 - segments.Count * 1.25f);
            node.Add(new MeshRenderer { Mesh = Cube, SharedMaterial = Body, CastShadow = true, ShadowRadius = 0.9f });
            segments.Add(node);
        }
    }
}
