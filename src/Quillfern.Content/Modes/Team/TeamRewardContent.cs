using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Content.Views;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Modes.Team;
using Quillfern.Game.Modes.Team.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes.Team;

/// <summary>
/// The team reward popup: the team-bonus title, the crown of the team's place on a halo with its coin rate, the
/// player's level and kills, the coin and gem line, the roulette, the video claim and no-thanks.
/// </summary>
static class TeamRewardContent
{
    public static void Register() => Assets.RegisterTemplate(FieldSetting_Team.PATH_REWARD_VIEW, static () => Build().Node);

    static RewardView_Team Build()
    {
        var (wheel, roulette) = RouletteContent.Build();
        var info = Info(out var ingame, out var halo);
        var reward = RewardLine(out var line);
        var video = VideoButton("").Named("BTN_RVReward");
        var noThanks = QuietButton("NO_THANKS").Named("BTN_NoThanks");
        var title = Header("TEAM_RANK_BONUS");
        var window = Panel(Metrics.PopupWidth, title, info, reward, wheel.RTF_Self, video, Room(noThanks)).Named("Window");
        var (root, group, animator) = ModePopups.Root("RewardView_Team", window.Rect);
        root.Node.Add(new Canvas { SortingOrder = GameArt.PopupOrder });
        var paper = Bursts.Paper("PTC_Paper").Pinned(new(0.5f, 0.72f));
        var sparkles = Bursts.Sparkles("PTC_BG", new Vector2(680, 1100)).Pinned(new(0.5f, 0.5f));
        sparkles.Under(root);
        sparkles.Transform.SetSiblingIndex(1);
        paper.Under(root);
        var v = root.Node.Add(new RewardView_Team { _roulette = roulette, _canvasGroup = group, _animator = animator });
        ingame.IMG_TitleBG = title;
        v.CLS_IngameInfo = ingame;
        v.CLS_Reward = line;
        v.CLS_Roulette = wheel;
        (v.BTN_RVReward, v.BTN_NoThanks, v.TF_Halo) = (video, noThanks, halo);
        v.TMP_RVCoin = video.Node.GetComponentInChildren<Label>()!;
        (v.PTC_BG, v.PTC_Paper) = (sparkles.Node.GetComponent<UiBurst>(), paper.Node.GetComponent<UiBurst>());
        var sheen = Sprite(Art.Sheen, 200, 130, "TitleSheen").Pinned(new(0.5f, 0.5f));
        sheen.TouchTarget = false;
        sheen.Color = new Color(1, 1, 1, 0.5f);
        var mask = Box("TitleMask", 540, 100).Filling();
        mask.Node.Add(new RectMask());
        sheen.Under(mask);
        mask.Under(title);
        v._titleHighlite = mask.Node.Add(new UIHighliter { _light = sheen.Rect, _highlightXPosRange = new Vector2(-300, 300) });
        ViewKit.BindAll(v, v.BTN_RVReward, v.BTN_NoThanks);
        return v;
    }

