using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Meta.Ranking;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The world-ranking popup: the leader board in its two layouts (the top three, dots and the rows around the
/// player; or the top six), and the next goal with its claim button.
/// </summary>
public static class WorldRankingContent
{
    /// <summary>Under the currency bar, so a claimed goal's coins fly to a counter in sight.</summary>
    public const int SortingOrder = 15;

    /// <summary>The board's row, a template of its own so that the layouts' pools can make more of it.</summary>
    public const string RankerPath = "UI/WorldRanking/RankerNodeView";

    const float RowWidth = 548, RowHeight = 76, DotsHeight = 40;

    public static void Register()
    {
        Assets.RegisterTemplate(WorldRankingManager.PATH_VIEW, () => Screen("WorldRankingView", SortingOrder, View(new WorldRankingView())).Node);
        Assets.RegisterTemplate(RankerPath, () => Ranker().Node);
    }

    static WorldRankingView View(WorldRankingView v)
    {
        var board = new LeaderBoardView { _highRankLayout = null!, _lowRankLayout = null! };
        var boardHeight = 6 * RowHeight + DotsHeight + 6 * Metrics.GapSmall;
        var high = HighLayout(out board._highRankLayout);
        var low = LowLayout(out board._lowRankLayout);
        var boardRect = Stack(RowWidth, boardHeight, high.Filling(), low.Filling()).Named("LeaderBoardView");
        boardRect.Node.Add(board);
        var reward = RewardBoard(out var rewardView);
        Popup(v, Title("").Localized("WORLD_RANKING"), boardRect, reward);
        var window = v.Node.GetComponent<Popup>()!.Window;
        var close = CloseButton().Named("BTN_Close").Pinned(new(1, 1), new(-18, -18)).Under(window);
        (v._btnClose, v._leaderBoardView, v._rewardBoardView) = (close, board, rewardView);
        // The popup comes and goes through its animator's "Show" and "Hide", which the view plays and waits for.
        v.Node.GetComponent<Popup>()!.ShowOnEnable = false;
        v._canvasGroup = v.Node.GetComponent<CanvasGroup>()!;
        v._animator = v.Node.Add(new Animator { Controller = PopupStates.Build("Hidden", 0.24f, 0.34f) });
        return v;
    }

    /// <summary>Six marks from rank 1 at the top to rank 6 at the bottom; the rows are laid over them.</summary>
    static RectTransform HighLayout(out HighRankLayout layout)
    {
        var root = Box("HighRankLayout", RowWidth, 100);
        var marks = Enumerable.Range(0, HighRankLayout.HIGH_RANKER_COUNT).Select(i => Mark($"Mark_Rank{i + 1}")).ToArray();
        Column(Metrics.GapSmall, marks).Rect.Filling().Under(root);
        var rows = Box("Rows").Filling().Under(root);
        layout = root.Node.Add(new HighRankLayout { _origin = Origin(root), _root = rows, _marks = [.. marks.Reverse().Select(m => (Transform)m)] });
        return root;
    }

    /// <summary>Marks for ranks 1 to 3 at the top, the dots, then three marks for the rows around the player.</summary>
    static RectTransform LowLayout(out LowRankLayout layout)
    {
        var root = Box("LowRankLayout", RowWidth, 100);
        var top = Enumerable.Range(0, 3).Select(i => Mark($"Mark_Rank{i + 1}")).ToArray();
        var around = Enumerable.Range(0, 3).Select(i => Mark($"Mark_Low{i}")).ToArray();
        // The dots come and go inside a gap of their own, so the marks stand still either way.
        var gap = Box("DotGap", RowWidth, DotsHeight).Sized(RowWidth, DotsHeight);
        var dots = Label(Styles.Header with { Size = 44 }, "• • •").Named("GO_Dot").Filling().Under(gap);
        Column(Metrics.GapSmall, [.. top, gap, .. around]).Rect.Filling().Under(root);
        var rows = Box("Rows").Filling().Under(root);
        layout = root.Node.Add(new LowRankLayout
        {
            _origin = Origin(root),
            _root = rows,
            _highRankMarks = [.. top.Reverse().Select(m => (Transform)m)],
            _lowRankMarks = [.. around.Reverse().Select(m => (Transform)m)],
            _goDot = dots.Node,
        });
        return root;
    }

    static RectTransform Mark(string name) => Box(name, RowWidth, RowHeight).Sized(RowWidth, RowHeight);

    /// <summary>The row a layout's pool copies, kept switched off inside the layout.</summary>
    static RankerNodeView Origin(RectTransform layout) => Assets.LoadTemplate(RankerPath)!.Instantiate(layout).GetComponent<RankerNodeView>()!;

    /// <summary>A board row: its body slides in as the row fades in ("Show"); at rest it is out of sight ("Idle").</summary>
    static RankerNodeView Ranker()
    {
        var root = Box("RankerNodeView", RowWidth, RowHeight).Pinned(new(0.5f, 0.5f));
        root.Node.AddComponent<CanvasGroup>().BlocksTouches = false;
        var r = root.Node.Add(new RankerNodeView { _imgBG = null!, _imgMedal = null!, _txtRank = null!, _txtMedal = null!, _txtName = null!, _txtScore = null! });
        var body = Sprite(Art.Ranker, RowWidth, RowHeight, "Body").Filling().Under(root);
        body.TouchTarget = false;
        r._imgMedal = Sprite(Art.MedalGold, 62, 62, "IMG_Medal");
        r._imgMedal.TouchTarget = false;
        r._txtMedal = Label(Styles.Header with { Size = 26 }, "").Pinned(new(0.5f, 0.5f), new(0, -6));
        r._txtMedal.Rect.SizeDelta = new Vector2(60, 40);
        r._txtRank = Label(Styles.Header with { Size = 34 }, "");
        body.With(Row(Metrics.Gap,
            Stack(90, 66, r._imgMedal.Pinned(new(0.5f, 0.5f)), r._txtMedal, r._txtRank.Filling()),
            (r._txtName = Label(Styles.Header with { Size = 32, Align = TextAlign.Left, RichText = false }, "")).Flexible(),
            Icon(Icons.Star, 40),
            (r._txtScore = Label(Styles.Number with { Size = 32, Align = TextAlign.Right }, "")).Width(150)).Filling(8));
        r._imgBG = body;
        (r._sprBG, r._sprPlayerBG) = (ThemeSprites.Get(Art.Ranker), ThemeSprites.Get(Art.RankerPlayer));
        (r._sprGold, r._sprSilver, r._sprBronze) = (ThemeSprites.Get(Art.MedalGold), ThemeSprites.Get(Art.MedalSilver), ThemeSprites.Get(Art.MedalBronze));
        var slide = new AnimationCurve(new Keyframe(0, 90, 0, 0), new Keyframe(0.3f, 0, -60, 0));
        var show = new AnimationClip(RankerNodeView.ANI_SHOW, 0.3f)
            .Float<CanvasGroup>("", AnimationCurve.EaseInOut(0, 0, 0.2f, 1), static g => g.Alpha, static (g, a) => g.Alpha = a)
            .AnchoredPosition("Body", slide, AnimationCurve.Constant(0, 0.3f, 0));
        var idle = new AnimationClip(RankerNodeView.ANI_IDLE, 0.1f).Float<CanvasGroup>("", AnimationCurve.Constant(0, 0.1f, 0), static g => g.Alpha, static (g, a) => g.Alpha = a);
        r._animator = root.Node.Add(new Animator
        {
            Controller = new AnimatorController()
                .AddState(RankerNodeView.ANI_IDLE, idle, loop: false)
                .AddState(RankerNodeView.ANI_SHOW, show, loop: false)
                .SetDefault(RankerNodeView.ANI_IDLE),
        });
        return r;
    }

    /// <summary>The goal: a well with the target rank and its reward, the claim button below; it fades in ("Show") and out ("Idle").</summary>
    static RectTransform RewardBoard(out RewardBoardView v)
    {
        v = new RewardBoardView { _canvasGroup = null!, _txtRanking = null!, _txtCoin = null!, _btn = null!, _imgBtnBG = null!, _imgCoin = null!, _mark_SpreadHUD = null! };
        var coin = Icon(Icons.Coin, 56).Named("IMG_Coin");
        var body = Sprite(Art.Button("Grey"), 440, Metrics.ButtonHeight, "BTN_Claim");
        var face = Row(Metrics.GapSmall, Icon(Icons.Gift, 60), v._txtReward = Label(Styles.Button).Localized("CLAIM")).Filling();
        face.Rect.SizeDelta = new Vector2(-56, -Metrics.ButtonHeight * 0.3f);
        face.Rect.AnchoredPosition = new Vector2(0, Metrics.ButtonHeight * 0.05f);
        face.Under(body);
        // The board sets the button's colour, so pressing only sinks its face.
        v._btn = body.Node.AddComponent<Button>();
        body.Node.Add(new PressArt { Body = body, Raised = null, Pressed = null, Face = face.Rect, Sink = Metrics.ButtonHeight * 0.065f });
        var well = Inset(
            v._txtMyGoal = Label(Styles.InkSmall with { Align = TextAlign.Center }).Localized("MY_GOAL").Height(34),
            Row(Metrics.Gap,
                Icon(Icons.Trophy, 64),
                (v._txtRanking = Label(Styles.Header with { Size = 44 }, "-")).Width(170),
                coin,
                (v._txtCoin = Label(Styles.Number with { Size = 40 }, "-")).Width(130)).Height(70),
            body.Sized(440, Metrics.ButtonHeight)).Named("RewardBoardView");
        v._canvasGroup = well.Node.AddComponent<CanvasGroup>();
        (v._imgBG, v._imgCoin, v._mark_SpreadHUD, v._imgBtnBG) = (well, coin, coin.Transform, body);
        (v._sprCoin, v._sprGem) = (ThemeSprites.Get(Art.Icon(Icons.Coin)), ThemeSprites.Get(Art.Icon(Icons.Gem)));
        (v._sprBtnBG, v._sprBtnRewardableBG) = (ThemeSprites.Get(Art.Button("Grey")), ThemeSprites.Get(Art.Button("Green")));
        var rise = new AnimationCurve(new Keyframe(0, 0.9f, 0, 1.5f), new Keyframe(0.2f, 1.03f, 0, 0), new Keyframe(0.3f, 1, 0, 0));
        v._animator = well.Node.Add(new Animator
        {
            Controller = new AnimatorController()
                .AddState(RewardBoardView.ANI_IDLE, new AnimationClip(RewardBoardView.ANI_IDLE, 0.1f)
                    .Float<CanvasGroup>("", AnimationCurve.Constant(0, 0.1f, 0), static g => g.Alpha, static (g, a) => g.Alpha = a), loop: false)
                .AddState(RewardBoardView.ANI_SHOW, new AnimationClip(RewardBoardView.ANI_SHOW, 0.3f)
                    .Float<CanvasGroup>("", AnimationCurve.EaseInOut(0, 0, 0.2f, 1), static g => g.Alpha, static (g, a) => g.Alpha = a)
                    .LocalScale("", rise, rise), loop: false)
                .SetDefault(RewardBoardView.ANI_IDLE),
        });
        // A reached goal's button beats gently until it is pressed.
        var beat = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.35f, 1.06f), new Keyframe(0.7f, 1));
        v._btnAnimator = body.Node.Add(new Animator
        {
            Controller = new AnimatorController()
                .AddState(RewardBoardView.ANI_BTN_IDLE, new AnimationClip(RewardBoardView.ANI_BTN_IDLE, 0.1f)
                    .LocalScale("", AnimationCurve.Constant(0, 0.1f, 1), AnimationCurve.Constant(0, 0.1f, 1)), loop: false)
                .AddState(RewardBoardView.ANI_BTN_REWARDABLE, new AnimationClip(RewardBoardView.ANI_BTN_REWARDABLE, 0.7f).LocalScale("", beat, beat), loop: true)
                .SetDefault(RewardBoardView.ANI_BTN_IDLE),
        });
        well.Node.Add(v);
        return well.Rect;
    }
}
