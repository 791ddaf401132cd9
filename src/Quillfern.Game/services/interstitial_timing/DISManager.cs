/*
 * Links the interval schedule to the game's interstitials. The game passes its callbacks in a
 * DISContext to Init and then calls Start, which runs the DynamicIntervalManager timer and a loop
 * of its own. Each round of the loop waits for the interval, for a ready ad and, in manual mode,
 * for TryShowInterstitial; then it shows the popup if one is due, shows the ad, requests the
 * reward and acknowledges the interval. The manager's state belongs to one popup view type, while
 * the interval timer beneath it is shared.
 */
using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Overlay;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>The callbacks a game hands the interval reward-popup manager; the five callbacks are required.</summary>
public sealed class DISContext
{
    /// <summary>
    /// The callbacks are checked here, once, so the loop can call them without null checks. With
    /// autoInterstitialExposure false, a ready interstitial waits until the game calls the
    /// manager's TryShowInterstitial.
    /// </summary>
    public DISContext(Func<bool> onIsEnableInterstitial, Action<Action> onTryShowInterstitial, Func<bool> onIsInterstitialReady,
        Action<int> onRequeestRewardDistribution, Func<string> onGetPopupViewPrefabPath, bool autoInterstitialExposure = true)
    {
        IsEnableInterstitial = onIsEnableInterstitial ?? throw new ArgumentNullException(nameof(onIsEnableInterstitial), "onIsEnableInterstitial must not be null.");
        TryShowInterstitial = onTryShowInterstitial ?? throw new ArgumentNullException(nameof(onTryShowInterstitial), "onTryShowInterstitial must not be null.");
        IsInterstitialReady = onIsInterstitialReady ?? throw new ArgumentNullException(nameof(onIsInterstitialReady), "onIsInterstitialReady must not be null.");
        RequestRewardDistribution = onRequeestRewardDistribution ?? throw new ArgumentNullException(nameof(onRequeestRewardDistribution), "onRequeestRewardDistribution must not be null.");
        GetPopupViewPrefabPath = onGetPopupViewPrefabPath ?? throw new ArgumentNullException(nameof(onGetPopupViewPrefabPath), "onGetPopupViewPrefabPath must not be null.");
        AutoInterstitialExposure = autoInterstitialExposure;
    }

    public Func<bool> IsEnableInterstitial { get; }
    public Action<Action> TryShowInterstitial { get; }
    public Func<bool> IsInterstitialReady { get; }
    public Action<int> RequestRewardDistribution { get; }
    public Func<string> GetPopupViewPrefabPath { get; }
    public bool AutoInterstitialExposure { get; }
}

public interface IPopupView
{
    void Init();

    /// <summary>Shows the reward offer; <paramref name="onHideCallback"/> must be called once when the popup has closed.</summary>
    void Show(int rewardAmount, Action onHideCallback);
}

/// <summary>
/// The popup variant of the interval timer: when an interval is over and an interstitial is ready, it may first
/// offer a reward popup, then shows the interstitial through the game and asks the game to pay the reward.
/// </summary>
public static class DISManager<TPopupView> where TPopupView : class, IPopupView
{
    // The popup variant's own names; only the popup switch is read, the save file is the interval timer's.
    public const string FILE_PATH = "qf_ft_disp";
    public const string JNN_LAST_DATE = "ld";
    public const string JNN_DAYS = "ds";
    public const string JNN_NUMBER_OF_IS_ADS_VIEWED = "nv";
    public const string RC_KEY_GROUP_ID = "DISWP_G_ID";
    public const string RC_KEY_USE_POPUP = "DISWP_P_A";

    /// <summary>The development overlay's line for the manager's current step.</summary>
    public const string SCREEN_LOG_KEY = "DI-IWP";

