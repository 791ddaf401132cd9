/*
 * Runs one roulette's panel between Init and Release: it wires the buttons, passes clicks to the
 * callbacks given at Init, and plays a spin to an item the caller has already chosen. A click does
 * not turn the wheel by itself; that starts only when Spin is called. Spin runs one task that
 * turns the board, lights the piece, reports the payout, pauses and switches the light off.
 * LateUpdate brings the buttons, clock and count in line with the roulette's state, so a state
 * change needs no call to the panel.
 */
using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// One roulette's panel: its wheel, the spin button that fits the roulette's state (free, video, cooldown clock
/// or empty), today's spins left and a close button. It plays the spin: turn, highlight, payout, pause.
/// </summary>
public sealed partial class RoulettePanel : BehaviourBase
{
    static readonly LogClassPrinter Printer = new("RoulettePanel", "#c0a060");
    /// <summary>
    /// Zero tangents at both ends let the motion start and stop softly.
    /// </summary>
    static readonly AnimationCurve EaseInOut = new(new Keyframe(0, 0, 0, 0), new Keyframe(1, 1, 0, 0));

    public required Views.SimpleViewAnimator _simpleViewAnimator { get; init; }
    public required Button _btnClose { get; init; }
    public required Button _btnFreeSpin { get; init; }
    public required Node _goFreeSpin { get; init; }
    public required Button _btnExtraSpin { get; init; }
    public required Node _goExtraSpin { get; init; }
    public required Button _btnCooltime { get; init; }
    public required Node _goCooltime { get; init; }
    public required Label _tmpCooltime { get; init; }
    public required Button _btnEmpty { get; init; }
    public required Node _goEmpty { get; init; }
    public required Label _tmpCount { get; init; }
    public required Node _goCount { get; init; }
    public required RouletteBoard _board { get; init; }
    public required ELuckyspinGrade _gradeType { get; init; }

    public float _sparklingBulbsInterval { get; init; } = 0.5f;
    public float _spinSparklingBulbsInterval { get; init; } = 0.2f;
    public float _spinDuration { get; init; } = 3;
    /// <summary>
    /// Whole rounds made before the item: with 10 rounds and a piece at 90 degrees, the board turns
    /// from 0 to -90 - 3600 = -3690.
    /// </summary>
    public int _spinCount { get; init; } = 10;
    public AnimationCurve _toTargetCurve { get; init; } = EaseInOut;
    public float _appearHighlightDuration { get; init; } = 2;
    public AnimationCurve _appearHighlightCurve { get; init; } = EaseInOut;

    ILuckyspinRouletteInst? _rouletteInst;
    Action<ELuckyspinGrade>? _onClickSpinButton;
    Action? _onClickCloseButton;
    TaskHandle? _coSpin;

    public bool IsInitialized { get; private set; }
    public ELuckyspinGrade GradeType => _gradeType;
    public float PiecesRootLocalRotation => _board.PiecesRootLocalRotation;
    public RouletteBoard Board => _board;
    public bool IsSpinning => _coSpin is { IsRunning: true };

    public void Init(ILuckyspinRouletteInst roulette, Action<ELuckyspinGrade> onClickSpinButton, Action onClickCloseButton)
    {
        if (IsInitialized)
        {
            Printer.Warning(nameof(Init), $"{nameof(IsInitialized)}({true})");
            return;
        }
        (_rouletteInst, _onClickSpinButton, _onClickCloseButton) = (roulette, onClickSpinButton, onClickCloseButton);
        _btnClose.Clicked += ClickCloseButton;
        // The cooldown and empty buttons raise the same callback as the two spin buttons, so it is
        // also called when no spin is ready.
        foreach (var b in SpinButtons) b.Clicked += ClickButton;
        _board.Init(roulette);
        IsInitialized = true;
        FontManager.Instance.RegisteListener(RefreshTexts);
    }

    /// <summary>A language change writes the count and the pieces' texts again.</summary>
    void RefreshTexts()
    {
        RefreshCount();
        _board.RefreshPieces();
    }

    /// <summary>A panel destroyed without its release must not stay alive in the font change's callbacks.</summary>
    protected override void OnDestroy() => FontManager.Existing?.UnregisteListener(RefreshTexts);

    public void Release()
    {
        _btnClose.Clicked -= ClickCloseButton;
        // Handlers left in place would run twice per click after a later Init.
        foreach (var b in SpinButtons) b.Clicked -= ClickButton;
        _board.Release();
        IsInitialized = false;
        FontManager.Instance.UnregisteListener(RefreshTexts);
    }

    public void Show(bool isImmediate)
    {
        _simpleViewAnimator.Show(isImmediate);
        _board.StartSparklingBulbs(_sparklingBulbsInterval);
        // The buttons go first because they decide whether the count's node is active, and
        // RefreshCount returns early while it is not.
        RefreshButtons();
        RefreshCount();
    }

    public void Hide(bool isImmediate)
    {
        _simpleViewAnimator.Hide(isImmediate);
        _board.StopSparklingBulbs();
    }

    public void Spin(ILuckyspinItemInst item, Action? onObtainItem, Action? doneCallback)
    {
        // A call made while the handle is set is dropped, and neither of its callbacks runs.
        if (_coSpin is not null) return;
        _coSpin = StartTask(Co_Spin(item, onObtainItem, doneCallback));
    }

    IEnumerator Co_Spin(ILuckyspinItemInst item, Action? onObtainItem, Action? doneCallback)
    {
        _board.ChangeSparklingBulbsInterval(_spinSparklingBulbsInterval);
        yield return _board.Co_SpinPiecesToItem(_spinCount, item, _spinDuration, _toTargetCurve);
        yield return _board.Co_AppearHighlight(item, _appearHighlightDuration, _appearHighlightCurve);
        _board.ChangeSparklingBulbsInterval(_sparklingBulbsInterval);
        // Cleared ahead of the payout callback, so IsSpinning is already false inside it and Spin
        // accepts another item from here on.
        _coSpin = null;
        onObtainItem?.Invoke();
        yield return Wait.Seconds(2);
        _board.SetHighlight(item, false);
        doneCallback?.Invoke();
    }

    Button[] SpinButtons => [_btnFreeSpin, _btnExtraSpin, _btnCooltime, _btnEmpty];

    void ClickButton()
    {
        if (_rouletteInst is null) return;
        // The grade comes from the roulette given at Init, not from the panel's own _gradeType.
        _onClickSpinButton?.Invoke(_rouletteInst.GradeType);
        RefreshCount();
    }

    void ClickCloseButton() => _onClickCloseButton?.Invoke();

    protected override void LateUpdate()
    {
        // Same order as in Show, here for the clock too: when a cooldown begins, its node becomes
        // active first and its text is filled in the same frame.
        RefreshButtons();
        RefreshCooltime();
        RefreshCount();
    }
}
