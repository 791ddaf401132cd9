/*
 * Builds the whole lucky-spin popup as one template. View calls Panel once for each grade on the
 * same canvas, passes the free wheel to Transition, and ends with a LuckyspinView that holds the
 * two panels, the transition and the blocker. The order of creation is also the drawing order:
 * veil, free panel, video panel, blocker. Wheel geometry, wedges and faces come from
 * LuckyspinWheel, so the transition's wedges match the board they cover.
 */
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Luckyspin;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Meta;

/// <summary>
/// The lucky-spin popup: a veil, a blue-and-gold free wheel and a violet-and-pink video wheel, each on its own
/// panel with its spin buttons and today's count, the free-to-video transition over the free wheel, and a
/// clear touch blocker on top.
/// </summary>
static class LuckyspinContent
{
    public const int SortingOrder = 15;
    /// <summary>
    /// Taken in turn by wedge index modulo the array's length. With eight wedges and two colours,
    /// wedge 7 gets the second and wedge 0 the first, so the colours alternate across the seam too.
    /// </summary>
    static readonly string[] FreeColours = ["#4FA3FF", "#FFE27A"];
    static readonly string[] VideoColours = ["#B57BFF", "#FF9FD2"];

    public static void Register() => Assets.RegisterTemplate(LuckyspinManager.VIEW_PATH, View);

    static Node View()
    {
        var canvas = Screen(LuckyspinManager.VIEW_PATH, SortingOrder);
        var group = canvas.Node.Add(new CanvasGroup());
        canvas.With(Fill(Palette.Dim, "Veil").Filling());
        // The free wheel is kept because the transition is laid over it; the video wheel needs
        // nothing more and is dropped.
        var (free, wheel) = Panel(canvas, ELuckyspinGrade.Normal, "LUCKY_SPIN", FreeColours);
        var (video, _) = Panel(canvas, ELuckyspinGrade.Special, "EXTRA_SPIN", VideoColours);
        var translate = Transition(wheel);
        // Clear but still an image, so it can catch touches. It goes under the canvas after both
        // panels, which puts it over their buttons.
        var blocker = Fill(Color.Clear, "TouchBlocker").Filling();
        blocker.Under(canvas);
        canvas.Node.Add(new LuckyspinView
        {
            _simpleViewAnimator = ViewStates.Add(canvas.Node),
            _panelList = [free, video],
            _translatePanel = translate,
            _goTouchBlocker = blocker.Node,
        });
        return canvas.Node;
    }

    /// <summary>
    /// Builds one grade's panel over the full canvas and returns its wheel as well, so that View
    /// can add to it. The grade ends the names of the root and the buttons, which keeps those of
    /// the two panels apart.
    /// </summary>
    static (RoulettePanel Panel, RectTransform Wheel) Panel(Canvas canvas, ELuckyspinGrade grade, string title, string[] colours)
    {
        var root = Box("RoulettePanel_" + grade).Stretch();
        root.Under(canvas);
        var group = root.Node.Add(new CanvasGroup());
        var wheel = Stack(LuckyspinWheel.Size, LuckyspinWheel.Size);
        var board = LuckyspinWheel.Board(colours, wheel);
        // Has no text key, so only its font follows the language; the number itself is written
        // through the panel's _tmpCount.
        var count = Label(Styles.Ink.Aligned(Engine.Text.TextAlign.Center) with { Size = 34 }).FollowFont();
        var goCount = Row(0, count).Height(48);
        var clock = Label(Styles.Number with { Size = 44 }, "00:00:00");
        // The four button groups share one stack and so one place in the window. Each has its own
        // node in the RoulettePanel, which lets one be switched without shifting the rest.
        var free = Group(ConfirmButton("").Localized("FREE_SPIN"), "FreeSpin", grade);
        var extra = Group(VideoButton("").Localized("EXTRA_SPIN"), "ExtraSpin", grade);
        var cooling = Group(Body("Grey", clock), "Cooltime", grade);
        var empty = Group(TextButton("Grey", "").Localized("EMPTY"), "Empty", grade);
        // Qualified with Ui because this class has its own Panel method, which hides the kit's.
        var window = Ui.Panel(672,
            Label(Styles.Title, "").Localized(title).Named("Title"),
            wheel,
            goCount,
            Stack(Metrics.ButtonWidth, Metrics.ButtonHeight, free.Group, extra.Group, cooling.Group, empty.Group)).Named("Window");
        window.Pinned(new(0.5f, 0.53f)).Under(root);
        var close = CloseButton().Named("BTN_Close_" + grade).Pinned(new(1, 1), new(-20, -20));
        close.Under(window);
        return (root.Node.Add(new RoulettePanel
        {
            _simpleViewAnimator = ViewStates.Add(root.Node, "Window"),
            _btnClose = close,
            _btnFreeSpin = free.Button,
            _goFreeSpin = free.Group.Node,
            _btnExtraSpin = extra.Button,
            _goExtraSpin = extra.Group.Node,
            _btnCooltime = cooling.Button,
            _goCooltime = cooling.Group.Node,
            _tmpCooltime = clock,
            _btnEmpty = empty.Button,
            _goEmpty = empty.Group.Node,
            _tmpCount = count,
            _goCount = goCount.Node,
            _board = board,
            _gradeType = grade,
        }), wheel);
    }