    sealed class State
    {
        public DISContext? Context;
        public ScreenLogPrinter.IPrinterHandler? Screen;
        public readonly DateTime LastDate = GameClock.Now.Date;
        public TaskHandle? Timer;
        /// <summary>
        /// Created when the first popup is due and reused for the later ones.
        /// </summary>
        public TPopupView? View;
        /// <summary>
        /// The callback of an accepted TryShowInterstitial call, held until the interstitial is
        /// over.
        /// </summary>
        public Action<bool>? PendingDone;
        public bool IsInited;
        public bool EnablePopup;
        /// <summary>
        /// Raised by the loop when it is ready to show in manual mode, and lowered by
        /// TryShowInterstitial to let it go on.
        /// </summary>
        public bool IsWaitingForCommandToShow;
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Log = new("FT.DISWP.Manager", "#e05fff");

    public static bool IsInited => S.Value.IsInited;
    public static int GroupId => 1;
    public static DateTime LastDate => S.Value.LastDate;
    public static int Days => 0;
    public static bool EnablePopup => S.Value.EnablePopup;
    public static bool IsWaitingForCommandToShow => S.Value.IsWaitingForCommandToShow;
    /// <summary>
    /// Passes straight to the interval timer, so the pause holds back the end of the interval, not
    /// a popup or ad already under way.
    /// </summary>
    public static bool Paused { get => DynamicIntervalManager.Paused; set => DynamicIntervalManager.Paused = value; }

    /// <summary>
    /// Returns true once the manager is ready, and at once on a repeated call. The schedule must
    /// load first. A null context gives false after that, but a later call with a context can still
    /// succeed, since the interval manager accepts being initialized again.
    /// </summary>
    public static bool Init(DISContext? context, bool useDebugLogScreen)
    {
        var s = S.Value;
        if (s.IsInited) return true;
        if (!DynamicIntervalManager.Init(useDebugLogScreen)) return false;
        s.Screen = ScreenLogPrinter.Instance.GetPrinterHandler(SCREEN_LOG_KEY);
        ScreenLogPrinter.Instance.UseDebugLogScreen = useDebugLogScreen;
        if (context is null) return false;
        // Read once here; any value other than 1 turns the popups off, and with them the rewards.
        s.EnablePopup = ServiceContext.Remote.Int(RC_KEY_USE_POPUP) == 1;
        Log.Log("LoadGroupId", $"result: TRUE,  groupId: {GroupId},  enablePopup: {s.EnablePopup}");
        s.Context = context;
        s.IsInited = true;
        return true;
    }

    /// <summary>Starting twice keeps one timer.</summary>
    public static void Start()
    {
        var s = S.Value;
        if (!s.IsInited || s.Timer is { IsRunning: true }) return;
        // The loop waits on IsIntervalOver, which only the interval timer raises, so that timer
        // has to be running.
        DynamicIntervalManager.StartUpdate();
        s.Timer = App.Coroutine(Co_UpdateTimer());
    }

    /// <summary>
    /// Ends both coroutines; StopUpdate also clears the interval-over flag and any pause.
    /// </summary>
    public static void Stop()
    {
        var s = S.Value;
        if (!s.IsInited || s.Timer is not { IsRunning: true }) return;
        App.ReleaseCoroutine(ref s.Timer);
        DynamicIntervalManager.StopUpdate();
    }

    public static void ResetInterval() => DynamicIntervalManager.ResetInterval();

    /// <summary>
    /// Accepted only in manual mode while the loop waits for the command; the callback then gets
    /// true after the interstitial is over. Any other call, including one before Init or a second
    /// one during the same showing, gets false at once.
    /// </summary>
    public static void TryShowInterstitial(Action<bool> doneCallback)
    {
        var s = S.Value;
        if (s.Context is { AutoInterstitialExposure: false } && s.IsWaitingForCommandToShow)
        {
            s.PendingDone = doneCallback;
            s.IsWaitingForCommandToShow = false;
            return;
        }
        doneCallback(false);
    }

    static void Step(State s, string log, string screen)
    {
        Log.Log(nameof(Co_UpdateTimer), log);
        s.Screen?.Log = screen;
    }

