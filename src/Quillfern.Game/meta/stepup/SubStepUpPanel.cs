using System.Numerics;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// One sub reward of the column: locked, ready to claim (free or for a video), or completed with a stamp. A
/// failed or cancelled video leaves it ready and pressable again.
/// </summary>
public sealed class SubStepUpPanel : SubStepUpPanel_Base
{
    StepUpPanelContext? _context;
    EPanelState _state;
    bool _pressable;

    public EPanelState State => _state;
    public bool IsFree => _context?.Inst.RVCount == 0;

    /// <summary>The get button in use: the free one or the video one.</summary>
    public Button Get => IsFree ? BTN_Free : BTN_Get;

    public void Init(StepUpPanelContext context)
    {
        _context = context;
        StepUpIcon.Create(context.Inst.RewardType, RTF_Icon);
        RefreshDesc();
        FontManager.Instance.RegisteListener(RefreshDesc);
        // A free reward gets the green button, one for a video the orange one with the video mark.
        (IsFree ? BTN_Get : BTN_Free).Node.SetActive(false);
    }

    /// <summary>Writes the reward's description in the current language; a language change writes it again.</summary>
    void RefreshDesc()
    {
        if (_context is null) return;
        var (text, color) = RewardText.Describe(_context.Inst, true);
        TMP_Desc.Text = text;
        TMP_Desc.Color = color;
    }

    protected override void OnDestroy() => FontManager.Existing?.UnregisteListener(RefreshDesc);

    public void Refresh(EPanelState state, bool immediate)
    {
        var previous = _state;
        _state = state;
        GO_Dimd.SetActive(state != EPanelState.Ready);
        GO_ReceiveSign.SetActive(state == EPanelState.Completed);
        GO_Lock.SetActive(state == EPanelState.Lock);
        Get.Node.SetActive(state != EPanelState.Completed);
        _pressable = state == EPanelState.Ready;
        Get.Interactable = _pressable;
        if (state == EPanelState.Completed && previous == EPanelState.Ready && !immediate)
        {
            // The stamp lands: big and light, then pressed down onto the panel.
            GO_ReceiveSign.Transform.LocalScale = new Vector3(1.8f);
            GO_ReceiveSign.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack);
        }
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != Get || !_pressable || _context is null) return;
        // A video already on screen would swallow this request without an answer.
        if (AdsHelper.RewardedVideo.IsShowing) return;
        _pressable = false;
        Get.Interactable = false;
        _context.GetReward(Get.Transform.Position, granted =>
        {
            if (granted || _state != EPanelState.Ready) return;
            _pressable = true;
            Get.Interactable = true;
        });
    }
}
