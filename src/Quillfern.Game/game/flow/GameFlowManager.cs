using Quillfern.Engine.Hosting;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Ext;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Social;
using Quillfern.Game.Modes.Selection;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Arena.Flow;

/// <summary>
/// The spine of the game: owns the flow state and the time-attack field, and leads every game from the lobby
/// through ready, start, result and game over back to the lobby. Each write of the state runs its flow events.
/// </summary>
public static class GameFlowManager
{
    public const string PATH_FIELD_SETTING = "FieldSetting/FieldSetting_TimeAttack";

    sealed class State
    {
        public IFlowField? _fieldSetting;
        public Snake.IFieldSetting? ModeField;
        public EGameMode ActiveMode = EGameMode.TimeAttack;
        public FlowEventManager? _flowEventManager;
        public EFlowType _flow = EFlowType.Unknown;
        public bool ReadyPending;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("GameFlowManager", "#222222");

    /// <summary>What the social-follow feature has paid out so far, for the analytics events.</summary>
    public static int SnsRewardedCount => SNSFollowManager.Instance.RewardedCount;

    public static EFlowType Flow
    {
        get => Run.Value._flow;
        private set
        {
            var state = Run.Value;
            state._flow = value;
            // The arena's parts read the state from their own mirror of it.
            ArenaFlow.Flow = value;
            if (state._flowEventManager is null)
            {
                state._flowEventManager = new FlowEventManager();
                state._flowEventManager.Init();
            }
            state._flowEventManager.Invoke(value);
            Printer.Log(nameof(Flow), $"GameFlow: {value}".Cyan());
        }
    }

    /// <summary>True from a tap to start until that game has started; further taps are ignored meanwhile.</summary>
    public static bool IsReadyPending => Run.Value.ReadyPending;

    /// <summary>The live field controller, built from its template on first use after each lobby entry.</summary>
    public static IFlowField? FieldSetting
    {
        get
        {
            var state = Run.Value;
            if (state._fieldSetting is null || state._fieldSetting.GO.IsDestroyed)
                state._fieldSetting = ObjectUtil.LoadAndInstantiate<IFlowField>(PATH_FIELD_SETTING, null);
            if (state._fieldSetting is null) Printer.Error(nameof(FieldSetting), PATH_FIELD_SETTING + "에 프리팹이 없습니다.");
            return state._fieldSetting;
        }
    }

    /// <summary>The field the running game is played on: the time-attack field unless another mode was readied.</summary>
    public static Snake.IFieldSetting? ActiveField => Run.Value.ModeField ?? Run.Value._fieldSetting as Snake.IFieldSetting;

    /// <summary>The mode of the running game; time attack unless another mode was readied.</summary>
    public static EGameMode ActiveMode => Run.Value.ActiveMode;

    /// <summary>The field built at the last lobby entry, if it still stands; unlike <see cref="FieldSetting"/> it builds none.</summary>
    public static IFlowField? CurrentField => Run.Value._fieldSetting is { GO.IsDestroyed: false } live ? live : null;

    public static void AppOpen()
    {
        Flow = EFlowType.App_Open;
        var skins = SkinShopManager.Instance;
        AnalyticsHelper.SendCustomEvent_ProgressionStatus(SkinManager.Instance.GetSkinItem(skins.EquipSkinID)?.Name ?? "", Services.BandwidthSharing.BandwidthSharingManager.IsBandwidthSharingOptIn, SnsRewardedCount);
        EnterLobby();
    }

    public static void EnterLobby()
    {
        // The lobby is left before the state is written, so that an idle countdown started by this state's
        // events is not stopped again by the lobby's exit in the same frame.
        Lobby.Exit();
        Run.Value.ReadyPending = false;
        Flow = EFlowType.Lobby_Enter;
        Tween.KillAll();
        var state = Run.Value;
        // Players always come back to the time-attack lobby: a mode's field goes with its game.
        GameModeManager.ChangeGameMode(EGameMode.Unknown);
        state.ModeField = null;
        state.ActiveMode = EGameMode.TimeAttack;
        if (state._fieldSetting is not null)
        {
            state._fieldSetting.GO.Destroy();
            state._fieldSetting = null;
        }
        var field = FieldSetting;
        if (field is not null) field.Profile ??= new UserDataProfile(field.SkinCatalogue);
        field?.Init();
        var stage = ConditionHelper.GetConditionValue(EConditionType.Stage);
        var progressStage = ProgressManager.Instance.CurrentStage;
        field?.SetFieldGround(progressStage != 0 ? progressStage : stage);
        Printer.Log(nameof(EnterLobby), $"현재 스테이지 {stage} 프로그레스 스테이지 {progressStage}");
        Lobby.Enter();
        Printer.Log(nameof(EnterLobby), "로비 진입");
    }

