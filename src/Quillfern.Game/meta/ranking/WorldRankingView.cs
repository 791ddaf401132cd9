using System.Collections;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>
/// The ranking popup: the leader board and the reward goal. It comes in through its animator, and only then takes
/// touches and brings in the board's rows and the goal; it goes the same way, and is kept for the next opening.
/// </summary>
public sealed class WorldRankingView : Behaviour
{
    public const string ANI_SHOW = "Show";
    public const string ANI_HIDE = "Hide";

    static readonly LogClassPrinter Printer = new("WorldRankingView", "00FF00");

    public CanvasGroup _canvasGroup = null!;
    public Animator? _animator;
    public Button _btnClose = null!;
    public LeaderBoardView _leaderBoardView = null!;
    public RewardBoardView _rewardBoardView = null!;

    Action? _onBtnClose;
    TaskHandle? _coSequence;

    public bool IsShown => Node.ActiveSelf;

    /// <summary>Whether the popup is coming or going.</summary>
    public bool IsPlaying => _coSequence is not null;

    public void Init()
    {
        if (!WorldRankingManager.IsInitlailzed)
        {
            Printer.Error(nameof(Init), "[WorldRankingView - Init] WorldRankingManager가 초기화되지 않았습니다.");
            return;
        }
        _btnClose.Clicked += Hide;
        _leaderBoardView.Init();
        _rewardBoardView.Init();
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = false;
    }

    public void Release()
    {
        _onBtnClose = null;
        _btnClose.Clicked -= Hide;
        _leaderBoardView.Release();
        _rewardBoardView.Release();
    }

    public void Show(Action? onHide)
    {
        if (_coSequence is not null) return;
        _onBtnClose = onHide;
        Node.SetActive(true);
        _coSequence = StartTask(Co_Show());
    }

    IEnumerator Co_Show()
    {
        WorldRankingManager.Refresh(true, false);
        _leaderBoardView.Hide();
        _rewardBoardView.Hide();
        _animator?.Play(ANI_SHOW);
        yield return null;
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = true;
        _leaderBoardView.Refresh();
        _rewardBoardView.Refresh();
        _leaderBoardView.Show();
        _rewardBoardView.Show();
        _coSequence = null;
    }

    /// <summary>The close button: its click is always heard, but a popup still coming or going is left to finish.</summary>
    public void Hide()
    {
        AudioManager.PlaySFX("AudioClip/Click");
        if (_coSequence is not null || !Node.ActiveSelf) return;
        _coSequence = StartTask(Co_Hide());
    }

    IEnumerator Co_Hide()
    {
        _animator?.Play(ANI_HIDE);
        yield return null;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = false;
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
        _leaderBoardView.Hide();
        _rewardBoardView.Hide();
        _coSequence = null;
        _onBtnClose?.Invoke();
        // Gone from sight and touch, it rests switched off until the next opening.
        Node.SetActive(false);
    }
}
