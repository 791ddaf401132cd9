using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Content.Snake;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The time-attack field with its real snakes, without the screens around it: built as at a lobby entry, a game
/// started, the player wandering in wide turns while feed and power-ups spawn, enemies grow and the crown moves.
/// </summary>
public sealed class ArenaFieldScenario : Scenario
{
    static FieldSetting_TimeAttack? field;

    public override string Name => "arena-field";

    public override string Description => "The time-attack field with its snakes, spawners, ranking, crown and growth, seen from the arena camera.";

    public override Action<GameHost> Boot => static _ =>
    {
        // All content, as the game has it: the field now builds its in-game view when a game starts.
        Content.Boot.RegisterAll();
        Helper.Init(new Parser());
        Helper.Load();
        Scenes.Define(("ArenaField", Build));
        Scenes.LoadNow(0);
    };

    static void Build()
    {
        ArenaFlow.Flow = EFlowType.Lobby_Enter;
        field = (FieldSetting_TimeAttack)Game.Arena.Flow.GameFlowManager.FieldSetting!;
        field.Profile = new SandboxProfile();
        field.Init();
        field.SetFieldGround(1);
        field.Node.AddComponent<Wander>().Field = field;
    }

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => field?.TimeAttackPlayer is not null, 5, "the field and its player");
        var f = field!;
        game.StepSeconds(0.5);
        game.Shot("lobby");
        f.ReadyGame();
        ArenaFlow.Flow = EFlowType.Game_Start;
        f.StartGame();
        game.StepSeconds(6);
        game.Shot("play_6s");
        game.StepSeconds(4);
        // Steady play: what a second of the field with its snakes allocates, per step.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.StepSeconds(1);
        game.Measure("alloc_bytes_per_step", (GC.GetAllocatedBytesForCurrentThread() - before) / GameDriver.StepsPerSecond);
        game.StepSeconds(9);
        game.Shot("play_20s");
        game.Measure("left_time", MathF.Round(f.LeftTime, 1));
        game.Measure("enemies", f.EnemySnakes.Count);
        game.Measure("player_level", f.TimeAttackPlayer!.Level);
        game.Measure("player_rank", f.TimeAttackPlayer.Rank);
        game.Measure("feed_out", f.Items!.ActiveCount(EItemType.Feed));
        var wander = f.Node.GetComponent<Wander>()!;
        game.Measure("others_on_screen", MathF.Round(wander.OthersSeen / (float)Math.Max(1, wander.Frames), 2));
        game.Measure("feed_on_screen", MathF.Round(wander.FeedSeen / (float)Math.Max(1, wander.Frames), 1));
        // The same play over each of the nine stage grounds, for judging snakes, feed and labels on every one.
        for (var stage = 1; stage <= 9; stage++)
        {
            f.Ground?.Node.Destroy();
            f.SetFieldGround(stage);
            game.StepSeconds(1);
            game.Shot($"ground_{stage}_{f.Ground?.Node.Name.Replace("FieldGround_", "", StringComparison.Ordinal)}");
        }
        // A grown player past the third and the fourth form, once the camera has drawn back: the snake keeps room round it.
        foreach (var level in (int[])[420, 820])
        {
            var player = f.TimeAttackPlayer;
            while (player.Level < level) player.TryAddBody(true, true);
            game.StepSeconds(3);
            game.Shot($"grown_{level}");
        }
    }

    /// <summary>Runs the field's frame while a game is on and steers the player in slow wide turns, back towards the middle when far out.</summary>
    sealed class Wander : Game.Foundation.Waits.BehaviourBase
    {
        public FieldSetting_TimeAttack? Field;

        public int Frames;

        /// <summary>Other living snakes with some part on screen, summed over the frames of play.</summary>
        public long OthersSeen;

        /// <summary>Feed seen on screen, summed over the frames of play.</summary>
        public long FeedSeen;

        protected internal override void Update()
        {
            if (Field?.TimeAttackPlayer is not { } player || !ArenaFlow.IsGameStart) return;
            // The tour needs its player to the end: one that fell to a bigger head could not be grown for the last shots.
            player.Invincibility = true;
            var t = (float)GameTime.Time * 0.35f;
            var head = player.HeadTF.Position;
            var dir = new Vector2(MathF.Sin(t), MathF.Cos(t * 0.7f));
            // Back towards the middle, where the feed lies thickest, before the walls turn the snake.
            if (head.Length() > 90) dir = Vector2.Normalize(new Vector2(-head.X, -head.Z));
            player.UpdateDirection(dir);
            Field.Refresh();
            Frames++;
            OthersSeen += OthersOnScreen(Field);
            FeedSeen += FeedOnScreen(Field);
        }

        static int FeedOnScreen(FieldSetting_TimeAttack field)
        {
            if (CameraSetting.Instance is not { } camera || field.PoolTF is not { } pool) return 0;
            var seen = 0;
            foreach (var child in pool.Children)
                if (child.Node.ActiveSelf && child.Node.GetComponent<Item>() is { _type: EItemType.Feed } && camera.IsInViewport(child.Position)) seen++;
            return seen;
        }

        static int OthersOnScreen(FieldSetting_TimeAttack field)
        {
            if (CameraSetting.Instance is not { } camera) return 0;
            var seen = 0;
            foreach (var enemy in field.EnemySnakes)
            {
                if (enemy.IsDead) continue;
                foreach (var part in enemy.Parts)
                {
                    if (!camera.IsInViewport(part.TF.Position)) continue;
                    seen++;
                    break;
                }
            }
            return seen;
        }
    }
}
