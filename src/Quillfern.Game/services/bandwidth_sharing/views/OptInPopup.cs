using System.Collections;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>
/// What the offer with the bonus and the one without share: invisible and inert once set up; "Show" and "Hide"
/// played to their end on the animator, the popup taking touches only once fully shown; a show replaces a running
/// hide and a hide a running show. A choice is reported with the popup's own kind and leaves it open.
/// </summary>
sealed class OptInPopup(Behaviour view, EBandwidthViewType type, CanvasGroup? group, Animator? animator)
{
    Action<EBandwidthViewType>? onAgree, onDisagree;
    TaskHandle? showing, hiding;

    public bool IsShown => group is { Interactable: true };

    public void Init(BandwidthHyperLink? link, Action<EBandwidthViewType> onClickAgree, Action<EBandwidthViewType> onClickDisagree, Action pwdOnClick)
    {
        (onAgree, onDisagree) = (onClickAgree, onClickDisagree);
        if (link is not null) link.PublicWebDataOnClickEvent += pwdOnClick;
        SetInert(alpha: 0);
    }

    public void Show()
    {
        if (showing is { IsRunning: true }) return;
        view.StopTask(hiding);
        hiding = null;
        showing = view.StartTask(Co_Play("Show", shown: true));
    }

    public void Hide()
    {
        if (hiding is { IsRunning: true }) return;
        view.StopTask(showing);
        showing = null;
        hiding = view.StartTask(Co_Play("Hide", shown: false));
    }

    /// <summary>Close hides the popup; agree and disagree report its kind.</summary>
    public void OnButton(Button button, Button? close, Button? agree, Button? disagree)
    {
        if (button == close) Hide();
        else if (button == agree) onAgree?.Invoke(type);
        else if (button == disagree) onDisagree?.Invoke(type);
    }

    IEnumerator Co_Play(string state, bool shown)
    {
        SetInert(alpha: null);
        animator?.Play(state);
        yield return null;
        while (animator is not null && animator.GetCurrentState().NormalizedTime < 1) yield return null;
        if (shown && group is not null) group.Interactable = group.BlocksTouches = true;
        if (shown) showing = null;
        else hiding = null;
    }

    void SetInert(float? alpha)
    {
        if (group is null) return;
        if (alpha is { } a) group.Alpha = a;
        group.Interactable = group.BlocksTouches = false;
    }
}
