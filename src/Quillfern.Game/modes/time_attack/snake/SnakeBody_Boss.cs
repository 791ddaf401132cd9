using System.Numerics;
using Quillfern.Engine.Physics;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>A segment of the boss: never pooled and never cut as a chain; a stronger head knocks off just this one.</summary>
public sealed class SnakeBody_Boss : SnakeBody
{
    public override void OnCut(bool showFX, SpawnFeed? spawnFeed)
    {
        if (SnakeBase is SnakeBase boss)
        {
            var p = Transform.Position;
            boss.Field.TrySpawnEffect(boss.MainColor, new Vector3(p.X, 0.12f, p.Z), boss.Scale * 3, false);
        }
        Node.SetActive(false);
    }

    protected override void OnCollideHead(Collider other)
    {
        if (Identify(other)?.SnakeBase is not { } h || SnakeBase is not SnakeBase boss || h == boss) return;
        if (!boss.GetWin(h.Level)) OnCut(true, null);
        else ShowShield(boss, false);
    }
}
