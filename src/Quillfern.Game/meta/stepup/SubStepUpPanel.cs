using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// One sub reward of the column: locked, ready to claim (free or for a video), or completed with a stamp. Its
/// get button takes one press for the popup's life: a video that fails or is closed early leaves the rung ready
/// for the next opening.
/// </summary>
public sealed class SubStepUpPanel : SubStepUpPanel_Base, IStepUpPanel
{
    public const string HASH_ANI_STAMP = "Stamp";
    public const float BUTTON_INTERVAL = 1;

    public Sprite? _freeButtonSprite, _enableButtonSprite;

    /// <summary>A sweep over the whole panel as it turns ready, and one that crosses its get button while it waits.</summary>
    public UIHighliter? _panelHighliter, _buttonHighliter;

    StepUpPanelContext? _context;
    EPanelState _state;
    StepUpIcon? _icon;
    bool _isEnableButton;
    bool _isFree;

    public EPanelState State => _state;
    public bool IsFree => _isFree;
    public bool IsPressable => _isEnableButton;
    public StepUpIcon? Icon => _icon;
    public RectTransform Rect => Node.Rect!;

    Image? ButtonImage => BTN_Get.Node.GetComponent<Image>();

    public void Init(StepUpPanelContext context)
    {
        _context = context;
        _icon = StepUpIcon.Create<StepUpIcon>(context.Inst.RewardType, RTF_Icon);
        if (!RefreshDesc()) return;
        FontManager.Instance.RegisteListener(Relocalize);
        _isFree = context.Inst.RVCount == 0;
        if (!_isFree) return;
        GO_AdIMG.SetActive(false);
        RTF_GetTMP.AnchoredPosition = RTF_GetTMP.AnchoredPosition with { X = 0 };
    }

    void Relocalize()
    {
        // A received reward keeps its cleared text.
        if (_state != EPanelState.Completed) RefreshDesc();
    }

    /// <summary>Writes the reward's description in the current language; false when the reward has no row.</summary>
    bool RefreshDesc()
    {
        if (_context is null || RewardText.Describe(_context.Inst, true) is not (string text, var color)) return false;
        TMP_Desc.Text = text;
        TMP_Desc.Color = color;
        return true;
    }

    protected override void OnDestroy() => FontManager.Existing?.UnregisteListener(Relocalize);

    public void Refresh(EPanelState state)
    {
        var previous = _state;
        _state = state;
        switch (state)
        {
            case EPanelState.Completed:
                GO_Dimd.SetActive(true);
                GO_ReceiveSign.SetActive(true);
                BTN_Get.Node.SetActive(false);
                TMP_Desc.Text = "";
                _icon?.Active(false);
                _buttonHighliter?.Stop_Highlight();
                if (previous == EPanelState.Ready) AMT_Stamp.Play(HASH_ANI_STAMP);
                break;
            case EPanelState.Ready:
                GO_Dimd.SetActive(false);
                GO_ReceiveSign.SetActive(false);
                _icon?.Active(true);
                _buttonHighliter?.Stop_Highlight();
                _buttonHighliter?.Do_Highlight(true);
                if (previous == EPanelState.Lock && _panelHighliter is { Node.ActiveInHierarchy: true } sweep) sweep.Do_Highlight(EnableButton);
                else EnableButton();
                break;
            case EPanelState.Lock:
                GO_Dimd.SetActive(true);
                GO_ReceiveSign.SetActive(false);
                SetButtonSprite(_enableButtonSprite);
                _isEnableButton = false;
                _icon?.Active(false);
                if (_isFree) SetButtonSprite(_freeButtonSprite);
                break;
        }
    }

    /// <summary>The ready button: pressable in its own colour; a free one points the guide hand at itself.</summary>
    void EnableButton()
    {
        SetButtonSprite(_enableButtonSprite);
        _isEnableButton = true;
        if (!_isFree) return;
        SetButtonSprite(_freeButtonSprite);
        _context?.Inst.ShowGuide(BTN_Get.Node.Rect!);
    }

    void SetButtonSprite(Sprite? sprite)
    {
        if (sprite is not null && ButtonImage is { } image) image.Sprite = sprite;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Get || !_isEnableButton || _context is null) return;
        // A video already on screen would swallow this request without an answer.
        if (AdsHelper.RewardedVideo.IsShowing) return;
        _context.GetReward(BTN_Get.Transform.Position);
        BTN_Get.Enabled = false;
        _isEnableButton = false;
        StartTask(Co_Interval());
    }

    IEnumerator Co_Interval()
    {
        yield return CoroutineUtil.WaitForSeconds(BUTTON_INTERVAL);
        _isEnableButton = true;
    }
}
