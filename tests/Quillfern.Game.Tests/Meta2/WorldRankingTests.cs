/*
 * Tests the world ranking: where the player stands, which rows lie above and below, how the goals
 * are paid and when the generated leaders grow. A test sets UserData.TotalScore or the time attack
 * score, calls WorldRankingManager.Refresh, then reads RecentInfo, which keeps high and low rows
 * in separate lists. In these tests the second argument of Refresh is true where growth of the
 * leaders is wanted. Restarts check that names, scores and claims come back from storage, and the
 * last test plays a whole game instead of setting scores by hand.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Ranking;

namespace Quillfern.Game.Tests.Meta2;

[Collection("game")]
public sealed class WorldRankingTests
{
    static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0);

    /// <summary>
    /// With 100 rankers the player would be 100th and the low rows would hold ranks 98, 99 and 100,
    /// hence the count less two for the top one.
    /// </summary>
    [Fact]
    public void A_new_player_is_last_with_two_generated_rows_above()
    {
        using var host = new MetaHost(Noon);
        var info = WorldRankingManager.RecentInfo;
        var rc = WorldRankingManager.RankerCount;
        Assert.False(info.IsEntered);
        Assert.Equal(rc, info.PlayerRank);
        Assert.Equal(rc - 2, info.LowTopRank);
        Assert.Equal(3, info.LowRankingDatas.Count);
        Assert.Equal(6, info.HighRankingDatas.Count);
    }

    [Fact]
    public void Just_below_the_sixth_ranker_the_player_is_seventh_among_three_rows()
    {
        using var host = new MetaHost(Noon);
        // The high rows run from the sixth ranker at index 0 to the leader at the last index. A
        // score equal to the sixth's is not enough to enter, so the player stays seventh.
        var sixth = WorldRankingManager.RecentInfo.HighRankingDatas[0].Score;
        UserData.TotalScore = sixth;
        WorldRankingManager.Refresh(false, false);
        var info = WorldRankingManager.RecentInfo;
        Assert.Equal((7, 7), (info.PlayerRank, info.LowTopRank));
        Assert.Equal(3, info.LowRankingDatas.Count);
        // The board labels the top low row LowTopRank + 2 - 2: the player's own, so it is highlighted.
        Assert.Same(info.PlayerRankingData, info.LowRankingDatas[^1]);
    }

    [Fact]
    public void Entering_the_top_is_decided_anew_at_every_refresh()
    {
        using var host = new MetaHost(Noon);
        var top = WorldRankingManager.RecentInfo.HighRankingDatas[^1].Score;
        // One point above the leader is the smallest score that takes first place. The player's
        // own row then joins the high list, which grows from six to seven.
        UserData.TotalScore = top + 1;
        WorldRankingManager.Refresh(false, false);
        var info = WorldRankingManager.RecentInfo;
        Assert.True(info.IsEntered);
        Assert.Equal((7, 1), (info.HighRankingDatas.Count, info.PlayerRank));

        // The leaders pull away after a big game of the player's and the player falls back below them.
        Game.Modes.TimeAttack.Player_TimeAttack.Score = top * 2;
        WorldRankingManager.Refresh(false, true);
        // The info object was fetched before this refresh and is not fetched again: Refresh
        // updates it in place, and the player's row has to leave the high list.
        Assert.False(info.IsEntered);
        Assert.Equal(6, info.HighRankingDatas.Count);
        Assert.Equal(3, info.LowRankingDatas.Count);
        Assert.True(info.PlayerRank >= 7);
    }

    [Fact]
    public void Goals_are_paid_one_press_at_a_time_in_order_and_never_again_after_a_restart()
    {
        using var host = new MetaHost(Noon);
        // Standing first puts every goal within reach, so the loop below can run through to the
        // last one.
        UserData.TotalScore = WorldRankingManager.RecentInfo.HighRankingDatas[^1].Score + 1;
        WorldRankingManager.Refresh(true, false);
        var coins = User.Coin;
        var gems = UserData.Gem;
        var targets = new List<int>();
        var claimed = 0;
        // Each call pays one goal and returns its row, until none is left. The restart after the
        // third claim lies inside the loop, so a claim that was not stored would show up as a
        // repeated rank and a count above nine.
        while (WorldRankingManager.TryClaimNext(out var row))
        {
            targets.Add(row!.target_rank);
            if (++claimed == 3) host.Restart();
        }
        // Target ranks must fall from the easiest goal to the hardest, since a smaller rank is a
        // better place.
        Assert.Equal(targets.OrderByDescending(t => t), targets);
        Assert.Equal(9, targets.Count);
        Assert.True(User.Coin > coins && UserData.Gem > gems);

        host.Restart();
        Assert.Null(WorldRankingManager.GetNextRewardData(out var rewardable));
        Assert.False(rewardable);
        Assert.False(WorldRankingManager.TryClaimNext(out _));
    }

    [Fact]
    public void High_rankers_keep_their_names_and_growth_across_a_restart()
    {
        using var host = new MetaHost(Noon);
        Game.Modes.TimeAttack.Player_TimeAttack.Score = 500;
        WorldRankingManager.Refresh(true, true);
        // ToList copies names and scores now; a lazy query would read the restarted state and
        // compare it with itself.
        var before = WorldRankingManager.RecentInfo.HighRankingDatas.Select(r => (r.Name, r.Score)).ToList();
        host.Restart();
        var after = WorldRankingManager.RecentInfo.HighRankingDatas.Select(r => (r.Name, r.Score)).ToList();
        Assert.Equal(before, after);
    }

    /// <summary>
    /// Growth is tied to TimeAttackAttemptCount and not to the score alone. The score stays at 500
    /// throughout, so a further refresh without a new attempt must leave the leaders as they are,
    /// and the next attempt makes them grow again.
    /// </summary>
    [Fact]
    public void A_time_attack_game_grows_the_high_rankers_once_however_often_the_lobby_is_entered_after_it()
    {
        using var host = new MetaHost(Noon);
        // Sorted, so the comparison depends only on the scores and not on a change of places.
        static List<int> Scores() => WorldRankingManager.RecentInfo.HighRankingDatas.Select(r => r.Score).Order().ToList();
        var start = Scores();
        Game.Modes.TimeAttack.Player_TimeAttack.Score = 500;
        UserData.TimeAttackAttemptCount++;
        WorldRankingManager.Refresh(true, true);
        var grown = Scores();
        Assert.NotEqual(start, grown);

        // An endless or a team game between: the lobby is entered again with more feed eaten, but no time attack played.
        UserData.TotalScore += 40;
        WorldRankingManager.Refresh(true, true);
        Assert.Equal(grown, Scores());
        UserData.TimeAttackAttemptCount++;
        WorldRankingManager.Refresh(true, true);
        Assert.NotEqual(grown, Scores());
    }

    [Fact]
    public void Back_in_the_lobby_the_high_rankers_have_grown_by_the_feed_the_player_ate()
    {
        using var game = new Startup.ShippedGame();
        game.ReachLobby();
        // Rankers are matched by name because growth can reorder them. ToDictionary throws on a
        // repeated name, so the names have to be distinct.
        var before = WorldRankingManager.RecentInfo.HighRankingDatas.ToDictionary(r => r.Name, r => r.Score);
        game.PlayGame();
        var eaten = Game.Modes.TimeAttack.Player_TimeAttack.Score;
        Assert.True(WorldRankingData.TryGetData(RemoteConfig.Int(RemoteConfig.WR_DATA_ID), out var row));
        // Each leader grows by the eaten feed times a rate between the row's two limits, cut to
        // whole points: with 101 eaten, a limit of 0.5 allows 50.
        foreach (var ranker in WorldRankingManager.RecentInfo.HighRankingDatas)
            Assert.InRange(ranker.Score - before[ranker.Name], (int)(row!.high_ranker_increase_rate_min * eaten), (int)(row.high_ranker_increase_rate_max * eaten));
        // The range above would accept no growth at all if its lower bound were 0, so the sum has
        // to have risen as well.
        Assert.True(WorldRankingManager.RecentInfo.HighRankingDatas.Sum(r => r.Score) > before.Values.Sum());
    }
}
