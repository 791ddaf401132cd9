using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services;

namespace Quillfern.Game.Arena.Util;

/// <summary>
/// Short tasks that must outlive the screen that asked for them: a delayed call, a wait for a condition or for the
/// next touch, and the absorb flight. They run on the persistent task host, which lives for the whole run.
/// </summary>
public static class CoroutineInvoker
{
    static TaskHandle? Run(IEnumerator routine) => App.Coroutine(routine);

    public static TaskHandle? Invoke(float duration, Action? callback) => Run(Co_Invoke(duration, callback));

    public static TaskHandle? WaitUntil(Func<bool>? getCondition, Action? callback) => Run(Co_WaitUntil(getCondition, callback));

    /// <summary>Calls back at the next press of the pointer, the one touch on every platform.</summary>
    public static TaskHandle? WaitToTouch(Action? callback) => Run(Co_WaitUntil(static () => GameHost.Current?.Input.PointerPressed == true, callback));

    /// <summary>Carries startTF onto targetTF, covering a growing share of the remaining way each frame, while go is active.</summary>
    public static TaskHandle? Absorb(Node? go, float duration, Transform startTF, Transform targetTF, Action? onStart, Action? onStop,
        Action? onComplete, AnimationCurve? curve) =>
        go is null ? null : Run(Co_Absorb(go, duration, startTF, targetTF, onStart, onStop, onComplete, curve));

    static IEnumerator Co_Invoke(float duration, Action? callback)
    {
        yield return CoroutineUtil.WaitForSeconds(duration);
        callback?.Invoke();
    }

    static IEnumerator Co_WaitUntil(Func<bool>? condition, Action? callback)
    {
        while (condition is not null && !condition()) yield return null;
        callback?.Invoke();
    }

    static IEnumerator Co_Absorb(Node go, float duration, Transform startTF, Transform targetTF, Action? onStart, Action? onStop,
        Action? onComplete, AnimationCurve? curve)
    {
        onStart?.Invoke();
        var time = 0f;
        while (time < duration)
        {
            if (startTF.IsDestroyed || targetTF.IsDestroyed || go.IsDestroyed) yield break;
            var t = Math.Clamp(curve?.Evaluate(time / duration) ?? time / duration, 0, 1);
            startTF.Position += (targetTF.Position - startTF.Position) * t;
            time += GameTime.DeltaTime;
            if (!go.ActiveInHierarchy)
            {
                onStop?.Invoke();
                yield break;
            }
            yield return null;
        }
        onComplete?.Invoke();
    }
}
