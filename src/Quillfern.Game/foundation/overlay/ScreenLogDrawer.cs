using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// Draws the keyed lines of <see cref="ScreenLogPrinter"/> at the top left, above everything: each line bold (the
/// shipped face is the heavy cut), shadowed in black at four diagonal offsets, in six colours that repeat.
/// </summary>
public sealed class ScreenLogDrawer(ScreenLogPrinter owner) : Behaviour
{
    public const int SortingOrder = 32000;
    const float FontSize = 25;

    static readonly Vector2[] _shadowOffsets = [new(-2, -2), new(-2, 2), new(2, -2), new(2, 2)];

    public static readonly Color[] _colors =
    [
        new(1, 0.92156863f, 0.015686275f), new(0, 1, 1), new(0, 1, 0), new(1, 0, 1), new(1, 1, 1), new(0, 0, 1),
    ];

    static readonly TextStyle Style = new() { Family = FontLibrary.DefaultFamily, Size = FontSize, Align = TextAlign.Left, VerticalAlign = TextVerticalAlign.Top, Wrap = false, RichText = false };

    sealed class Line(string shown, Label[] labels)
    {
        public string Shown = shown;
        public readonly Label[] Labels = labels;
    }

    readonly List<Line> lines = [];
    readonly List<string?> drawnLogs = [];

    /// <summary>The text each line shows now, in drawing order.</summary>
    public IEnumerable<string> Texts => lines.Select(l => l.Shown);

    /// <summary>The colour of line <paramref name="index"/>.</summary>
    public Color ColorOf(int index) => lines[index].Labels[^1].Color;

    protected override void OnCreate()
    {
        Node.Add(new Canvas { SortingOrder = SortingOrder });
        // The lines are read, never touched: taps go through to the game.
        Node.Add(new CanvasGroup { BlocksTouches = false, Interactable = false });
    }

    protected override void LateUpdate()
    {
        var handlers = owner.UseDebugLogScreen ? owner.Handlers : [];
        var size = UiSystem.ReferenceSize;
        var safe = UiSpace.SafeArea;
        var top = MathF.Abs(safe.Height - size.Y) < 0.5f ? 15 : size.Y - safe.Y - safe.Height + 15;
        for (var i = 0; i < handlers.Count; i++)
        {
            if (i == lines.Count) Add(i, size);
            var log = handlers[i].Log;
            if (ReferenceEquals(drawnLogs[i], log)) continue;
            drawnLogs[i] = log;
            Show(lines[i], "[" + handlers[i].Key + "] " + log, new Vector2(15, size.Y - top - size.Y * 0.025f * i));
        }
        for (var i = handlers.Count; i < lines.Count; i++)
            foreach (var label in lines[i].Labels) label.Node.SetActive(false);
    }

    void Add(int index, Vector2 size)
    {
        var labels = new Label[_shadowOffsets.Length + 1];
        for (var k = 0; k < labels.Length; k++)
        {
            var node = new Node($"Line{index}", rect: true);
            node.Transform.SetParent(Transform, keepWorldPose: false);
            var rect = node.Rect!;
            rect.Anchor(Vector2.Zero, new Vector2(0, 1));
            // The box is a tenth of the screen wide; the unwrapped line runs on past it, as lines of this overlay do.
            rect.SizeDelta = new Vector2(size.X * 0.1f, size.Y * 0.02f);
            labels[k] = node.Add(new Label { Style = Style, Color = k < _shadowOffsets.Length ? Color.Black : _colors[index % _colors.Length] });
        }
        lines.Add(new Line("", labels));
        drawnLogs.Add(null);
    }

    static void Show(Line line, string text, Vector2 topLeft)
    {
        line.Shown = text;
        for (var k = 0; k < line.Labels.Length; k++)
        {
            var label = line.Labels[k];
            label.Node.SetActive(true);
            label.Text = text;
            label.Rect.AnchoredPosition = topLeft + (k < _shadowOffsets.Length ? _shadowOffsets[k] * new Vector2(1, -1) : Vector2.Zero);
        }
    }
}
