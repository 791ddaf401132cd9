/*
 * Answers each rewarded video request from a coroutine after a short wait, with success or failure
 * already settled when the video was requested.
 */
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Meta.Services;

namespace Quillfern.Playtest.Scenarios;

/// <summary>A stand-in rewarded video that answers a moment later, paying out unless told to fail the next ones.</summary>
sealed class ScriptedAds : IRewardedVideo
{
    public const double Seconds = 0.6;
    int failures;

    public bool IsShowing { get; private set; }

    public int Shown { get; private set; }

    /// <summary>
    /// Counts add up: FailNext(2) and then FailNext(1) fail the next three videos.
    /// </summary>
    public void FailNext(int count) => failures += count;

    public void Show(string placement, Action<bool> done)
    {
        IsShowing = true;
        Shown++;
        var ok = failures == 0;
        if (!ok) failures--;
        runner ??= new Node("ScriptedAds").AddComponent<Runner>();
        runner.StartTask(Answer(ok, done));
    }

    Runner? runner;

    System.Collections.IEnumerator Answer(bool ok, Action<bool> done)
    {
        yield return Wait.Unscaled(Seconds);
        // Cleared before the callback, so code run by it sees no video showing and a new Show is
        // not overwritten.
        IsShowing = false;
        done(ok);
    }

    sealed class Runner : Behaviour;
}
