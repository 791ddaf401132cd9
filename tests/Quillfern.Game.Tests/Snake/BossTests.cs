/*
 * Tests the boss snake in its two phases, waiting and circling outside the walls, then fighting
 * inside them. A boss is prepared in a fixed order: Setup with the field and tuning, Init, SetInfo
 * with skin, level and walls, and finally ReadyToBossFight, which places it and turns its
 * colliders on. The SnakeFixture supplies the field and advances time. The second test sends a
 * stronger player into the body and then kills the boss.
 */
using System.Numerics;
using Quillfern.Content.Snake;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Game.Tests.Snake;

[Collection("game")]
public sealed class BossTests
{
    /// <summary>
    /// The order is -X, +X, +Z, -Z. It matters because the boss works out its corners from these
    /// transforms, and corner 0 is expected beyond the -X and +Z walls.
    /// </summary>
    static Transform[] Walls(float h)
    {
        Vector3[] at = [new(-h, 0, 0), new(h, 0, 0), new(0, 0, h), new(0, 0, -h)];
        return at.Select(p =>
        {
            var n = new Node("Wall");
            n.Transform.Position = p;
            return n.Transform;
        }).ToArray();
    }

    [Fact]
    public void The_boss_waits_collapsed_and_untouchable_then_circles_outside_the_walls()
    {
        using var f = new SnakeFixture();
        var boss = ObjectUtil.LoadAndInstantiate<Boss>(SnakeTemplates.Boss, null)!;
        boss.Setup(f.Field, f.Field.Tuning);
        boss.Init(null, 10);
        var skin = SnakeSkins.Get(10)!;
        boss.SetInfo(skin, 120, Walls(50));
        // The added one is the head, which PartCount includes.
        Assert.Equal(Boss.INITIAL_BODY_COUNT + 1, boss.PartCount);
        // It wears its skin's first form whatever its level, and its label shows its level while it circles.
        Assert.Equal(0, boss.TransformationLevel);
        Assert.Same(skin.MeshData.GetHeadMesh(0), ((SnakePart)boss.Head).Renderers[0].Mesh);
        Assert.True(boss._levelTMP!.Node.ActiveSelf);
        Assert.Equal("Lv120", boss._levelTMP.Text!.Text);
        Assert.All(boss.Parts, p => Assert.False(((SnakePart)p)._collider!.Enabled));
        Assert.Equal("Boss", boss.Name);
        f.Seconds(0.9);
        // The boss has not moved after 0.9 seconds; by the end of the next three it is heading for
        // its first corner.
        Assert.Equal(Vector3.Zero, boss.HeadTF.LocalPosition);
        f.Seconds(3);
        var corner = boss.GetCornerPos(0);
        Assert.True(corner.X < -50 && corner.Z > 50);
        // Both vectors have unit length, so a dot product above 0.99 means the head points within
        // about 8 degrees of the corner.
        Assert.True(Vector3.Dot(Vector3.Normalize(corner - boss.HeadTF.Position), boss.HeadTF.Forward) > 0.99f);

        boss.ReadyToBossFight(new Vector3(0, 0, 30), 0);
        Assert.True(boss._levelTMP!.Node.ActiveSelf);
        Assert.All(boss.Parts, p => Assert.True(((SnakePart)p)._collider!.Enabled));
        var parts = boss.Parts.Select(p => p.TF.Position.Z).ToArray();
        // The body is laid out straight along +Z from the head, each part one BodyDistance beyond
        // the one before, compared to three decimals.
        for (var i = 1; i < parts.Length; i++) Assert.Equal(parts[i - 1] + boss.BodyDistance, parts[i], 3);
        // Four walls give corners 0 to 3, so 4 is the first index out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => boss.GetCornerPos(4));
    }

    [Fact]
    public void A_stronger_head_knocks_off_one_boss_segment_and_a_boss_death_leaves_its_body_lying()
    {
        using var f = new SnakeFixture();
        var boss = ObjectUtil.LoadAndInstantiate<Boss>(SnakeTemplates.Boss, null)!;
        boss.Setup(f.Field, f.Field.Tuning);
        boss.Init(null, 10);
        boss.SetInfo(SnakeSkins.Get(10)!, 3, Walls(50));
        boss.ReadyToBossFight(new Vector3(0, 0, 10), 0);
        var segment = boss.Parts.ElementAt(10);
        // The player starts 5 units to the -X side and faces +X, so it runs into the segment; its
        // level 8 beats the boss's 3.
        var p = f.Player(segment.TF.Position + new Vector3(-5, 0, 0), bodies: 1, yaw: 90, level: 8);
        p.StartMove();
        f.PlayUntil(() => !segment.TF.Node.ActiveSelf, 2);
        // A segment knocked off is switched off but still counted as a part.
        Assert.Equal(Boss.INITIAL_BODY_COUNT + 1, boss.PartCount);
        boss.Die();
        Assert.True(boss.IsDead);
        // The boss object stays active so its body remains in view; only the head is hidden.
        Assert.True(boss.GO.ActiveSelf);
        Assert.False(boss.Head.TF.Node.ActiveSelf);
    }
}
