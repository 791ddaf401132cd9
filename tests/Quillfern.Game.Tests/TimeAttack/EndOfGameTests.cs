/*
 * Checks how a time-attack game ends, from a death or a run-out clock through revive offer, boss
 * fight, ranking and reward. The offer, level and gem rules are tested directly as static methods
 * of FieldSetting_TimeAttack. The other tests start a game in an EndGameKit, steer it by clock,
 * level or death, then let Play run and look at the flow and the open screens. Play refreshes the
 * field only while the flow is in its game-start state, so once the result is showing only the
 * host is stepped.
 */
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Modes.TimeAttack;
using Quillfern.Game.Modes.TimeAttack.Views;

namespace Quillfern.Game.Tests.TimeAttack;

[Collection("game")]
public sealed class EndOfGameTests
{
    /// <summary>
    /// The limit is exclusive: 10.0 seconds is refused and 10.01 accepted. A used revive refuses
    /// the offer however much time is left, as the row with 60 seconds shows.
    /// </summary>
    [Theory]
    [InlineData(10.0f, false, false)]
    [InlineData(10.01f, false, true)]
    [InlineData(60f, true, false)]
    [InlineData(0f, false, false)]
    public void A_revive_is_offered_only_with_more_than_ten_seconds_left_and_none_used(float left, bool revived, bool offered) =>
        Assert.Equal(offered, FieldSetting_TimeAttack.CanOfferRevive(left, revived));

    [Theory]
    [InlineData(10, 11, false)]
    [InlineData(11, 11, true)]
    [InlineData(12, 11, true)]
    public void The_boss_fight_by_level_goes_to_the_higher_and_a_tie_to_the_player(int player, int boss, bool playerWins) =>
        Assert.Equal(playerWins, FieldSetting_TimeAttack.PlayerWinsByLevel(player, boss));

    /// <summary>
    /// Without a boss fight the fallen flag makes no difference, so both of those rows pay 1. After
    /// a fight it costs one gem: 3 alive, 2 fallen.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 2)]
    public void Gems_pay_one_without_a_boss_fight_three_alive_after_it_two_fallen(bool bossFight, bool dead, int gems) =>
        Assert.Equal(gems, FieldSetting_TimeAttack.GemReward(bossFight, dead));

    [Fact]
    public void An_early_death_shows_the_revive_offer_with_the_clock_frozen_and_no_thanks_leads_to_the_result()
    {
        using var kit = new EndGameKit();
        kit.Play(1);
        kit.Field.LastKillerName = "Pip";
        kit.Player.Die();
        // Read right after the death and compared below without a tolerance, so a single tick of
        // the clock during the offer fails the test.
        var left = kit.Field.LeftTime;
        var offer = kit.View<ReviveView>();
        Assert.NotNull(offer);
        kit.Play(2);
        Assert.Equal(left, kit.Field.LeftTime);
        // The flow is still in game start, so Play has gone on calling Field.Refresh for these two
        // seconds. The clock stands still although the field is being refreshed.
        Assert.True(ArenaFlow.IsGameStart);
        // No thanks comes later, below CONTINUE, which stays where a press on it may have begun.
        var continueAt = System.Numerics.Vector3.Transform(default, offer.BTN_Revive_AD.Node.Rect!.LocalToWorld);
        // Still hidden two seconds after the death and visible after three, so the delay of the
        // button must end between those two checks.
        Assert.False(offer.BTN_NoThanks.Node.ActiveSelf);
        kit.Play(1);
        Assert.True(offer.BTN_NoThanks.Node.ActiveSelf);
        Assert.Equal(continueAt, System.Numerics.Vector3.Transform(default, offer.BTN_Revive_AD.Node.Rect!.LocalToWorld));
        offer.OnButtonEvent(offer.BTN_NoThanks);
        kit.Play(0.1);
        Assert.Equal(EFlowType.Show_Result, GameFlowManager.Flow);
        // The player died before time ran out, so the result comes without a boss fight.
        Assert.False(kit.Field.AttemptBossFight);
        kit.Play(1.5);
        Assert.NotNull(kit.View<RankingView>());
    }

