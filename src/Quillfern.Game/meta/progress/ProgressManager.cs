using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Progress;

/// <summary>
/// The model behind a stage's reward track: which stage it shows, how many stops are claimed, and whether the
/// first-box guide was done. It builds the lobby's track, pays a tapped box through the reward popup and, when the
/// player has reached a higher stage, pays the old stage's remaining stops, changes the ground and brings in the
/// new track. Every <see cref="Show"/> ends in exactly one call of its done callback, whatever fails.
/// </summary>
public sealed partial class ProgressManager
{
    public const string PATH_PROGRESS_VIEW = "Progress/ProgressView";
    public const string PATH_PROGRESS_REWARD_VIEW = "Progress/ProgressRewardView";

    static readonly PerRun<ProgressManager> Run = Quillfern.Engine.Hosting.Statics.PerRun(() =>
    {
        var manager = new ProgressManager();
        manager.Load();
        return manager;
    });

    static readonly LogClassPrinter Printer = new("ProgressManager", "#6FCF97");

    int _currentStage;
    int _progression;
    int _maxLevel;
    bool _guideDone;
    EProgressRewardState _rewardState;
    ProgressView? _progressView;
    ProgressRewardView? _progressRewardView;
    TaskHandle? _coShowPromote;

    public static ProgressManager Instance => Run.Value;

    public int CurrentStage => _currentStage;
    public int Progression => _progression;
    public bool GuideDone => _guideDone;
    public EProgressRewardState RewardState => _rewardState;
    public ProgressView? View => _progressView.Alive();
    public ProgressRewardView? RewardView => _progressRewardView.Alive();

    public void Show(Transform? viewParent, int nextStage, int maxLevel, Action<int, int, Action>? onPromote, Action? doneCallback)
    {
        var done = GlobalRewardManager.Once(doneCallback);
        Printer.Log(nameof(Show), $"프로그레스 요청, 스테이지: {nextStage} 레벨: {maxLevel}");
        if (_currentStage != 0 && _currentStage < nextStage)
        {
            Printer.Log(nameof(Show), $"기존 스테이지 {_currentStage}보다 높은 스테이지 {nextStage} 요청으로 인해 승급 연출을 보여줍니다.");
            _coShowPromote = App.Coroutine(Co_ShowPromote(viewParent, _currentStage, nextStage, maxLevel, onPromote, done));
            return;
        }
        _currentStage = nextStage;
        _maxLevel = maxLevel;
        Save();
        if (CreateView(viewParent) is { } view) view.FadeIn(done);
        else done();
    }

    public void Hide()
    {
        App.ReleaseCoroutine(ref _coShowPromote);
        if (_progressRewardView.Alive() is { } claim) claim.Node.Destroy();
        _progressRewardView = null;
        // Also when the view went with the lobby it stood in: the callback must not outlive it.
        FontManager.Instance.UnregisteListener(RefreshProgressText);
        if (_progressView.Alive() is not { } view) return;
        _rewardState = view.GetRewardState();
        view.Node.Destroy();
        _progressView = null;
    }

    IEnumerator Co_ShowPromote(Transform? viewParent, int preStage, int nextStage, int maxLevel, Action<int, int, Action>? onPromote, Action done)
    {
        var signal = new CoroutineWaiter();
        GetReward(signal.Signal);
        yield return signal.Wait();
        void Continue()
        {
            _progression = 0;
            _currentStage = nextStage;
            _maxLevel = maxLevel;
            Save();
            if (CreateView(viewParent) is { } view) view.ShowPromote(signal.Signal);
            else signal.Signal();
        }
        if (onPromote is null) Continue();
        else onPromote(preStage, nextStage, GlobalRewardManager.Once(Continue));
        yield return signal.Wait();
        _coShowPromote = null;
        done();
    }

