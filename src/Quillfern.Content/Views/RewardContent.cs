/*
 * Registers templates for two reward popups that share one pattern. Each builder gets a multiplier
 * wheel from RouletteContent, makes its amount rows with AmountRow, and passes the content to
 * PopupScreen, which sets up the view's node. Only after that can the canvas group be read from
 * the node and the buttons be bound. TimeAttack also calls Shadow, which fills the view's existing
 * skin-progress record and returns the box to lay out.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Modes.TimeAttack.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>The two reward popups: the game-over reward and the time-attack reward with its shadow-skin progress.</summary>
static class RewardContent
{
    public const string GameOverPath = "UI/GameOverView", TimeAttackPath = "UI/RewardView_TimeAttack";

    public static void Register()
    {
        Assets.RegisterTemplate(GameOverPath, static () => GameOver().Node);
        Assets.RegisterTemplate(TimeAttackPath, static () => TimeAttack().Node);
    }

    static GameOverView GameOver()
    {
        // Build returns two objects over the same nodes: the wheel holds the handles for the view,
        // and the roulette holds the angles, multipliers and curves along with the arrow and
        // blocks they apply to.
        var (wheel, roulette) = RouletteContent.Build();
        var v = new GameOverView { _roulette = roulette, _canvasGroup = null! };
        var reward = AmountRow(Icons.Coin, out var coin, "CLS_Reward");
        // The object, the rect and TF_Coin all refer to the whole row, so moving or scaling
        // TF_Coin carries the amount along with the icon.
        v.CLS_Reward = new GameOverView_Base.Reward { GO_Self = reward.Node, RTF_Self = reward, TMP_Coin = coin, TF_Coin = reward };
        v.CLS_Roulette = wheel;
        var video = VideoButton("").Named("BTN_RVReward");
        v.TMP_RVCoin = video.Node.GetComponentInChildren<Label>()!;
        ViewKit.PopupScreen(v, GameArt.PopupOrder,
            Title("REWARD"),
            Column(Metrics.Gap,
                Stack(200, 150, Sprite(Art.Rays, 260, 260).Pinned(new(0.5f, 0.5f)), v.IMG_Icon = Icon(Icons.Coin, 120).Pinned(new(0.5f, 0.5f))),
                reward, wheel.RTF_Self,
                v.BTN_RVReward = video,
                v.BTN_NoThanks = QuietButton("NO_THANKS").Named("BTN_NoThanks")));
        v.GO_BG = v.Node;
        // The group is looked up on the view's node, so it can be set only after PopupScreen has
        // built the popup there.
        v._canvasGroup = v.Node.GetComponent<CanvasGroup>()!;
        // The popup's entry is its animator's "Show" state, which the view plays and waits for.
        v.Node.GetComponent<Popup>()!.ShowOnEnable = false;
        v._animator = v.Node.Add(new Animator { Controller = PopupStates.Build("Idle", 0.24f, 0.34f) });
        ViewKit.BindAll(v, v.BTN_RVReward, v.BTN_NoThanks);
        return v;
    }

    static RewardView_TimeAttack TimeAttack()
    {
        var (wheel, roulette) = RouletteContent.Build();
        var v = new RewardView_TimeAttack { _roulette = roulette, _canvasGroup = null! };
        var gems = AmountRow(Icons.Gem, out var gem, "RTF_Jam");
        var coins = AmountRow(Icons.Coin, out var coin, "RTF_Coin");
        var rows = Row(Metrics.GapLarge, gems, coins).Height(80);
        v.CLS_Reward = new RewardView_TimeAttack_Base.Reward
        {
            GO_Self = rows.Node,
            RTF_Self = rows.Node.Rect!,
            RTF_Jam = gems,
            RTF_Coin = coins,
            TMP_Jam = gem,
            TMP_Coin = coin,
        };
        v.CLS_Roulette = wheel;
        // Shadow writes into the record the view already owns instead of returning a new one, so
        // CLS_Shadow has to exist as soon as the view is constructed.
        var shadow = Shadow(v.CLS_Shadow);
        var video = VideoButton("").Named("BTN_RVReward");
        v.TMP_RVCoin = video.Node.GetComponentInChildren<Label>()!;
        var coinArt = Stack(200, 150,
            v.IMG_Halo = Sprite(Art.Rays, 280, 280, "IMG_Halo").Pinned(new(0.5f, 0.5f)),
            v.IMG_Coin = Icon(Icons.Coin, 130).Pinned(new(0.5f, 0.5f)));
        ViewKit.PopupScreen(v, GameArt.PopupOrder,
            Title("REWARD"),
            Column(Metrics.Gap,
                coinArt, shadow, rows, wheel.RTF_Self,
                v.BTN_RVReward = video,
                v.BTN_NoThanks = QuietButton("NO_THANKS").Named("BTN_NoThanks")));
        v._canvasGroup = v.Node.GetComponent<CanvasGroup>()!;
        v._shadowFillCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
        ViewKit.BindAll(v, v.BTN_RVReward, v.BTN_NoThanks);
        return v;
    }

    /// <summary>A currency icon with a "+amount" beside it.</summary>
    static RectTransform AmountRow(string icon, out Label amount, string name)
    {
        var box = Box(name, 230, 80);
        box.Node.AddComponent<LayoutElement>();
        box.Sized(230, 80);
        // The amount is 140 wide and centred 70 in from the right, so it covers 90 to 230 of the
        // 230-wide box. The 72-wide icon, centred at 40, ends at 76, which leaves a gap of 14.
        amount = Label(Styles.Number with { Size = 48 }, "", 70).Pinned(new(1, 0.5f), new(-70, 0));
        amount.Rect.SizeDelta = new Vector2(140, 70);
        return box.With(Icon(icon, 72).Pinned(new(0, 0.5f), new(40, 0)), amount);
    }

    /// <summary>The shadow skin: a dark silhouette under the revealed skin, cut by a mask that rises with the progress.</summary>
    static RectTransform Shadow(RewardView_TimeAttack_Base.Shadow c)
    {
        var box = Box("CLS_Shadow", 520, 300);
        box.Node.AddComponent<LayoutElement>();
        box.Sized(520, 300);
        c.TMP_NewSkin = Label(Styles.Header, "NEW_SKIN", 56).Pinned(new(0.5f, 1), new(0, -28));
        c.TMP_NewSkin.Rect.SizeDelta = new Vector2(480, 56);
        // Until a skin is rendered into them, both images show a snake head: a silhouette under the revealed one.
        var stand = ThemeSprites.Get(GameArt.SnakeHead)?.Texture;
        // Both images use the same texture, and the dark tint alone turns this one into a
        // silhouette. If the theme has no such sprite, the texture is null for both.
        c.RIMG_SkinPreviewShadow = new Node("RIMG_SkinPreviewShadow", rect: true).Add(new RawImage { Texture = stand, Color = new Engine.Rendering.Color(0.1f, 0.08f, 0.2f, 1) });
        c.RIMG_SkinPreviewShadow.Rect.SizeDelta = new Vector2(200, 200);
        c.RIMG_SkinPreviewShadow.Pinned(new(0.5f, 0.5f), new(-60, -20));
        // The mask starts with no height, so none of the skin shows. Its pivot is on its bottom
        // edge at -120, which is also the silhouette's bottom edge: centre -20 less half of 200.
        // Growing the height therefore uncovers the skin from the feet of the silhouette upwards,
        // and a height of 100 shows the lower half.
        c.RTF_SkinMask = Box("RTF_SkinMask", 200, 0).Pinned(new(0.5f, 0.5f), new(-60, -120), new Vector2(0.5f, 0));
        c.RTF_SkinMask.Node.Add(new RectMask());
        c.RIMG_SkinPreview = new Node("RIMG_SkinPreview", rect: true).Add(new RawImage { Texture = stand });
        c.RIMG_SkinPreview.Rect.SizeDelta = new Vector2(200, 200);
        // Anchored to the mask's bottom edge, the skin stays still while the mask grows. Its
        // centre lies at -120 + 100 = -20, exactly over the silhouette; moving one without the
        // other would split the two pictures.
        c.RIMG_SkinPreview.Pinned(new(0.5f, 0), new(0, 100));
        c.RIMG_SkinPreview.Under(c.RTF_SkinMask);
        c.IMG_PercentBG = Sprite(Art.Pill, 170, 70, "IMG_PercentBG").Pinned(new(0.5f, 0.5f), new(150, -20));
        c.TMP_Percent = Label(Styles.Number, "", 60).Filling();
        c.TMP_Percent.Under(c.IMG_PercentBG);
        // The silhouette goes in before the mask, so the revealed skin covers it.
        box.With(c.TMP_NewSkin, c.RIMG_SkinPreviewShadow, c.RTF_SkinMask, c.IMG_PercentBG);
        (c.GO_Self, c.RTF_Self) = (box.Node, box);
        return box;
    }
}
