using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Playtest.Driving;

/// <summary>
/// Looks over everything shown the way a player's eye would: text that overflows its box, characters no font
/// can draw, and buttons of the front screen that sit off screen or under something else of the same screen.
/// A button covered by another screen on top is fine: that screen is the one being looked at. A development
/// build's debug lines run past their boxes on purpose; they are not part of the game and are left out.
/// </summary>
public static class ScreenAudit
{
    /// <summary>The problems on screen now, one line each; empty when the screen is fine.</summary>
    public static List<string> Problems()
    {
        var problems = new List<string>();
        var fonts = UiSystem.Current.Text!.Fonts;
        foreach (var label in ShownLabels())
        {
            if (Overflow(label) is { } overflow) problems.Add(overflow);
            if (fonts.FindMissing(label.Text) is { Count: > 0 } missing)
                problems.Add($"'{label.Text}' in {UiProbe.PathOf(label.Node)} has characters no font draws: {string.Join(' ', missing.Select(c => $"U+{c:X4}"))}");
        }
        foreach (var root in GameRoots())
        {
            foreach (var button in root.GetComponentsInChildren<Button>())
                if (button.IsInteractable && WhyUnreachable(button) is { } why)
                    problems.Add($"button {UiProbe.PathOf(button.Node)} {why}");
        }
        return problems;
    }

    /// <summary>Every text the game shows now, the debug lines left out.</summary>
    public static IEnumerable<Label> ShownLabels() =>
        GameRoots().SelectMany(static root => root.GetComponentsInChildren<Label>()).Where(static l => l.IsActiveAndEnabled && l.Text.Length > 0);

    static IEnumerable<Node> GameRoots() => World.Current!.Roots.Where(static root => root.Name != ScreenLogPrinter.ObjectName);

    /// <summary>Fails the scenario when <see cref="Problems"/> finds anything, naming the screen.</summary>
    public static void Check(string screen)
    {
        var problems = Problems();
        if (problems.Count > 0)
            throw new ScenarioFailedException($"{screen}: {string.Join("; ", problems)}");
    }

    /// <summary>How the label's text overflows its box, in words for a failing scenario; null when it fits.</summary>
    public static string? Overflow(Label label) =>
        label.Layout is { Fits: false } layout
            ? $"'{label.Text}' overflows {UiProbe.PathOf(label.Node)} ({label.Rect.Rect.Width:0}×{label.Rect.Rect.Height:0} at {layout.FontSize:0.#})"
            : null;

    static string? WhyUnreachable(Button button)
    {
        if (button.Node.Rect is not { } rect || button.GetComponentInParent<Canvas>() is not { Mode: CanvasMode.Screen }) return null;
        var block = UiQuery.Probe(button.Node, out var point, out var hit);
        // A list scrolls its buttons out of view on purpose; only what lies inside its window counts.
        if (button.GetComponentInParent<ScrollRect>() is { Viewport: { } viewport } && !viewport.WorldRect.Contains(point)) return null;
        if (block == PressBlock.OffCanvas || rect.WorldRect.Width < 1 || rect.WorldRect.Height < 1)
            return $"is off screen at ({point.X:0}, {point.Y:0})";
        if (block != PressBlock.Covered) return null;
        var screen = button.GetComponentInParent<UIBase>();
        return screen is not null && hit!.GetComponentInParent<UIBase>() == screen ? $"is covered by {UiProbe.PathOf(hit)}" : null;
    }
}
