using System.Numerics;
using Quillfern.Content.Snake;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Tests.Snake;

/// <summary>A headless run with the snake templates, a sandbox field and helpers to put snakes on it.</summary>
public sealed class SnakeFixture : IDisposable
{
    public SnakeFixture(float halfSize = 60)
    {
        Host = new GameTestHost();
        foreach (var (path, build) in SnakeTemplates.All) Host.Resources.AddTemplate(path, build);
        Field = SandboxField.Create(halfSize);
        View = (SandboxField.FixedView)Field.Camera;
    }

    public GameTestHost Host { get; }
    public SandboxField Field { get; }
    public SandboxField.FixedView View { get; }

    public Player_TimeAttack Player(Vector3 at, int bodies = 3, float yaw = 0, int level = 1)
    {
        var p = SandboxScene.Spawn<Player_TimeAttack>(Field, SnakeTemplates.Player, "Hero", 1, at, 0);
        p.SetPlayerContext(new PlayerContext([4, 6, 8, 10, 12], null, _ => { }));
        Field.Player = p;
        Aim(p, yaw);
        for (var i = 0; i < bodies; i++) p.AddBody();
        for (var i = 1; i < level; i++) p.LevelUp(true);
        return p;
    }

    public Enemy_TimeAttack Enemy(Vector3 at, int level = 1, float yaw = 0, string name = "Coil", int bodies = 3)
    {
        var e = SandboxScene.Spawn<Enemy_TimeAttack>(Field, SnakeTemplates.Enemy, name, 2, at, 0);
        Aim(e, yaw);
        for (var i = 0; i < bodies; i++) e.AddBody();
        for (var i = 1; i < level; i++) e.LevelUp(true);
        return e;
    }

    /// <summary>Turns the snake's heading and head at once, so it moves that way from the first frame.</summary>
    public static void Aim(Game.Arena.Snake.SnakeBase s, float yaw)
    {
        s.SetHeadRotation(yaw, false);
        s.HeadTF.Rotation = MathX.Euler(0, yaw, 0);
    }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Steps until the condition holds; fails once <paramref name="seconds"/> of game time pass without it.</summary>
    public void PlayUntil(Func<bool> done, double seconds)
    {
        for (var i = 0; i < seconds * 60 && !done(); i++) Host.Step();
        Assert.True(done(), "the condition did not come about in time");
    }

    public void Seconds(double seconds) => Host.StepSeconds(seconds);

    public void Dispose() => Host.Dispose();
}
