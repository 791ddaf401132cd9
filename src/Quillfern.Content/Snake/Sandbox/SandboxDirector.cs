/*
 * Keeps the sandbox going from one Update: it passes on steering, times deaths, revives snakes and
 * tops up feed. It must sit on the same node as the SandboxField, which it looks up every frame;
 * the scene fills in the joystick, player and enemies.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Content.Snake.Sandbox;

/// <summary>Runs the sandbox each frame: the joystick steers, the dead come back, eaten feed is laid again.</summary>
public sealed class SandboxDirector : BehaviourBase
{
    const int FeedCount = 160;
    const float RespawnSeconds = 2f;

    readonly Dictionary<EnemySnake, float> deadFor = [];
    float playerDeadFor;

    public Joystick? Joystick { get; set; }
    public PlayerSnake? PlayerSnake { get; set; }
    public List<EnemySnake> Enemies { get; } = [];

    protected override void Update()
    {
        var field = GetComponent<SandboxField>()!;
        var dt = GameTime.DeltaTime;
        if (PlayerSnake is { } player)
        {
            // A released stick sends nothing, so the player's last direction is left alone.
            if (Joystick is { IsHeld: true } stick) player.UpdateDirection(stick.Direction);
            playerDeadFor = player.IsDead ? playerDeadFor + dt : 0;
            if (playerDeadFor > RespawnSeconds) player.Revive();
        }
        foreach (var enemy in Enemies)
        {
            // The timer returns to zero on the first frame the enemy is found alive, which readies
            // it for the next death.
            var t = enemy.IsDead ? deadFor.GetValueOrDefault(enemy) + dt : 0;
            deadFor[enemy] = t;
            if (t <= RespawnSeconds) continue;
            var random = GameRandom.Global;
            // Staying 6 units inside the walls, a field of half size 45 revives within 39 of the
            // centre. The level is halved but never below 1: 26 becomes 13, 1 stays 1.
            var reach = field.HalfSize - 6;
            enemy.Revive(new Vector3(random.Range(-reach, reach), 0, random.Range(-reach, reach)), Math.Max(1, enemy.Level / 2));
        }
        var feed = 0;
        foreach (var item in field.LiveItems)
            if (item._type == EItemType.Feed) feed++;
        // Feed dropped by bodies counts too, so nothing is laid until the live total falls below
        // the target.
        if (feed < FeedCount) field.Scatter(EItemType.Feed, FeedCount - feed);
    }
}
