using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Playtest.Benchmarks;

/// <summary>
/// Brings the real time-attack field up to the arena's worst load: more spawn points on its template, every enemy
/// grown to full length and the ground strewn with lying feed.
/// </summary>
public static class ArenaLoad
{
    public const int Enemies = 50;
    public const int Pickups = 10_000;

    /// <summary>Replaces the field's template by one that has <paramref name="enemies"/> spawn points, in the same three rings.</summary>
    public static void UseSpawnPoints(int enemies)
    {
        var real = Assets.LoadTemplate(ArenaContent.FieldPath) ?? throw new InvalidOperationException("The field has no template.");
        Assets.RegisterTemplate(ArenaContent.FieldPath, () =>
        {
            var root = real.Instantiate();
            var points = root.GetComponent<FieldSetting_TimeAttack>()!._enemyTF!;
            for (var i = points.ChildCount; i < enemies; i++)
            {
                var a = (i + 0.5f) * MathF.Tau / (enemies - points.ChildCount + 1);
                var point = new Node($"Spawn{i}");
                point.Transform.SetParent(points, keepWorldPose: false);
                point.Transform.LocalPosition = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (150f * (0.35f + 0.2f * (i % 3)));
            }
            return root;
        });
    }

    /// <summary>Levels every live enemy until its body holds the most parts a snake can have.</summary>
    public static void GrowEnemies(FieldSetting_TimeAttack field)
    {
        foreach (var enemy in field.EnemySnakes)
        {
            var most = enemy.Tuning.MaxPartCount + 1;
            for (var guard = 0; !enemy.IsDead && enemy.PartCount < most && guard < 2_000; guard++) enemy.TryAddBody(true, true);
        }
    }

    /// <summary>Lays <paramref name="count"/> feed pieces at random inside the walls, as the spawners would.</summary>
    public static void StrewFeed(FieldSetting_TimeAttack field, int count, int seed)
    {
        var material = ResourceSource.Active.Load<Material>(FieldSetting_TimeAttack.PATH_FEED_MATERAIL);
        var random = new GameRandom(seed);
        var half = 145f * (field.Wall?.WallScale ?? 1f);
        for (var i = 0; i < count; i++)
        {
            if (field.GetItem(EItemType.Feed) is not { } feed) return;
            feed.Transform.Position = new Vector3(random.Range(-half, half), 0.2f, random.Range(-half, half));
            feed.Transform.LocalScale = new Vector3(1.5f * random.Range(0.8f, 1.3f));
            if (material is not null) feed.SetMaterial(material);
        }
    }
}
