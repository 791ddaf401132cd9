using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Content.Views;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Modes.Selection;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Modes;

/// <summary>The nation choice: a window with the flags three to a row, the chosen one ringed and ticked.</summary>
static class NationContent
{
    static readonly Vector2 Cell = new(168, 100);

    public static void Register()
    {
        Assets.RegisterTemplate(ModePanelContext.PATH_NATION_VIEW, static () => View());
        Assets.RegisterTemplate(NationSelectView.PATH_BUTTON, static () => Button().Node);
    }

    static Node View()
    {
        // The mode selection's own frame: stacked on it, this covers it whole, close button on close button,
        // instead of leaving the one underneath peeking out beside this one's.
        var window = Sprite(Art.Panel, 660, 1040, "Window");
        var header = Sprite(Art.Header, 560, Metrics.HeaderHeight, "Header").Pinned(new(0.5f, 1), new(0, -20));
        var title = Label(Styles.Header, "SELECT_YOUR_TEAM").Filling();
        title.Rect.SizeDelta = new Vector2(-60, -24);
        title.Under(header);
        var viewport = Sprite(Art.Inset, 600, 860, "RTF_Viewport").Pinned(new(0.5f, 1), new(0, -150), new Vector2(0.5f, 1));
        var content = Box("RTF_Content", 3 * Cell.X + 2 * 12, 0).Pinned(new(0.5f, 1), new(0, -16), new Vector2(0.5f, 1));
        content.Node.Add(new GridLayout
        {
            CellSize = Cell,
            Spacing = new Vector2(12, 10),
            Constraint = GridConstraint.FixedColumns,
            ConstraintCount = NationSelectView.CELL_COUNT_X,
            ChildAlignment = ChildAlignment.Top,
        });
        content.Under(viewport);
        var close = CloseButton().Named("BTN_NationClose").Pinned(new(1, 1), new(-20, -20));
        window.With(header, viewport, close);
        var (root, group, animator) = ModePopups.Root("NationSelectView", window.Rect);
        var screen = Screen("NationSelectView", GameArt.PopupOrder + 2, root);
        var v = screen.Node.Add(new NationSelectView
        {
            _canvasGroup = group,
            _animator = animator,
            BTN_Close = close,
            RTF_Content = content,
            RTF_Viewport = viewport.Rect,
        });
        v.Bind(close);
        // Above the mode selection, which stays open underneath.
        return screen.Node;
    }

    /// <summary>A flag on a white tile; the check badge sits on its corner when chosen.</summary>
    static NationSelectButton Button()
    {
        var tile = Sprite(Art.Row, Cell.X, Cell.Y, "NationSelectButton");
        var flag = Box("BTN_B", 118, 88).Pinned(new(0.5f, 0.5f));
        flag.Node.Add(new Image { PreserveAspect = true });
        var button = flag.Node.AddComponent<Button>();
        var check = Sprite(Art.RoundButton("Green"), 50, 50, "GO_Selected").Pinned(new(1, 1), new(-16, -14));
        check.TouchTarget = false;
        var tick = Icon(Icons.Check, 32).Pinned(new(0.5f, 0.5f), new(0, 2));
        tick.Under(check);
        tile.With(flag, check);
        var v = tile.Node.Add(new NationSelectButton
        {
            BTN_B = button.Named("BTN_Nation"),
            GO_Selected = check.Node,
            _bounceCurve = new AnimationCurve(new Keyframe(0, 0, 0, 4), new Keyframe(1, 1, 0, 0)),
        });
        check.Node.SetActive(false);
        return v;
    }
}
