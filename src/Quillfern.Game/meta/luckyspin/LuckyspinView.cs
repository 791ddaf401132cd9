/*
 * Shows the wheel of the current grade and passes taps on to the manager. Init has to run first:
 * it ties each panel to the roulette of its grade, connects the buttons and calls Refresh. A tap
 * on spin goes from the panel through ClickSpinButton to the manager, which answers by calling
 * Spin with an item already drawn. Touches stay blocked until the panel reports the end of the
 * spin.
 */
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The lucky-spin popup: one roulette panel per grade, only the current grade's shown; a touch blocker while a
/// spin plays; and the turn from the free wheel to the video wheel when the last free spin of the day is used.
/// </summary>
public sealed class LuckyspinView : BehaviourBase
{
    static readonly LogClassPrinter Printer = new("LuckyspinView", "#c0a060");

    public required Views.SimpleViewAnimator _simpleViewAnimator { get; init; }
    public required List<RoulettePanel> _panelList { get; init; }
    public required RouletteTranslatePanel _translatePanel { get; init; }
    public required Node _goTouchBlocker { get; init; }

    /// <summary>
    /// Holds the panels that were given a roulette in Init. Spin and Release work from it, while
    /// Refresh walks the whole _panelList.
    /// </summary>
    readonly Dictionary<ELuckyspinGrade, RoulettePanel> _panelDict = [];
    Dictionary<ELuckyspinGrade, ILuckyspinRouletteInst>? _instDict;
    Func<ELuckyspinGrade>? _onGetCurrentGrade;
    Action<ELuckyspinGrade>? _onClickSpinButton;
    /// <summary>
    /// Runs when the close button is clicked. The manager passes its own Release here, so closing
    /// also destroys this view's node.
    /// </summary>
    Action? _onHide;

    public bool IsInitialized { get; private set; }

    public bool IsTouchBlocked => _goTouchBlocker.ActiveSelf;

    public RoulettePanel? PanelOf(ELuckyspinGrade grade) => _panelDict.GetValueOrDefault(grade);

    public void Init(Dictionary<ELuckyspinGrade, ILuckyspinRouletteInst> instDict, Func<ELuckyspinGrade>? onGetCurrentGrade, Action<ELuckyspinGrade>? onClickSpinButton)
    {
        if (IsInitialized)
        {
            Printer.Warning(nameof(Init), $"{nameof(IsInitialized)}({true})");
            return;
        }
        (_instDict, _onGetCurrentGrade, _onClickSpinButton) = (instDict, onGetCurrentGrade, onClickSpinButton);
        foreach (var panel in _panelList)
        {
            // A panel whose grade has no roulette is not initialised or registered, so PanelOf
            // returns null for it.
            if (!instDict.TryGetValue(panel.GradeType, out var inst)) continue;
            panel.Node.SetActive(true);
            panel.Init(inst, ClickSpinButton, ClickCloseButton);
            _panelDict[panel.GradeType] = panel;
        }
        // The turn goes from one wheel to the other, so its panel is set up only when both
        // roulettes exist.
        if (instDict.TryGetValue(ELuckyspinGrade.Normal, out var free) && instDict.TryGetValue(ELuckyspinGrade.Special, out var video))
            _translatePanel.Init(free, video);
        Refresh();
        SetTouchBlock(false);
        IsInitialized = true;
    }

    public void Release()
    {
        if (!IsInitialized)
        {
            Printer.Warning(nameof(Release), $"{nameof(IsInitialized)}({false})");
            return;
        }
        foreach (var panel in _panelDict.Values) panel.Release();
        _translatePanel.Release();
        // With the dictionary empty, a later Spin finds no panel and returns; clearing the flag
        // lets Init run again.
        _panelDict.Clear();
        IsInitialized = false;
    }

    public void Refresh()
    {
        if (_instDict is null) return;
        // Without a callback this is null, which equals no grade, so the loop hides each panel.
        var current = _onGetCurrentGrade?.Invoke();
        foreach (var panel in _panelList)
        {
            if (panel.GradeType == current) panel.Show(false);
            else panel.Hide(false);
        }
    }

    public void Show(bool isImmediate, Action? onHide)
    {
        _simpleViewAnimator.Show(isImmediate);
        _onHide = onHide;
    }

    public void SetOnHide(Action? onHide) => _onHide = onHide;

    public void Spin(ELuckyspinGrade grade, ILuckyspinItemInst item, Action? onObtainItem)
    {
        // Returns before the blocker goes on, since the panel's end callback is what lifts it.
        if (!_panelDict.TryGetValue(grade, out var panel)) return;
        SetTouchBlock(true);
        panel.Spin(item, onObtainItem, () =>
        {
            SetTouchBlock(false);
            // The model counted this spin before the wheel turned. With one free spin a day, 1 < 1
            // is false, so the result is NotEnoughCount and the turn to the video wheel starts; a
            // wheel that is merely cooling stays. Refresh is handed over to switch the panels.
            if (grade == ELuckyspinGrade.Normal && LuckyspinModel.Instance.CheckSpinable(ELuckyspinGrade.Normal) == ELuckyspinResult.NotEnoughCount)
                StartTask(_translatePanel.Co_TranslateRoulette(panel.PiecesRootLocalRotation, Refresh));
        });
    }

    public void SetTouchBlock(bool isOn) => _goTouchBlocker.SetActive(isOn);

    public void ClickSpinButton(ELuckyspinGrade grade) => _onClickSpinButton?.Invoke(grade);

    public void ClickCloseButton() => _onHide?.Invoke();
}