    /// <summary>Pays, in the claim view, every stop of the current stage not yet claimed; done runs once either way.</summary>
    public void GetReward(Action? doneCallback)
    {
        var done = GlobalRewardManager.Once(doneCallback);
        if (ProgressTrack.GetRewardGroupList(_currentStage) is not { } stops)
        {
            done();
            return;
        }
        if (_progression >= stops.Count)
        {
            Printer.Log(nameof(GetReward), $"{_progression} >= {stops.Count} 이미 보상을 전부 받았습니다.");
            done();
            return;
        }
        var claim = ObjectUtil.LoadAndInstantiate<ProgressRewardView>(PATH_PROGRESS_REWARD_VIEW, null);
        if (claim is null)
        {
            Printer.Error(nameof(GetReward), "Progress/ProgressRewardView에 프리팹이 없습니다");
            done();
            return;
        }
        var track = ObjectUtil.LoadAndInstantiate<ProgressView>(PATH_PROGRESS_VIEW, null);
        if (track is null)
        {
            Printer.Error(nameof(GetReward), "Progress/ProgressView에 프리팹이 없습니다.");
            claim.Node.Destroy();
            done();
            return;
        }
        _progressRewardView = claim;
        track.Init(_progression, _maxLevel, stops, GetReward, ProgressTrack.ConfigOf(_currentStage));
        track.RefreshTitle(TitleText());
        track.RefreshBestScore(BestScoreText());
        // Once paying starts the stops count as claimed, so a game closed during the slot machine does not pay them again.
        claim.Init(track, stops, _progression, done, () =>
        {
            _progression = stops.Count;
            Save();
        });
        Printer.Log(nameof(GetReward), $"{_currentStage}스테이지 보상을 {_progression}부터 획득합니다.");
    }

    /// <summary>Pays one tapped box through the reward popup and counts it once the popup has paid.</summary>
    public void GetReward(ProgressRewardGroup rewardGroup)
    {
        HideGuide();
        var stage = _currentStage;
        var rows = new List<IGlobalRewardData>(rewardGroup.DataList.Count);
        foreach (var row in rewardGroup.DataList) rows.Add(new ProgressRewardInst(row));
        GlobalRewardManager.ShowGlobalRewardView(EGlobalRewardCaller.Progress, rows, () =>
        {
            // A box paid while the lobby was closing still counts, as long as its stage is the one shown.
            if (stage == _currentStage && _progression == rewardGroup.Index) _progression += 1;
            _progressView.Alive()?.Refresh(_progression, _maxLevel);
            Printer.Log(nameof(GetReward), "Success");
            Save();
        });
        AnalyticsHelper.SendCustomEvent_ProgressionBoxClick(_maxLevel, rewardGroup.Index + 1);
    }

    ProgressView? CreateView(Transform? viewParent)
    {
        if (ProgressTrack.GetRewardGroupList(_currentStage) is not { } stops)
        {
            Printer.Log(nameof(CreateView), $"스테이지:{_currentStage} 리워드 보상 데이터가 없습니다.");
            return null;
        }
        var view = ObjectUtil.LoadAndInstantiate<ProgressView>(PATH_PROGRESS_VIEW, viewParent);
        if (view is null)
        {
            Printer.Error(nameof(CreateView), "Progress/ProgressView에 프리팹이 없습니다.");
            return null;
        }
        _progressView = view;
        var config = ProgressTrack.ConfigOf(_currentStage);
        Printer.Log("CreteView", $"ConfigID:{config?.id}");
        view.Init(_progression, _maxLevel, stops, GetReward, config);
        RefreshProgressText();
        FontManager.Instance.RegisteListener(RefreshProgressText);
        ShowGuide(stops[0]);
        return view;
    }

    void RefreshProgressText()
    {
        if (_progressView.Alive() is not { } view) return;
        view.RefreshTitle(TitleText());
        view.RefreshBestScore(BestScoreText());
    }

    string TitleText()
    {
        var row = StageData.GetData(RemoteConfig.Int(RemoteConfig.STAGE_DATA_GROUP), _currentStage);
        return $"{_currentStage}. {GetTitle(row?.StageType ?? EStageType.White_Field)}";
    }

    string BestScoreText() => $"{"BEST_SCORE".Locale()} : Lv.{_maxLevel}";

    public static string GetTitle(EStageType type) => (int)type is >= 1 and <= 9
        ? $"STAGE_TITLE_{(int)type}".Locale()
        : throw new InvalidOperationException($"스테이지 타입 : {type}에 대응하는 텍스트가 없습니다.");

    void ShowGuide(ProgressRewardGroup first)
    {
        if (_guideDone || _progressView.Alive() is not { } view) return;
        if (_currentStage == 1 && _progression == 0 && _maxLevel >= first.Level) view.ShowGuide(0);
    }

    void HideGuide()
    {
        if (_progressView.Alive() is not { } view) return;
        view.HideGuide();
        _guideDone = true;
    }
}
