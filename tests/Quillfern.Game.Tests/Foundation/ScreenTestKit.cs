using System.Numerics;
using Quillfern.Content.Foundation;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Tests.Foundation;

/// <summary>What the screen tests share: the shipped content and fonts, a plain screen canvas and a real tap.</summary>
static class ScreenTestKit
{
    static readonly Lazy<TextSystem> Text = new(() => TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null))));

    /// <summary>Loads the shipped toast and loading content instead of the test's own resources.</summary>
    public static void UseShippedContent(this GameTestHost t)
    {
        ResourceSource.Active = new ResourceSource();
        UiSystem.Current.Text = Text.Value;
        FoundationContent.RegisterAll();
    }

    /// <summary>A screen canvas filled by a button that counts its clicks: whatever lies above it must let taps through to reach it.</summary>
    public static Button ButtonOnScreen(out Func<int> clicks, int order = 0)
    {
        var root = new Node("Screen", rect: true);
        root.Add(new Canvas { SortingOrder = order });
        var node = new Node("Button", rect: true);
        node.Transform.SetParent(root.Transform, keepWorldPose: false);
        node.Rect!.Stretch();
        node.Add(new Image());
        var button = node.Add(new Button { Squash = false });
        var count = 0;
        button.Clicked += () => count++;
        clicks = () => count;
        return button;
    }

    /// <summary>Presses and releases the pointer at a canvas point, through the event system's hit test.</summary>
    public static void Tap(this HeadlessRun t, Vector2 point)
    {
        var input = t.Host.Input;
        input.PointerPosition = point;
        input.PointerPressed = input.PointerHeld = true;
        t.Step();
        input.PointerHeld = false;
        input.PointerReleased = true;
        t.Step();
    }

    public static readonly Vector2 Middle = UiSystem.ReferenceSize / 2;
}
