/*
 * Checks that the driver turns a wanted direction or a drag into pointer input over game time. The
 * steering test puts a Joystick on the canvas and has DirectionLog sample it in LateUpdate, while
 * the drag test reads PointerLog and the driver's step count. The logs are read after the call
 * returns, when the pointer is up again.
 */
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Tests;

[Collection("game")]
public sealed class SteerTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 1)]
    [InlineData(0, -3)]
    public void Steering_holds_the_joystick_in_the_given_direction_for_the_given_time_then_lets_go(float x, float y)
    {
        using var game = FixtureGame.Driver(canvas =>
        {
            var zone = FixtureGame.Box(canvas, "Joystick", new Vector2(360, 640), new Vector2(720, 1280));
            canvas.Add(new DirectionLog { Stick = zone.Add(new Joystick()) });
        });
        game.Steer(new Vector2(x, y), seconds: 0.5);

        var log = GameDriver.Find<DirectionLog>()!;
        // Only direction counts, not length: (0, -3) is expected as (0, -1).
        var expected = Vector2.Normalize(new Vector2(x, y));
        // Half a second at sixty steps a second is 30 samples; the range lets through up to two
        // more.
        Assert.InRange(log.Held.Count(d => Vector2.Distance(d, expected) < 1e-3f), 30, 32);
        Assert.False(log.Stick!.IsHeld);
    }

    [Fact]
    public void A_drag_moves_the_pointer_in_even_steps_from_start_to_end()
    {
        using var game = FixtureGame.Driver();
        game.Drag(new Vector2(100, 100), new Vector2(100, 400), seconds: 0.05);

        var log = GameDriver.Find<PointerLog>()!;
        Assert.Equal([(true, new Vector2(100, 100)), (false, new Vector2(100, 400))], log.Events);
        Assert.Equal(5, game.Steps);
    }

    /// <summary>Keeps the joystick's direction on every step it is held.</summary>
    public sealed class DirectionLog : Behaviour
    {
        public Joystick? Stick { get; set; }
        public List<Vector2> Held { get; } = [];

        protected override void LateUpdate()
        {
            if (Stick!.IsHeld) Held.Add(Stick.Direction);
        }
    }
}