    [Fact]
    public void A_rival_that_overtakes_after_the_last_ranking_leads_the_ranking_screen_and_the_title_agrees()
    {
        using var kit = new EndGameKit();
        // One level above the strongest enemy puts the player alone at the top, and the 1.1
        // seconds played next give the field time to rank the snakes.
        kit.GrowPlayerTo(kit.Field.EnemySnakes.Max(e => e.Level) + 1);
        kit.Play(1.1);
        Assert.Equal(1, kit.Player.Rank);
        // Too late for a revive: the result follows at once and no further ranking runs.
        kit.Field.ExtendTime(9 - kit.Field.LeftTime);
        kit.Player.Die();
        // The rival must be alive and is grown until it is strictly above the player, since a tie
        // would leave the order of the two open.
        var rival = kit.Field.EnemySnakes.First(e => !e.IsDead);
        while (rival.Level <= kit.Player.Level) rival.TryAddBody(true, true);
        kit.Play(1.5);
        var view = kit.View<RankingView>();
        Assert.NotNull(view);
        Assert.Equal(rival.Name, view!.LIST_CLS_RankCard[0].TMP_RankName.Text);
        Assert.Equal(kit.Player.Name, view.LIST_CLS_RankCard[1].TMP_RankName.Text);
        // The stored rank and the title text are compared together, so a fresh card list beside an
        // outdated title or rank also fails.
        Assert.Equal((2, "2nd"), (kit.Player.Rank, view.TMP_PlayerRank.Text));
    }

    [Theory]
    [InlineData(FieldSetting_TimeAttack.PATH_REVIVE_VIEW)]
    [InlineData(FieldSetting_TimeAttack.PATH_RANKING_VIEW)]
    [InlineData(FieldSetting_TimeAttack.PATH_REWARD_VIEW)]
    public void A_missing_end_of_game_screen_is_logged_and_the_game_goes_on_to_its_next_step(string missing)
    {
        using var kit = new EndGameKit();
        // Removed only after the kit has started the game, so set-up runs with every template and
        // the failure comes when the screen is about to open.
        kit.Host.Resources.Remove(missing);
        var coins = User.Coin;
        kit.Play(1);
        kit.Player.Die();
        // With the revive screen missing there is no offer to decline, and the game has to move on
        // by itself. In the other two cases the offer does open and must be declined to get as far
        // as the ranking.
        if (missing != FieldSetting_TimeAttack.PATH_REVIVE_VIEW) kit.View<ReviveView>()!.OnButtonEvent(kit.View<ReviveView>()!.BTN_NoThanks);
        kit.Play(2);
        // The ranking waits for a touch; its continuation is the reward.
        if (missing == FieldSetting_TimeAttack.PATH_REWARD_VIEW) kit.Field.ShowRewardView();
        Assert.Contains(kit.Host.Lines(Engine.Logging.LogLevel.Error), line => line.Contains(missing, StringComparison.Ordinal));
        // A missing reward screen must still pay its coins. For the other two, either following
        // screen counts as progress: the ranking after a missing revive offer, the reward after a
        // missing ranking.
        if (missing == FieldSetting_TimeAttack.PATH_REWARD_VIEW) Assert.True(User.Coin > coins, "the plain reward was not paid");
        else Assert.True(kit.View<RankingView>() is not null || kit.View<RewardView_TimeAttack>() is not null, "the game stalled");
    }

    [Fact]
    public void A_missing_boss_ends_the_set_up_before_the_enemies_and_the_time_out_still_reaches_the_ranking()
    {
        // The boss template has to be gone before the field is set up, so it is passed to the
        // kit's constructor instead of being removed afterwards.
        using var kit = new EndGameKit(missingTemplate: FieldSetting_TimeAttack.PATH_BOSS);
        Assert.Contains(kit.Host.Lines(Engine.Logging.LogLevel.Error), line => line.Contains(FieldSetting_TimeAttack.PATH_BOSS, StringComparison.Ordinal));
        Assert.Null(kit.Field.BossSnake);
        Assert.Empty(kit.Field.EnemySnakes);
        kit.NearlyOutOfTime();
        kit.Play(8);
        Assert.NotNull(kit.View<RankingView>());
    }

