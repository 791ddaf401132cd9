using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>
/// Fits a screen's rectangle to the safe area of the screen, once, as it is created: its anchors become the safe
/// area's corners as shares of the screen. Later turns of the device or changes of the safe area are not followed.
/// </summary>
public sealed class CanvasResolution : BehaviourBase
{
    protected override void OnCreate()
    {
        if (Node.Rect is not { } rect) return;
        var safe = Screen.SafeArea;
        var size = new Vector2(Screen.Width, Screen.Height);
        rect.AnchorMin = new Vector2(safe.X, safe.Y) / size;
        rect.AnchorMax = new Vector2(safe.X + safe.Width, safe.Y + safe.Height) / size;
    }
}