    /// <summary>The crown on its halo with the place's coin rate, then the level and kills.</summary>
    static RectTransform Info(out RewardView_Team_Base.IngameInfo info, out Transform halo)
    {
        info = new RewardView_Team_Base.IngameInfo();
        var box = Stack(548, 250);
        box.Node.Name = "CLS_IngameInfo";
        var bg = Sprite(Art.Inset, 548, 250, "TF_BG").Filling();
        bg.TouchTarget = false;
        var glow = Sprite(TeamArt.LightDisc, 260, 260, "TF_Halo").Pinned(new(0.5f, 1), new(0, -80));
        glow.TouchTarget = false;
        bg.With(glow);
        for (var place = 1; place <= 3; place++)
        {
            var crownBox = Box("Crown" + place, 130, 104).Pinned(new(0.5f, 1), new(0, -76));
            var crown = Sprite(TeamArt.Crown(place), 130, 104, "IMG_Crown").Filling();
            crown.TouchTarget = false;
            var bonus = Label(Styles.Header with { Size = 40, Color = Palette.TextGold, Wrap = false }, "", 56).Pinned(new(0.5f, 0), new(0, -28));
            bonus.Rect.SizeDelta = new Vector2(160, 56);
            crownBox.With(crown, bonus);
            crownBox.Under(bg);
            info.LIST_CLS_Crown.Add(new RewardView_Team_Base.Crown { GO_Self = crownBox.Node, RTF_Self = crownBox, IMG_Crown = crown, TMP_Bonus = bonus });
        }
        var score = Figure(Icons.LevelUp, "LEVEL", out info.TMP_Score).Pinned(new(0, 0), new(140, 42));
        var kill = Figure(Icons.Skull, "KILL", out info.TMP_Kill).Pinned(new(1, 0), new(-140, 42));
        var clone = Sprite(Art.Pill, 140, 60, "RTF_CoinBG_Clone").Pinned(new(0.5f, 1), new(150, -60));
        clone.TouchTarget = false;
        info.TMP_Bonus_Clone = Label(Styles.Number with { Size = 32, Color = Palette.TextGold }, "", 50).Filling();
        info.TMP_Bonus_Clone.Under(clone);
        bg.With(score, kill, clone);
        box.With(bg);
        (info.GO_Self, info.RTF_Self, info.TF_BG, info.RTF_CoinBG_Clone) = (box.Node, box, bg.Transform, clone.Rect);
        (info.TF_Score, info.TF_Kill) = (score.Transform, kill.Transform);
        halo = glow.Transform;
        return box;
    }

    static RectTransform Figure(string icon, string key, out Label value)
    {
        var box = Box(key, 220, 80);
        var caption = Label(Styles.Small with { Size = 22, Color = Palette.InkSoft, Wrap = false }, key, 30).Pinned(new(0.5f, 1), new(20, -12));
        caption.Rect.SizeDelta = new Vector2(160, 30);
        value = Label(Styles.Number with { Size = 40 }, "", 50).Pinned(new(0.5f, 0), new(20, 22));
        value.Rect.SizeDelta = new Vector2(160, 50);
        return box.With(Icon(icon, 56).Pinned(new(0, 0.5f), new(30, 0)), caption, value);
    }

    /// <summary>The coin and gem amounts side by side, a glow behind the coins and the coin sprays.</summary>
    static RectTransform RewardLine(out RewardView_Team_Base.Reward reward)
    {
        reward = new RewardView_Team_Base.Reward();
        var line = Stack(548, 80);
        line.Node.Name = "CLS_Reward";
        var coin = Box("TF_Coin", 240, 80).Pinned(new(0.5f, 0.5f), new(-110, 0));
        var coinBG = Sprite(TeamArt.LightDisc, 200, 140, "TF_CoinBG").Pinned(new(0.5f, 0.5f), new(-40, 0));
        coinBG.TouchTarget = false;
        reward.TMP_Coin = Label(Styles.Number with { Size = 46, Wrap = false, Align = TextAlign.Left }, "", 70).Pinned(new(0, 0.5f), new(160, 0));
        reward.TMP_Coin.Rect.SizeDelta = new Vector2(180, 70);
        var spray = Bursts.Coins("PTC_Coin").Pinned(new(0, 0.5f), new(40, 0));
        coin.With(coinBG, Icon(Icons.Coin, 70).Pinned(new(0, 0.5f), new(40, 0)), reward.TMP_Coin, spray);
        var jam = Box("TF_Jam", 200, 80).Pinned(new(0.5f, 0.5f), new(150, 0));
        reward.TMP_Jam = Label(Styles.Number with { Size = 46, Wrap = false, Align = TextAlign.Left }, "", 70).Pinned(new(0, 0.5f), new(130, 0));
        reward.TMP_Jam.Rect.SizeDelta = new Vector2(120, 70);
        jam.With(Icon(Icons.Gem, 64).Pinned(new(0, 0.5f), new(40, 0)), reward.TMP_Jam);
        line.With(coin, jam);
        (reward.GO_Self, reward.RTF_Self, reward.TF_Coin, reward.TF_Jam, reward.TF_CoinBG) = (line.Node, line, coin, jam, coinBG.Rect);
        reward.LIST_PTC_Coin.Add(spray.Node.GetComponent<UiBurst>()!);
        return line;
    }
}
