using System.Numerics;
using System.Runtime.CompilerServices;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena;

namespace Quillfern.Playtest.Driving;

/// <summary>
/// How the bot plays: steering to eat, hunt and flee; leaving the stick alone as a player who never steers; or
/// heading for the nearest head that would win, as a careless player does, to be eaten.
/// </summary>
public enum BotStyle
{
    Plays,
    NeverSteers,
    Reckless,

    /// <summary>Plays, going first for the bonus coins and coin boxes in sight.</summary>
    SeeksGold,
}

/// <summary>
/// A player that holds the on-screen joystick like a thumb: it presses on the stick's area, drags the knob the
/// way it wants to go and lets go when the stick goes away. It only reads the game to decide, through the field
/// base and the shared snake interfaces, so it plays every mode's arena the same way; it never touches a snake.
/// </summary>
public sealed class JoystickBot(GameDriver game, BotStyle style = BotStyle.Plays)
{
    /// <summary>How far from the press point the thumb holds the knob, in canvas units; inside the stick's reach.</summary>
    const float ThumbReach = 70;

    /// <summary>Steps between two decisions: a thumb does not change its mind sixty times a second.</summary>
    const int DecideEvery = 4;

    /// <summary>Where the thumb tries to go down first, then the other points, until one lands on the stick's area.</summary>
    static readonly Vector2[] PressPoints = [new(360, 400), new(360, 560), new(220, 460), new(500, 460), new(360, 700)];

    readonly SteeringBrain brain = new(style == BotStyle.SeeksGold);
    Vector2 pressPoint;
    bool holding;
    int sinceDecision = DecideEvery;
    Vector2 direction;
    Joystick? shownStick;
    long suspendedSteps;
    FieldSettingBase? shownField;

    public BotStyle Style { get; set; } = style;

    /// <summary>Times the thumb went down on the stick.</summary>
    public int Presses { get; private set; }

    /// <summary>Decisions made while steering.</summary>
    public int Decisions { get; private set; }

    /// <summary>The world direction (x, z) the bot last chose, or zero.</summary>
    public Vector2 Direction => direction;

    /// <summary>Plays until <paramref name="done"/> holds, failing after <paramref name="maxSeconds"/> of game time; lets go at the end.</summary>
    public void PlayUntil(Func<bool> done, double maxSeconds = 600, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        var before = game.Autopilot;
        game.Autopilot = _ => Tick();
        try
        {
            game.PlayUntil(done, maxSeconds, what);
        }
        finally
        {
            game.Autopilot = before;
            LetGo();
        }
    }

    /// <summary>Plays for a while, whatever happens.</summary>
    public void PlayFor(double seconds)
    {
        var end = game.Steps + (int)Math.Ceiling(seconds * GameDriver.StepsPerSecond);
        PlayUntil(() => game.Steps >= end, seconds + 1, "the time to pass");
    }

    /// <summary>One step's worth of thumb: decide now and then, and hold the knob towards the chosen way.</summary>
    public void Tick()
    {
        var stick = Live(ref shownStick);
        var field = Live(ref shownField);
        if (Style == BotStyle.NeverSteers || stick is null || field?.PlayerSnake is not { IsDead: false } player)
        {
            if (holding) Release();
            return;
        }
        if (++sinceDecision >= DecideEvery)
        {
            sinceDecision = 0;
            direction = Style switch
            {
                BotStyle.Reckless => SteeringBrain.TowardStrongest(field, player),
                _ => brain.Decide(field, player),
            };
            Decisions++;
        }
        if (direction == Vector2.Zero)
        {
            if (holding) Release();
            return;
        }
        // A stick that let go by itself (a popup took the touch, the view was rebuilt) needs the thumb down again.
        if (holding && !stick.IsHeld) Release();
        else if (holding)
        {
            CheckKnobUnderThumb(stick);
            game.PointerMove(pressPoint + direction * ThumbReach);
        }
        else TryPress(stick);
    }

    /// <summary>
    /// A player steers by what they see: the knob must be drawn where the thumb holds it, unless the last step
    /// stood still behind a full-screen ad, when the thumb's moves were not the game's.
    /// </summary>
    void CheckKnobUnderThumb(Joystick stick)
    {
        var thumb = game.Host.Input.PointerPosition;
        var stoodStill = game.Host.SuspendedSteps != suspendedSteps;
        suspendedSteps = game.Host.SuspendedSteps;
        if (stoodStill || stick.Knob is not { } knob || (!stick.FollowBeyondRadius && Vector2.Distance(thumb, pressPoint) > stick.Radius)) return;
        var drawn = knob.WorldRect.Center;
        if (Vector2.Distance(drawn, thumb) > 0.5f)
            throw new ScenarioFailedException($"The stick's knob is drawn at {drawn}, away from the thumb at {thumb}.");
    }

    /// <summary>Lifts the thumb if it is down, and takes the step that lets the game see it.</summary>
    public void LetGo()
    {
        if (!holding) return;
        Release();
        game.Step();
    }

    /// <summary>Puts the thumb down on the first press point the stick's area catches; the drag starts next step.</summary>
    void TryPress(Joystick stick)
    {
        foreach (var point in PressPoints)
        {
            if (EventSystem.Current.Raycast(point) is not { } hit || !hit.Transform.IsChildOf(stick.Transform)) continue;
            pressPoint = point;
            game.PointerDown(point);
            holding = true;
            Presses++;
            return;
        }
    }

    /// <summary>The shown component of a kind, looked up in the scene again only once the last one went.</summary>
    static T? Live<T>(ref T? cached) where T : Behaviour
    {
        if (cached is not { IsDestroyed: false, IsActiveAndEnabled: true }) cached = GameDriver.Find<T>();
        return cached;
    }

    void Release()
    {
        game.PointerUp(pressPoint + direction * ThumbReach);
        holding = false;
    }
}
