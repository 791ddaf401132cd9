/*
 * Plays team matches of the shipped game through TeamKit and checks how scoring, revives, the time
 * limit, ranking, rewards and outlines work together on a live field. A test builds a kit, which
 * loads the tables, applies the test's tuning and starts the match; it then moves time with Play
 * and reads the field and its views. A death leads to a revive offer, and an ended match leads to
 * the ranking screen, then on a touch to the reward screen. Times add up over successive Play
 * calls, so changing one shifts what the later checks see.
 */
using System.Numerics;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Team;
using Quillfern.Game.Modes.Team.Views;

namespace Quillfern.Game.Tests.Team;

/// <summary>
/// The shared collection keeps these tests from running in parallel with others in it, which
/// matters because flow, user record, tweens and the ad cheat are static state.
/// </summary>
[Collection("game")]
public sealed class TeamMatchTests
{
    [Fact]
    public void The_match_sets_out_three_nations_their_shares_of_snakes_and_room_between_them()
    {
        using var kit = new TeamKit();
        var teams = kit.Rules.GetJoinTeamTypes();
        Assert.Equal((int)ENationCode.KR, teams[0]);
        var sizes = FieldSetting_Team.TeamSizes(TeamKit.TeamValue(BalanceData_Team.rule_snake_count), TeamCountData.GetRateDatas(1), 3);
        // The sizes count the player as a snake of the first team, so the enemies are one fewer in
        // total and one fewer in that team.
        Assert.Equal(sizes.Sum() - 1, kit.Field.TeamEnemies.Count);
        for (var i = 0; i < 3; i++)
            Assert.Equal(i == 0 ? sizes[0] - 1 : sizes[i], kit.Field.TeamEnemies.Count(e => e.TeamType == teams[i]));
        Assert.All(kit.Field.TeamEnemies, e => Assert.Equal(e.TeamType == teams[0] ? ETeamRespawnType.Ally : ETeamRespawnType.NoneAlly, e.RespawnType));
        var starts = kit.Field.TeamEnemies.Select(e => e.HeadTF.Position).ToList();
        Assert.All(starts, p => Assert.True(p.Length() >= FieldSetting_Team.SpawnClearOfPlayer));
        // Compares each pair once, so a single crowded pair fails the test whichever teams the two
        // belong to.
        for (var i = 0; i < starts.Count; i++)
            for (var j = i + 1; j < starts.Count; j++)
                Assert.True(Vector3.Distance(starts[i], starts[j]) >= FieldSetting_Team.SpawnMinDistance);
        Assert.Equal(3, teams.Select(t => kit.Field.NationSkin(t)!.ColorType).Distinct().Count());
    }

    /// <summary>
    /// 10.5 × 0.5 = 5.25 gives 6 and 10.5 × 0.25 = 2.625 gives 3, while the third team has no rate
    /// and gets 0. Cutting the count to 10 first would turn the 6 into a 5.
    /// </summary>
    [Fact]
    public void A_team_size_rounds_up_the_unrounded_product_of_the_snake_count_and_its_rate() =>
        Assert.Equal([6, 3, 0], FieldSetting_Team.TeamSizes(10.5f, [0.5f, 0.25f], 3));

    [Fact]
    public void The_team_players_haptics_reach_the_devices_haptics()
    {
        using var kit = new TeamKit();
        var played = new List<EHapticType>();
        HapticHelper.Service = new RecordingHaptics(played);
        HapticHelper.Enable = true;
        kit.Player.OnDenyEat();
        kit.Player.OnEatHead(false);
        Assert.Equal([EHapticType.LightImpact, EHapticType.MediumImpact], played);
    }

    [Fact]
    public void A_speed_bonus_carries_the_team_player_by_its_full_amount()
    {
        using var kit = new TeamKit();
        kit.Play(0.5);
        // Speed over a single step: the head's distance divided by the step's length. Play runs
        // its loop once for a duration of exactly one step.
        float Step()
        {
            var from = kit.Player.HeadTF.Position;
            kit.Play(Engine.Timing.GameTime.StepSeconds);
            return Vector3.Distance(from, kit.Player.HeadTF.Position) / (float)Engine.Timing.GameTime.StepSeconds;
        }
        var plain = Step();
        kit.Player.ActiveBonusSpeed(2, 5);
        // This step's result is dropped, so the comparison below measures the step after the one
        // in which the bonus first applies.
        Step();
        Assert.True(kit.Player.BonusSpeed > 3, $"a bonus of {kit.Player.BonusSpeed} shows nothing here");
        // Arguments are evaluated left to right, so BonusSpeed is read before the measured step
        // runs. The two speeds are compared to one decimal.
        Assert.Equal(plain + kit.Player.BonusSpeed, Step(), 1);
    }

