/*
 * Runs a two-phase timer as one coroutine: Co_Timer waits out the delay, counts down in whole
 * seconds and then calls the completion callback. Play, Stop and Rewind control it, while readers
 * follow CurState and Countdown through ICountdownInst.
 */
using System.Collections;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Services.InterstitialTiming;

public interface ICountdownInst
{
    int Countdown { get; }
    CountdownInst.EState CurState { get; }
}

/// <summary>
/// The lobby's idle timer: a silent delay, then a visible countdown, then its completion. Both lengths are remote
/// values read once, when the timer is made.
/// </summary>
public sealed class CountdownInst(Action evtCompleteCountdown) : ICountdownInst
{
    public enum EState { None = 0, Delay = 1, Countdown = 2 }

    static readonly LogClassPrinter Log = new("CountdownInst", "245189");

    readonly CachedRemoteConfig<float> delay = new("IS_LOBBY_CNTDN_DELAY".RemoteConfigToFloat());
    readonly CachedRemoteConfig<float> length = new("IS_LOBBY_CNTDN".RemoteConfigToFloat());
    TaskHandle? task;

    public int Countdown { get; private set; }

    public EState CurState { get; private set; }

    public bool IsRunning => task is { IsRunning: true };

    /// <summary>
    /// Does nothing while the timer runs; Rewind is the way to start a running timer again from the
    /// delay.
    /// </summary>
    public void Play()
    {
        if (IsRunning) return;
        Countdown = 0;
        CurState = EState.None;
        task = App.Coroutine(Co_Timer());
    }

    public void Stop()
    {
        App.ReleaseCoroutine(ref task);
        CurState = EState.None;
        Countdown = 0;
    }

    /// <summary>
    /// Restarts only a running timer; one that was stopped or has completed stays idle.
    /// </summary>
    public void Rewind()
    {
        if (!IsRunning) return;
        Stop();
        Play();
    }

    IEnumerator Co_Timer()
    {
        CurState = EState.Delay;
        for (var elapsed = 0f; elapsed < delay.Value; elapsed += GameTime.DeltaTime) yield return null;
        CurState = EState.Countdown;
        // The badge shows the full count from the first frame of the phase.
        Countdown = (int)MathF.Ceiling(length.Value);
        for (var elapsed = 0f; ;)
        {
            if (elapsed >= length.Value)
            {
                Log.Log(nameof(Co_Timer), "call evtCompleteCountdown");
                CurState = EState.None;
                // The handle is cleared before the callback, so IsRunning is already false there
                // and the callback may call Play again.
                task = null;
                evtCompleteCountdown();
                yield break;
            }
            yield return null;
            elapsed += GameTime.DeltaTime;
            // Shows the started second: with a length of 3, 0.5 seconds elapsed gives floor(2.5) +
            // 1 = 3, and 1.2 gives floor(1.8) + 1 = 2.
            Countdown = (int)MathF.Floor(length.Value - elapsed) + 1;
        }
    }
}
