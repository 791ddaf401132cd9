using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Meta.Luckyspin;
using Quillfern.Game.Meta.Ranking;
using Quillfern.Game.Meta.StepUp;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>
/// The lobby over the roaming arena: feature columns down both sides, the boost offers on the right, the pulsing
/// tap to start low in the middle above the banner strip, and the full-screen layers of the button unlock.
/// </summary>
static class LobbyContent
{
    public static void Register() => Assets.RegisterTemplate(Lobby.PATH_Lobby_VIEW, static () => Build().Node);

    static LobbyView Build()
    {
        var root = ViewKit.Root("LobbyView", GameArt.PlayOrder);
        var group = root.Node.AddComponent<CanvasGroup>();
        var v = new LobbyView { _canvasGroup = group };

        var start = TapToStart(v);
        var left = LeftColumn(v.CLS_LeftButtons, out var ranking);
        var right = RightColumn(v.CLS_RightButtons, out var luckyspin, out var stepUp);
        var sns = SnsFollow(v.CLS_SNSFollow);
        v.BTN_GameSetting = IconButton(Icons.Settings, "Blue", 88).Named("BTN_GameSetting").Pinned(new(0, 1), new(64, -64)).Bouncing();
        // The other modes' door, shown in development builds only; it sits over the tap-to-start area, so it draws after it.
        v.BTN_GameMode = IconButton(Icons.Trophy, "Green", 84).Named("BTN_GameMode").Pinned(new(1, 0), new(-62, Metrics.BannerStrip + 56)).Bouncing();
        // Its trophy gives a nudge now and then, so the door to the other modes is noticed.
        v.BTN_GameMode.Transform.GetChild(0).Node.GetComponent<Image>()!.Nudging(2.5f, 5f);
        // The developer panel's button, development builds only: above the mode door, clear of the follow button.
        v.BTN_Dev = IconButton(Icons.Info, "Red", 64).Named("BTN_Dev").Pinned(new(1, 0), new(-62, Metrics.BannerStrip + 150));
        // The track sits under the currency bar, a little smaller, so the feature columns start below it.
        v.TF_Progress = Box("TF_Progress", 600, 120).Pinned(new(0.5f, 1), new(0, -245));
        v.TF_Progress.LocalScale = new Vector3(0.78f);
        v.TF_Upgrade = UpgradeRow();
        // The idle-coin offer slides in from the right edge into the free strip beside the track and above the
        // boost offers: over a button, a press meant for it could reach the button under it as it slides away.
        v.TF_IdleRCoinRV = Box("TF_IdleRCoinRV", Meta.IdleCoinContent.Width, Meta.IdleCoinContent.Height).Pinned(new(1, 1), new(0, -244), new(1, 0.5f));
        v.RTF_StretchRect = Box("RTF_StretchRect").Filling();
        var open = ButtonOpenArea(v.CLS_ButtonOpen);
        var blind = Blind(v.CLS_OnboardingBlind);

        root.With(left, right, sns, v.TF_Progress, v.TF_Upgrade, v.TF_IdleRCoinRV, v.BTN_GameSetting, v.BTN_Dev, start, v.BTN_GameMode,
            v.RTF_StretchRect, open, blind);
        v._worldRankingButton = ranking;
        v._luckyspinButton = luckyspin;
        v._stepUpButton = stepUp;
        v._bounceCurve = new AnimationCurve(new Keyframe(0, 0, 0, 3), new Keyframe(1, 1, 0, 0));
        v._moveCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
        v._sizeCurve = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(0.7f, 1.1f), new Keyframe(1, 1));
        ViewKit.BindAll(v, v.BTN_TapToStart, v.BTN_GameSetting, v.BTN_GameMode, v.BTN_Dev, v.CLS_LeftButtons.BTN_Shop, v.CLS_LeftButtons.BTN_Skin,
            v.CLS_LeftButtons.BTN_WorldRanking, v.CLS_LeftButtons.BTN_BandwidthBonus, v.CLS_RightButtons.BTN_Magnet, v.CLS_RightButtons.BTN_Speed,
            v.CLS_RightButtons.BTN_Level, v.CLS_RightButtons.BTN_Coin, v.CLS_RightButtons.BTN_StepUp, v.CLS_RightButtons.BTN_Luckyspin,
            v.CLS_SNSFollow.BTN_SNS);
        return root.Node.Add(v);
    }

    /// <summary>The tap to start: a wide invisible button over the lower screen and its bouncing words.</summary>
    static RectTransform TapToStart(LobbyView v)
    {
        // Between the columns, above the upgrades: a tap on a feature button never starts a game.
        // Its lower edge stays clear of the upgrade row's top (the row is 240 high at 0.7, over the banner strip),
        // its upper edge under the spot where the popups' buttons sit, so a double tap on one starts no game.
        var area = Box("TapToStart", 340, 110).Pinned(new(0.5f, 0), new(0, Metrics.BannerStrip + 8 + 170), new(0.5f, 0));
        area.Node.Add(new Image { Color = new Color(1, 1, 1, 0) });
        v.BTN_TapToStart = area.Node.AddComponent<Button>();
        v.BTN_TapToStart.Named("BTN_TapToStart");
        v.TMP_TapToStart = Label(Styles.Title with { Size = 70 }, "TAP_TO_START", 100).Pinned(new(0.5f, 0.5f));
        v.TMP_TapToStart.Rect.SizeDelta = new Vector2(420, 100);
        return area.With(v.TMP_TapToStart);
    }

    /// <summary>The three upgrade buttons side by side, smaller than their template, just over the banner strip.</summary>
    static RectTransform UpgradeRow()
    {
        var row = Row(10).Named("TF_Upgrade");
        row.ControlChildWidth = false;
        row.ChildAlignment = ChildAlignment.Center;
        var rect = row.Node.Rect!.Pinned(new(0.5f, 0), new(0, Metrics.BannerStrip + 8), new(0.5f, 0));
        rect.SizeDelta = new Vector2(3 * 200 + 2 * 10, 240);
        rect.LocalScale = new Vector3(0.7f);
        return rect;
    }

    /// <summary>"Idle" keeps the dot off; "RedDot" shows it with a beat that repeats, to draw the eye to a claim.</summary>
    static AnimatorController RankingDotStates(string dot)
    {
        var beat = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.15f, 1.25f), new Keyframe(0.35f, 0.95f), new Keyframe(0.5f, 1), new Keyframe(1.4f, 1));
        return new AnimatorController()
            .AddState(WorldRankingButton.ANI_IDLE, new AnimationClip(WorldRankingButton.ANI_IDLE, 0.1f).Active(dot, (0, false)), loop: false)
            .AddState(WorldRankingButton.ANI_RED_DOT, new AnimationClip(WorldRankingButton.ANI_RED_DOT, 1.4f, loop: true).Active(dot, (0, true)).LocalScale(dot, beat, beat), loop: true)
            .SetDefault(WorldRankingButton.ANI_IDLE);
    }

    static RectTransform LeftColumn(LobbyView_Base.LeftButtons c, out WorldRankingButton ranking)
    {
        var column = Box("CLS_LeftButtons", 150, 700).Pinned(new(0, 1), new(84, -721));
        (var shop, c.BTN_Shop, _) = ViewKit.FeatureButton(Icons.Shop, "Blue", "SHOP");
        (var skin, c.BTN_Skin, _) = ViewKit.FeatureButton(Icons.Skin, "Blue", "SKIN");
        (var rank, c.BTN_WorldRanking, _) = ViewKit.FeatureButton(Icons.Ranking, "Blue", "RANKING");
        (var bonus, c.BTN_BandwidthBonus, _) = ViewKit.FeatureButton(Icons.Gift, "Green", "BONUS");
        c.BTN_Shop.Named("BTN_Shop");
        c.BTN_Skin.Named("BTN_Skin");
        c.BTN_WorldRanking.Named("BTN_WorldRanking");
        var rankDot = Sprite(Art.Badge, Metrics.BadgeSize, Metrics.BadgeSize, "RedDot").Pinned(new(1, 1), new(-16, -8)).Under(rank);
        rankDot.TouchTarget = false;
        rankDot.Node.SetActive(false);
        ranking = rank.Node.Add(new WorldRankingButton { _animator = rank.Node.Add(new Animator { Controller = RankingDotStates(rankDot.Node.Name) }) });
        c.GO_ShopReddot = Sprite(Art.Badge, Metrics.BadgeSize, Metrics.BadgeSize, "GO_ShopReddot").Pinned(new(1, 1), new(-16, -8)).Under(shop).Node;
        shop.Pinned(new(0.5f, 1), new(0, -74));
        skin.Pinned(new(0.5f, 1), new(0, -204));
        rank.Pinned(new(0.5f, 1), new(0, -334));
        bonus.Pinned(new(0.5f, 1), new(0, -590));
        column.With(shop, skin, rank, bonus);
        (c.GO_Self, c.RTF_Self) = (column.Node, column);
        return column;
    }

    static RectTransform RightColumn(LobbyView_Base.RightButtons c, out OpenButton luckyspin, out OpenButton stepUp)
    {
        var column = Box("CLS_RightButtons", 330, 520).Pinned(new(1, 1), new(-170, -640));
        (var magnet, c.BTN_Magnet, c.TMP_MagnetReward) = BoostButton(Icons.Magnet, "BTN_Magnet");
        (var speed, c.BTN_Speed, c.TMP_SpeedReward) = BoostButton(Icons.Speed, "BTN_Speed");
        (var level, c.BTN_Level, c.TMP_LevelReward) = BoostButton(Icons.LevelUp, "BTN_Level");
        (var coin, c.BTN_Coin, c.TMP_CurrencyReward) = BoostButton(Icons.Coin, "BTN_Coin");
        luckyspin = Unlockable(Icons.Wheel, "LUCKY_SPIN", "BTN_Luckyspin", out c.BTN_Luckyspin,
            static p => new LuckyspinButton { Button = p.Button, IconTF = p.Icon, MaskImage = p.Mask, GradationTF = p.Glow, TitleTF = p.Title, RedDotImage = p.Dot });
        stepUp = Unlockable(Icons.Gift, "FREE_REWARD", "BTN_StepUp", out c.BTN_StepUp,
            static p => new StepUpButton { Button = p.Button, IconTF = p.Icon, MaskImage = p.Mask, GradationTF = p.Glow, TitleTF = p.Title, RedDotImage = p.Dot });
        // Fixed places: a hidden button keeps its slot, and an unlocked one knows where to fly. The unlockable
        // features stand inside the boost offers, so the column ends above the tap to start.
        stepUp.RTF.Pinned(new(0.5f, 1), new(-82, -72));
        luckyspin.RTF.Pinned(new(0.5f, 1), new(-82, -232));
        magnet.Pinned(new(0.5f, 1), new(84, -72));
        speed.Pinned(new(0.5f, 1), new(84, -202));
        level.Pinned(new(0.5f, 1), new(84, -332));
        coin.Pinned(new(0.5f, 1), new(84, -462));
        column.With(stepUp.RTF, luckyspin.RTF, magnet, speed, level, coin);
        (c.GO_Self, c.RTF_Self) = (column.Node, column);
        return column;
    }

    /// <summary>An orange video offer: the boost's icon with a video badge and the reward written under it.</summary>
    static (RectTransform, Button, Label) BoostButton(string icon, string name)
    {
        var box = Box(name + "_Box", 160, 124);
        var button = TextButton("Orange", "", icon).Sized(150, 92).Named(name).Pinned(new(0.5f, 1), new(0, -46));
        var badge = Icon(Icons.Video, 40).Pinned(new(1, 1), new(-12, -10));
        badge.Under(button);
        // The caption hangs under the button as its child, so a reserved boost hides both.
        var reward = Label(Styles.Small with { Size = 24, Color = Palette.TextGold }, "", 30).Pinned(new(0.5f, 0), new(0, -18));
        // No wider than the button: the outer column stands at the screen's edge.
        reward.Rect.SizeDelta = new Vector2(150, 30);
        reward.TouchTarget = false;
        reward.Under(button);
        return (box.With(button), button, reward);
    }

    readonly record struct OpenParts(Button Button, Transform Icon, Image Mask, Transform Glow, Transform Title, Image Dot);

    /// <summary>A button that unlocks with a show: glow behind, a white mask over its icon, a caption and the feature's red dot.</summary>
    static OpenButton Unlockable(string icon, string key, string name, out Button button, Func<OpenParts, OpenButton> make)
    {
        var box = Box(name + "_Open", 150, 150);
        var glow = Sprite(Art.Rays, 240, 240, "Gradation").Pinned(new(0.5f, 0.5f), new(0, 16));
        glow.TouchTarget = false;
        button = IconButton(icon, "Green", 110).Named(name).Pinned(new(0.5f, 1), new(0, -55));
        var mask = Sprite(Art.Dot, 98, 98, "Mask").Pinned(new(0.5f, 0.5f));
        mask.Color = new Color(1, 1, 1, 0);
        mask.TouchTarget = false;
        mask.Under(button);
        // Two lines under the button, narrower than it: a wider caption would reach the boost captions at its
        // right and the lobby snake's name at the screen's middle.
        var title = Label(Styles.Small with { Size = 24, MinSize = 16, Wrap = true, LineSpacing = 0.85f, VerticalAlign = TextVerticalAlign.Top }, key, 48)
            .Pinned(new(0.5f, 0), new(0, 16));
        title.Rect.SizeDelta = new Vector2(126, 48);
        var dot = Sprite(Art.Badge, 36, 36, "RedDot").Pinned(new(1, 1), new(-18, -8));
        dot.TouchTarget = false;
        dot.Under(button);
        box.With(glow, button, title);
        glow.Node.SetActive(false);
        dot.Node.SetActive(false);
        return box.Node.Add(make(new OpenParts(button, button.Transform, mask, glow.Transform, title.Transform, dot)));
    }

    const float SnsCaptionWidth = 116;

    static RectTransform SnsFollow(LobbyView_Base.SNSFollow c)
    {
        var (box, button, caption) = ViewKit.FeatureButton(Icons.Heart, "Red", "FOLLOW_US", 88);
        // Beside the upgrade row: the caption and the reward end short of its first card, and shrink to fit there.
        box.Pinned(new(0, 0), new(74, Metrics.BannerStrip + 95));
        caption.Rect.SizeDelta = new Vector2(SnsCaptionWidth, 34);
        c.BTN_SNS = button.Named("BTN_SNS");
        c.GO_RedDot = Sprite(Art.Badge, 34, 34, "GO_RedDot").Pinned(new(1, 1), new(-18, -6)).Under(box).Node;
        c.TMP_Reward = Label(Styles.Small with { Size = 22, Color = Palette.TextGold }, "", 28).Pinned(new(0.5f, 0), new(0, -10));
        c.TMP_Reward.Rect.SizeDelta = new Vector2(SnsCaptionWidth, 28);
        c.TMP_Reward.Under(box);
        (c.GO_Self, c.RTF_Self) = (box.Node, box);
        return box;
    }

    static RectTransform ButtonOpenArea(LobbyView_Base.ButtonOpen c)
    {
        var area = Box("CLS_ButtonOpen").Filling();
        c.IMG_Dimd = Fill(new Color(0, 0, 0, 0.8f), "IMG_Dimd").Filling();
        area.With(c.IMG_Dimd);
        (c.GO_Self, c.RTF_Self) = (area.Node, area);
        return area;
    }

    /// <summary>The onboarding blind: four dark bands around a target; it stays hidden.</summary>
    static RectTransform Blind(LobbyView_Base.OnboardingBlind c)
    {
        var blind = Box("CLS_OnboardingBlind").Filling();
        c.RTF_Up = Fill(Palette.Dim, "RTF_Up").Rect;
        c.RTF_Down = Fill(Palette.Dim, "RTF_Down").Rect;
        c.RTF_Left = Fill(Palette.Dim, "RTF_Left").Rect;
        c.RTF_Right = Fill(Palette.Dim, "RTF_Right").Rect;
        c.RTF_Target = Box("RTF_Target", 160, 160);
        c.BTN_Button = c.RTF_Target.Node.AddComponent<Button>();
        blind.With(c.RTF_Up, c.RTF_Down, c.RTF_Left, c.RTF_Right, c.RTF_Target);
        (c.GO_Self, c.RTF_Self) = (blind.Node, blind);
        return blind;
    }
}
