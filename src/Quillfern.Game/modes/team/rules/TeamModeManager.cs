using Quillfern.Engine.Maths;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Modes.Team;

/// <summary>
/// The rules of one team match: three nation teams with their scores and places, the score steps of eaten feed and
/// cut segments, the goal, the once-a-second re-ranking, the comeback level of a dead computer snake and the
/// bonus levels of the player's revive. Teams are kept in the order they were drawn, the player's first.
/// </summary>
public sealed partial class TeamModeManager
{
    public const float RANK_CHECK_TIME = 1.0f;
    public const float RANK_MOVE_DURATION = 0.5f;

    readonly LogClassPrinter _log = new("TeamModeManager", "#00ffffff");
    readonly List<TeamStanding> _sorted = [];
    OrderedDictionary<int, TeamData>? _teamDatas;
    float _rankUpdateTimer;

    public int ADDSCORE_VALUE { get; private set; }
    public int SUBSCORE_VALUE { get; private set; }
    public int GOALSCORE { get; private set; }

    /// <summary>The teams in the order drawn, the player's first; null once released.</summary>
    public IReadOnlyDictionary<int, TeamData>? TeamDatas => _teamDatas;

    /// <summary>Draws the teams and reads the score steps; false when too few nations could be drawn.</summary>
    public bool Init(int goalScore, int playerNation, Func<int, EColorType?> colorOfNation)
    {
        var drawn = SetTeamDatas(3, playerNation, colorOfNation);
        ADDSCORE_VALUE = (int)BalanceRow.Value<BalanceData_Team>(BalanceData_Team.rule_add_score_value);
        SUBSCORE_VALUE = (int)BalanceRow.Value<BalanceData_Team>(BalanceData_Team.rule_sub_score_value);
        GOALSCORE = goalScore;
        _log.Log(nameof(Init), "팀 모드 필요 데이터 초기화 완료");
        return drawn;
    }

    public int TeamCount => _teamDatas?.Count ?? 0;

    /// <summary>The team in place <paramref name="index"/> of the draw order, without making an enumerator.</summary>
    public TeamStanding TeamAt(int index)
    {
        var (team, data) = _teamDatas!.GetAt(index);
        return new TeamStanding(team, data);
    }

    /// <summary>The team's record; (0, 0) for a nation that does not play.</summary>
    public TeamData GetTeamData(int teamType) =>
        _teamDatas is not null && _teamDatas.TryGetValue(teamType, out var data) ? data : new TeamData(0, 0);

    public int[] GetJoinTeamTypes() => _teamDatas is null ? [] : [.. _teamDatas.Keys];

    public int GetTeamScore(int teamType)
    {
        if (_teamDatas is null)
        {
            _log.Error(nameof(GetTeamScore), "SCORE를 담는 자료구조가 없음");
            return 0;
        }
        if (_teamDatas.TryGetValue(teamType, out var data)) return data.Score;
        _log.Error(nameof(GetTeamScore), $"{teamType} 에 해당하는 SCORE가 없음");
        return 0;
    }

    public bool IsSnakeTeamLosing(int teamType) => _teamDatas is not null && _teamDatas.TryGetValue(teamType, out var d) && d.Rank != 1;

    public void AddTeamScore(IPersonalScore? snake)
    {
        if (!CanScore(nameof(AddTeamScore), snake) || !_teamDatas!.TryGetValue(snake!.TeamType, out var data)) return;
        _teamDatas[snake.TeamType] = data with { Score = data.Score + ADDSCORE_VALUE };
        snake.AddPersonalScore(ADDSCORE_VALUE);
    }

    public void SubTeamScore(IPersonalScore? snake)
    {
        if (!CanScore(nameof(SubTeamScore), snake) || !_teamDatas!.TryGetValue(snake!.TeamType, out var data)) return;
        _teamDatas[snake.TeamType] = data with { Score = Math.Max(0, data.Score - SUBSCORE_VALUE) };
        snake.SubPersonalScore(SUBSCORE_VALUE);
    }

