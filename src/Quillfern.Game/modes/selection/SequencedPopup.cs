using System.Collections;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Modes.Selection;

/// <summary>
/// A popup that comes in by its animator's "Show" and leaves by "Hide", taking touches only once fully shown; coming
/// in, it already keeps them from the screen behind. While either runs, a close request is dropped. Left at once,
/// it rests in "Idle", unseen and letting every touch through, and stays where it is.
/// </summary>
public abstract class SequencedPopup : UIBase
{
    public const string ANI_SHOW = "Show", ANI_HIDE = "Hide", ANI_IDLE = "Idle";

    public required CanvasGroup _canvasGroup;
    public Animator? _animator;

    protected TaskHandle? _coSequence;

    /// <summary>Whether a show or hide is playing.</summary>
    public bool IsSequenceRunning => _coSequence is { IsRunning: true };

    public bool IsInteractable => _canvasGroup.Interactable;

    /// <summary>The close button, switched off first whenever the popup is asked to leave; none keeps its own live.</summary>
    protected abstract Button? CloseButton { get; }

    protected void StartShow()
    {
        if (IsSequenceRunning) return;
        _canvasGroup.Interactable = false;
        _canvasGroup.BlocksTouches = true;
        _coSequence = StartTask(Co_Show());
    }

    IEnumerator Co_Show()
    {
        yield return Co_Play(ANI_SHOW);
        SetTouchable(true);
        _coSequence = null;
    }

    /// <summary>
    /// Leaves: at once, resting idle in place without the hide callback, or by "Hide", after which
    /// <paramref name="onHidden"/> runs and the popup is destroyed. A hide while a sequence runs is dropped.
    /// </summary>
    protected void HideAndDestroy(bool immediate, Action? onHidden)
    {
        if (CloseButton is { } close) close.Interactable = false;
        if (immediate)
        {
            // A show still running would make the idle popup take touches again once it ends.
            StopTask(_coSequence);
            _coSequence = null;
            _animator?.Play(ANI_IDLE);
            SetTouchable(false);
            return;
        }
        if (IsSequenceRunning) return;
        _coSequence = StartTask(Co_Hide(onHidden));
    }

    IEnumerator Co_Hide(Action? onHidden)
    {
        _animator?.Play(ANI_HIDE);
        yield return null;
        SetTouchable(false);
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
        _coSequence = null;
        onHidden?.Invoke();
        Node.Destroy();
    }

    IEnumerator Co_Play(string state)
    {
        _animator?.Play(state);
        yield return null;
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
    }

    void SetTouchable(bool on) => _canvasGroup.Interactable = _canvasGroup.BlocksTouches = on;
}
