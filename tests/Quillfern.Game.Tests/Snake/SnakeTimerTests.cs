/*
 * Runs a snake inside a fixture-driven arena and checks when its timed effects start to count,
 * overlap and end. Each test builds its own SnakeFixture, places a player or enemy snake, and
 * calls StartMove before it triggers effects. Game time then moves only through the fixture's
 * Seconds, Step or PlayUntil, after which the test reads the snake, its head and its drawn
 * material.
 */
using System.Numerics;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Tests.Snake;

/// <summary>Shields, magnets and speed bonuses that overlap end with the last; stopping a snake ends them all.</summary>
[Collection("game")]
public sealed class SnakeTimerTests
{
    [Fact]
    public void Overlapping_shields_magnets_and_bonus_speeds_last_until_the_last_one_ends()
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, bodies: 2);
        p.StartMove();
        var head = (SnakeHead)p.Head;
        p.SetInvincible();
        p.ActiveMagnet(3);
        p.ActiveBonusSpeed(2, 3);
        // The first magnet and bonus run from 0 to 3 s, the second from 2 to 5 s. The checks at
        // 3.5 s and 5.5 s therefore fall after the first end and after the last.
        f.Seconds(2);
        p.SetInvincible();
        p.ActiveMagnet(3);
        p.ActiveBonusSpeed(2, 3);
        f.Seconds(1.5);
        // The first of each has run out; the second still holds.
        Assert.True(p.Invincibility);
        Assert.True(head._mouth!.IsActiveMagnet);
        Assert.True(p.BonusSpeed > 0);
        // Die is called while the shield still holds, so the snake must survive it.
        p.Die();
        Assert.False(p.IsDead);
        f.Seconds(2);
        Assert.False(p.Invincibility);
        Assert.False(head._mouth.IsActiveMagnet);
        Assert.Equal(0, p.BonusSpeed);
        Assert.Equal(p.OriginOutlineColor, p.DrawnMaterial!.OutlineColor);
    }

    [Fact]
    public void The_shield_flashes_the_outline_and_gives_it_back_when_it_ends()
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, bodies: 2);
        p.StartMove();
        p.SetInvincible();
        f.Step(3);
        // The flash must be drawn with a material other than the skin's own, so that the changing
        // outline does not write into the skin.
        Assert.NotSame(p.Skin!.Material, p.DrawnMaterial);
        Assert.NotEqual(p.OriginOutlineColor, p.DrawnMaterial!.OutlineColor);
        f.Seconds(3.2);
        Assert.Equal(p.OriginOutlineColor, p.DrawnMaterial!.OutlineColor);
    }

    [Fact]
    public void Stopping_a_snake_clears_its_shield_boost_bonus_turn_back_and_their_effects()
    {
        using var f = new SnakeFixture(halfSize: 12);
        var p = f.Player(new Vector3(0, 0, 6), bodies: 2);
        p.StartMove();
        p.SetInvincible();
        p.Boost();
        p.ActiveBonusSpeed(2, 5);
        p.ActiveMagnet(5);
        // Playing on until the wall is touched puts a turn-back in progress, so StopMove has that
        // to clear besides the timed effects.
        f.PlayUntil(() => p.WallTouching, 3);
        var head = (SnakeHead)p.Head;
        Assert.True(head._boostFX!.ActiveSelf && p._boostFX_Tail!.ActiveSelf && head._magnetFX!.ActiveSelf);

        p.StopMove();

        Assert.False(p.Invincibility);
        Assert.Equal(0, p.BoostSpeed);
        Assert.Equal(0, p.BonusSpeed);
        Assert.False(p.WallTouching);
        Assert.False(head._boostFX.ActiveSelf || p._boostFX_Tail.ActiveSelf || head._magnetFX.ActiveSelf);
        Assert.False(head._mouth!.IsActiveMagnet);
        Assert.Equal(p.OriginOutlineColor, p.DrawnMaterial!.OutlineColor);
        // Direction (1, 0) is a heading of 90 degrees. Reaching it after the stop shows that no
        // left-over turn-back holds the steering.
        p.UpdateDirection(new Vector2(1, 0));
        Assert.Equal(90, p.HeadRotation.Y, 1);

        // Moving again, a new shield works as a first one would.
        p.StartMove();
        p.SetInvincible();
        f.Step();
        Assert.True(p.Invincibility);
    }

    [Fact]
    public void A_boost_rises_to_its_speed_holds_and_falls_back_to_nothing()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, bodies: 1);
        e.StartMove();
        var (duration, target) = (e.Tuning.ItemBoostDuration, e.Tuning.ItemBoostSpeed);
        e.Boost();
        // The samples lie at 0.75, 1.25 and 1.55 durations (plus 0.1 s): at full speed, partway
        // down, and at exactly zero.
        f.Seconds(0.75 * duration);
        Assert.Equal(target, e.BoostSpeed, 2);
        f.Seconds(0.5 * duration);
        Assert.InRange(e.BoostSpeed, 0.1f, target - 0.1f);
        f.Seconds(0.3 * duration + 0.1);
        Assert.Equal(0, e.BoostSpeed);
    }

    /// <summary>
    /// A bonus of 0 is a marker, not an expected value: that row compares the rise in
    /// EffectiveSpeed with BonusSpeed itself. The other row pins the rise at 11.2, to two decimals.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(2f, 11.2f)]
    public void The_time_attack_bonus_speed_counts_in_full(float value, float bonus)
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, bodies: 1);
        p.StartMove();
        var before = p.EffectiveSpeed;
        p.ActiveBonusSpeed(value, 1);
        Assert.Equal(p.Head is SnakeHead h ? h.Speed * value * PlayerSnake.SPEED_CORRECTION_VALUE : 0, p.BonusSpeed, 3);
        Assert.Equal(before + (bonus == 0 ? p.BonusSpeed : bonus), p.EffectiveSpeed, 2);
    }
}
