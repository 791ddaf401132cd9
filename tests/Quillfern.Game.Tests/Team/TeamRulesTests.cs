/*
 * Tests TeamModeManager without a field: the draw of nations, team scores, re-ranking, the goal
 * and the levels at which snakes come back. Tables supplies a host with the shipped tables loaded,
 * which the tests do before they use the rules, and Drawn gives rules that have made their draw
 * with the Korean nation as the player's. Member stands in for a snake that scores. Scores change
 * at once, but places change only at a re-rank, through UpdateTeamRanks or RankNow, so tests
 * re-rank before they read places.
 */
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Team;

namespace Quillfern.Game.Tests.Team;

[Collection("game")]
public sealed class TeamRulesTests
{
    /// <summary>
    /// A scorer of a fixed team that clamps its own score at zero, so a test can compare the
    /// personal score with the team's.
    /// </summary>
    sealed class Member(int team) : IPersonalScore
    {
        public int TeamType => team;
        public int KillCount => 0;
        public int Score { get; private set; }
        public void AddPersonalScore(int value) => Score += value;
        public void SubPersonalScore(int value) => Score = Math.Max(0, Score - value);
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    static GameTestHost Tables()
    {
        var host = new GameTestHost();
        Helper.Init(new Parser());
        Assert.True(Helper.Load());
        return host;
    }

    const int KR = (int)ENationCode.KR;

    /// <summary>Nations by colour: the player's own, then colours handed out by <paramref name="colourOf"/>.</summary>
    static TeamModeManager Drawn(Func<int, EColorType?> colourOf, out bool complete)
    {
        var rules = new TeamModeManager();
        complete = rules.Init(100, KR, colourOf);
        return rules;
    }

    public static TheoryData<string, int, bool, int> Skins => new()
    {
        // Every nation its own colour: three teams of three colours.
        { "distinct", 3, true, 3 },
        // Only two colours among all nations: the third team repeats one, and the draw still ends.
        { "two colours", 3, true, 2 },
        // No other nation has a skin: the draw stops short instead of drawing for ever.
        { "no skins", 1, false, 1 },
    };

