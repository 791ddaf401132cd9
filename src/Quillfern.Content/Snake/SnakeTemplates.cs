using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Content.Snake;

/// <summary>
/// The snake templates by resource path: the time-attack player, enemy and boss, the pooled segment, the boss
/// segment and the radar. <see cref="Snake{TSnake, THead}"/> builds the same rig for any family.
/// </summary>
public static class SnakeTemplates
{
    public const string Player = "FieldSetting/Player_TimeAttack";
    public const string Enemy = "FieldSetting/Enemy_TimeAttack";
    public const string Boss = "FieldSetting/Boss";
    public const string BossBody = Game.Modes.TimeAttack.Boss.PATH_BOSS_BODY;
    public const string Body = BodyPool.PATH_BODY;
    public const string Radar = EnemySnake.PATH_AI;

    /// <summary>Every snake template, for the assets or for a test's own resource store.</summary>
    public static IEnumerable<(string Path, Func<Node> Build)> All =>
    [
        (Player, () => Snake<Player_TimeAttack, SnakeHead_TimeAttack>("Player", trail: true).Node),
        (Enemy, () => Snake<Enemy_TimeAttack, SnakeHead_TimeAttack>("Enemy", trail: false).Node),
        (Boss, () => Snake<Game.Modes.TimeAttack.Boss, SnakeHead_TimeAttack>("Boss", trail: false).Node),
        (Body, () => SnakeParts.Body<SnakeBody_TimeAttack>().Node),
        (BossBody, () => SnakeParts.Body<SnakeBody_Boss>("SnakeBody_Boss", shapeScale: 0.84f).Node),
        (Radar, SnakeParts.Radar),
    ];

    public static void Register()
    {
        foreach (var (path, build) in All) Assets.RegisterTemplate(path, build);
    }

    /// <summary>A snake's root with its head and level label; with <paramref name="trail"/> the player's boost trail too.</summary>
    public static TSnake Snake<TSnake, THead>(string name, bool trail)
        where TSnake : Game.Arena.Snake.SnakeBase, new()
        where THead : SnakeHead, new()
    {
        var root = new Node(name);
        var head = SnakeParts.Head<THead>(root.Transform);
        var label = SnakeParts.Label(root.Transform);
        var snake = root.Add(new TSnake { _head = head, _levelTMP = label });
        if (snake is PlayerSnake player)
        {
            // The player's own label draws over every other snake's.
            label.Node.GetComponent<Canvas>()!.SortingOrder = 1;
            if (trail) player._boostFX_Tail = SnakeParts.TailTrail(root.Transform);
        }
        return snake;
    }
}
