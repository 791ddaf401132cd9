using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Core.Startup;

/// <summary>The logo group of the maker alone, or of the maker with a partner: a fade group and the logos in it.</summary>
public sealed class LogoGroup
{
    public required CanvasGroup _canvasGroup { get; init; }
    public required LogoInfo _quillfern { get; init; }
    public LogoInfo? _partner { get; init; }
}

/// <summary>One logo: its animation, its main picture and the smaller pictures that repeat it.</summary>
public sealed class LogoInfo
{
    public LogoAnimation? _animator { get; init; }
    public Image? _mainLogo { get; init; }
    public List<Image> _subLogos { get; init; } = [];
}

/// <summary>
/// The splash screen: shows the logos, fills the loading gauge while the application object starts the
/// services, loads the game scene, and hands over to the update notice or the app-open ad before it goes.
/// </summary>
public sealed partial class Loader : Behaviour
{
    public const int NextSceneIdx = 1;
    public const Key AdTestPanelKey = Key.F4;

    sealed class State
    {
        public bool _isDone;
        public bool IsMade;
        public Action? OnLoadComplete;
    }

    static readonly PerRun<State> Run = Engine.Hosting.Statics.PerRun(() => new State());

    public required RectTransform _loadingGauge { get; init; }
    public required Node _bar { get; init; }
    public Image? _loadingMessage { get; init; }
    public List<Sprite> _loadingMessageSprites { get; init; } = [];
    public List<Sprite> _loadingMessageSprites_kr { get; init; } = [];
    public List<Sprite> _loadingMessageSprites_jp { get; init; } = [];
    public required LogoGroup _logoQuillfernOnly { get; init; }
    public LogoGroup? _logoWithParnter { get; init; }

    public static bool IsDone => Run.Value._isDone;

    /// <summary>Whether nothing is left to wait for: the splash has loaded, or this run never had one.</summary>
    public static bool IsPassed => Run.Value._isDone || !Run.Value.IsMade;

    /// <summary>Raised once per run when loading is complete, after which its listeners are dropped.</summary>
    public static event Action? OnLoadComplete
    {
        add => Run.Value.OnLoadComplete += value;
        remove => Run.Value.OnLoadComplete -= value;
    }

    protected override void OnCreate() => Run.Value.IsMade = true;

    protected override void OnEnable() => Log.Info("[Quillfern.Loader.OnEnable] enabled");

    /// <summary>Development builds open the ad test panel from the splash; a desktop has no three-finger touch, so a key does.</summary>
    protected override void Update()
    {
        if (!BuildSetting.IS_DEV || GameHost.Current is not { } host) return;
        if (host.Input.TouchCount > 2 || host.Input.KeysPressed.Contains(AdTestPanelKey)) Services.Ads.AdTestUI.Create();
    }

    protected override void OnDisable() => Log.Info("[Quillfern.Loader.OnDisable] disabled");

    /// <summary>Opens the store page of an update, but only an absolute http or https address.</summary>
    public static bool OpenStorePage(string url)
    {
        if (ServiceContext.OpenUrl(url)) return true;
        Log.Warning("[Quillfern.Loader.OpenStorePage] Not an http(s) address; nothing opened.");
        return false;
    }

    void AfterProc()
    {
        ShowAppOpenAdIfAvailable();
        Node.Destroy();
    }

    static void ShowAppOpenAdIfAvailable()
    {
        const string tag = "[Quillfern.Loader.ShowAppOpenAdIfAvailable]";
        if (User.NoAds)
        {
            Log.Info($"{tag} return. Has NoAds");
            return;
        }
        if (User.Stage <= 1 && !User.IsOnOpenAppAds)
        {
            Log.Info($"{tag} return. Invalid stage or Off open app ads");
            return;
        }
        if (Statics.DataBase.ContainsKey<Statics.RemoteConfig>(Statics.RemoteConfig.AOA_ENABLE) && Statics.RemoteConfig.Text(Statics.RemoteConfig.AOA_ENABLE) == "0")
        {
            Log.Info($"{tag} return. Disabled A/B value");
            return;
        }
        Log.Info($"{tag} Try show.");
        Services.Ads.AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    protected override void OnDestroy()
    {
        Log.Info("[Quillfern.Loader.OnDestroy] Begin");
        var version = BuildSetting.APP_VERSION;
        var last = version[(version.LastIndexOf('.') + 1)..];
        var promoted = int.TryParse(last, out var n) && n == 0;
        if (!promoted && !BuildSetting.IS_DEV)
            AnalyticsSender.CustomEvent.Send("last_promo_fail", [new CustomEventStringParam("version", version)]);
        Log.Info("[Quillfern.Loader.OnDestroy] End");
    }
}
