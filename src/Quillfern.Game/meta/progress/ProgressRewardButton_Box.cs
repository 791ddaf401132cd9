using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Progress;

/// <summary>A reward box: bounces when ready and opens on a tap; a locked box lists what it holds.</summary>
public sealed class ProgressRewardButton_Box : ProgressRewardButton_Box_Base, IProgressRewardButton
{
    public const string HASH_ANI_BOUNCE_LOOP = "Bounce_Loop";
    public const string HASH_ANI_IDLE = "Idle";
    public const string HASH_ANI_OPEN = "Open";
    public const string HASH_ANI_IDLE_COMPLETE = "Idle_Complete";

    /// <summary>How long the touch blocker stays after the box has opened, while its rewards set off.</summary>
    const double OpenHoldSeconds = 1;

    /// <summary>The box's face and the gift on it, set on the template: greyed while locked, faded once opened.</summary>
    public Image? _body, _icon;

    ProgressRewardGroup? _rewardInfo;
    Action<ProgressRewardGroup>? _getReward;
    Action<ProgressRewardGroup, RectTransform>? _showPopup;
    EProgressButtonState _state;

    public Transform TF => Transform;
    public RectTransform Rect => Node.Rect!;
    public int Level => _rewardInfo?.Level ?? 0;
    public int Index => _rewardInfo?.Index ?? 0;
    public EProgressButtonState State => _state;

    public void Init(ProgressRewardGroup stop, Action<ProgressRewardGroup> getReward, Action<ProgressRewardGroup, RectTransform> showPopup)
    {
        (_rewardInfo, _getReward, _showPopup) = (stop, getReward, showPopup);
        TMP_Level?.Text = $"Lv.{stop.Level}";
    }

    void SetLook(bool glow, bool badge, Color textColor) => ProgressStopLook.Set(GO_Gradation, GO_LevelBG, TMP_Level, glow, badge, textColor);

    public void Refresh(EProgressButtonState state)
    {
        _state = state;
        switch (state)
        {
            case EProgressButtonState.Lock:
                SetLook(false, false, Color.White);
                AMT_Box?.Play(HASH_ANI_IDLE);
                SetBoxAlpha(1);
                Tint(LockedTint);
                break;
            case EProgressButtonState.Ready:
                SetLook(true, true, ProgressStopLook.ReadyColor);
                AMT_Box?.Play(HASH_ANI_BOUNCE_LOOP);
                SetBoxAlpha(1);
                Tint(Color.White);
                break;
            case EProgressButtonState.Completed:
                SetLook(false, false, Color.White with { A = 0.4f });
                AMT_Box?.Play(HASH_ANI_IDLE_COMPLETE);
                SetBoxAlpha(0.45f);
                Tint(Color.White);
                break;
        }
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_GET || !button.Interactable) return;
        switch (_state)
        {
            case EProgressButtonState.Ready:
                // The first tap opens the box for good; a second one finds the button off.
                BTN_GET.Interactable = false;
                Open(() => _getReward?.Invoke(_rewardInfo!));
                break;
            case EProgressButtonState.Lock:
                if (_rewardInfo is not null) _showPopup?.Invoke(_rewardInfo, Rect);
                break;
        }
    }

    /// <summary>
    /// Plays the opening with every other touch blocked; the box counts as claimed once the opening has played,
    /// and the blocker stays a moment longer while the rewards set off.
    /// </summary>
    public void Open(Action? callback)
    {
        _onOpened += callback;
        // An open asked for while one plays joins it: a second blocker would outlive the opening.
        if (_opening) return;
        _opening = true;
        _blocker = Arena.Util.VisualFXHelper.ShowTouchBlocker();
        GO_Gradation?.SetActive(false);
        StartTask(Co_Open());
    }

    IEnumerator Co_Open()
    {
        AMT_Box?.Play(HASH_ANI_OPEN);
        yield return null;
        while (AMT_Box is not null && AMT_Box.GetCurrentState().NormalizedTime < 1) yield return null;
        _state = EProgressButtonState.Completed;
        SetBoxAlpha(0.45f);
        // The hold runs on the blocker itself, so it ends even when the claim takes this track away.
        if (_blocker is { } blocker) blocker.StartTask(Co_RemoveAfter(blocker, OpenHoldSeconds));
        _blocker = null;
        var opened = _onOpened;
        _onOpened = null;
        _opening = false;
        opened?.Invoke();
    }

    static IEnumerator Co_RemoveAfter(Engine.UI.Canvas blocker, double seconds)
    {
        yield return CoroutineUtil.WaitForSeconds(seconds);
        blocker.Node.Destroy();
    }

    Engine.UI.Canvas? _blocker;
    Action? _onOpened;
    bool _opening;

    /// <summary>A box taken away while opening must not leave the screen blocked.</summary>
    protected override void OnDestroy()
    {
        _blocker?.Node.Destroy();
        _blocker = null;
        base.OnDestroy();
    }

    // A locked box is greyed, so it reads apart from the ready one even without its glow.
    static readonly Color LockedTint = new(0.62f, 0.64f, 0.74f, 1);

    void Tint(Color color)
    {
        _body?.Color = color;
        if (_icon is { } icon) icon.Color = color with { A = icon.Color.A };
    }

    void SetBoxAlpha(float alpha)
    {
        if (_icon is { } icon) icon.Color = icon.Color with { A = alpha };
    }
}
