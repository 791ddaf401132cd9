/*
 * Covers two extras of a time-attack game: the offer of more time when the clock runs out, and the
 * bonus stage. Each test starts its own EndGameKit and brings about the situation through the
 * clock, the player's level or a direct call on the field.
 */
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.TimeAttack.Views;

namespace Quillfern.Game.Tests.TimeAttack;

[Collection("game")]
public sealed class OffersTests
{
    /// <summary>
    /// One attempt is too few for the offer and two are enough, but a player already at the boss's
    /// level goes straight to the fight.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void The_time_extension_comes_after_the_remote_count_of_games_below_the_boss_and_once(int attempts, bool atBossLevel, bool offered)
    {
        using var kit = new EndGameKit(attempts);
        if (atBossLevel) kit.GrowPlayerTo(kit.Boss.Level);
        kit.NearlyOutOfTime();
        kit.Play(0.2);
        var view = kit.View<TimeExtensionView>();
        Assert.Equal(offered, view is not null);
        Assert.Equal(!offered, kit.Field.AttemptBossFight);
        Assert.False(kit.Field.IsTimeExtension());
        if (view is null) return;
        // The offer holds the game in its running state, and the boss fight starts only once it is
        // declined.
        Assert.True(ArenaFlow.IsGameStart);
        view.OnButtonEvent(view.BTN_NoThanks);
        kit.Play(0.1);
        Assert.True(kit.Field.AttemptBossFight);
        Assert.Null(kit.View<TimeExtensionView>());
    }

    /// <summary>
    /// For stage 2, attempts 2 and 4 are due and 3 is not. Zero is refused although it divides
    /// evenly, a roll of 0.5 lies outside the chance, and stage 1 refuses even 0.01.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0.3f, true)]
    [InlineData(2, 4, 0.35f, true)]
    [InlineData(2, 3, 0.3f, false)]
    [InlineData(2, 2, 0.5f, false)]
    [InlineData(2, 0, 0.1f, false)]
    [InlineData(1, 1, 0.01f, false)]
    public void A_bonus_stage_is_due_on_the_rows_interval_of_attempts_within_its_chance(int stage, int attempts, float roll, bool due)
    {
        using var kit = new EndGameKit();
        Assert.Equal(due, kit.Field.IsBonusStageDue(stage, attempts, roll));
    }

    [Fact]
    public void A_bonus_stage_dresses_the_drawn_enemies_in_gold_and_their_cut_parts_leave_coins()
    {
        using var kit = new EndGameKit();
        kit.Field.StartBonusStage();
        var gold = kit.Field.EnemySnakes.Where(e => e.IsBonusSnake).ToList();
        Assert.Equal((int)BalanceRow.Value<BonusStageData>(BonusStageData.BONUS_SNAKE_COUNT), gold.Count);
        Assert.All(gold, e => Assert.Equal((int)BalanceRow.Value<BonusStageData>(BonusStageData.BONUS_SKIN_ID), e.SkinID));
        Assert.True(kit.Field.IsActiveBonusStage);
        var coins = kit.Field.Items!.ActiveCount(EItemType.Coin);
        gold[0].Die();
        // No frame is played after the death, so the coins must appear within the call to Die.
        Assert.True(kit.Field.Items.ActiveCount(EItemType.Coin) > coins);
        kit.Play(2.5);
        Assert.NotNull(kit.View<BonusStageOpening>());
    }
}