    /// <summary>The tap to start: the first game starts at once, later ones behind the circle fade.</summary>
    public static void ReadyGame()
    {
        var state = Run.Value;
        if (state.ReadyPending || Flow != EFlowType.Lobby_Enter) return;
        state.ReadyPending = true;
        if (ConditionHelper.GetConditionValue(EConditionType.TotalAttemptCount) <= 0)
        {
            Lobby.Exit();
            FieldSetting?.ReadyGame();
            StartGame();
        }
        else
        {
            VisualFXHelper.ShowFadeInOut(0.8f, 0.4f, 0.7f, static () =>
            {
                var field = FieldSetting;
                field?.ReadyGame();
                field?.ReturnAllItem();
                Lobby.Exit();
            }, StartGame);
        }
        Printer.Log(nameof(ReadyGame), "게임 준비");
    }

    /// <summary>
    /// A mode card's start. Time attack is the plain tap to start; another mode is built behind the circle fade: the
    /// lobby and the time-attack field go, the registry builds the mode's field, and the game starts as it opens.
    /// </summary>
    public static void ReadyMode(EGameMode mode)
    {
        if (mode == EGameMode.TimeAttack)
        {
            ReadyGame();
            return;
        }
        var state = Run.Value;
        if (state.ReadyPending || Flow != EFlowType.Lobby_Enter) return;
        state.ReadyPending = true;
        var ready = false;
        VisualFXHelper.ShowFadeInOut(0.8f, 0.4f, 0.7f, () => ready = TryBuildMode(mode), () =>
        {
            if (ready) StartGame();
        });
        Printer.Log(nameof(ReadyMode), $"{mode} 게임 준비");
    }

    /// <summary>Swaps the time-attack field for the mode's; a field that cannot be built or set up returns to the lobby.</summary>
    static bool TryBuildMode(EGameMode mode)
    {
        var state = Run.Value;
        Lobby.Exit();
        // The boosts reserved in the lobby sit on the time-attack player, which goes with its field.
        var reserved = ((state._fieldSetting as Snake.IFieldSetting)?.IPlayer as Snake.PlayerSnake)?.Reservations.ToList() ?? [];
        if (state._fieldSetting is not null)
        {
            state._fieldSetting.GO.Destroy();
            state._fieldSetting = null;
        }
        GameModeManager.ChangeGameMode(mode);
        var field = GameModeManager.FieldSetting;
        field?.Init();
        if (field?.Player is null)
        {
            Printer.Error(nameof(ReadyMode), $"{mode} 필드를 준비하지 못했습니다.");
            EnterLobby();
            return false;
        }
        foreach (var (type, duration, value) in reserved) field.IPlayer?.ReserveBoost(type, duration, value);
        state.ModeField = field;
        state.ActiveMode = mode;
        field.ReadyGame();
        return true;
    }

    public static void StartGame()
    {
        Run.Value.ReadyPending = false;
        Flow = EFlowType.Game_Start;
        CameraSetting.Instance?.SetOffset(ETargetOffsetType.Center, 1);
        UserDataHelper.OnStartGame(ActiveMode);
        if (Run.Value.ModeField is { } mode) mode.StartGame();
        else FieldSetting?.StartGame();
        Printer.Log(nameof(StartGame), "게임 시작");
    }

    /// <summary>Every frame: only a running game counts play time and steps the field.</summary>
    public static void Refresh()
    {
        if (Flow != EFlowType.Game_Start) return;
        UserDataHelper.OnRefreshGame(ActiveMode);
        var state = Run.Value;
        if (state.ModeField is not null) state.ModeField.Refresh();
        else state._fieldSetting?.Refresh();
    }

    public static void ShowResult()
    {
        Flow = EFlowType.Show_Result;
        Printer.Log(nameof(ShowResult), "게임 결과 출력");
    }

    public static void GameOver()
    {
        Flow = EFlowType.Game_Over;
        Printer.Log("Game_Over", "게임 종료");
        EnterLobby();
    }
}
