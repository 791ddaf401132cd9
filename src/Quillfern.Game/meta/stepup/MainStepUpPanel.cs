using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// The main reward: a bar of the videos counted towards it, then a get button over its box. Turning ready, the
/// panel flashes white and comes back with the button; a press opens the box before the reward is paid.
/// </summary>
public sealed class MainStepUpPanel : MainStepUpPanel_Base, IStepUpPanel
{
    public const float PROGRESS_REFRESH_DURATION = 0.5f;
    public const float FADE_IN_DURATION = 0.2f;
    public const float FADE_OUT_DURATION = 0.3f;

    /// <summary>The shine that sweeps over the ready panel.</summary>
    public UIHighliter? _highliter;
    public AnimationCurve _fadeCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    StepUpPanelContext? _context;
    EPanelState _state;
    StepUpIcon_Box? _icon;

    public EPanelState State => _state;
    public StepUpIcon_Box? Icon => _icon;

    public void Init(StepUpPanelContext context)
    {
        _context = context;
        _icon = StepUpIcon.Create<StepUpIcon_Box>(context.Inst.RewardType, RTF_Icon);
        if (!RefreshDesc()) return;
        FontManager.Instance.RegisteListener(Relocalize);
        IMG_Fade.Color = new(1, 1, 1, 0);
    }

    void Relocalize() => RefreshDesc();

    /// <summary>Writes the reward's description in the current language; false when the reward has no row.</summary>
    bool RefreshDesc()
    {
        if (_context is null || RewardText.Describe(_context.Inst, false) is not (string text, var color)) return false;
        TMP_Desc.Text = text;
        TMP_Desc.Color = color;
        return true;
    }

    protected override void OnDestroy() => FontManager.Existing?.UnregisteListener(Relocalize);

    /// <summary>Progress beyond the need fills the bar and reads with the larger count first: 5/3.</summary>
    public void RefreshProgression(int progression, int maxProgression, bool immediate)
    {
        if (!Node.ActiveInHierarchy) return;
        if (immediate) SetProgression(progression, maxProgression, TargetWidth(progression, maxProgression));
        else StartTask(Co_RefreshProgression(progression, maxProgression));
    }

    /// <summary>Grows or shrinks the bar to its new length, then writes the count and bounces the box.</summary>
    public IEnumerator Co_RefreshProgression(int progression, int maxProgression)
    {
        if (!Node.ActiveInHierarchy) yield break;
        var from = IMG_Progress.Rect.SizeDelta.X;
        var to = TargetWidth(progression, maxProgression);
        for (var elapsed = 0f; elapsed < PROGRESS_REFRESH_DURATION; elapsed += GameTime.DeltaTime)
        {
            SetWidth(from + (to - from) * (elapsed / PROGRESS_REFRESH_DURATION));
            yield return null;
        }
        SetProgression(progression, maxProgression, to);
        _icon?.ShowBounceAni();
    }

    float TargetWidth(int progression, int maxProgression) =>
        RTF_Progress.Size.X * (maxProgression > 0 ? Math.Clamp((float)progression / maxProgression, 0, 1) : 1);

    void SetProgression(int progression, int maxProgression, float width)
    {
        SetWidth(width);
        TMP_Progress.Text = $"{progression}/{maxProgression}";
    }

    void SetWidth(float width)
    {
        IMG_Progress.Rect.SizeDelta = new Vector2(width, RTF_Progress.Size.Y);
        // An empty bar draws nothing rather than the fill's rounded ends.
        IMG_Progress.Node.SetActive(width > 0.5f);
    }

    public void Refresh(EPanelState state, Action? callback)
    {
        var previous = _state;
        _state = state;
        if (state == EPanelState.Ready)
        {
            if (previous == EPanelState.Lock) FadeInOut(ReadyLook, callback);
            else
            {
                ReadyLook();
                callback?.Invoke();
            }
        }
        else if (state == EPanelState.Lock)
        {
            GO_InProgression.SetActive(true);
            GO_ReadyGet.SetActive(false);
            _icon?.Active(false);
            _highliter?.Stop_Highlight();
            callback?.Invoke();
        }
    }

    void ReadyLook()
    {
        GO_InProgression.SetActive(false);
        GO_ReadyGet.SetActive(true);
        _icon?.Active(true);
        _highliter?.Stop_Highlight();
        _highliter?.Do_Highlight(true);
    }

    /// <summary>Half a second's pause, a flash to white and back with the change made under it, and another pause.</summary>
    public void FadeInOut(Action? halfCallback, Action? endCallback) => StartTask(Co_FadeInOut(halfCallback, endCallback));

    IEnumerator Co_FadeInOut(Action? halfCallback, Action? endCallback)
    {
        yield return CoroutineUtil.WaitForSeconds(0.5);
        for (var elapsed = 0f; elapsed < FADE_IN_DURATION; elapsed += GameTime.DeltaTime)
        {
            SetFade(_fadeCurve.Evaluate(elapsed / FADE_IN_DURATION));
            yield return null;
        }
        SetFade(1);
        halfCallback?.Invoke();
        for (var remaining = FADE_OUT_DURATION; remaining > 0; remaining -= GameTime.DeltaTime)
        {
            SetFade(_fadeCurve.Evaluate(remaining / FADE_OUT_DURATION));
            yield return null;
        }
        SetFade(0);
        yield return CoroutineUtil.WaitForSeconds(0.5);
        endCallback?.Invoke();
    }

    void SetFade(float a) => IMG_Fade.Color = new(1, 1, 1, Math.Clamp(a, 0, 1));

    /// <summary>One press for the popup's life: the box opens, then the reward is claimed from the button.</summary>
    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Get || !BTN_Get.Interactable || _state != EPanelState.Ready || _context is not { } context) return;
        if (AdsHelper.RewardedVideo.IsShowing) return;
        BTN_Get.Interactable = false;
        var pos = BTN_Get.Transform.Position;
        if (_icon is { } box) box.Open(() => context.GetReward(pos));
        else context.GetReward(pos);
    }
}
