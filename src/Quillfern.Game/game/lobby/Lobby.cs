using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Meta.Boosts;
using Quillfern.Game.Meta.Dev;
using Quillfern.Game.Meta.IdleCoin;
using Quillfern.Game.Meta.Luckyspin;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Meta.Ranking;
using Quillfern.Game.Meta.Setting;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Social;
using Quillfern.Game.Meta.StepUp;
using Quillfern.Game.Meta.Store;
using Quillfern.Game.Meta.Upgrade;
using Quillfern.Game.Modes.Selection;
using Quillfern.Game.Services.BandwidthSharing;
using Quillfern.Game.Services.InterstitialTiming;

namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>
/// The lobby between games. Before the first game it shows only the tap to start; afterwards the whole lobby and
/// the currency bar, then an entry sequence (progress track, button unlocks, idle-coin offer) during which the
/// lobby ignores touches.
/// </summary>
public static class Lobby
{
    public const string PATH_Lobby_VIEW = "Lobby/LobbyView";

    sealed class State
    {
        public LobbyView? _lobbyView;
        public bool _isFirstEnter = true;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("Lobby", "#fff8dc");

    static BoostManager Boosts => BoostManager.Instance;

    public static LobbyView? LobbyView
    {
        get
        {
            var state = Run.Value;
            if (state._lobbyView is { IsDestroyed: false }) return state._lobbyView;
            state._lobbyView = ObjectUtil.LoadAndInstantiate<LobbyView>(PATH_Lobby_VIEW, null);
            if (state._lobbyView is null)
            {
                Printer.Error(nameof(LobbyView), PATH_Lobby_VIEW + "에 프리팹이 없습니다.");
                return null;
            }
            state._lobbyView.Init(new LobbyViewContext(SettingManager.Show, GameFlowManager.ReadyGame, GameModeManager.ShowGameModeView, ShopManager.Instance.Show,
                WorldRankingManager.Show, static () => SkinShopManager.Instance.Show(), static (type, free, done) => Boosts.TryReserveBoost(type, free, done),
                static (position, done) => Boosts.TryBoostCoin(position, done), DevController.Show, static () => SNSFollowManager.Instance.Show(),
                BandwidthSharingManager.Show, static () => StepUpManager.Instance.Show(), static () => LuckyspinManager.Instance.ShowView(false)));
            state._lobbyView.Node.KeepAcrossScenes();
            Init();
            return state._lobbyView;
        }
    }

    public static void Init()
    {
        var view = Run.Value._lobbyView!;
        RefreshBoostCaptions();
        // The view outlives the language: a change in the settings writes the boost captions again. The fonts are
        // set up at start, before the lobby; a run without them has no language to change.
        FontManager.Existing?.RegisteListener(RefreshBoostCaptions);
        User.OnChangedCoinEvent += RefreshRVCoin;
        view.RefreshSNSReward(CoinHUD.GetCurrencyUnit_SecondDigit(SNSFollowManager.REWARD_AMOUNT_ALL));
        SNSFollowManager.Instance.AddOnCompleteListner(done =>
        {
            if (done) view.ActiveSNSButton(false);
        });
        view.ActiveDevButton(BuildSetting.IS_DEV);
        // The other modes are reachable only in development builds; a release keeps the mode button hidden.
        view.ActiveGameModeButton(BuildSetting.IS_DEV);
    }

    static void RefreshBoostCaptions()
    {
        if (Run.Value._lobbyView is { IsDestroyed: false } view)
            view.RefreshRVDesc(Describe(EBoostType.Magnet), Describe(EBoostType.Speed), Describe(EBoostType.Level));
    }

    /// <summary>A missing row has been logged by the boost service; its caption stays empty.</summary>
    static string Describe(EBoostType type) => Boosts.GetData(type)?.Desc ?? "";

    public static void Enter()
    {
        HUDManager.Show(false);
        if (LobbyView is not { } view) return;
        if (ConditionHelper.GetConditionValue(EConditionType.TotalAttemptCount) == 0)
        {
            view.ShowOnlyTapToStart();
            HUDManager.Hide();
            // The settings popup is made with this first lobby, so the way back from the first game does not
            // stall a frame building it.
            if (Engine.Resources.Assets.Exists(SettingManager.PATH_SETTING_VIEW)) SettingManager.RefreshLanguage();
            return;
        }
        view.Show();
        UpgradeManager.Show(view.UpgradeTF);
        view.ActivePopupRvButton(Boosts.IsShowPopup);
        // The high rankers grow by the game just played.
        WorldRankingManager.Refresh(true, true);
        RefreshRVCoin(0);
        if (!Run.Value._isFirstEnter) SNSFollowManager.TryShowSNSPopup(view.ActiveSNSButton);
        SettingManager.RefreshLanguage();
        UserDataHelper.OnEnterLobby();
        Run.Value._isFirstEnter = false;
        view.ActiveInteract(false);
        // Every full lobby, the first of a run too, comes up from black; the entry sequence waits for it.
        VisualFXHelper.ShowFade(false, 1, () =>
        {
            if (view.IsActive) view.StartTask(Co_ShowSequence());
        });
    }

    public static void Exit()
    {
        HUDManager.Hide();
        if (Run.Value._lobbyView is { IsDestroyed: false } view) view.Hide();
        UpgradeManager.Hide();
        ProgressManager.Instance.Hide();
        IdleCoinRVManager.Hide();
        LobbyInterstitalManager.StopTimer();
    }

    public static IEnumerator Co_ShowSequence()
    {
        var view = Run.Value._lobbyView!;
        var waiter = new CoroutineWaiter();
        var stage = ConditionHelper.GetConditionValue(EConditionType.Stage);
        var best = Math.Max(1, ConditionHelper.GetConditionValue(EConditionType.StageMaxLevel));
        ProgressManager.Instance.Show(view.ProgressTF, stage, best, static (pre, next, done) => GameFlowManager.FieldSetting?.PromoteFieldGround(pre, next, done), waiter.Signal);
        yield return waiter.Wait();
        var attempts = ConditionHelper.GetConditionValue(EConditionType.TotalAttemptCount);
        if (attempts >= RemoteConfig.Int(RemoteConfig.SU_UNLOCK_ATTEMPT)) yield return OpenButton(view, LobbyView.EOpenButtonType.StepUp);
        if (attempts >= RemoteConfig.Int(RemoteConfig.LS_UNLOCK_ATTEMPT)) yield return OpenButton(view, LobbyView.EOpenButtonType.Luckyspin);
        view.ActiveInteract(true);
        HUDManager.EnableShortCut(true);
        IdleCoinRVManager.Show(view.IdleCoinRVTF);
    }

    static IEnumerator OpenButton(LobbyView view, LobbyView.EOpenButtonType type)
    {
        var waiter = new CoroutineWaiter();
        if (view.TryOpenButton(type, waiter.Signal)) yield return waiter.Wait();
    }

    /// <summary>The coin boost's reward text follows every coin change.</summary>
    public static void RefreshRVCoin(int coin) =>
        Run.Value._lobbyView?.RefreshRVCoin("+" + CoinHUD.GetCurrencyUnit_SecondDigit(MagicValueManager.SatisfactoryCoinAmount));

    public static void ActiveBonusButton(bool active) => Run.Value._lobbyView?.ActiveBonusButton(active);
}
