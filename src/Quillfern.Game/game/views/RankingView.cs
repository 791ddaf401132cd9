using System.Numerics;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Arena.Views;

/// <summary>The end-of-game ranking board's elements.</summary>
public abstract class RankingView_Base : UIBase
{
    public sealed class RankCard
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_Background = null!, IMG_RankFlag = null!, IMG_Shine = null!;
        public Label TMP_RankNum = null!, TMP_RankName = null!, TMP_Coin = null!;
    }

    public List<RankCard> LIST_CLS_RankCard = [];
    public Node GO_Title = null!, GO_WorldRanking = null!, GO_TaptoContinue = null!;
    public Image IMG_Fade = null!, IMG_halo = null!, IMG_PlayerRank = null!, IMG_PlayerLevel = null!, IMG_ShineArea = null!, IMG_Shine = null!;
    public ParticleSystem? PTC_Paper;
    public Label TMP_PlayerRank = null!, TMP_PlayerLevel = null!;
}

/// <summary>
/// The ranking board after a game: the player's rank and level in the title, one card per place with the coins
/// earned, medal flags for the first three and the player's card lit. The other snakes' coins are invented for
/// show from the player's own.
/// </summary>
public sealed partial class RankingView : RankingView_Base
{
    public Sprite? RANKCARD_BRONZE_FLAG, RANKCARD_SILVER_FLAG, RANKCARD_GOLD_FLAG, RANKCARD_PLAYER_BG;
    public Color _playerCardColor = new(0.2f, 0.25f, 0.5f);
    public required CanvasGroup _canvasGroup;
    public Util.UIHighliter? _playerHighliter;

    public void Init(IEnumerable<IRankedSnake> rankingData, IRankedPlayer player, Action? callback)
    {
        SetTitle(player.Rank, player.Level);
        SetRankCards([.. rankingData], player);
        StartShowTween(callback);
    }

    public static string GetRankText(int num) => Util.Ordinal.Of(num);

    public void SetTitle(int playerRank, int playerLevel)
    {
        TMP_PlayerRank.Text = GetRankText(playerRank);
        TMP_PlayerLevel.Text = playerLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Fills one card per snake of the ranking; the last card shows the player when the player ranks below the
    /// cards. Cards without a snake to show are hidden.
    /// </summary>
    public void SetRankCards(IReadOnlyList<IRankedSnake> snakes, IRankedPlayer playerSnake)
    {
        var cards = LIST_CLS_RankCard;
        var shown = Math.Min(cards.Count, snakes.Count);
        var coin = playerSnake.EarnedCoin;
        var rank = playerSnake.Rank;
        var placed = false;
        var random = Engine.Maths.GameRandom.Global;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            card.GO_Self.SetActive(i < shown);
            if (i >= shown) continue;
            var k = i + 1;
            var snake = snakes[i];
            var x = random.Range(0.1f, 0.2f);
            var invented = Math.Max(0, coin + (rank - 1 - i) * (int)(x * coin));
            var showsPlayer = snake.IsPlayer || (!placed && k == shown);
            var lastForPlayer = showsPlayer && !snake.IsPlayer;
            card.TMP_RankName.Text = lastForPlayer ? playerSnake.Name : snake.Name;
            card.TMP_RankNum.Text = GetRankText(lastForPlayer ? rank : k);
            card.TMP_Coin.Text = Util.CoinHUD.GetCurrencyUnit(showsPlayer ? coin : invented);
            if (showsPlayer)
            {
                placed = true;
                card.IMG_Background.Sprite = RANKCARD_PLAYER_BG ?? card.IMG_Background.Sprite;
                card.RTF_Self.SizeDelta = new Vector2(540, 80);
                card.TMP_RankNum.Color = card.TMP_RankName.Color = card.TMP_Coin.Color = _playerCardColor;
                IMG_ShineArea.Transform.SetParent(card.GO_Self.Transform, keepWorldPose: false);
                IMG_ShineArea.Transform.SetSiblingIndex(1);
                IMG_ShineArea.Rect.AnchoredPosition = Vector2.Zero;
            }
            var flag = k switch { 1 => RANKCARD_GOLD_FLAG, 2 => RANKCARD_SILVER_FLAG, 3 => RANKCARD_BRONZE_FLAG, _ => null };
            card.IMG_RankFlag.Node.SetActive(flag is not null);
            if (flag is not null) card.IMG_RankFlag.Sprite = flag;
        }
    }
}
