/*
 * Loads the sandbox scene, steers the player through a fixed list of directions, then lets play
 * run on and records how far the snake got. Beyond its waits it sets no pass mark: level, parts
 * and living enemies are only measured.
 */
using System.Numerics;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>Steers the player's snake round the sandbox with the joystick alone, eating, growing and meeting others.</summary>
public sealed class SnakeSandboxScenario : Scenario
{
    public override string Name => "snake-sandbox";

    public override string Description => "The snakes alone in a small walled field: joystick steering, feed, power-ups and computer snakes.";

    public override Action<GameHost> Boot => static _ =>
    {
        Scenes.Define((SandboxScene.Name, SandboxScene.Build));
        Scenes.LoadNow(0);
    };

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => Scenes.ActiveName == SandboxScene.Name, 5, "the sandbox scene");
        game.StepSeconds(1);
        game.Shot("start");
        var player = GameDriver.Find<PlayerSnake>()!;
        var startLevel = player.Level;
        Vector2[] turns = [new(1, 0.3f), new(0.2f, 1), new(-1, 0.2f), new(-0.3f, -1), new(1, -0.4f), new(0.4f, 1)];
        for (var i = 0; i < turns.Length; i++)
        {
            game.Steer(turns[i], 2.5);
            // Takes a shot after every second turn, at i = 1, 3 and 5.
            if (i % 2 == 1) game.Shot($"steer-{i}");
        }
        // The goal is relative to the level at the start, so a snake that began at 3 stops at 13;
        // death ends the wait too.
        game.PlayUntil(() => player.Level >= startLevel + 10 || player.IsDead, 30);
        game.Shot("grown");
        game.Measure("player_level", player.Level);
        game.Measure("player_parts", player.PartCount);
        game.Measure("enemies_alive", Scenes.ActiveName == SandboxScene.Name ? CountAlive() : 0);
    }

    static int CountAlive()
    {
        var n = 0;
        foreach (var root in World.Current.Roots)
            if (root.GetComponent<EnemySnake>() is { IsDead: false }) n++;
        return n;
    }
}
