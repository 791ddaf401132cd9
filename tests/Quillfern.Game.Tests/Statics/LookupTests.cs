/*
 * Checks the lookups that each static data type builds over its rows: clamping, weighted picks,
 * first-match rules, ordering and validation. Every test parses a few rows into the shared
 * DataBase and then calls the type's own static getters. Rejected or doubtful rows show up in the
 * host's problem list, so that list is checked along with the returned data.
 */
using Quillfern.Game.Core.Statics;
using static Quillfern.Game.Tests.Statics.TableFolder;

namespace Quillfern.Game.Tests.Statics;

[Collection("game")]
public sealed class LookupTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every test, so each one starts with its own host and an
    /// empty store.
    /// </summary>
    readonly GameTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Puts the id 0 row in front, which the parser does not count as data, so the callers list
    /// only real rows.
    /// </summary>
    static void Parse<T>(params string[] rows) where T : Data, new() => DataBase.Parse<T>(Rows("""{"id":0}""", rows));

    [Fact]
    public void Stage_lookups_clamp_at_the_ends_only()
    {
        Parse<StageData>([.. Enumerable.Range(1, 30).Select(s => $$"""{"id":{{s}},"group":1,"stage":{{s}},"boss_level":{{s * 10}}}""")]);
        Parse<LobbyCoinData>("""{"id":1,"stage":1}""", """{"id":2,"stage":5}""", """{"id":3,"stage":10}""");
        Parse<BoostPopupData>("""{"id":1,"condition_value":0}""", """{"id":2,"condition_value":3}""", """{"id":3,"condition_value":5,"boost_type":2}""");

        // Stage 0 clamps up to 1 and stage 45 down to 30, but an unknown group is not clamped to a
        // known one.
        Assert.Equal(1, StageData.GetData(1, 0)!.stage);
        Assert.Equal(30, StageData.GetData(1, 45)!.stage);
        Assert.Null(StageData.GetData(2, 5));
        // The rows are at stages 1, 5 and 10: 7 falls in a gap and finds nothing, while 12 is past
        // the end and takes the row for 10.
        Assert.Null(LobbyCoinData.GetData(7));
        Assert.Equal(10, LobbyCoinData.GetData(12)!.stage);
        // Conditions are 0, 3 and 5, so 4 finds nothing and 9 takes the row for 5, whose
        // boost_type 2 is Speed.
        Assert.Null(BoostPopupData.GetData(4));
        Assert.Equal(EBoostType.Speed, BoostPopupData.GetData(9)![0].BoostType);
        Assert.Equal(9, StageData.UNIQUE_STAGE_COUNT);
        Assert.Empty(host.Problems());
    }

    [Fact]
    public void Weighted_multipliers_walk_the_rows_in_order()
    {
        // The weights 1, 1 and 2 add up to ranges ending at 1, 2 and 4. A roll of 1.5 passes the
        // first and lands in the second, giving 3; a roll of 4 equals the total and lands in none.
        Parse<MultipleProbData>("""{"id":1,"group":1,"mulitple":2,"prob":1}""", """{"id":2,"group":1,"mulitple":3,"prob":1}""", """{"id":3,"group":1,"mulitple":4,"prob":2}""");
        var rows = DataBase.GetValuesToList<MultipleProbData>(DataBase.TYPE_BY.ID);

        Assert.Equal(3f, MultipleProbData.Pick(rows, 1.5f)!.mulitple);
        Assert.Null(MultipleProbData.Pick(rows, 4f));
        Assert.NotNull(MultipleProbData.GetMultipleData(1));
        // An unknown group gives null and also leaves a problem that names the group.
        Assert.Null(MultipleProbData.GetMultipleData(9));
        Assert.Contains("9에 대한 배율 데이터가 없습니다.", host.Problems());
    }

    [Fact]
    public void First_rows_win_and_absent_keys_read_as_nothing()
    {
        // Both rows are for skin 12, and the lookup keeps the first, type 3 with 10.
        Parse<SkinAbilityData>("""{"id":1,"skin_id":12,"ability_type":3,"ability_value":10}""", """{"id":2,"skin_id":12,"ability_type":1,"ability_value":5}""");
        Parse<TeamRespawnData>("""{"id":1,"group":2,"team_spawn_type":1,"min_respawn_rate":0.5,"max_respawn_rate":1}""");
        // The first two rows share group and type, so the second is never returned. The
        // placeholders in desc are filled from the row's own value and duration.
        Parse<BoostData>("""{"id":1,"group":1,"boost_type":1,"value":1.5,"duration":10,"desc":"{value} for {duration}s"}""",
            """{"id":2,"group":1,"boost_type":1,"desc":"second"}""", """{"id":3,"group":1,"boost_type":2,"desc":"plain"}""");
        Parse<SkinGachaGroupData>("""{"id":2,"group_id":7}""");
        // Both rows carry reward 31: the lookup by reward returns the first, with 5 plays, and
        // only the lookup by order reaches the second.
        Parse<ShadowRewardData>("""{"id":1,"order":1,"reward_value":31,"play_count":5}""", """{"id":2,"order":2,"reward_value":31,"play_count":9}""");

        Assert.Equal(new AbilityData(EAbilityType.Gold_Amount, 10), SkinAbilityData.GetData(12));
        Assert.Equal(default, SkinAbilityData.GetData(13));
        Assert.Equal(new RespawnRateData(0.5f, 1), TeamRespawnData.GetRespawnRateData(2, ETeamRespawnType.Ally));
        Assert.Equal(default, TeamRespawnData.GetRespawnRateData(2, ETeamRespawnType.NoneAlly));
        Assert.Equal("1.5 for 10s", BoostData.GetData(1, EBoostType.Magnet)!.Desc);
        Assert.Equal("plain", BoostData.GetData(1, EBoostType.Speed)!.Desc);
        Assert.Null(BoostData.GetData(1, EBoostType.Level));
        // The row's id acts as the grade, so id 2 answers for Rare; a grade without a row gives
        // -1.
        Assert.Equal(7, SkinGachaGroupData.GetRewardGroupID(ESkinGachaGrade.Rare));
        Assert.Equal(-1, SkinGachaGroupData.GetRewardGroupID(ESkinGachaGrade.Epic));
        Assert.Equal(5, ShadowRewardData.GetData(31)!.play_count);
        Assert.Equal(9, ShadowRewardData.GetDataByOrder(2)!.play_count);
        // NameData was never parsed here, so this covers the pick from an empty table.
        Assert.Equal("", NameData.GetRandomName());
    }

    [Fact]
    public void Ordered_groups_sort_by_their_order_and_report_repeats()
    {
        // The rows come in order 3, 1, 2 and must be returned sorted. The maxima 2.9 and -2.9 are
        // cut towards zero to 2 and -2; rounding down would give -3.
        Parse<SubStepUpRewardData>("""{"id":1,"group":4,"order":3,"reward_value_max":2.9}""", """{"id":2,"group":4,"order":1,"reward_value_max":-2.9}""", """{"id":3,"group":4,"order":2}""");
        // Row 3 repeats order 2, so it is reported and left out of the list, which leaves ids 2
        // and 1.
        Parse<LuckyspinItemData>("""{"id":1,"group":1,"order":2,"reward_type":2}""", """{"id":2,"group":1,"order":1,"reward_type":4}""", """{"id":3,"group":1,"order":2,"reward_type":3}""");

        var sub = SubStepUpRewardData.GetDataList(4)!;
        Assert.Equal([1, 2, 3], sub.Select(r => r.order));
        Assert.Equal((-2, 2), (sub[0].RewardValueMax, sub[2].RewardValueMax));
        Assert.Null(SubStepUpRewardData.GetDataList(5));

        var pieces = LuckyspinItemData.GetList(1)!;
        Assert.Equal([2, 1], pieces.Select(p => p.id));
        // The invalid reward_type 4 is only reported: the row stays in use and keeps the undefined
        // enum value.
        Assert.Equal((ELuckyspinReward)4, LuckyspinItemData.Get(2)!.RewardType);
        Assert.Contains("[Quillfern.LuckyspinItemData.ParseJson] ID(2) | reward_type(4)값이 유효하지 않습니다.", host.Problems());
        Assert.Contains("[Quillfern.LuckyspinItemData.ParseJson] ID(3) | 중복된 order(2)값이 존재합니다.", host.Problems());
        Assert.Null(LuckyspinItemData.GetList(2));
    }

    [Fact]
    public void World_ranking_rows_need_six_high_ranker_scores()
    {
        // Six scores in mixed order are accepted and sorted upwards; the second row has only five,
        // so it is reported and cannot be looked up.
        Parse<WorldRankingData>("""{"id":1,"ranker_count":100,"high_ranker_begin_score_list":"500,100,300,200,600,400"}""",
            """{"id":2,"high_ranker_begin_score_list":"5,4,3,2,1"}""");
        Parse<WorldRankingRewardData>("""{"id":1,"group":1,"target_rank":50}""", """{"id":2,"group":1,"target_rank":10}""");

        Assert.True(WorldRankingData.TryGetData(1, out var row));
        Assert.Equal([100, 200, 300, 400, 500, 600], row!.HighRankerBeginScoreList);
        Assert.False(WorldRankingData.TryGetData(2, out _));
        Assert.Contains(host.Problems(), p => p.StartsWith("[WorldRankingData - ParseJson] ID(2)", StringComparison.Ordinal));
        Assert.True(WorldRankingRewardData.TryGetDataListByGroup(1, out var rewards));
        // The group's rewards are keyed by target_rank in rising order, although the row for 50
        // was parsed first.
        Assert.Equal([10, 50], rewards!.Keys);
        Assert.False(WorldRankingRewardData.TryGetData(3, out _));
    }
}
