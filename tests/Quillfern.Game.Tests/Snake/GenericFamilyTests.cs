/*
 * Runs snakes built from SnakeTuning.Generic through boosts, shields, collisions, start and boss
 * preparation, and several tests set a time attack player beside them to show where the two kinds
 * differ. Plain does the set-up that the fixture's Player and Enemy helpers do for time attack
 * snakes, and the fixture then advances frames and exposes the field's effects. Each test makes
 * its own SnakeFixture, so snakes, effects and the killer's name start afresh.
 */
using System.Numerics;
using Quillfern.Content.Snake;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Tests.Snake;

/// <summary>The plain family runs on the same core with its own values: kept boosts, a flat bonus, per-part flashing.</summary>
[Collection("game")]
public sealed class GenericFamilyTests
{
    /// <summary>
    /// Builds any snake type with a SnakeHead and makes it ready to start, but leaves StartMove to
    /// the caller. Setup hands over the field and tuning before Init, and the skin and aim are in
    /// place before the bodies are added, so the segments join a snake that is already dressed and
    /// turned.
    /// </summary>
    static T Plain<T>(SnakeFixture f, Vector3 at, int bodies, float yaw = 0) where T : Game.Arena.Snake.SnakeBase, new()
    {
        var s = SnakeTemplates.Snake<T, SnakeHead>(typeof(T).Name, trail: true);
        s.Transform.Position = at;
        s.Setup(f.Field, SnakeTuning.Generic);
        s.Init(null, 10);
        s.ChangeSkin(SnakeSkins.Get(3));
        s.SetSpawnFeed(f.Field.SpawnBodyFeed);
        SnakeFixture.Aim(s, yaw);
        for (var i = 0; i < bodies; i++) s.AddBody();
        return s;
    }

    [Fact]
    public void The_plain_player_keeps_reserved_boosts_and_counts_a_bonus_as_a_flat_three()
    {
        using var f = new SnakeFixture();
        var p = Plain<Player>(f, Vector3.Zero, 2);
        p.ReserveBoost(EBoostType.Speed, 1, 1);
        p.StartMove();
        // The speed is read after StartMove and before OnStart, so the difference measured below
        // comes from the boost alone.
        var before = p.EffectiveSpeed;
        p.OnStart();
        Assert.Equal(4, p.BonusSpeed, 3);
        Assert.Equal(before + 3, p.EffectiveSpeed, 3);
        p.OnStart();
        // The second OnStart still finds the reservation. The time attack player below has used
        // its own up after one call.
        Assert.Equal(1, p.ReservedBoostCount);

        // The live family runs a reservation once.
        var live = f.Player(new Vector3(20, 0, 0));
        live.ReserveBoost(EBoostType.Speed, 1, 1);
        live.StartMove();
        live.OnStart();
        Assert.Equal(0, live.ReservedBoostCount);
    }

    [Fact]
    public void A_plain_shield_flashes_each_part_in_its_own_colour_and_ends_on_the_snakes_outline()
    {
        using var f = new SnakeFixture();
        var e = Plain<Enemy>(f, Vector3.Zero, 4);
        e.StartMove();
        e.SetInvincible();
        f.Step(2);
        // Two frames into the shield the parts are compared with each other; a flash shared by the
        // whole snake would give just one distinct colour.
        var colours = e.Parts.OfType<SnakePart>().Select(x => x.OutlineColor).Distinct().Count();
        Assert.True(colours > 1, "all parts flashed alike");
        // The wait has to outlast the flashing, because the check is on the colour the parts
        // settle on.
        f.Seconds(3.2);
        Assert.All(e.Parts.OfType<SnakePart>(), x => Assert.Equal(e.OriginOutlineColor, x.OutlineColor));
    }

    [Fact]
    public void A_plain_head_that_dies_splashes_ink_without_the_kill_burst_and_names_no_killer()
    {
        using var f = new SnakeFixture();
        var a = Plain<Enemy>(f, new Vector3(0, 0, -3), 1);
        var b = Plain<Enemy>(f, new Vector3(0, 0, 3), 1, yaw: 180);
        a.StartMove();
        b.StartMove();
        // Yaw 0 from z = -3 and yaw 180 from z = 3 point the heads at each other. With the radar
        // colliders off, the heads are left to meet.
        a.Radar!.ActiveCollider = b.Radar!.ActiveCollider = false;
        f.PlayUntil(() => a.IsDead && b.IsDead, 2);
        Assert.DoesNotContain(f.Field.Effects, x => x.Type == EEffectType.Kill);
        Assert.Equal("", f.Field.LastKillerName);
        Assert.False(a._levelTMP!.Node.ActiveSelf);
    }

    [Fact]
    public void The_plain_family_starts_without_showing_the_head_and_leaves_the_outline_as_its_skin_and_shield_left_it()
    {
        using var f = new SnakeFixture();
        var p = Plain<Player>(f, Vector3.Zero, 3);
        var live = f.Player(new Vector3(20, 0, 0));
        Assert.Same(p.Skin!.Material, p.DrawnMaterial);
        Assert.Equal(live.OriginOutlineColor, live.DrawnMaterial!.OutlineColor);

        // Both heads are hidden by hand first, so a head that is visible after StartMove can only
        // have been shown by the start itself.
        foreach (var s in new Game.Arena.Snake.SnakeBase[] { p, live })
        {
            s._head!.Node.SetActive(false);
            s.StartMove();
        }
        Assert.False(p._head!.Node.ActiveSelf);
        Assert.True(live._head!.Node.ActiveSelf);

        // Readying the boss fight ends a shield; only the live family puts the outline back.
        p._head.Node.SetActive(true);
        foreach (var s in new PlayerSnake[] { p, live })
        {
            s.SetInvincible();
            // The shield needs these frames to recolour the outline; ended at once, it might leave
            // no flash colour behind to find.
            f.Step(2);
            ((IBossFighter)s).ReadyToBossFight(Vector3.Zero, 1);
            Assert.False(s.Invincibility);
        }
        Assert.Contains(p.Parts.OfType<SnakePart>(), x => x.OutlineColor != p.OriginOutlineColor);
        Assert.Equal(live.OriginOutlineColor, live.DrawnMaterial!.OutlineColor);
    }

    [Fact]
    public void The_plain_enemy_runs_at_the_plain_time_attack_tables_speed_whatever_speed_it_was_given()
    {
        using var f = new SnakeFixture();
        var e = Plain<Enemy>(f, Vector3.Zero, 1);
        static float V(string key) => BalanceRow.Value<BalanceData_TimeAttack>(key);
        Assert.Equal(V(BalanceData_TimeAttack.snake_enemy_default_speed), e._head!.Speed);
        // 10 is what Plain passes to Init. If the table held the same number, the equality above
        // could not tell which of the two was used.
        Assert.NotEqual(10, e._head.Speed);
    }
}
