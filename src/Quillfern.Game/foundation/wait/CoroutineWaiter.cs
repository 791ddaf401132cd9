using System.Collections;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Waits;

/// <summary>
/// A one-flag signal a task can wait on. A <see cref="Signal"/> releases the next wait to look at it, and every
/// wait re-arms the flag as it ends, so one signal releases one waiter.
/// </summary>
public sealed class CoroutineWaiter
{
    bool _isWait = true;

    public IEnumerator Wait()
    {
        while (_isWait) yield return null;
        _isWait = true;
    }

    /// <summary>Waits for the signal or until <paramref name="timeoutSec"/> real seconds have passed, whichever comes first.</summary>
    public IEnumerator Wait(float timeoutSec)
    {
        var start = GameTime.RealTime;
        while (_isWait && GameTime.RealTime - start < timeoutSec) yield return null;
        _isWait = true;
    }

    public void Signal() => _isWait = false;
}