    bool CanScore(string func, IPersonalScore? snake)
    {
        if (_teamDatas is null)
        {
            _log.Error(func, "TeamData 타입의 _teamDatas 가 없음");
            return false;
        }
        if (snake is not null) return true;
        _log.Error(func, "IPersonalScore 타입의 personalScore 가 없음");
        return false;
    }

    /// <summary>Re-ranks once a second; true when a team stands at the goal score or above.</summary>
    public bool UpdateTeamRanks(OnUpdateTeamRank? callback, float deltaTime)
    {
        _rankUpdateTimer += deltaTime;
        if (_rankUpdateTimer <= RANK_CHECK_TIME) return false;
        _rankUpdateTimer = 0;
        return RankNow(callback);
    }

    /// <summary>
    /// Sorts the teams by score, highest first; equal scores keep the draw order, so the player's team leads a tie.
    /// Writes every team's new place and reports the order.
    /// </summary>
    public bool RankNow(OnUpdateTeamRank? callback)
    {
        if (_teamDatas is null)
        {
            _log.Error(nameof(UpdateTeamRanks), "TeamData 타입의 _teamDatas 가 없음");
            return false;
        }
        _sorted.Clear();
        for (var k = 0; k < _teamDatas.Count; k++)
        {
            var (team, data) = _teamDatas.GetAt(k);
            var i = _sorted.Count;
            while (i > 0 && _sorted[i - 1].Data.Score < data.Score) i--;
            _sorted.Insert(i, new TeamStanding(team, data));
        }
        var reached = false;
        for (var i = 0; i < _sorted.Count; i++)
        {
            var (team, data) = _sorted[i];
            if (data.Score >= GOALSCORE)
            {
                _log.Log(nameof(UpdateTeamRanks), $"승리팀 : {team} 점수 : {data.Score}");
                reached = true;
            }
            var ranked = data with { Rank = i + 1 };
            _sorted[i] = new TeamStanding(team, ranked);
            _teamDatas[team] = ranked;
        }
        callback?.Invoke(RANK_MOVE_DURATION, _sorted);
        return reached;
    }

    /// <summary>
    /// The level a dead computer snake comes back at: the match's average level times a drawn rate of its kind,
    /// plus the advantage ratio while its team is behind.
    /// </summary>
    public int GetRespawnLevel(int snakeTeamType, ETeamRespawnType respawnType, IReadOnlyList<IArenaSnake> allSnake, int group)
    {
        var sum = 0;
        foreach (var s in allSnake) sum += s.Level;
        var average = allSnake.Count == 0 ? 0 : sum / allSnake.Count;
        var rates = TeamRespawnData.GetRespawnRateData(group, respawnType);
        var rate = GameRandom.Global.Range(rates.RespawnRate_Min, rates.RespawnRate_Max);
        var bonus = IsSnakeTeamLosing(snakeTeamType) ? BalanceRow.Value<BalanceData_Team>(BalanceData_Team.rule_advantage_lv_ratio) : 0f;
        var level = (int)MathF.Floor((rate + bonus) * average);
        _log.Log(nameof(GetRespawnLevel), $"부활타입 : {respawnType}/평균레벨 : {average}/최종 부활 레벨 : {level}");
        return level;
    }

    /// <summary>The bonus levels of a revive: the table's share of the player's level, rounded up.</summary>
    public static int GetPlayerRespawnPlusLevel(int playerLevel)
    {
        var share = BalanceRow.Value<BalanceData_Team>(BalanceData_Team.rule_revive_plus_lv_percent);
        return (int)MathF.Ceiling(share * playerLevel);
    }

    public void Release()
    {
        _teamDatas?.Clear();
        _teamDatas = null;
        _rankUpdateTimer = 0;
        _log.Log(nameof(Release), "팀 모드 데이터 반환 완료");
    }
}