    [Theory]
    [MemberData(nameof(Skins))]
    public void The_draw_puts_the_player_first_prefers_new_colours_and_always_ends(string skins, int teams, bool complete, int colours)
    {
        using var host = Tables();
        // The colour function decides the case: by position in the enum, by odd or even code, or
        // null for all nations but the player's. Null means a nation without a skin, which cannot
        // be drawn.
        Func<int, EColorType?> colourOf = skins switch
        {
            "distinct" => code => (EColorType)(Array.IndexOf(Enum.GetValues<ENationCode>(), (ENationCode)code) % 10),
            "two colours" => code => code % 2 == 0 ? EColorType.Red : EColorType.Blue,
            _ => code => code == KR ? EColorType.Red : null,
        };
        // The draw is random, so one good round would prove little; the rules must hold in all
        // twenty.
        for (var round = 0; round < 20; round++)
        {
            var rules = Drawn(colourOf, out var done);
            var drawn = rules.GetJoinTeamTypes();
            Assert.Equal(complete, done);
            Assert.Equal(teams, drawn.Length);
            Assert.Equal(KR, drawn[0]);
            Assert.Equal(teams, drawn.Distinct().Count());
            Assert.Equal(colours, drawn.Select(colourOf).Distinct().Count());
        }
        // A repeated colour and a draw cut short are both logged as errors, though only the second
        // makes Init return false.
        if (skins != "distinct") Assert.NotEmpty(host.Lines(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void Scores_move_by_their_steps_never_below_zero_and_ranks_change_only_at_the_rerank()
    {
        using var host = Tables();
        var rules = Drawn(code => (EColorType)(code % 10), out _);
        var (a, b, c) = (rules.GetJoinTeamTypes()[0], rules.GetJoinTeamTypes()[1], rules.GetJoinTeamTypes()[2]);
        var (first, second) = (new Member(a), new Member(b));
        rules.AddTeamScore(second);
        rules.AddTeamScore(second);
        rules.AddTeamScore(first);
        rules.SubTeamScore(first);
        rules.SubTeamScore(first);
        // One step up and three down: the team and the member both stop at 0 instead of going
        // negative.
        rules.SubTeamScore(first);
        Assert.Equal(0, rules.GetTeamData(a).Score);
        Assert.Equal(0, first.Score);
        Assert.Equal(2 * rules.ADDSCORE_VALUE, rules.GetTeamData(b).Score);
        // A nation outside the draw reads as score 0 and place 0, and scoring for an undrawn team
        // is passed over without an exception.
        Assert.Equal(new TeamData(0, 0), rules.GetTeamData((int)ENationCode.Unknown));
        rules.AddTeamScore(new Member(12345));

        // Nothing re-ranks within the first second; then the leader takes place 1 and the tie keeps the draw order.
        IReadOnlyList<TeamStanding>? reported = null;
        // Elapsed time adds up over calls: exactly 1.0 is not enough, and the further 0.1 triggers
        // the re-rank. Both return false because the goal of 100 is not reached.
        Assert.False(rules.UpdateTeamRanks((_, ranks) => reported = [.. ranks], 1.0f));
        Assert.Null(reported);
        Assert.Equal(1, rules.GetTeamData(a).Rank);
        Assert.False(rules.UpdateTeamRanks((_, ranks) => reported = [.. ranks], 0.1f));
        // Team b leads with two steps, while a and c tie at 0 and stay in the order they were
        // drawn.
        Assert.Equal([b, a, c], reported!.Select(r => r.TeamType));
        Assert.Equal([1, 2, 3], reported!.Select(r => r.Data.Rank));
        Assert.True(rules.IsSnakeTeamLosing(a));
        Assert.False(rules.IsSnakeTeamLosing(b));
    }

    [Fact]
    public void A_team_at_the_goal_ends_the_match_at_the_next_rerank_and_release_leaves_only_errors()
    {
        using var host = Tables();
        var rules = new TeamModeManager();
        // The goal is worth two scoring steps, so the first leaves the match running and the
        // second ends it at the next re-rank.
        rules.Init(2 * (int)BalanceRow.Value<BalanceData_Team>(BalanceData_Team.rule_add_score_value), KR, code => (EColorType)(code % 10));
        var player = new Member(KR);
        rules.AddTeamScore(player);
        Assert.False(rules.RankNow(null));
        rules.AddTeamScore(player);
        Assert.True(rules.RankNow(null));

        rules.Release();
        Assert.Null(rules.TeamDatas);
        rules.AddTeamScore(player);
        Assert.False(rules.UpdateTeamRanks(null, 2));
        Assert.Equal(0, rules.GetTeamScore(KR));
        // Each of the three calls after Release logs one error and changes nothing, which also
        // shows that none was logged before it.
        Assert.Equal(3, host.Lines(Engine.Logging.LogLevel.Error).Count(l => l.Contains("TeamModeManager")));
    }

    [Fact]
    public void A_comeback_is_the_average_level_times_the_kinds_rate_and_a_losing_team_comes_back_stronger()
    {
        using var host = Tables();
        var rules = Drawn(code => (EColorType)(code % 10), out _);
        var teams = rules.GetJoinTeamTypes();
        // Levels 10, 5 and 6 average 7, the factor used in the expected ranges below.
        IArenaSnake[] snakes = [new ArenaField.FakeSnake("p", 10, default), new ArenaField.FakeSnake("a", 5, default), new ArenaField.FakeSnake("b", 6, default)];
        var rate = TeamRespawnData.GetRespawnRateData(1, ETeamRespawnType.NoneAlly);
        var bonus = BalanceRow.Value<BalanceData_Team>(BalanceData_Team.rule_advantage_lv_ratio);
        for (var i = 0; i < 30; i++)
        {
            var level = rules.GetRespawnLevel(teams[1], ETeamRespawnType.NoneAlly, snakes, 1);
            // The rate is picked at random between its bounds and the level is cut to a whole
            // number, so both bounds are cut the same way.
            Assert.InRange(level, (int)(rate.RespawnRate_Min * 7), (int)(rate.RespawnRate_Max * 7));
        }
        rules.AddTeamScore(new Member(teams[0]));
        // Puts the first team ahead and ranks it, so teams[1] now counts as losing and the
        // advantage is added to both ends of its rate.
        rules.RankNow(null);
        for (var i = 0; i < 30; i++)
        {
            var level = rules.GetRespawnLevel(teams[1], ETeamRespawnType.NoneAlly, snakes, 1);
            Assert.InRange(level, (int)((rate.RespawnRate_Min + bonus) * 7), (int)((rate.RespawnRate_Max + bonus) * 7));
        }
        // The player's bonus is rounded up, unlike the levels above, so a positive percentage
        // gives at least one level.
        Assert.Equal((int)MathF.Ceiling(BalanceRow.Value<BalanceData_Team>(BalanceData_Team.rule_revive_plus_lv_percent) * 7), TeamModeManager.GetPlayerRespawnPlusLevel(7));
    }
}
