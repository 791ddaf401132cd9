using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.UI;
using Quillfern.Platform;
using Quillfern.Platform.Ads;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios.Monkey;

/// <summary>
/// A careless player with a seeded random source: taps what is shown (and anywhere), double taps, drags, steers,
/// idles, sends the app to the background, moves the device's clock, quits and starts again, while the ad
/// stand-ins answer at random. Each action names itself, so a failure can say what was going on.
/// </summary>
sealed class MonkeyHand(GameDriver game, int seed, Func<LocalSdks?> sdks)
{
    public enum Act { Tap, TapAnywhere, DoubleTap, Drag, Steer, Idle, Background, ClockJump, Restart, AdMood }

    // Weights out of their sum; steering is likelier while a game is on.
    static readonly (Act Act, int Weight)[] Weights =
    [
        (Act.Tap, 44), (Act.TapAnywhere, 9), (Act.DoubleTap, 8), (Act.Drag, 10), (Act.Steer, 6), (Act.Idle, 9),
        (Act.Background, 3), (Act.ClockJump, 3), (Act.Restart, 1), (Act.AdMood, 7),
    ];

    static readonly ShowOutcome[] Shows = Enum.GetValues<ShowOutcome>();
    static readonly LoadOutcome[] Loads = Enum.GetValues<LoadOutcome>();

    readonly GameRandom random = new(seed * 7919 + 17);
    readonly List<PressableTargets.Target> targets = [];

    public int Restarts { get; private set; }

    public Act Next(bool inGame)
    {
        var total = 0;
        foreach (var (a, w) in Weights) total += Weight(a, w, inGame);
        var pick = random.Range(0, total);
        foreach (var (a, w) in Weights)
        {
            pick -= Weight(a, w, inGame);
            if (pick < 0) return a;
        }
        return Act.Idle;
    }

    static int Weight(Act act, int weight, bool inGame) => act == Act.Steer && inGame ? weight * 6 : weight;

    public void Do(Act act)
    {
        switch (act)
        {
            case Act.Tap:
                if (PickTarget() is { } point) game.TapAt(point);
                else game.StepSeconds(0.2);
                break;
            case Act.TapAnywhere:
                game.TapAt(AnyPoint());
                break;
            case Act.DoubleTap:
                var at = PickTarget() ?? AnyPoint();
                game.TapAt(at);
                game.Step(random.Range(0, 6));
                game.TapAt(at);
                break;
            case Act.Drag:
                game.Drag(AnyPoint(), AnyPoint(), random.Range(0.05f, 1.5f));
                break;
            case Act.Steer:
                var angle = random.Range(0f, MathF.Tau);
                game.Steer(new Vector2(MathF.Cos(angle), MathF.Sin(angle)), random.Range(0.3f, 4f), GameDriver.SteerOrigin + new Vector2(random.Range(-200f, 200f), random.Range(-150f, 250f)));
                break;
            case Act.Idle:
                game.StepSeconds(random.Chance(0.8f) ? random.Range(0.1f, 2f) : random.Range(2f, 12f));
                break;
            case Act.Background:
                game.Host.SetPaused(true);
                game.AdvanceClock(TimeSpan.FromSeconds(random.Chance(0.7f) ? random.Range(1f, 120f) : random.Range(300f, 86_400f)));
                game.Step(random.Range(1, 4));
                game.Host.SetPaused(false);
                game.Step();
                break;
            case Act.ClockJump:
                // Mostly forward (a night, a week away), now and then set back by a player chasing a cooldown.
                var hours = random.Chance(0.75f) ? random.Range(0.05f, 200f) : -random.Range(0.05f, 60f);
                game.AdvanceClock(TimeSpan.FromHours(hours));
                game.Step();
                break;
            case Act.Restart:
                Restarts++;
                game.Restart();
                break;
            case Act.AdMood:
                Mood();
                break;
        }
    }

    /// <summary>Picks how each ad stand-in answers from now on: mostly filled and watched, sometimes anything.</summary>
    void Mood()
    {
        if (sdks() is not { } s) return;
        foreach (var script in (OutcomeScript[])[s.Mediation.Rewarded.Script, s.Mediation.Interstitial.Script, s.AppOpen.Script])
        {
            script.DefaultLoad = random.Chance(0.6f) ? LoadOutcome.Fill : Loads[random.Range(0, Loads.Length)];
            script.DefaultShow = random.Chance(0.5f) ? ShowOutcome.WatchToEnd : Shows[random.Range(0, Shows.Length)];
        }
        // The game waits for the SDK's answer to a video however late it comes, so a video's SDK that never
        // answers a show at all would hold it for good; a real one always displays or fails.
        if (s.Mediation.Rewarded.Script.DefaultShow == ShowOutcome.Silent) s.Mediation.Rewarded.Script.DefaultShow = ShowOutcome.DisplayLate;
    }

    Vector2? PickTarget()
    {
        PressableTargets.Collect(targets);
        if (targets.Count == 0) return null;
        return targets[random.Range(0, targets.Count)].Point;
    }

    Vector2 AnyPoint() => new(random.Range(0f, UiSystem.ReferenceSize.X), random.Range(0f, UiSystem.ReferenceSize.Y));
}
