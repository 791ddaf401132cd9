/*
 * Sends heads into heads and bodies and checks who dies, what is cut and what is left on the
 * field. Outcomes are read from part counts, live feed items, effects and the last killer's name.
 * PartCount includes the head, so a snake made with six bodies has seven parts, and index 3 in
 * Parts is the third body segment.
 */
using System.Numerics;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Tests.Snake;

/// <summary>Contacts are judged by both sides' triggers, each by its own snake's level rule.</summary>
[Collection("game")]
public sealed class SnakeContactTests
{
    [Theory]
    [InlineData(10, 10, false, true)]
    [InlineData(12, 10, false, true)]
    [InlineData(9, 10, true, false)]
    public void Player_and_enemy_meeting_head_on_settle_by_level_with_ties_to_the_player(int player, int enemy, bool playerDies, bool enemyDies)
    {
        using var f = new SnakeFixture();
        var kills = 0;
        var p = f.Player(new Vector3(0, 0, -3), bodies: 2, level: player);
        // Replaces the context given by the fixture, whose callback ignores the count, so that the
        // kills can be read here.
        p.SetPlayerContext(new PlayerContext([4], null, k => kills = k));
        var e = f.Enemy(new Vector3(0, 0, 3), level: enemy, yaw: 180, name: "Rival", bodies: 2);
        p.StartMove();
        e.StartMove();
        f.PlayUntil(() => p.IsDead || e.IsDead, 2);
        // The loop stops at the first death. Two more frames give the other side's trigger the
        // chance to act too, so a wrong double death would show.
        f.Step(2);
        Assert.Equal(playerDies, p.IsDead);
        Assert.Equal(enemyDies, e.IsDead);
        Assert.Equal(enemyDies ? 1 : 0, kills);
        Assert.Equal(playerDies ? "Rival" : "Player", f.Field.LastKillerName);
    }

    [Fact]
    public void Two_enemies_of_equal_level_both_die_and_leave_their_bodies_as_feed()
    {
        using var f = new SnakeFixture();
        var a = f.Enemy(new Vector3(0, 0, -3), level: 5, name: "A", bodies: 3);
        var b = f.Enemy(new Vector3(0, 0, 3), level: 5, yaw: 180, name: "B", bodies: 3);
        a.StartMove();
        b.StartMove();
        f.PlayUntil(() => a.IsDead && b.IsDead, 2);
        Assert.Equal(1, a.PartCount);
        Assert.False(a.GO.ActiveSelf);
        // Three body segments from each snake become feed, six in all; the heads do not add any,
        // and no segment stays out of the pool.
        Assert.Equal(6, f.Field.LiveItems.Count(i => i._type == EItemType.Feed));
        Assert.Equal(0, f.Field.BodiesOut);
        Assert.Equal(2, f.Field.Effects.Count(x => x.Type == EEffectType.Kill));
    }

    [Fact]
    public void A_head_on_a_weaker_body_cuts_it_there_while_a_weaker_head_is_turned_away()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(new Vector3(0, 0, 0), level: 3, yaw: 90, name: "Long", bodies: 6);
        e.StartMove();
        // Stopped at once, the snake is a still target, lying along x because of its yaw of 90,
        // and the player comes at it from the side along z.
        e.StopMove();
        var third = e.Parts.ElementAt(3);
        var p = f.Player(third.TF.Position + new Vector3(0, 0, -4), bodies: 1, level: 3);
        p.StartMove();
        f.PlayUntil(() => e.PartCount < 7, 2);
        // The cut takes the bitten segment and all behind it: of parts 0 to 6, parts 3 to 6 go,
        // leaving three parts and four feed.
        Assert.Equal(3, e.PartCount);
        Assert.Equal(e.PartCount, e.PathCount);
        Assert.Equal(4, f.Field.LiveItems.Count(i => i._type == EItemType.Feed));

        // The same bite by a weaker head: the body holds and the head bounces off.
        using var g = new SnakeFixture();
        var strong = g.Enemy(Vector3.Zero, level: 8, yaw: 90, bodies: 6);
        strong.StartMove();
        strong.StopMove();
        var weak = g.Player(strong.Parts.ElementAt(3).TF.Position + new Vector3(0, 0, -4), bodies: 1, level: 3);
        weak.StartMove();
        // WallTouching serves as the sign of a bounce here, although no wall is involved.
        g.PlayUntil(() => weak.WallTouching, 2);
        Assert.Equal(7, strong.PartCount);
        Assert.Contains(g.Field.Effects, x => x.Type == EEffectType.Shield);
    }

    [Fact]
    public void Cutting_the_third_of_five_segments_takes_three_leaves_three_feed_and_one_splash()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, bodies: 5);
        e.StartMove();
        f.Step();
        var parts = e.Parts.ToArray();
        e.Invincibility = true;
        e.CutBody(parts[3]);
        // The shielded cut must leave all six parts, so the same call after the shield is lifted
        // is what removes three.
        Assert.Equal(6, e.PartCount);
        e.Invincibility = false;
        e.CutBody(parts[3]);
        Assert.Equal(3, e.PartCount);
        // The head's path has to shrink with the body, one point for each part.
        Assert.Equal(3, e.PathCount);
        Assert.Equal(3, f.Field.LiveItems.Count(i => i._type == EItemType.Feed));
        Assert.Single(f.Field.Effects, x => x.Type == EEffectType.Ink);
        // The segment just ahead of the cut is now the last one and must change to the tail mesh.
        Assert.Same(e.Skin!.MeshData.GetTailMesh(0), parts[2].Renderer!.Mesh);
    }

    [Fact]
    public void A_shielded_snake_neither_dies_nor_is_cut()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, bodies: 3);
        e.StartMove();
        e.SetInvincible();
        e.Die();
        // Both calls are made directly, past any contact rule, so it is Die and CutBody themselves
        // that respect the shield.
        e.CutBody(e.Parts.Last());
        Assert.False(e.IsDead);
        Assert.Equal(4, e.PartCount);
    }
}