    [Fact]
    public void A_completed_shadow_skin_moves_the_order_on_while_its_screen_is_still_open()
    {
        using var kit = new EndGameKit();
        // Kept from before the reward, because the final check expects exactly one more than this
        // and the row to complete is looked up by it.
        var order = UserData.ShadowOrder;
        var row = ShadowRewardData.GetDataByOrder(order)!;
        (UserData.ShadowRewardID, UserData.ShadowPlayCount) = (row.reward_value, 1);
        // The skin screen stays open: nothing on it is tapped.
        Quillfern.Content.Meta.Skin.SkinScreens.Register();
        kit.Field.ShowRewardView();
        kit.Play(5);
        // The skin screen must still exist when the progress is read below. That proves the order
        // moves on, and the reward and play count return to 0, without waiting for the screen to
        // close.
        Assert.Contains(Engine.Scene.World.Current.Roots, r => r.GetComponentInChildren<Game.Meta.Skins.SkinRewardView>() is { IsDestroyed: false });
        Assert.Equal((order + 1, 0, 0), (UserData.ShadowOrder, UserData.ShadowRewardID, UserData.ShadowPlayCount));
    }

    [Fact]
    public void A_death_with_ten_seconds_or_less_left_goes_straight_to_the_result()
    {
        using var kit = new EndGameKit();
        // ExtendTime adds to the clock, so passing the difference sets it: with 60 seconds left it
        // adds -51 and leaves 9, which is under the revive limit.
        kit.Field.ExtendTime(9 - kit.Field.LeftTime);
        kit.Player.Die();
        Assert.Null(kit.View<ReviveView>());
        // No frame is played between the death and this check, so the flow has to change within
        // the call to Die.
        Assert.Equal(EFlowType.Show_Result, GameFlowManager.Flow);
    }

    /// <summary>
    /// The number is the player's level relative to the boss: 0 is a tie, which the player wins,
    /// and -1 leaves the player one level short and losing.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Time_over_with_a_silent_fight_is_decided_by_level_three_seconds_into_the_charge(int levelAboveBoss, bool playerWins)
    {
        using var kit = new EndGameKit();
        Assert.True(kit.Field.BossSnake is not null, string.Join("\n", kit.Host.Problems));
        kit.GrowPlayerTo(kit.Boss.Level + levelAboveBoss);
        kit.NearlyOutOfTime();
        // The kit leaves 0.02 seconds on the clock, so 0.2 seconds are enough to run it out and
        // start the boss fight.
        kit.Play(0.2);
        Assert.True(kit.Field.StopTime);
        Assert.True(kit.Field.AttemptBossFight);
        Assert.Equal(EFlowType.Show_Result, GameFlowManager.Flow);
        kit.Play(2);
        // By now the arena is cleared for the duel: wall hidden, other enemies inactive and no
        // feed left on the ground.
        Assert.False(kit.Field.Wall!.Node.ActiveSelf);
        Assert.All(kit.Field.EnemySnakes, e => Assert.False(e.Node.ActiveInHierarchy));
        Assert.Equal(0, kit.Field.Items!.ActiveCount(EItemType.Feed));
        // The two are kept from touching, so only the clock can decide: nothing until three seconds into the charge.
        foreach (var part in kit.Player.Parts.Concat(kit.Boss.Parts)) ((SnakePart)part).EnableCollider = false;
        // The head stands still until the charge begins, so its first move marks the start of the
        // countdown. The loop waits at most 600 steps of 1/60 second, ten seconds, and the check
        // after it fails if the charge never came.
        var lineup = kit.Player.HeadTF.Position;
        for (var i = 0; i < 600 && kit.Player.HeadTF.Position == lineup; i++) kit.Play(1 / 60.0);
        Assert.NotEqual(lineup, kit.Player.HeadTF.Position);
        // Stops 0.1 seconds before the decision is due. The 0.2 seconds played after the next
        // check carry the fight 0.1 seconds past it, so the decision is pinned down from both
        // sides.
        kit.Play(FieldSetting_TimeAttack.BOSS_FIGHT_DECISION_TIME - 0.1);
        Assert.False(kit.Player.IsDead || kit.Boss.IsDead, "the fight was decided before its time");
        kit.Play(0.2);
        // The loser falls, so a loss is recorded as one; a later contact in the charge changes nothing.
        Assert.Equal(!playerWins, kit.Player.IsDead);
        Assert.Equal(playerWins, kit.Boss.IsDead);
        // Reports the death of the winner, which contradicts the decision already made. The checks
        // below show that it neither turns the camera to the loser nor opens a second ranking
        // screen.
        if (playerWins) kit.Field.OnDiePlayer();
        else kit.Field.OnDieBoss();
        kit.Play(10);
        var camera = CameraSetting.Instance!;
        Assert.Same(playerWins ? kit.Player.HeadTF : kit.Boss.HeadTF, camera.Target);
        Assert.Single(kit.Field.Node.GetComponentsInChildren<RankingView>());
    }
}
