using System.Collections;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Waits;

/// <summary>Starting, stopping and swapping tasks on a component, callbacks after a wait, and showing or hiding a UI group.</summary>
public static class BehaviourExtensions
{
    /// <summary>Calls <paramref name="callback"/> one frame from now.</summary>
    public static TaskHandle? Invoke(this Behaviour src, Action? callback) => src.StartTask(WaitForInvoke(null, callback));

    /// <summary>Runs <paramref name="enumerator"/> to its end as a nested task, then calls <paramref name="callback"/>.</summary>
    public static TaskHandle? Invoke(this Behaviour src, IEnumerator? enumerator, Action? callback) =>
        src.StartTask(WaitForInvoke(enumerator, callback));

    /// <summary>Waits for an engine wait (end of frame, fixed step, a timed wait), then calls <paramref name="callback"/>.</summary>
    public static TaskHandle? Invoke(this Behaviour src, object? instruction, Action? callback) =>
        src.StartTask(WaitForInvoke(instruction, callback));

    public static void ReleaseCoroutine(this Behaviour src, ref TaskHandle? target)
    {
        if (target is not null) src.StopTask(target);
        target = null;
    }

    /// <summary>Stops the task in <paramref name="target"/> and puts <paramref name="routine"/>, started here, in its place.</summary>
    public static void SwapCoroutine(this Behaviour src, ref TaskHandle? target, IEnumerator? routine)
    {
        if (target is not null) src.StopTask(target);
        target = routine is null ? null : src.StartTask(routine);
    }

    public static TaskHandle? StopAllAndStartCoroutine(this Behaviour src, IEnumerator routine)
    {
        src.StopAllTasks();
        return src.StartTask(routine);
    }

    public static void CancelAndInvoke(this Behaviour src, string methodName, float time)
    {
        src.CancelInvoke(methodName);
        src.Invoke(methodName, time);
    }

    public static void CancelAllAndInvoke(this Behaviour src, string methodName, float time)
    {
        src.CancelInvoke();
        src.Invoke(methodName, time);
    }

    public static void Show(this CanvasGroup cg, bool blocksRaycasts = true, bool interactable = true) => Set(cg, 1, blocksRaycasts, interactable);

    public static void Hide(this CanvasGroup cg, bool blocksRaycasts = false, bool interactable = false) => Set(cg, 0, blocksRaycasts, interactable);

    static void Set(CanvasGroup cg, float alpha, bool blocksRaycasts, bool interactable)
    {
        cg.Alpha = alpha;
        cg.BlocksTouches = blocksRaycasts;
        cg.Interactable = interactable;
    }

    static IEnumerator WaitForInvoke(object? job, Action? callback)
    {
        yield return job;
        callback?.Invoke();
    }
}
