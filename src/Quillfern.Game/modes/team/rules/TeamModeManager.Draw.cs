using Quillfern.Engine.Maths;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Modes.Team;

/// <summary>Drawing the match's teams: the player's nation and others that wear skins of other colours.</summary>
public sealed partial class TeamModeManager
{
    static readonly ENationCode[] Nations = [.. Enum.GetValues<ENationCode>().Where(n => n != ENationCode.Unknown)];

    /// <summary>
    /// A new team map: the player's nation first, then nations drawn at random among those with a skin, each of a
    /// colour not worn yet. When no such nation is left a colour repeats, with an error; false when no nation with
    /// a skin is left at all, so fewer than <paramref name="count"/> teams play.
    /// </summary>
    public bool SetTeamDatas(int count, int playerNation, Func<int, EColorType?> colorOfNation)
    {
        _teamDatas = new OrderedDictionary<int, TeamData>();
        var colours = new List<EColorType>();
        if (colorOfNation(playerNation) is not { } own) _log.Error(nameof(SetTeamDatas), $"{playerNation}: 국가 스킨이 없습니다.");
        else colours.Add(own);
        _teamDatas[playerNation] = new TeamData(1);
        var fresh = new List<int>();
        var any = new List<int>();
        while (_teamDatas.Count < count)
        {
            fresh.Clear();
            any.Clear();
            foreach (var nation in Nations)
            {
                var code = (int)nation;
                if (_teamDatas.ContainsKey(code) || colorOfNation(code) is not { } colour) continue;
                any.Add(code);
                if (!colours.Contains(colour)) fresh.Add(code);
            }
            if (any.Count == 0)
            {
                _log.Error(nameof(SetTeamDatas), $"국가가 부족합니다: {_teamDatas.Count}/{count}");
                break;
            }
            if (fresh.Count == 0) _log.Error(nameof(SetTeamDatas), "남은 국가의 스킨 색이 모두 겹칩니다.");
            var pool = fresh.Count > 0 ? fresh : any;
            var drawn = pool[GameRandom.Global.Range(0, pool.Count)];
            colours.Add(colorOfNation(drawn)!.Value);
            _teamDatas[drawn] = new TeamData(1);
        }
        foreach (var team in _teamDatas.Keys) _log.Log(nameof(SetTeamDatas), $"nationType : {(ENationCode)team}");
        return _teamDatas.Count == count;
    }
}
