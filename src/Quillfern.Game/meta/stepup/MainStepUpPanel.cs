using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// The main reward: a bar of the videos counted towards it, then a get button over its box. The button works
/// once per ready spell and comes back when the next main reward is ready.
/// </summary>
public sealed class MainStepUpPanel : MainStepUpPanel_Base
{
    StepUpPanelContext? _context;
    EPanelState _state;
    bool _pressed;

    public EPanelState State => _state;

    public void Init(StepUpPanelContext context)
    {
        _context = context;
        StepUpIcon.Create(context.Inst.RewardType, RTF_Icon);
        RefreshDesc();
        FontManager.Instance.RegisteListener(RefreshDesc);
    }

    /// <summary>Writes the reward's description in the current language; a language change writes it again.</summary>
    void RefreshDesc()
    {
        if (_context is null) return;
        var (text, color) = RewardText.Describe(_context.Inst, false);
        TMP_Desc.Text = text;
        TMP_Desc.Color = color;
    }

    protected override void OnDestroy() => FontManager.Existing?.UnregisteListener(RefreshDesc);

    /// <summary>Progress beyond the need fills the bar and reads with the larger count first: 5/3.</summary>
    public void RefreshProgression(int progression, int maxProgression)
    {
        var share = maxProgression > 0 ? Math.Clamp((float)progression / maxProgression, 0, 1) : 1;
        IMG_Progress.AnchorMax = IMG_Progress.AnchorMax with { X = share };
        IMG_Progress.Node.SetActive(share > 0.001f);
        TMP_Progress.Text = $"{progression}/{maxProgression}";
    }

    public void Refresh(EPanelState state)
    {
        if (state == EPanelState.Ready && _state != EPanelState.Ready) _pressed = false;
        _state = state;
        GO_InProgression.SetActive(state != EPanelState.Ready);
        GO_ReadyGet.SetActive(state == EPanelState.Ready);
        BTN_Get.Interactable = state == EPanelState.Ready && !_pressed;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Get || _pressed || _state != EPanelState.Ready || _context is null) return;
        if (AdsHelper.RewardedVideo.IsShowing) return;
        _pressed = true;
        BTN_Get.Interactable = false;
        _context.GetReward(BTN_Get.Transform.Position, static _ => { });
    }
}
