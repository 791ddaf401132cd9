using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// The skin slot machine: three skins drawn for a stage, redrawn for a video as often as the player likes, and
/// the chosen one claimed through the skin reward screen. The caller's done callback runs exactly once: after
/// the reward screen, or at once when the machine cannot open.
/// </summary>
public static class SkinSlotManager
{
    public const string PATH_SKIN_SLOT_VIEW = "Skin/Slot/SkinSlotView";
    public const int SLOT_COUNT = 3;

    sealed class State
    {
        public int _stage;
        public SkinSlotView? _skinSlotView;
        public int _rerollRVCount;
        public Action? _doneCallback;
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());
    static readonly LogClassPrinter _printer = new("SkinSlotManager", "#231111");

    public static SkinSlotView? View => S.Value._skinSlotView is { IsDestroyed: false } v ? v : null;

    public static int RerollRVCount => S.Value._rerollRVCount;

    public static void Show(int stage, Action? doneCallback)
    {
        var s = S.Value;
        if (View is not null)
        {
            _printer.Log(nameof(Show), "SkinSlotView 중복 출력 요청");
            return;
        }
        (s._doneCallback, s._stage, s._rerollRVCount) = (doneCallback, stage, 0);
        var list = GetGachaData(stage);
        if (list is null)
        {
            _printer.Log(nameof(Show), $"스테이지 {stage}의 데이터가 없습니다.");
            Finish();
            return;
        }
        s._skinSlotView = ObjectUtil.LoadAndInstantiate<SkinSlotView>(PATH_SKIN_SLOT_VIEW, null);
        if (s._skinSlotView is null)
        {
            _printer.Error(nameof(Show), $"{PATH_SKIN_SLOT_VIEW}에 프팹이 없습니다.");
            Finish();
            return;
        }
        s._skinSlotView.Init(RefreshSlot, GetSkin);
        s._skinSlotView.RefreshSlot(list, true);
    }

    /// <summary>Three skins from three different rows of the stage, leaving out owned skins while enough remain.</summary>
    public static List<SkinItem>? GetGachaData(int stage)
    {
        stage = Math.Max(1, stage);
        var rows = SkinSlotData.GetDataList(stage);
        if (rows is null || rows.Count == 0)
        {
            _printer.Log(nameof(GetGachaData), $"스테이지: {stage}의 데이터가 없어 마지막 스테이지 데이터로 대체합니다");
            rows = SkinSlotData.GetLastDataList();
        }
        var count = rows?.Count ?? 0;
        if (rows is null || count < SLOT_COUNT)
        {
            _printer.Log(nameof(GetGachaData), $"스테이지: {stage}의 데이터가 슬롯 카운트 수 보다 적습니다.");
            return null;
        }
        // The table's own list is shared; shuffle a copy.
        var shuffled = new List<SkinSlotData>(rows);
        CollectionExtensions.Shuffle(shuffled);
        var picker = new WeightedRandomPicker<SkinSlotData>();
        var skipped = 0;
        foreach (var row in shuffled)
        {
            if (SkinShopManager.Instance.HasSkin(row.skin_id) && skipped < count - SLOT_COUNT)
            {
                skipped++;
                continue;
            }
            picker.Add(row, row.prob);
        }
        var result = new List<SkinItem>(SLOT_COUNT);
        for (var i = 0; i < SLOT_COUNT; i++)
        {
            var row = picker.RandomPick()!;
            if (SkinManager.Instance.GetSkinItem(row.skin_id) is not { } skin)
            {
                _printer.Error("RefreshSlot", $"{row.skin_id}의 스킨 아이템이 없습니다.");
                return null;
            }
            result.Add(skin);
            picker.Remove(row);
        }
        return result;
    }

    /// <summary>A redraw for a video; without one (or without a draw) the same three skins stay and the buttons come back.</summary>
    static void RefreshSlot()
    {
        var s = S.Value;
        if (View is not { } view) return;
        var videos = MetaServices.Videos;
        if (videos.IsShowing)
        {
            view.EnableButtons(true);
            return;
        }
        videos.Show(Placements.SkinSlot, ok =>
        {
            if (View is null) return;
            var list = ok ? GetGachaData(s._stage) : null;
            if (list is null)
            {
                if (ok) _printer.Log(nameof(RefreshSlot), $"스테이지 {s._stage}의 데이터가 없습니다.");
                view.EnableButtons(true);
                return;
            }
            view.RefreshSlot(list, false);
            s._rerollRVCount++;
        });
    }

    static void GetSkin(int skinID)
    {
        var rerolls = S.Value._rerollRVCount;
        SkinShopManager.Instance.ShowSkinRewardView(skinID, OnGetReward, true, "SlotMachine", "RV", "Free");
        AnalyticsHelper.SendCustomEvent_SlotMachineRVStatus(skinID, rerolls);
    }

    static void OnGetReward()
    {
        Finish();
        S.Value._skinSlotView?.Node.Destroy();
        S.Value._skinSlotView = null;
    }

    static void Finish()
    {
        var done = S.Value._doneCallback;
        S.Value._doneCallback = null;
        done?.Invoke();
    }
}