    sealed class RecordingHaptics(List<EHapticType> played) : IHapticService
    {
        public void Play(EHapticType type) => played.Add(type);
    }

    [Fact]
    public void A_cut_costs_the_team_one_step_however_many_segments_fall_and_a_death_costs_nothing()
    {
        using var kit = new TeamKit();
        var team = kit.Player.TeamType;
        // Builds up a score first, because a team at zero could not show the loss.
        for (var i = 0; i < 6; i++) kit.Rules.AddTeamScore(kit.Player);
        var before = kit.Rules.GetTeamData(team).Score;
        var parts = kit.Player.Parts.ToList();
        Assert.True(parts.Count >= 4);
        kit.Player.Invincibility = false;
        // With at least four parts and one left afterwards, three or more fall at once, yet the
        // score drops by a single SUBSCORE_VALUE. The death that follows must leave that score as
        // it is.
        kit.Player.CutBody(parts[1]);
        Assert.Equal(before - kit.Rules.SUBSCORE_VALUE, kit.Rules.GetTeamData(team).Score);
        Assert.Single(kit.Player.Parts);
        kit.KillPlayer();
        Assert.Equal(before - kit.Rules.SUBSCORE_VALUE, kit.Rules.GetTeamData(team).Score);
    }

    [Fact]
    public void A_revive_brings_the_player_back_at_the_level_its_card_promises_with_its_body_whole_and_the_feed_it_fell_into_gone()
    {
        using var kit = new TeamKit(isDev: true);
        // Together with the development build this answers the video at once, so the player is
        // alive again straight after the button event, with no step between.
        Game.Services.Ads.AdsHelper.RewardedVideo.IsOnSkippedCheat = true;
        kit.Play(0.5);
        var player = kit.Player;
        for (var i = 0; i < 14; i++) player.TryAddBody(true, true);
        // Taken before the death, as the revive is measured against this state. No step runs from
        // here to the last check, so a change in the feed count comes from the death and revive
        // alone.
        var (level, parts, feed) = (player.Level, player.PartCount, kit.Field.Items!.ActiveCount(EItemType.Feed));
        kit.KillPlayer();
        Assert.True(kit.Field.Items.ActiveCount(EItemType.Feed) > feed, "the body left no feed");
        var bonus = TeamModeManager.GetPlayerRespawnPlusLevel(level);
        Assert.True(bonus > 0);
        var offer = kit.Field.ReviveView!;
        Assert.Contains($"+{bonus} ", offer.TMP_ReviveInfo.Text);
        offer.OnButtonEvent(offer.BTN_Revive_AD);
        Assert.False(player.IsDead);
        // The level rises by the bonus shown on the card, while the part count and the feed count
        // return to what they were before the death.
        Assert.Equal((level + bonus, parts, feed), (player.Level, player.PartCount, kit.Field.Items.ActiveCount(EItemType.Feed)));
    }

    [Fact]
    public void An_unanswered_offer_runs_out_at_five_and_a_half_seconds_as_a_refusal_and_a_hidden_one_answers_nothing()
    {
        using var kit = new TeamKit();
        kit.Play(0.5);
        kit.KillPlayer();
        var offer = kit.Field.ReviveView!;
        // At 5.3 seconds the countdown already reads 0 but the offer still stands; the next 0.3
        // seconds carry it past 5.5, where it closes and ends the match.
        kit.Play(5.3);
        Assert.True(offer.IsOpen);
        Assert.Equal("0", offer.TMP_CountDown.Text);
        kit.Play(0.3);
        Assert.False(offer.IsOpen);
        Assert.True(kit.Field.IsGameOver);

        using var other = new TeamKit();
        other.Play(0.5);
        other.KillPlayer();
        // Hiding must also stop the countdown: six seconds would otherwise be enough for it to run
        // out as a refusal. Showing the view again starts from 5.
        other.Field.ReviveView!.Hide();
        other.Play(6);
        Assert.False(other.Field.IsGameOver);
        other.Field.ReviveView!.Show(1, 0);
        Assert.Equal("5", other.Field.ReviveView.TMP_CountDown.Text);
        Assert.Contains("+0", other.Field.ReviveView.TMP_ReviveInfo.Text);
    }

