/*
 * Builds waits as iterators that yield null once per step until their condition lets go. The plain
 * waits choose a clock and go through Timed; the combined ones turn their Or/And and Until/While
 * choice into two flags and go through a per-clock helper to Combined. Nothing is shared between
 * waits except the clock delegates, so any number can run side by side, each with its own end
 * time.
 */
using System.Collections;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Waits;

/// <summary>
/// Wait tasks on the scaled, unscaled and real clocks, alone or combined with a condition. Each call makes a
/// single-use task; its end time is taken on its first step, and a wait of zero or less ends on that step.
/// </summary>
public static class CoroutineUtil
{
    public static readonly EndOfFrame WaitForEndOfFrame = Wait.EndOfFrame;

    public static readonly FixedStep WaitForFixedUpdate = Wait.FixedStep;

    /// <summary>
    /// The clocks are passed as delegates, not as readings, because a loop has to read the time
    /// afresh on every step; a number passed in would never reach the end time.
    /// </summary>
    static readonly Func<double> Scaled = static () => GameTime.Time;
    static readonly Func<double> Unscaled = static () => GameTime.UnscaledTime;
    static readonly Func<double> Realtime = static () => GameTime.RealTime;

    public static IEnumerator WaitForSeconds(double sec) => Timed(Scaled, sec);

    public static IEnumerator WaitForSecondsUnscaled(double sec) => Timed(Unscaled, sec);

    public static IEnumerator WaitForSecondsRealtime(double sec) => Timed(Realtime, sec);

    public static IEnumerator WaitUntil(Func<bool>? predicate)
    {
        // Without a condition there is nothing to wait for, so the task ends on its first step
        // without yielding.
        if (predicate is null) yield break;
        while (!predicate()) yield return null;
    }

    public static IEnumerator WaitWhile(Func<bool>? predicate)
    {
        if (predicate is null) yield break;
        while (predicate()) yield return null;
    }

    public static IEnumerator WaitForSecondsOrUntil(double sec, Func<bool>? predicate) => WaitForSeconds_PredicateJob(sec, predicate, true, true);
    /// <summary>
    /// With 2 seconds and a condition that is true only during the first second, this goes on
    /// waiting after the time is up, until the condition is true again.
    /// </summary>
    public static IEnumerator WaitForSecondsAndUntil(double sec, Func<bool>? predicate) => WaitForSeconds_PredicateJob(sec, predicate, false, true);
    public static IEnumerator WaitForSecondsOrWhile(double sec, Func<bool>? predicate) => WaitForSeconds_PredicateJob(sec, predicate, true, false);
    /// <summary>
    /// Ends on the first step, once the time is up, that finds the condition false.
    /// </summary>
    public static IEnumerator WaitForSecondsAndWhile(double sec, Func<bool>? predicate) => WaitForSeconds_PredicateJob(sec, predicate, false, false);

    public static IEnumerator WaitForSecondsUnscaledOrUntil(double sec, Func<bool>? predicate) => WaitForUnscaled_PredicateJob(sec, predicate, true, true);
    public static IEnumerator WaitForSecondsUnscaledAndUntil(double sec, Func<bool>? predicate) => WaitForUnscaled_PredicateJob(sec, predicate, false, true);
    public static IEnumerator WaitForSecondsUnscaledOrWhile(double sec, Func<bool>? predicate) => WaitForUnscaled_PredicateJob(sec, predicate, true, false);
    public static IEnumerator WaitForSecondsUnscaledAndWhile(double sec, Func<bool>? predicate) => WaitForUnscaled_PredicateJob(sec, predicate, false, false);

    public static IEnumerator WaitForSecondsRealtimeOrUntil(double sec, Func<bool>? predicate) => WaitForRealtime_PredicateJob(sec, predicate, true, true);
    public static IEnumerator WaitForSecondsRealtimeAndUntil(double sec, Func<bool>? predicate) => WaitForRealtime_PredicateJob(sec, predicate, false, true);
    public static IEnumerator WaitForSecondsRealtimeOrWhile(double sec, Func<bool>? predicate) => WaitForRealtime_PredicateJob(sec, predicate, true, false);
    public static IEnumerator WaitForSecondsRealtimeAndWhile(double sec, Func<bool>? predicate) => WaitForRealtime_PredicateJob(sec, predicate, false, false);

    static IEnumerator WaitForSeconds_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Combined(Scaled, sec, predicate, isOr, isUntil);

    static IEnumerator WaitForUnscaled_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Combined(Unscaled, sec, predicate, isOr, isUntil);

    static IEnumerator WaitForRealtime_PredicateJob(double sec, Func<bool>? predicate, bool isOr, bool isUntil) =>
        Combined(Realtime, sec, predicate, isOr, isUntil);

    static IEnumerator Timed(Func<double> clock, double sec)
    {
        // A clock at 10 and a wait of 2.5 give an end of 12.5. The wait ends on the first step
        // that reads 12.5 or later, so it can overrun by part of a step.
        var secDone = clock() + sec;
        while (clock() < secDone) yield return null;
    }

    /// <summary>
    /// Or forms end when the time is up or the condition says so, and stop asking once the time is up; And forms
    /// first wait the time out and only then start asking.
    /// </summary>
    static IEnumerator Combined(Func<double> clock, double sec, Func<bool>? predicate, bool isOr, bool isUntil)
    {
        var secDone = clock() + sec;
        // With no condition, Or and And forms alike become a plain timed wait.
        if (predicate is null)
        {
            while (clock() < secDone) yield return null;
            yield break;
        }
        // Comparing with isUntil gives "keep waiting" for both kinds: Until waits while the
        // condition is false (false != true), While waits as long as it is true (true != false).
        // The clock test stands first in both loops, so its short circuit decides when the
        // condition is called.
        if (isOr)
        {
            while (clock() < secDone && predicate() != isUntil) yield return null;
        }
        else
        {
            while (clock() < secDone || predicate() != isUntil) yield return null;
        }
    }
}
