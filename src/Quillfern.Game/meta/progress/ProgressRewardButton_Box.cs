using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Progress;

/// <summary>A reward box: bounces when ready and opens on a tap; a locked box lists what it holds.</summary>
public sealed class ProgressRewardButton_Box : ProgressRewardButton
{
    const float OpenSeconds = 0.45f;

    public override void Init(ProgressRewardGroup stop, Action<ProgressRewardGroup> getReward, Action<ProgressRewardGroup, Engine.Scene.RectTransform> showPopup)
    {
        base.Init(stop, getReward, showPopup);
        TMP_Level?.Text = $"Lv.{stop.Level}";
    }

    public override void Refresh(EProgressButtonState state)
    {
        _state = state;
        switch (state)
        {
            case EProgressButtonState.Lock:
                SetLook(false, false, Color.White);
                Pulse(TF_Box, false);
                SetBoxAlpha(1);
                break;
            case EProgressButtonState.Ready:
                SetLook(true, true, ReadyColor);
                Pulse(TF_Box, true);
                SetBoxAlpha(1);
                break;
            case EProgressButtonState.Completed:
                SetLook(false, false, Color.White with { A = 0.4f });
                Pulse(TF_Box, false);
                SetBoxAlpha(0.45f);
                break;
        }
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_GET) return;
        switch (_state)
        {
            case EProgressButtonState.Ready:
                // The first tap opens the box for good; a second one finds the button off.
                BTN_GET.Interactable = false;
                Open(() => _getReward?.Invoke(_rewardInfo!));
                break;
            case EProgressButtonState.Lock:
                ShowInfo();
                break;
        }
    }

    public override void Open(Action? callback)
    {
        GO_Gradation?.SetActive(false);
        StartTask(Co_Open(callback));
    }

    IEnumerator Co_Open(Action? callback)
    {
        Pulse(TF_Box, false);
        if (TF_Box is { } box)
        {
            box.LocalScale = new Vector3(1.35f, 0.7f, 1);
            box.TweenScale(1, OpenSeconds).SetEase(Ease.OutElastic).SetTarget(box);
        }
        yield return CoroutineUtil.WaitForSeconds(OpenSeconds);
        _state = EProgressButtonState.Completed;
        SetBoxAlpha(0.45f);
        callback?.Invoke();
    }

    void SetBoxAlpha(float alpha)
    {
        if (IMG_Icon is { } icon) icon.Color = icon.Color with { A = alpha };
    }
}