    /// <summary>
    /// The endless round of waiting, showing and paying. Polling every 0.25 seconds means each
    /// condition may be noticed up to about that much late.
    /// </summary>
    static IEnumerator Co_UpdateTimer()
    {
        var s = S.Value;
        var step = Wait.Seconds(0.25);
        while (true)
        {
            Step(s, "Waiting Interval", "Waiting Interval");
            while (!DynamicIntervalManager.IsIntervalOver) yield return step;
            Step(s, "Waiting IS ready", "Waiting IS ready");
            while (!s.Context!.IsInterstitialReady()) yield return step;
            if (!s.Context.AutoInterstitialExposure)
            {
                s.IsWaitingForCommandToShow = true;
                while (s.IsWaitingForCommandToShow) yield return step;
            }
            Step(s, "Show Popup", "Showing popup");
            // Held in a local for the whole round; the interval manager does not replace its entry
            // until MoveNextInterval is called at the end.
            var entry = DynamicIntervalManager.CurrentIntervalData;
            var popup = s.EnablePopup && entry is { NeedPopupExposure: true };
            if (popup) yield return Co_PopupViewProc(entry!.RewardAmount);
            Step(s, "Show IS", "Showing Interstitial");
            var shown = false;
            // The loop goes on only when this callback runs, so the game must call it even if no
            // ad was shown; otherwise no further interval is served.
            s.Context.TryShowInterstitial(() => shown = true);
            while (!shown) yield return null;
            // Taken out of the state before the call, so the callback runs once and is not
            // repeated in a later round.
            var done = s.PendingDone;
            s.PendingDone = null;
            done?.Invoke(true);
            var reward = entry?.RewardAmount ?? 0;
            Log.Log(nameof(Co_UpdateTimer), $"Request reward. reward: {reward}");
            // A reward needs both an amount of at least 1 and a popup due in this round: an entry
            // with reward 5 but no popup pays nothing.
            if (reward >= 1 && popup)
            {
                s.Context.RequestRewardDistribution(reward);
                s.Screen?.Log = "Rewarded";
            }
            Step(s, "increase view count", "Increase view count");
            // Comes last because it releases the interval timer, which then counts this
            // interstitial and starts the next wait.
            DynamicIntervalManager.MoveNextInterval();
        }
    }

    /// <summary>
    /// Creates the view if there is none, shows it and waits until it reports that it has closed.
    /// When the path is empty, the resource is missing or the view cannot be created, it logs the
    /// error and ends; View stays null, so the next due popup tries again.
    /// </summary>
    static IEnumerator Co_PopupViewProc(int rewardAmount)
    {
        var s = S.Value;
        if (s.View is null)
        {
            var path = s.Context!.GetPopupViewPrefabPath();
            if (string.IsNullOrEmpty(path)) Log.Error(nameof(Co_PopupViewProc), "PopupView path is null or empty");
            else if (ResourceSource.Active.Load<Engine.Scene.Template>(path) is null) Log.Error(nameof(Co_PopupViewProc), "Failed to load resource. path: " + path);
            else if (ObjectUtil.LoadAndInstantiate<TPopupView>(path, null) is not { } view) Log.Error(nameof(Co_PopupViewProc), "Failed to instantiate popupView. path: " + path);
            else
            {
                (view as Engine.Scene.Component)?.Node.KeepAcrossScenes();
                // Runs once for each created view, before its first Show.
                view.Init();
                s.View = view;
            }
        }
        else Log.Log(nameof(Co_PopupViewProc), "Already created view.");
        if (s.View is null) yield break;
        Log.Log(nameof(Co_PopupViewProc), "Show Popup");
        var hidden = false;
        // The view has to call this callback, or the loop stays here and the interstitial never
        // follows.
        s.View.Show(rewardAmount, () => hidden = true);
        while (!hidden) yield return null;
        Log.Log(nameof(Co_PopupViewProc), "Hide Popup");
    }
}
