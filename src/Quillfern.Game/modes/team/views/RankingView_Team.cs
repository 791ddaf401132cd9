using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>
/// The ranking after a team match that ran its time or reached the goal: the three teams as boxes with flags and
/// crowns, the player's team first with its crown dropping in, then the snakes by level as cards, the player's in
/// green and pulsing, and a tap-to-continue sign. The kills on other cards are made up from the player's own.
/// </summary>
public sealed partial class RankingView_Team : RankingView_Team_Base
{
    public const string COLOR_CARD_TMP_GREEN = "#004E15", COLOR_CARD_RANK_BG_GREEN = "#00B905";

    public Sprite? CARD_BOX_GREEN, RANKNUM_BG_GREEN;
    public UIHighliter?[] _rankboxHighliters = [], _crownHighliters = [], _rankCardHighliters = [];
    public RectTransform? _parentCanvasRTF;

    Rank? _playerCard;
    int _playerTeamRankBoxIndex;
    int _playerRankCardIndex = -1;
    Vector2 _goalBottomGradationSize;

    public Rank? PlayerCard => _playerCard;

    public int PlayerTeamRankBoxIndex => _playerTeamRankBoxIndex;

    public void Show(IReadOnlyDictionary<int, TeamData> teamDatas, IReadOnlyList<ITeamSnake> sortedSnakes, Player_Team player, Action? tapToContinueCallbak)
    {
        Node.SetActive(true);
        LIST_CLS_RankBox.Reverse();
        SetRankBoxis(teamDatas);
        SetRankCards(sortedSnakes, player);
        HideTopElement();
        HideBottomElement();
        var height = _parentCanvasRTF?.SizeDelta.Y ?? 1280;
        _goalBottomGradationSize = new Vector2(RTF_BottomGradation.SizeDelta.X, 0.66f * height);
        RTF_BottomGradation.SizeDelta = new Vector2(RTF_BottomGradation.SizeDelta.X, 0.5f * height);
        ShowTopElement(teamDatas.TryGetValue(player.TeamType, out var own) ? own.Rank : 1);
        tapToContinueCallbak?.Invoke();
    }

    /// <summary>Place texts: 1st, 2nd, 3rd, 4th … 11th … 21st.</summary>
    public static string GetRankText(int num) => Ordinal.Of(num);

    /// <summary>Box j shows the flag of the team in place j + 1.</summary>
    public void SetRankBoxis(IReadOnlyDictionary<int, TeamData> teamDatas)
    {
        for (var j = 0; j < LIST_CLS_RankBox.Count; j++)
        {
            var code = 0;
            foreach (var (team, data) in teamDatas)
            {
                if (data.Rank != j + 1) continue;
                code = team;
                break;
            }
            var box = LIST_CLS_RankBox[j];
            box.IMG_NationIcon.Sprite = Flag(code);
            box.TMP_RankNum.Text = (j + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    static Sprite? Flag(int code) => ResourceSource.Active.Load<Sprite>("Nation/" + (ENationCode)code);

    /// <summary>
    /// One card per place from the top; when the player ranks below the cards, the last card shows the player with
    /// its own place. The player's card is marked green.
    /// </summary>
    public void SetRankCards(IReadOnlyList<ITeamSnake> snakes, Player_Team player)
    {
        _playerCard = null;
        _playerRankCardIndex = -1;
        var p = player.Rank;
        var n = Math.Min(LIST_CLS_Rank.Count, snakes.Count);
        for (var i = 0; i < LIST_CLS_Rank.Count; i++) LIST_CLS_Rank[i].GO_Self.SetActive(i < n);
        for (var i = 0; i < n; i++)
        {
            var lastForPlayer = p > n && i == n - 1;
            FillCard(i, lastForPlayer ? p : i + 1, lastForPlayer ? player : snakes[i], player, p);
        }
        if (_playerCard is null && n > 0)
        {
            _playerRankCardIndex = n - 1;
            _playerCard = LIST_CLS_Rank[n - 1];
            MarkPlayerCard(_playerCard, n - 1);
        }
    }

    void FillCard(int index, int place, ITeamSnake snake, Player_Team player, int playerRank)
    {
        var card = LIST_CLS_Rank[index];
        card.IMG_GlowBox.Node.SetActive(true);
        card.IMG_GlowBox.Color = Color.White;
        if (snake.IsPlayer)
        {
            _playerCard = card;
            _playerRankCardIndex = index;
            MarkPlayerCard(card, index);
            var green = Color.Html(COLOR_CARD_TMP_GREEN);
            card.TMP_Name.Color = card.TMP_Score.Color = card.TMP_Kill.Color = green;
            if (place < 4) card.IMG_Rank.Sprite = RANKNUM_BG_GREEN;
            else card.IMG_Rank.Color = Color.Html(COLOR_CARD_RANK_BG_GREEN);
        }
        else if (index < _rankCardHighliters.Length && _rankCardHighliters[index] is { } sweep) sweep.Node.SetActive(false);
        card.TMP_Rank.Text = GetRankText(place);
        card.TMP_Name.Text = snake.Name;
        card.TMP_Score.Text = string.Format(CultureInfo.InvariantCulture, "Lv. {0}", snake.Level);
        card.IMG_NationIcon.Sprite = Flag(snake.TeamType);
        card.TMP_Kill.Text = (snake.IsPlayer ? player.KillCount : MadeUpKills(player.KillCount, place < playerRank)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A kill count for another snake's card: near the player's, more above the player and fewer below.</summary>
    public static int MadeUpKills(int playerKills, bool abovePlayer)
    {
        var k = abovePlayer ? GameRandom.Global.Range(0.8f, 1.3f) : GameRandom.Global.Range(0.4f, 1.1f);
        return (int)MathF.Ceiling(k * playerKills);
    }

    void MarkPlayerCard(Rank card, int index)
    {
        if (index < _rankCardHighliters.Length && _rankCardHighliters[index] is { } sweep) sweep.Node.SetActive(true);
        if (CARD_BOX_GREEN is not null) card.IMG_BG.Sprite = CARD_BOX_GREEN;
    }
}
