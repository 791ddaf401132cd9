using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios.Monkey;

/// <summary>
/// Proves the game is not stuck: from wherever it is, a player who only taps what is shown (mostly the ways
/// onward: start, continue, no thanks, close), and steers while a game is on, gets a new game started within a
/// game's length or two. The ads keep answering as they were set to, so a silent ad must not trap the player.
/// </summary>
static class WayToNewGame
{
    /// <summary>Names of the buttons that lead on, likeliest first; anything else shown is tapped now and then.</summary>
    static readonly string[] Onward =
    [
        "BTN_TapToStart", "GO_TaptoContinue", "BTN_TapToContinue", "BTN_NoThanks", "BTN_Nothanks_Invisible", "BTN_Close",
        "BTN_AdClose", "BTN_Close_", "BTN_Back", "BTN_NotNow", "BTN_Agree", "BTN_Confirm", "BTN_Claim", "BTN_Get", "BTN_Done",
        "BTN_PublicWebOk", "BTN_BandwidthClose",
    ];

    /// <summary>Null when a new game started; otherwise what the screen showed when the time ran out.</summary>
    public static string? Find(GameDriver game, GameRandom random, double maxSeconds = 600)
    {
        var attempts = UserData.TotalAttemptCount;
        var limit = game.Steps + (int)(maxSeconds * GameDriver.StepsPerSecond);
        var targets = new List<PressableTargets.Target>();
        while (game.Steps < limit)
        {
            if (UserData.TotalAttemptCount > attempts && GameFlowManager.Flow == EFlowType.Game_Start) return null;
            OneStepOnward(game, random, targets);
        }
        PressableTargets.Collect(targets);
        return $"flow {GameFlowManager.Flow}, screens {string.Join("+", ScreenTally.ShownNow())}, " +
            $"suspended {game.Host.Suspended}, paused {game.Host.IsPaused}, time scale {Engine.Timing.GameTime.TimeScale}, tweens {Engine.Tweens.Tween.PlayingCount}, " +
            $"tasks {Engine.Tasks.TaskRunner.Current.RunningCount}, ad card {Platform.Core.FullScreenCard.Current?.Title ?? "none"}, attempts {UserData.TotalAttemptCount} (were {attempts}), shown buttons: " +
            (targets.Count == 0 ? "none" : string.Join(", ", targets.Select(t => t.Node.Name).Distinct())) + Blocked();
    }

    /// <summary>One thing a player who wants to play on does: steer while a game is on, else tap a way onward.</summary>
    public static void OneStepOnward(GameDriver game, GameRandom random, List<PressableTargets.Target> targets)
    {
        if (GameFlowManager.Flow == EFlowType.Game_Start && random.Chance(0.7f))
        {
            // Circles round the middle of the arena, as a thumb idly keeps a snake alive.
            var a = random.Range(0f, MathF.Tau);
            game.Steer(new Vector2(MathF.Cos(a), MathF.Sin(a)), 1);
            return;
        }
        PressableTargets.Collect(targets);
        if (PickOnward(targets, random) is { } point) game.TapAt(point);
        // A "tap to continue" takes a touch anywhere.
        else if (random.Chance(0.5f)) game.TapAt(new Vector2(random.Range(60f, 660f), random.Range(200f, 1100f)));
        else game.StepSeconds(0.5);
    }

    /// <summary>Why the ways onward that exist cannot be pressed, for the failure message.</summary>
    static string Blocked()
    {
        var why = Onward.Select(n => (n, r: UiProbe.WhyNotPressable(n, out _))).Where(p => p.r is not null and not "no such node is shown");
        return string.Concat(why.Select(p => $"; {p.n}: {p.r}"));
    }

    static Vector2? PickOnward(List<PressableTargets.Target> targets, GameRandom random)
    {
        if (random.Chance(0.75f))
            foreach (var name in Onward)
                if (UiProbe.WhyNotPressable(name, out var point) is null) return point;
        return targets.Count == 0 ? null : targets[random.Range(0, targets.Count)].Point;
    }
}
