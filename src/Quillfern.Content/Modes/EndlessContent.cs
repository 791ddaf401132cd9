/*
 * Registers the endless mode's four templates under the paths the game loads them by, and builds
 * the result popup itself. Registering only hands over factories; a field, snake or popup is built
 * when its factory is called. The popup's widgets are created first and stored in the view's
 * fields as they are laid out, then wrapped in a popup screen, and only after that are the
 * animator, particles and curves added, since they need the view's node.
 */
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Snake;
using Quillfern.Content.Theme;
using Quillfern.Content.Views;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Modes.Endless;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes;

/// <summary>
/// The endless mode's templates: its field, its player and enemy, and its result popup, where a snake head
/// beams over the score, best, rank and kills stand in rows, and the coins sit above the two ways out.
/// </summary>
static class EndlessContent
{
    public static void Register()
    {
        // The path is a prefix joined to the enum member's name, so renaming the member changes
        // the key this template is found under.
        Assets.RegisterTemplate(Game.Modes.Selection.GameModeManager.PATH_FIELD_SETTING + Game.Arena.Records.EGameMode.Infinite, EndlessArena.Field);
        Assets.RegisterTemplate(FieldSetting_Infinite.PATH_PLAYER, static () => SnakeTemplates.Snake<Player_Infinite, SnakeHead_Infinite>("Player", trail: true).Node);
        Assets.RegisterTemplate(FieldSetting_Infinite.PATH_ENEMY, static () => SnakeTemplates.Snake<Enemy_Infinite, SnakeHead_Infinite>("Enemy", trail: false).Node);
        Assets.RegisterTemplate(FieldSetting_Infinite.PATH_REWARD_VIEW, static () => Reward().Node);
    }