    [Fact]
    public void After_a_late_revive_and_a_sweep_of_all_tweens_the_next_offer_counts_down_its_own_timeline()
    {
        // The kept countdown's storage goes back to the pool in the sweep; the next offer must build its own and
        // leave alone the sequence that now uses that storage.
        using var kit = new TeamKit(isDev: true);
        Game.Services.Ads.AdsHelper.RewardedVideo.IsOnSkippedCheat = true;
        kit.Play(0.5);
        kit.KillPlayer();
        var offer = kit.Field.ReviveView!;
        // Late in the countdown but short of its end at 5.5 seconds, so the revive comes while the
        // first sequence is still in use.
        kit.Play(5.3);
        offer.OnButtonEvent(offer.BTN_Revive_AD);
        Assert.False(kit.Player.IsDead);

        Tween.KillAll();
        var othersDone = 0;
        // Twenty sequences make it likely that one takes over the storage given back by the sweep.
        // Each adds one to the count when its callback runs, so a total of 20 shows that the
        // second offer neither stopped nor replayed them.
        for (var i = 0; i < 20; i++) Tween.Sequence().AppendInterval(0.2f).AppendCallback(() => othersDone++).SetAutoKill(false);
        kit.Play(0.5);
        kit.KillPlayer();
        Assert.True(offer.IsOpen);
        // 5.2 seconds leaves the second offer open and 0.4 more takes it to 5.6, so it keeps its
        // full length however far the first one had got.
        kit.Play(5.2);
        Assert.True(offer.IsOpen);
        kit.Play(0.4);
        Assert.False(offer.IsOpen);
        Assert.True(kit.Field.IsGameOver, "the second offer did not run out as a refusal");
        Assert.Equal(20, othersDone);
    }

    [Fact]
    public void The_goal_reached_during_a_revive_offer_ends_the_match_once_and_the_late_answer_changes_nothing()
    {
        using var kit = new TeamKit();
        kit.Play(0.5);
        kit.KillPlayer();
        var offer = kit.Field.ReviveView!;
        Assert.True(offer.IsOpen);
        while (kit.Rules.GetTeamData(kit.Player.TeamType).Score < kit.Rules.GOALSCORE) kit.Rules.AddTeamScore(kit.Player);
        // The goal is noticed at a re-rank, which comes after more than a second, so 1.2 seconds
        // covers one. It is also well short of the 5.5 seconds at which the offer would end the
        // match by itself.
        kit.Play(1.2);
        Assert.True(kit.Field.IsGameOver);
        Assert.False(offer.IsOpen);
        Assert.Equal(EFlowType.Show_Result, ArenaFlow.Flow);
        // What a declined offer would do now: the match has ended already, so it is not ended again as a death.
        kit.Field.OnGameOver(true);
        // Leaves time for the ending to play out: the ranking screen must be there, and the screen
        // of a death must not.
        kit.Play(4);
        Assert.NotNull(kit.View<RankingView_Team>());
        Assert.Null(kit.View<GameOverView>());
    }

    [Fact]
    public void The_match_ends_on_time_with_words_in_the_players_language()
    {
        // The tuning runs after the tables load and before the field is set up, so the match
        // starts with three seconds on its clock.
        using var kit = new TeamKit(() => TeamKit.Tune(BalanceData_Team.rule_gameplay_time, 3));
        Game.Core.Localize.AppLanguage.Language = Game.Core.Localize.ELanguage.German;
        var view = kit.Field.IngameView!;
        kit.Play(3.5);
        Assert.True(kit.Field.IsGameOver);
        Assert.Equal("ZEIT UM!", view.TMP_GameOver.Text);
    }

    [Fact]
    public void The_ranking_reads_the_final_standing_and_a_touch_stops_only_its_own_motion()
    {
        using var kit = new TeamKit(() => TeamKit.Tune(BalanceData_Team.rule_gameplay_time, 3));
        kit.Play(8);
        var ranking = kit.View<RankingView_Team>();
        Assert.NotNull(ranking);
        // The rank is the player's index in the final standing plus one; a player missing from the
        // list would give 0.
        Assert.Equal(kit.Field.Ranking.ToList().FindIndex(s => s is FieldSnakeView { Snake: Player_Team }) + 1, kit.Player.Rank);
        Assert.True(ranking!.PlayerCard is not null);
        var other = new object();
        var value = 0f;
        // An unrelated five-second tween, still running 0.2 seconds after the touch unless closing
        // the ranking screen kills more than its own tweens.
        Tween.To(() => value, v => value = v, 1f, 5).SetTarget(other);
        kit.Touch();
        kit.Play(0.2);
        Assert.True(ranking.IsDestroyed);
        Assert.True(Tween.IsTweening(other));
        Assert.NotNull(kit.View<RewardView_Team>());
    }

