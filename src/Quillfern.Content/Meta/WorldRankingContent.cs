using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Game.Meta.Ranking;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>The world-ranking popup: six board rows around a dots mark, and the next goal with its claim button.</summary>
public static class WorldRankingContent
{
    /// <summary>Under the currency bar, so a claimed goal's coins fly to a counter in sight.</summary>
    public const int SortingOrder = 15;

    public static void Register() =>
        Assets.RegisterTemplate(WorldRankingManager.PATH_VIEW, () => Screen("WorldRankingView", SortingOrder, View(new WorldRankingView())).Node);

    static WorldRankingView View(WorldRankingView v)
    {
        var rows = new RankerNodeView[6];
        for (var i = 0; i < rows.Length; i++) rows[i] = new RankerNodeView();
        var dots = Label(Styles.Header with { Size = 44 }, "• • •").Height(40);
        var coin = Icon(Icons.Coin, 56);
        var gem = Icon(Icons.Gem, 56);
        Popup(v,
            Title("").Localized("WORLD_RANKING"),
            Column(Metrics.GapSmall, Ranker(rows, 0), Ranker(rows, 1), Ranker(rows, 2), dots, Ranker(rows, 3), Ranker(rows, 4), Ranker(rows, 5)),
            Inset(
                Label(Styles.InkSmall with { Align = TextAlign.Center }).Localized("MY_GOAL").Height(34),
                Row(Metrics.Gap,
                    Icon(Icons.Trophy, 64),
                    (v.TMP_Ranking = Label(Styles.Header with { Size = 44 }, "-")).Width(170),
                    Stack(56, 56, coin.Filling(), gem.Filling()),
                    (v.TMP_Reward = Label(Styles.Number with { Size = 40 }, "-")).Width(130)).Height(70),
                (v.BTN_Claim = v.Bind(ConfirmButton("", Icons.Gift).Localized("CLAIM").Named("BTN_Claim"))).Sized(440, Metrics.ButtonHeight)));
        var window = v.Node.GetComponent<Popup>()!.Window;
        v.BTN_Close = v.Bind(CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18)).Under(window));
        (v.Rows, v.GO_Dot, v.GO_CoinIcon, v.GO_GemIcon) = (rows, dots.Node, coin.Node, gem.Node);
        v.IMG_BtnBG = v.BTN_Claim.Node.GetComponent<Engine.UI.Image>();
        (v.SPR_BtnBG, v.SPR_BtnRewardableBG) = (ThemeSprites.Get(Art.Button("Grey")), ThemeSprites.Get(Art.Button("Green")));
        return v;
    }

    static Engine.UI.Image Ranker(RankerNodeView[] rows, int index)
    {
        var r = rows[index];
        var bg = Sprite(Art.Inset, 548, 76, $"Ranker{index}").Flexible();
        r.IMG_Medal = Icon(Icons.Crown, 66);
        r.TMP_Medal = Label(Styles.Small with { Size = 22 }, "").Filling();
        r.TMP_Rank = Label(Styles.Header with { Size = 34 }, "");
        bg.With(Row(Metrics.Gap,
            Stack(90, 66, r.IMG_Medal.Filling(), r.TMP_Medal, r.TMP_Rank.Filling()),
            (r.TMP_Name = Label(Styles.Header with { Size = 32, Align = TextAlign.Left, RichText = false }, "")).Flexible(),
            Icon(Icons.Star, 40),
            (r.TMP_Score = Label(Styles.Number with { Size = 32, Align = TextAlign.Right }, "")).Width(150)).Filling(8));
        r.IMG_BG = bg;
        bg.Node.Add(r);
        return bg;
    }
}
