using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Review;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Consent;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Core.Startup;

/// <summary>
/// The application object of the splash scene, kept for the whole run: it starts the consent flow, loads the
/// user record, forwards error lines to the crash log and brings the services up one step per frame. Features
/// without a scene object of their own run their per-frame tasks on it.
/// </summary>
public sealed partial class App : Behaviour
{
    public const ELanguage DEFAULT_LAN = ELanguage.English;

    sealed class State
    {
        public App? Singleton;
        public bool IsWaitingUMPProc;
        public bool IsInitedCrashReporting;
        public bool _initSocial;
        public Action? _onChangedRemoteConfig;
    }

    static readonly PerRun<State> Run = Engine.Hosting.Statics.PerRun(() => new State());

    // The log outlives a run: a new run starts with every line again and without the last run's hook.
    static App() => Engine.Hosting.Statics.OnReset(() =>
    {
        Log.MinLevel = LogLevel.Log;
        Log.Received -= LogMessageReceiver;
    });

    bool _isInitialized;
    DateTime _pausedTime;

    public static bool IsInitialized => Run.Value.Singleton is { _isInitialized: true } app && EngineObject.Exists(app);

    public static bool IsWaitingUMPProc => Run.Value.IsWaitingUMPProc;

    public static bool IsInitedCrashReporting => Run.Value.IsInitedCrashReporting;

    /// <summary>Raised when the A/B-testing answer changed at least one remote-configuration row.</summary>
    public static event Action? OnChangedRemoteConfig
    {
        add => Run.Value._onChangedRemoteConfig += value;
        remove => Run.Value._onChangedRemoteConfig -= value;
    }

    /// <summary>The stored language; the language setting holds it.</summary>
    public static ELanguage Language { get => AppLanguage.Language; set => AppLanguage.Language = value; }

    public static bool IsChangedLanguage => AppLanguage.IsChangedLanguage;

    protected override void OnCreate()
    {
        // A second application object (the splash scene loaded again) must not start anything twice.
        if (Run.Value.Singleton is { } live && EngineObject.Exists(live) && live != this)
        {
            Node.Destroy();
            return;
        }
        Run.Value.Singleton = this;

        Log.Info("[Quillfern.App.Awake] Call consent flow");
        Run.Value.IsWaitingUMPProc = true;
        ConsentHelper.RunConsentProc(static () => Run.Value.IsWaitingUMPProc = false);
        Users.User.Init();
        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE) Log.MinLevel = LogLevel.Error;
        _isInitialized = false;

        if (BuildSetting.IS_DEV) TeamChatReporter.Init();
        Log.Received += LogMessageReceiver;
    }

    protected override void Start()
    {
        if (Run.Value.Singleton == this) StartTask(Co_Start());
    }

    protected override void OnDestroy()
    {
        if (Run.Value.Singleton != this) return;
        Log.Received -= LogMessageReceiver;
        Run.Value.Singleton = null;
    }

    /// <summary>Error and exception lines, with their stack trace, go to the crash log (and the team chat in development).</summary>
    static void LogMessageReceiver(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Error or LogLevel.Exception)) return;
        Sdks.AppAnalytics?.CrashLog(entry.Message + entry.StackTrace);
        if (!BuildSetting.IS_DEV) return;
        // The reporter keeps its state and runs its tasks on the game thread; a line from another thread waits for the next frame.
        if (MainThread.IsCurrent) TeamChatReporter.Send(entry.Message, entry.StackTrace);
        else MainThread.Post(() => TeamChatReporter.Send(entry.Message, entry.StackTrace));
    }

    /// <summary>
    /// The application object; a run built without the splash scene (a sandbox, a headless check of one feature)
    /// has none, and its tasks go to the services' persistent runner, which also lives for the whole run.
    /// </summary>
    static Behaviour Host => Run.Value.Singleton is { } app && EngineObject.Exists(app) ? app : ServiceRunner.Current;

    /// <summary>Starts a task on the application object, which lives for the whole run.</summary>
    public static TaskHandle? Coroutine(IEnumerator routine) => Host.StartTask(routine);

    /// <summary>Stops a task this host started; a handle of another object's task is left alone.</summary>
    public static void CancelCoroutine(TaskHandle? handle)
    {
        if (handle?.Owner is App or ServiceRunner) handle.Stop();
    }

    /// <summary>Stops the task held in the slot and starts <paramref name="routine"/> in its place, or clears the slot.</summary>
    public static void SwapCoroutine(ref TaskHandle? slot, IEnumerator? routine)
    {
        CancelCoroutine(slot);
        slot = routine is null ? null : Coroutine(routine);
    }

    public static void ReleaseCoroutine(ref TaskHandle? slot)
    {
        CancelCoroutine(slot);
        slot = null;
    }

    /// <summary>Keeps the application object alive and across scene loads.</summary>
    public static void RegistDontDestroy()
    {
        if (Run.Value.Singleton is not { } app) return;
        app.Node.SetActive(true);
        app.Node.KeepAcrossScenes();
    }
}