    /// <summary>
    /// Fills the view while laying it out: assignments inside the row and column calls store a
    /// widget and place it at once. A widget left unassigned here stays unset on the view.
    /// </summary>
    static RewardView_Infinite Reward()
    {
        // Null only until the popup screen below has made the real canvas group.
        var v = new RewardView_Infinite { _canvasGroup = null! };
        var info = v.CLS_IngameInfo;
        var board = Sprite(Art.Inset, 540, 430, "TF_BG");
        // Repeats the sprite's height for the column's layout, so change both together. The pieces
        // inside are pinned by offsets from the board's top or bottom edge and don't move apart
        // when it grows.
        board.Node.GetComponent<LayoutElement>()!.PreferredHeight = 430;
        var halo = Sprite(Art.Rays, 300, 300, "TF_Halo").Pinned(new(0.5f, 1), new(0, -100)).Spinning(30);
        halo.TouchTarget = false;
        info.IMG_Snake = Sprite(GameArt.SnakeHead, 150, 150, "IMG_Snake").Pinned(new(0.5f, 1), new(0, -96));
        info.TMP_Score = Label(Styles.Title with { Size = 84 }, "0", 96).Pinned(new(0.5f, 1), new(0, -222));
        info.TMP_Score.Rect.SizeDelta = new Vector2(480, 96);
        // The widths fit the fixed box: 200 + 12 + 160 = 372 of 380.
        var bestRow = Row(12,
            info.TMP_BestScoreTitle = Label(Styles.Header with { Size = 34, Color = Palette.TextGold }, "BEST_SCORE", 56).Width(200),
            info.TMP_BestScore = Label(Styles.Number with { Size = 40 }, "0", 56).Width(160)).Named("TF_BestScore").Sized(380, 56).Pinned(new(0.5f, 1), new(0, -298));
        var (rankBox, rank) = Stat("RANK", "TF_Rank");
        var (killBox, kill) = Stat("KILL", "TF_Kill");
        var stats = Row(40, rankBox, killBox).Sized(440, 56).Pinned(new(0.5f, 0), new(0, 44));
        board.With(halo, info.IMG_Snake, info.TMP_Score, bestRow, stats);
        (info.GO_Self, info.RTF_Self, info.TF_BG, info.TF_Halo, info.TF_BestScore) = (board.Node, board.Rect, board.Transform, halo.Transform, bestRow.Transform);
        (info.TMP_Rank, info.TMP_Kill, info.TF_Rank, info.TF_Kill) = (rank, kill, rankBox.Transform, killBox.Transform);

        // A flexible weight of 0 keeps the amount at 160 wide, so the row's spare width stays
        // outside the pair and the centring below has an effect.
        var coinRow = Row(Metrics.GapSmall, Icon(Icons.Coin, 72), v.CLS_Reward.TMP_Coin = Label(Styles.Number with { Size = 52, Color = Palette.TextGold, Align = Engine.Text.TextAlign.Left }, "", 70).Width(160).Flexible(0));
        // The coin and its amount stand in the middle, under the board, like the buttons below them.
        coinRow.ChildAlignment = ChildAlignment.Center;
        var coins = coinRow.Named("CLS_Reward").Sized(320, 80);
        (v.CLS_Reward.GO_Self, v.CLS_Reward.RTF_Self, v.CLS_Reward.TF_Coin) = (coins.Node, coins.Node.Rect!, coins.Transform);

        var video = VideoButton("").Named("BTN_RVReward");
        // The button is made with an empty caption; its label is looked up here so that the view
        // can write the coin amount into it.
        v.TMP_RVCoin = video.Node.GetComponentInChildren<Label>()!;
        v._rvButtonAni = VideoBeat(video);
        // Must run before the lines below: they read the view's node, and the popup and canvas
        // group on it.
        ViewKit.PopupScreen(v, GameArt.PopupOrder,
            Title("RESULT"),
            Column(Metrics.Gap,
                board,
                coins,
                v.BTN_RVReward = video,
                Room(v.BTN_NoThanks = QuietButton("NO_THANKS").Named("BTN_NoThanks"))));
        v._canvasGroup = v.Node.GetComponent<CanvasGroup>()!;
        // The template starts with input off, so neither button answers until the group is made
        // interactable again.
        v._canvasGroup.Interactable = false;
        // The popup comes in through its animator's "Show", which the view plays and waits for before the reveal.
        v.Node.GetComponent<Popup>()!.ShowOnEnable = false;
        v._animator = v.Node.Add(new Animator { Controller = PopupStates.Build("Idle", 0.24f, 0.34f) });
        v.GO_BG = v.Node;
        v.PTC_Paper = Bursts.Confetti(v.Node, new Vector3(0, 260, 0));
        v.PTC_BG = Sparkles(v.Node);
        v._numberLerpTimeRange = new Vector2(0.6f, 1.2f);
        v._numberLerpCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
        // Overshoots before settling: 1.08 at 0.7 of the way, then back to exactly 1.
        v._sizeLerpCurve = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(0.7f, 1.08f), new Keyframe(1, 1));
        // Starts steep and lands flat without passing 1; with slopes 3 and 0 the curve is 1 - (1 -
        // t)³, so halfway it already stands at 0.875.
        v._bounceCurve = new AnimationCurve(new Keyframe(0, 0, 0, 3), new Keyframe(1, 1, 0, 0));
        return v;
    }

    /// <summary>The video button's face beats gently; the view holds it still while the button grows in.</summary>
    static Animator VideoBeat(Button video)
    {
        // The clip finds its target by this name, as a path from the button's node. Scaling the
        // face alone leaves the button's own scale free for its growing in.
        video.Node.GetComponentInChildren<HorizontalLayout>()!.Node.Name = "Face";
        // Begins and ends at 1, so the loop repeats without a jump.
        var beat = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.4f, 1.07f), new Keyframe(0.8f, 1));
        return video.Node.Add(new Animator
        {
            Controller = new AnimatorController()
                .AddState("Beat", new AnimationClip("Beat", 0.8f).LocalScale("Face", beat, beat), loop: true)
                .SetDefault("Beat"),
        });
    }

    /// <summary>
    /// Returns the row for placing and the value label apart, because the view keeps both: the
    /// row's transform and the text that shows the number.
    /// </summary>
    static (RectTransform Box, Label Value) Stat(string key, string name)
    {
        var value = Label(Styles.Number with { Size = 40 }, "0", 50).Width(90);
        var row = Row(10, Label(Styles.Small with { Size = 28 }, key, 50).Width(110), value).Named(name).Sized(200, 56);
        return (row.Node.Rect!, value);
    }

    /// <summary>Gold stars drifting up round the score while the popup stays.</summary>
    static ParticleSystem Sparkles(Node parent)
    {
        var node = new Node("PTC_BG", rect: true);
        node.Transform.SetParent(parent.Transform, keepWorldPose: false);
        node.Transform.LocalPosition = new Vector3(0, 200, 0);
        // Waits to be played, as it doesn't start on enable. At 6 stars a second living 1.2 to 2
        // seconds, roughly 7 to 12 are in sight once it is running. The white gradient keeps each
        // star's gold and changes only its alpha: up to full at 30% of its life, then out.
        var system = node.Add(new ParticleSystem
        {
            PlayOnEnable = false,
            Texture = ParticleTextures.Star,
            Blend = BlendMode.Alpha,
            Shape = new EmitterShape { Kind = ShapeKind.Box, BoxSize = new Vector3(460, 160, 1) },
            EmissionRate = 6,
            StartLifetime = new MinMax(1.2f, 2f),
            StartSpeed = new MinMax(20, 50),
            StartSize = new MinMax(18, 32),
            AngularVelocity = new MinMax(-90, 90),
            StartColor = new MinMaxColor(Color.Html("#FFE14A"), Color.Html("#FFB21A")),
            ColorOverLifetime = new Gradient([new(Color.White, 0), new(Color.White, 1)], [new(0, 0), new(1, 0.3f), new(0, 1)]),
        });
        node.Add(new Game.Foundation.UI.UIParticle());
        return system;
    }
}
