/*
 * Drives the whole route from pointer input through the sandbox's Joystick to the player's
 * heading. The templates are registered before SandboxScene.Build, and two frames run before
 * SceneLookup fetches the player. The test then presses, drags in small steps and releases,
 * checking the heading both during the hold and after it.
 */
using System.Numerics;
using Quillfern.Content.Snake;
using Quillfern.Content.Snake.Sandbox;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Tests.Snake;

/// <summary>The sandbox's floating joystick, pressed and dragged through the host's input, steers the player.</summary>
[Collection("game")]
public sealed class JoystickSteeringTests
{
    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(-1f, -1f, -135f)]
    public void Dragging_the_thumb_turns_the_head_that_way(float x, float y, float yaw)
    {
        using var host = new GameTestHost();
        foreach (var (path, build) in SnakeTemplates.All) host.Resources.AddTemplate(path, build);
        SandboxScene.Build();
        host.Step(2);
        var player = SceneLookup.Find<PlayerSnake>();
        var input = host.Host.Input;
        var start = new Vector2(360, 400);
        (input.PointerPosition, input.PointerPressed, input.PointerHeld) = (start, true, true);
        host.Step();
        // Six moves of 20 pixels per axis: for (-1, -1) the pointer goes from (360, 400) to (240,
        // 280), and the expected heading is -135.
        for (var i = 1; i <= 6; i++)
        {
            (input.PointerPosition, input.PointerHeld) = (start + new Vector2(x, y) * 20 * i, true);
            host.Step();
        }
        // DeltaAngle compares around the circle, so a heading of 225 passes for -135 where a plain
        // subtraction would be 360 off.
        Assert.True(MathF.Abs(Engine.Maths.MathX.DeltaAngle(player.HeadRotation.Y, yaw)) < 1, $"heading {player.HeadRotation.Y}");
        (input.PointerHeld, input.PointerReleased) = (false, true);
        host.Step();
        Assert.False(Engine.Scene.World.Current.Roots.Single(r => r.Name == "SandboxUI").GetComponentInChildren<Joystick>()!.IsHeld);
        host.Step(30);
        Assert.True(MathF.Abs(Engine.Maths.MathX.DeltaAngle(player.HeadRotation.Y, yaw)) < 1, "the heading holds after release");
    }
}

/// <summary>Finds a component on a root of the scene.</summary>
static class SceneLookup
{
    /// <summary>
    /// Looks on the root nodes themselves, in their order, and returns the first match. Having none
    /// is an error, so callers need no null check.
    /// </summary>
    public static T Find<T>() where T : class
    {
        foreach (var root in Engine.Scene.World.Current.Roots)
            if (root.GetComponent<T>() is { } t) return t;
        throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");
    }
}
