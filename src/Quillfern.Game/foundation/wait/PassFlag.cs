using System.Collections;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Waits;

/// <summary>
/// The outcome of something awaited: none yet, timed out, succeeded or failed. A class rather than a value, so
/// that its waits watch the very flag whose result is set later, and a time-out shows to the flag's owner.
/// </summary>
public sealed class PassFlag
{
    public enum EResult
    {
        None = 0,
        Timeout = 1,
        Succeed = 2,
        Failed = 3,
    }

    EResult _result;

    public PassFlag(EResult result = EResult.None) => _result = result;

    // Shared values hand out fresh flags: a shared mutable instance would let one owner's result leak to another.
    public static PassFlag None => new(EResult.None);
    public static PassFlag Timeout => new(EResult.Timeout);
    public static PassFlag Succeed => new(EResult.Succeed);
    public static PassFlag Failed => new(EResult.Failed);

    public EResult Result => _result;

    public bool IsPassed => _result == EResult.Succeed;

    public void Reset() => _result = EResult.None;

    public void SetPassed(bool succeedOrFailed) => _result = succeedOrFailed ? EResult.Succeed : EResult.Failed;

    public IEnumerator Wait()
    {
        while (_result == EResult.None) yield return null;
    }

    /// <summary>Waits for a result for at most <paramref name="timeoutSec"/> real seconds; on time-out the result becomes <see cref="EResult.Timeout"/>.</summary>
    public IEnumerator Wait(float timeoutSec)
    {
        var start = GameTime.RealTime;
        while (_result == EResult.None)
        {
            if (GameTime.RealTime - start >= timeoutSec)
            {
                _result = EResult.Timeout;
                yield break;
            }
            yield return null;
        }
    }

    public override string ToString() => _result.ToString();
}
