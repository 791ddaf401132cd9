using System.Numerics;

namespace Quillfern.Engine.UI;

/// <summary>
/// Finds the topmost graphic under a point: screen canvases from the highest sorting order down, and within a
/// canvas its graphics from last drawn to first, honouring touch targets, clips, shape masks and groups that
/// let touches through.
/// </summary>
internal sealed class Raycaster(UiSystem ui)
{
    public Graphic? Raycast(Vector2 point)
    {
        var canvases = ui.SortedCanvases;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            if (canvas.Mode != CanvasMode.Screen) continue;
            var hits = canvas.HitEntries;
            for (var i = hits.Count - 1; i >= 0; i--)
            {
                var h = hits[i];
                if (!h.Blocks || !h.Graphic.TouchTarget || !h.Graphic.IsActiveAndEnabled) continue;
                if (h.Clip is { } clip && !clip.Contains(point)) continue;
                if (!h.Graphic.ContainsCanvasPoint(point) || !MasksPass(canvas, h.Mask, point)) continue;
                return h.Graphic;
            }
        }
        return null;
    }

    static bool MasksPass(Canvas canvas, int mask, Vector2 point)
    {
        var masks = canvas.Masks;
        for (var m = mask; m >= 0; m = masks[m].Parent)
            if (!masks[m].Mask.Passes(point)) return false;
        return true;
    }
}
