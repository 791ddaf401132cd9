using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Modes.Selection;

/// <summary>
/// The registry of game modes: one unlock record per mode from the mode table, the current mode, and that mode's
/// field built from its template on first use. Time attack never goes through here: the game flow owns its field.
/// </summary>
public static class GameModeManager
{
    public const string PATH_MODE_VIEW = "GameMode/GameModeView";
    public const string PATH_FIELD_SETTING = "FieldSetting/FieldSetting_";
    const string NotInitialised = "모드 정보 데이터가 초기화되지 않았습니다.";

    sealed class State
    {
        public readonly Dictionary<EGameMode, GameModeInfo> ModeInfoDict = [];
        public bool Initiated;
        public Action<EGameMode>? StartGame;
        public IFieldSetting? FieldSetting;
        public EGameMode CurrentMode = EGameMode.Unknown;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("GameModeManager", "#7fd4ff");

    public static EGameMode CurrentMode => Run.Value.CurrentMode;

    public static EGameMode BaseMode => EGameMode.TimeAttack;

    /// <summary>The registered modes in table order, with their unlock records.</summary>
    public static IReadOnlyDictionary<EGameMode, GameModeInfo> Modes => Run.Value.ModeInfoDict;

    /// <summary>Fills the registry once; <paramref name="startGame"/> is what a mode card's start button calls.</summary>
    public static void Init(Action<EGameMode>? startGame)
    {
        var state = Run.Value;
        if (state.Initiated) return;
        state.StartGame = startGame;
        foreach (var row in DataBase.GetValues<GameModeData>(DataBase.TYPE_BY.ID))
        {
            var mode = (EGameMode)row.game_mode;
            if (!Enum.IsDefined(mode))
            {
                Printer.Error(nameof(Init), $"{row.game_mode}가 GameMode 타입에 정의되어있지 않습니다.");
                continue;
            }
            if (!state.ModeInfoDict.TryAdd(mode, new GameModeInfo(row.always_lock, row.UnlockCondition, row.description, row.condition_factor)))
                Printer.Error(nameof(Init), $"{mode}가 이미 존재합니다.");
        }
        if (RemoteConfig.Int(RemoteConfig.INACTIVE_INFINITE) == 1) state.ModeInfoDict.Remove(EGameMode.Infinite);
        state.Initiated = true;
    }

    /// <summary>Drops the current mode's field; the next read of <see cref="FieldSetting"/> builds the new mode's.</summary>
    public static void ChangeGameMode(EGameMode mode)
    {
        var state = Run.Value;
        if (state.FieldSetting is { } field && !field.GO.IsDestroyed) field.GO.Destroy();
        state.FieldSetting = null;
        state.CurrentMode = mode;
    }

    /// <summary>The current mode's field, built from its template at the scene root on first read; null (logged) when it cannot be.</summary>
    public static IFieldSetting? FieldSetting
    {
        get
        {
            var state = Run.Value;
            if (state.FieldSetting is { } held && !held.GO.IsDestroyed) return held;
            if (state.CurrentMode == EGameMode.Unknown)
            {
                Printer.Error(nameof(FieldSetting), "Mode가 설정되지 않았습니다.");
                return null;
            }
            var path = PATH_FIELD_SETTING + state.CurrentMode;
            if (ResourceSource.Active.Load<Template>(path) is not { } template)
            {
                Printer.Error(nameof(FieldSetting), $"{PATH_FIELD_SETTING}{state.CurrentMode}에 프리팹이 없습니다.");
                return null;
            }
            if (ObjectUtil.Instantiate(template, null) is not { } node)
            {
                Printer.Error(nameof(FieldSetting), "필드 세팅 프리팹을 생성하지 못했습니다.");
                return null;
            }
            state.FieldSetting = node.GetComponent<IFieldSetting>();
            if (state.FieldSetting is null) Printer.Error(nameof(FieldSetting), "프리팹에 FieldSetting 컴포넌트가 없습니다.");
            return state.FieldSetting;
        }
    }

    public static bool IsUnlockMode(EGameMode mode)
    {
        if (Run.Value.ModeInfoDict.Count == 0)
        {
            Printer.Error(nameof(IsUnlockMode), NotInitialised);
            return false;
        }
        RefreshUnlockCount();
        return Run.Value.ModeInfoDict.TryGetValue(mode, out var info) && info.IsUnlock;
    }

    /// <summary>Opens the mode selection popup with one card per registered mode and counts the visit.</summary>
    public static void ShowGameModeView()
    {
        var state = Run.Value;
        RefreshUnlockCount();
        var contexts = new Dictionary<EGameMode, ModePanelContext>();
        foreach (var mode in state.ModeInfoDict.Keys) contexts[mode] = new ModePanelContext { _startGame = state.StartGame };
        var view = ObjectUtil.LoadAndInstantiate<GameModeView>(PATH_MODE_VIEW, null);
        if (view is null)
        {
            Printer.Error(nameof(ShowGameModeView), PATH_MODE_VIEW + "에 프리팹이 없습니다.");
            return;
        }
        view.Show(contexts, state.ModeInfoDict, static () => AnalyticsHelper.SendCustomEvent_GameModeViewClick("Close"));
        UserDataHelper.OnVisit(ESourceType.GameModeButton);
    }

    /// <summary>Every mode's remaining count from the player's counters; unlock flags only ever turn on.</summary>
    static void RefreshUnlockCount()
    {
        var modes = Run.Value.ModeInfoDict;
        if (modes.Count == 0)
        {
            Engine.Logging.Log.Info(NotInitialised);
            return;
        }
        foreach (var (mode, info) in modes)
        {
            if (!info.AlwaysLock && info._isUnlock) continue;
            info._leftFactor = info.Factor - ConditionHelper.GetConditionValue(info.ConditionType);
            if (info._leftFactor > 0) continue;
            info._isUnlock = true;
            Printer.Log(nameof(RefreshUnlockCount), $"{mode}모드가 언락되었습니다.");
        }
    }
}
