using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>
/// The daily step-up ladder: draws one offer per day (a main reward earned by videos and a column of sub
/// rewards claimed one after another), keeps its progress in a save file, opens the popup and pays the rewards.
/// </summary>
public sealed partial class StepUpManager
{
    public const string PATH_VIEW = "StepUp/StepUpView";

    sealed class Holder
    {
        public StepUpManager? Manager;
    }

    static readonly PerRun<Holder> Run = Statics.PerRun(() => new Holder());

    readonly LogClassPrinter _printer = new("StepUpManager", "#729867");
    int _dataID;
    DateTime _refreshDate = DateTime.MinValue;
    int _mainStepUpProgression;
    int _subStepUpProgression;
    bool _guideDone;
    IStepUpView? _currentView;

    StepUpManager() => Load();

    public static StepUpManager Instance => Run.Value.Manager ??= new StepUpManager();

    public bool GuideDone => _guideDone;
    public int MainProgression => _mainStepUpProgression;
    public int SubProgression => _subStepUpProgression;
    public int DataID => _dataID;
    public DateTime RefreshDate => _refreshDate;
    public IStepUpView? CurrentView => _currentView;

    public void Show()
    {
        Release();
        if (!CreateView()) return;
        RefreshView(true);
        _currentView?.Show();
        UserDataHelper.OnVisit(ESourceType.StepUp);
        AnalyticsHelper.Do_SendCustomEvent_StepupEnter();
    }

    public void Release()
    {
        if (_currentView is null) return;
        _currentView.Destroy();
        _currentView = null;
        // Videos watched elsewhere count towards the main reward only while the popup is closed.
        AdsHelper.RewardedVideo.RemoveListner(OnSuccessRV);
        AdsHelper.RewardedVideo.AddListner(OnSuccessRV);
    }

    /// <summary>Development builds: the guide counts as done and a new offer is drawn.</summary>
    public void Reset()
    {
        _guideDone = true;
        _dataID = 0;
        Show();
    }

    bool CreateView()
    {
        var view = ViewLoader.Load<IStepUpView>(PATH_VIEW);
        if (view is null)
        {
            _printer.Error(nameof(CreateView), PATH_VIEW + "에 프리팹이 없습니다.");
            return false;
        }
        _currentView = view;
        if (RefreshData() is not { } record)
        {
            // Without an offer the popup has nothing to show; it goes at once rather than sitting empty.
            Release();
            return false;
        }
        view.Init(new StepUpViewContext(record, GetMainStepUpReward, ShowSubStepUpRV, GetSubStepUp, Release, Show, Reset));
        AdsHelper.RewardedVideo.RemoveListner(OnSuccessRV);
        if (BuildSetting.IS_DEV) view.ShowResetButton();
        return true;
    }

    void RefreshView(bool immediate)
    {
        if (GetStepUpRecord(_dataID) is not { } record || _currentView is null) return;
        _currentView.RefreshView(_mainStepUpProgression, record.MainInst.RVCount, _subStepUpProgression, record.SubInstList.Count, immediate);
    }

    /// <summary>Today's offer: the stored one while it runs, otherwise a new draw for the player's stage.</summary>
    internal StepUpRecord? RefreshData()
    {
        // A clock set back keeps the stored offer (now lies before its end), so no claim can be replayed.
        if (GetStepUpRecord(_dataID) is { } current && GameClock.Now < current.NextRefreshDate) return current;
        var stage = ConditionHelper.GetConditionValue(EConditionType.Stage);
        var candidates = StepUpData.GetDataList(stage);
        if (candidates is not { Count: > 0 })
        {
            candidates = StepUpData.GetLastDataList();
            _printer.Log("GetStepUpDataID", $"Stage: {stage}에 대응하는 리워드 데이터가 없습니다. 마지막 Stage 데이터로 대체합니다.");
        }
        var picker = new WeightedRandomPicker<StepUpData>();
        foreach (var row in candidates ?? []) picker.Add(row, row.prob);
        if (picker.Count == 0 || picker.RandomPick() is not { } drawn)
        {
            _printer.Error(nameof(RefreshData), "스텝업 리워드 데이터가 없습니다.");
            return null;
        }
        _subStepUpProgression = 0;
        _dataID = drawn.id;
        _refreshDate = GameClock.Now;
        if (GetStepUpRecord(_dataID) is not { } record)
        {
            _printer.Error(nameof(RefreshData), "스텝업 리워드 데이터가 없습니다.");
            return null;
        }
        _printer.Log(nameof(RefreshData), $"StepUpRecord 갱신된 시간: {record.RefreshDate} ~ 갱신될 시간: {record.NextRefreshDate}");
        Save();
        return record;
    }

    /// <summary>The offer of a row, built anew each time so the coin scaling follows the current upgrades.</summary>
    internal StepUpRecord? GetStepUpRecord(int id)
    {
        const string fn = "CreateStepUpRecord";
        if (StepUpData.GetData(id) is not { } row)
        {
            _printer.Log(fn, $"ID {id}에 해당하는 데이터가 없습니다.");
            return null;
        }
        if (row.main_reward_type == 0 || row.sub_reward_group <= 0)
        {
            _printer.Error(fn, $"Main Reward Type: {row.main_reward_type} 혹은 Sub Reward Group: {row.sub_reward_group} 에 대응하는 데이터가 없습니다.");
            return null;
        }
        // A main reward costing no video could never be claimed: such a row is treated as costing one.
        if (StepUpRewardData.GetData(row.MainRewardType) is not { } desc)
        {
            _printer.Error(fn, $"Main Reward Type: {row.main_reward_type}에 대응하는 데이터가 없습니다.");
            return null;
        }
        var main = new StepUpRewardInst(row.MainRewardType, row.main_reward_value_max, row.main_reward_value_min, Math.Max(1, desc.rv_count));
        if (SubStepUpRewardData.GetDataList(row.sub_reward_group) is not { } subRows)
        {
            _printer.Error(fn, $"Sub Reward Group: {row.sub_reward_group} 에 대응하는 데이터가 없습니다.");
            return null;
        }
        var subs = new List<StepUpRewardInst>(subRows.Count);
        for (var i = 0; i < subRows.Count; i++)
        {
            var sub = subRows[i];
            var rv = StepUpRewardData.GetData(sub.RewardType)?.rv_count ?? 1;
            if (i == 0 && !_guideDone) rv = 0;
            subs.Add(new StepUpRewardInst(sub.RewardType, sub.reward_value_max, sub.reward_value_min, rv));
        }
        if (_refreshDate == DateTime.MinValue) _refreshDate = GameClock.Now;
        return new StepUpRecord(main, subs, _refreshDate);
    }

    void OnSuccessRV()
    {
        if (GetStepUpRecord(_dataID) is null) return;
        _mainStepUpProgression++;
        Save();
    }
}