    /// <summary>
    /// Wraps a button in a holder that fills the stack, and returns both: the holder to switch and
    /// the button to listen to. "FreeSpin" with the grade Normal gives GO_FreeSpin and
    /// BTN_FreeSpin_Normal.
    /// </summary>
    static (RectTransform Group, Button Button) Group(Button button, string name, ELuckyspinGrade grade)
    {
        var holder = Box("GO_" + name).Filling();
        button.Named($"BTN_{name}_{grade}").Pinned(new(0.5f, 0.5f)).Under(holder);
        return (holder, button);
    }

    /// <summary>A grey button whose whole face is one label: the cooldown clock.</summary>
    static Button Body(string colour, Label face)
    {
        var button = TextButton(colour, "", Icons.Timer);
        var old = button.Node.GetComponentInChildren<Label>()!;
        // The clock takes the text's place after the timer icon.
        face.Transform.SetParent(old.Transform.Parent, keepWorldPose: false);
        // Destroyed last, because the clock's new parent is read from this label.
        old.Node.Destroy();
        return button;
    }

    /// <summary>
    /// Needs a wheel that Board has already filled: the rim is child 0, the pieces' root child 1
    /// and the bulbs start at 2, so sibling index 2 falls just above the pieces. If Board adds its
    /// parts in another order, that index must change too.
    /// </summary>
    static RouletteTranslatePanel Transition(RectTransform wheel)
    {
        var panel = Box("TranslatePanel", LuckyspinWheel.Size, LuckyspinWheel.Size).Pinned(new(0.5f, 0.5f));
        panel.Under(wheel);
        // Over the wheel's pieces, under its bulbs, hub and pointer.
        panel.Transform.SetSiblingIndex(2);
        var group = panel.Node.Add(new CanvasGroup { BlocksTouches = false });
        var root = Box("Pieces", LuckyspinWheel.Radius * 2, LuckyspinWheel.Radius * 2).Pinned(new(0.5f, 0.5f));
        root.Under(panel);
        List<RouletteTranslatePiece> before = [], after = [];
        // Both lists are filled in index order, so entry i of each stands at the same angle, with
        // the "After" wedge drawn over its "Before" wedge.
        for (var i = 0; i < LuckyspinWheel.PieceCount; i++)
        {
            before.Add(TransitionPiece(root, i, FreeColours, "Before"));
            after.Add(TransitionPiece(root, i, VideoColours, "After"));
        }
        return panel.Node.Add(new RouletteTranslatePanel { _group = group, _rtfPiecesRoot = root, _beforePieceList = before, _afterPieceList = after });
    }

    /// <summary>
    /// Uses the same wedge and face as a board piece but adds no highlight, and keeps the wedge's
    /// own transform as _face.
    /// </summary>
    static RouletteTranslatePiece TransitionPiece(RectTransform root, int index, string[] colours, string name)
    {
        var piece = LuckyspinWheel.Wedge(root, index, colours[index % colours.Length], name);
        var (icon, text) = LuckyspinWheel.Face(piece);
        return piece.Node.Add(new RouletteTranslatePiece { _imgIcon = icon, _tmpContent = text, _face = piece });
    }
}