    [Fact]
    public void A_rival_that_overtakes_after_the_last_crown_step_leads_the_ranking_screen()
    {
        using var kit = new TeamKit(() => TeamKit.Tune(BalanceData_Team.rule_gameplay_time, 3));
        // Advances in small slices so the loop stops right as the match ends, before the ranking
        // screen is built. The limit of 600 slices, about ten seconds, keeps a match that never
        // ends from hanging the test.
        for (var i = 0; i < 600 && !kit.Field.IsGameOver; i++) kit.Play(1 / 60.0);
        Assert.True(kit.Field.IsGameOver);
        var rival = kit.Field.TeamEnemies.Last(e => !e.IsDead);
        // The highest level is fixed before the rival grows, so the loop below takes it strictly
        // above the whole field.
        var top = kit.Field.FieldSnakes.Max(s => s.Level);
        while (rival.Level <= top) rival.TryAddBody(true, true);
        kit.Play(5);
        var view = kit.View<RankingView_Team>();
        Assert.NotNull(view);
        Assert.Equal(rival.Name, view!.LIST_CLS_Rank[0].TMP_Name.Text);
    }

    [Fact]
    public void A_video_on_the_reward_puts_its_gems_straight_on_the_record_outside_the_gem_counters()
    {
        using var kit = new TeamKit(isDev: true, () => TeamKit.Tune(BalanceData_Team.rule_gameplay_time, 2));
        Game.Services.Ads.AdsHelper.RewardedVideo.IsOnSkippedCheat = true;
        kit.Play(6);
        kit.Touch();
        kit.Play(0.5);
        var view = kit.View<RewardView_Team>()!;
        // Waits up to ten seconds for the refusal button, which appears after the reward screen
        // itself.
        for (var i = 0; i < 100 && !view.BTN_NoThanks.Node.ActiveInHierarchy; i++) kit.Play(0.1);
        // A hidden gem entry counts as 0, so leftover text in it cannot pass for a reward.
        var jam = view.CLS_Reward.TF_Jam.Node.ActiveSelf ? int.Parse(view.CLS_Reward.TMP_Jam.Text, System.Globalization.CultureInfo.InvariantCulture) : 0;
        Assert.True(jam > 0, "the team's place pays no gems");
        var (gems, counted) = (UserData.Gem, UserData.Total_Gem_Get);
        view.OnButtonEvent(view.BTN_RVReward);
        kit.Play(1.5);
        // The gems arrive in the balance while the running total of gems earned stays put.
        Assert.Equal(gems + jam, UserData.Gem);
        Assert.Equal(counted, UserData.Total_Gem_Get);
    }

    [Fact]
    public void A_missing_reward_screen_pays_the_plain_coins_instead_of_stranding_the_player()
    {
        // The kit's resource source returns null for this path, so the reward screen cannot be
        // built.
        using var kit = new TeamKit(() => TeamKit.Tune(BalanceData_Team.rule_gameplay_time, 2), FieldSetting_Team.PATH_REWARD_VIEW);
        // Drops the lines from start-up, so the error found below belongs to the match.
        kit.Host.Logs.Clear();
        var coins = Game.Core.Users.User.Coin;
        kit.Play(6);
        kit.Touch();
        kit.Play(0.5);
        Assert.Contains(kit.Host.Lines(Engine.Logging.LogLevel.Error), l => l.Contains(FieldSetting_Team.PATH_REWARD_VIEW));
        Assert.Equal(coins + kit.Player.EarnedCoin, Game.Core.Users.User.Coin);
        // The rules being gone shows that the match was torn down and not left waiting on a screen
        // that never came.
        Assert.Null(kit.Field.Rules);
    }

    [Fact]
    public void The_outline_refresh_marks_stronger_opponents_red_and_leaves_allies_black()
    {
        using var kit = new TeamKit();
        var ally = kit.Field.TeamEnemies.First(e => e.TeamType == kit.Player.TeamType);
        var foe = kit.Field.TeamEnemies.First(e => e.TeamType != kit.Player.TeamType);
        foreach (var s in new[] { ally, foe })
            while (s.Level <= kit.Player.Level + 1) s.TryAddBody(true, true);
        // The refresh takes effect only after its delay, so it is called on each step for slightly
        // longer than that. Stepping the host directly leaves out the field's own frame.
        for (var t = 0.0; t <= FieldSetting_Team.OutlineRefreshDelay + 0.05; t += Engine.Timing.GameTime.StepSeconds)
        {
            kit.Host.Step();
            kit.Field.RefreshOutline();
        }
        Assert.Equal(new Engine.Rendering.Color(1, 0, 0), foe.Head.Renderer!.SharedMaterial!.OutlineColor);
        Assert.Equal(new Engine.Rendering.Color(0, 0, 0), ally.Head.Renderer!.SharedMaterial!.OutlineColor);
    }

    [Fact]
    public void The_touch_wait_ends_with_the_field()
    {
        using var kit = new TeamKit();
        var called = 0;
        kit.Field.WaitToTouch(() => called++);
        // The field goes while the wait is pending; a later touch must not reach the callback,
        // which would otherwise act on a destroyed field.
        kit.Field.Node.Destroy();
        kit.Host.Step();
        kit.Touch();
        kit.Host.Step();
        Assert.Equal(0, called);
    }
}
