/*
 * Assembles the playable sandbox in dependency order: templates and sounds, then field, ground and
 * camera, then the player, the director and the enemies, and last the pickups. Spawn prepares
 * player and enemies alike, on the field whose pool and tuning they share. After Build returns,
 * SandboxDirector and SandboxCamera carry the scene on frame by frame.
 */
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Content.Snake.Sandbox;

/// <summary>
/// The snake sandbox: a tilted camera over a small walled field, the player steered by a floating joystick,
/// a few computer snakes of mixed levels and plenty of feed. It shows the snakes without the rest of the game.
/// </summary>
public static class SandboxScene
{
    public const string Name = "SnakeSandbox";
    public const float HalfSize = 45;

    public static void Build()
    {
        // Templates must be registered before the field is created and before Spawn loads a snake
        // by template name.
        SnakeTemplates.Register();
        Audio.SoundLibrary.RegisterAll();
        var field = SandboxField.Create(HalfSize);
        SandboxArt.Ground(HalfSize);
        var camera = SandboxCamera.Create();
        field.Camera = camera;
        var player = Spawn<Player_TimeAttack>(field, SnakeTemplates.Player, null, 1, Vector3.Zero, bodies: 4);
        player.SetPlayerContext(new PlayerContext([4, 6, 8, 10, 12], null, null));
        field.Player = player;
        camera.SetTarget(player.HeadTF);
        // This is the point the camera would ease to, the head plus its starting offset, so the
        // view opens on the player without a glide.
        camera.Transform.Position = player.HeadTF.Position + new Vector3(0, 60, -60);
        var director = field.Node.AddComponent<SandboxDirector>();
        director.Joystick = Joystick();
        director.PlayerSnake = player;
        (int Skin, int Level, Vector3 At)[] enemies =
        [
            (2, 3, new(-14, 0, 10)), (3, 8, new(16, 0, 14)), (5, 1, new(-12, 0, -14)),
            (7, 14, new(18, 0, -12)), (8, 26, new(-26, 0, 24)), (4, 40, new(28, 0, 28)),
        ];
        // Enemies start with no segments and get their level from Revive, the same call the
        // director uses after a death. The first entry becomes "Coil 1", with skin 2 and level 3
        // at (-14, 0, 10).
        for (var i = 0; i < enemies.Length; i++)
        {
            var (skin, level, at) = enemies[i];
            var enemy = Spawn<Enemy_TimeAttack>(field, SnakeTemplates.Enemy, $"Coil {i + 1}", skin, at, bodies: 0);
            enemy.Revive(at, level);
            director.Enemies.Add(enemy);
        }
        player.StartMove();
        // The feed count equals the director's FeedCount, so its first check finds little or
        // nothing to add. Power-ups are laid only here; the director tops up feed alone.
        field.Scatter(EItemType.Feed, 160);
        field.Scatter(EItemType.Speed, 3);
        field.Scatter(EItemType.Shield, 3);
        field.Scatter(EItemType.Magnet, 3);
    }

    /// <summary>A snake from its template, on the sandbox field with the time-attack values and a skin.</summary>
    public static T Spawn<T>(SandboxField field, string template, string? name, int skin, Vector3 at, int bodies) where T : Game.Arena.Snake.SnakeBase
    {
        // A null name keeps the one the template gave.
        var snake = ObjectUtil.LoadAndInstantiate<T>(template, null)!;
        if (name is not null) snake.Node.Name = name;
        snake.Transform.Position = at;
        snake.Setup(field, field.Tuning);
        // The type of the loaded snake picks the speed: a PlayerSnake takes the fixed field value,
        // any other the tuning's enemy speed.
        snake.Init(null, snake is PlayerSnake ? FieldConfig.PlayerSpeed : field.Tuning.EnemySpeed);
        // Feed the snake sheds goes through the field, which scatters it a little and drops any
        // that would land outside the walls.
        snake.SetSpawnFeed(field.SpawnBodyFeed);
        snake.ChangeSkin(SnakeSkins.Get(skin));
        for (var i = 0; i < bodies; i++) snake.AddBody();
        return snake;
    }

    static Joystick Joystick()
    {
        var canvasNode = new Node("SandboxUI", rect: true);
        canvasNode.Add(new Canvas { SortingOrder = 10 });
        var area = new Node("Joystick", rect: true);
        area.Transform.SetParent(canvasNode.Transform, false);
        // Anchors at opposite corners with no extra size stretch the area over the whole canvas,
        // so a touch anywhere can start the stick.
        area.Rect!.AnchorMin = Vector2.Zero;
        area.Rect.AnchorMax = Vector2.One;
        area.Rect.SizeDelta = Vector2.Zero;
        // Fully transparent, the image is there to receive touches rather than to be seen.
        area.Add(new Image { Color = new Engine.Rendering.Color(1, 1, 1, 0) });
        var pad = Dot("Base", area.Transform, 220, 0.28f);
        // The knob is a child of the pad, so it travels along when the pad moves.
        var knob = Dot("Knob", pad, 96, 0.75f);
        return area.Add(new Joystick { Background = pad, Knob = knob });
    }

    static RectTransform Dot(string name, Transform parent, float size, float alpha)
    {
        var node = new Node(name, rect: true);
        node.Transform.SetParent(parent, false);
        var r = node.Rect!.Anchor(new Vector2(0.5f, 0.5f));
        r.SizeDelta = new Vector2(size);
        // The dots are not touch targets, which leaves touches over them to the area underneath.
        node.Add(new Image { Sprite = Kit.ThemeSprites.Get("UI/Widget/Dot"), Color = new Engine.Rendering.Color(1, 1, 1, alpha), TouchTarget = false });
        return r;
    }
}
