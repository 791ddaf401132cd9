using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Tests;

/// <summary>Records every press and release the game receives, at the position it received it.</summary>
public sealed class PointerLog : Behaviour
{
    public List<(bool Down, Vector2 At)> Events { get; } = [];

    protected override void Update()
    {
        var input = GameHost.Current!.Input;
        if (input.PointerPressed) Events.Add((true, input.PointerPosition));
        if (input.PointerReleased) Events.Add((false, input.PointerPosition));
    }
}

/// <summary>A tiny stand-in for the game: a screen canvas with a button (and a label on it) and a pointer log.</summary>
public static class FixtureGame
{
    public static readonly Vector2 ButtonCentre = new(360, 200);

    /// <summary>Boots the canvas; <paramref name="extra"/> adds more to it.</summary>
    public static Action<GameHost> Boot(Action<Node>? extra = null) => _ =>
    {
        var canvas = new Node("Canvas", rect: true);
        canvas.Add(new Canvas()).Refresh();
        canvas.AddComponent<PointerLog>();
        var button = Box(canvas, "BTN_Play", ButtonCentre, new Vector2(240, 100));
        button.AddComponent<Button>();
        Box(button, "TMP_Label", ButtonCentre, new Vector2(200, 60));
        extra?.Invoke(canvas);
    };

    /// <summary>An image that catches touches, centred on a canvas point.</summary>
    public static Node Box(Node parent, string name, Vector2 centre, Vector2 size)
    {
        var n = new Node(name, rect: true);
        n.Transform.SetParent(parent.Transform, keepWorldPose: false);
        n.Rect!.Anchor(Vector2.Zero, new Vector2(0.5f, 0.5f));
        n.Rect.SizeDelta = size;
        UiSpace.PlaceAt(n.Rect, centre);
        n.AddComponent<Image>();
        return n;
    }

    public static GameDriver Driver(Action<Node>? extra = null, string? folder = null) =>
        new(new DriverOptions { Boot = Boot(extra), DataFolder = folder });
}

/// <summary>The engine's state is static per run, so these tests must not run side by side.</summary>
[CollectionDefinition("game", DisableParallelization = true)]
public sealed class GameCollection;
