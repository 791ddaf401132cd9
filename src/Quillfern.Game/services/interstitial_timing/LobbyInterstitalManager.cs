using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>
/// While the player lingers in the lobby without touching anything, counts "ADS IN 3, 2, 1" on a badge and then
/// asks for the <c>Lobby_Idle</c> interstitial. Any input, a recent ad or an unfinished splash rewinds the count;
/// leaving the lobby or a change of the no-ads flag stops it until the next <see cref="PlayTimer"/>.
/// </summary>
public static class LobbyInterstitalManager
{
    public const string VIEW_PATH = "Lobby/LobbyInterstitialCountdownView";
    public const int DISABLE = 0;
    public const int ENABLE = 1;

    sealed class State
    {
        public bool IsPlaying;
        public double Elapsed;
        public TaskHandle? Loop;
        public CountdownInst? Countdown;
        public bool RewardWatching;
        public bool Inited;
        public bool ViewMade;
        public LobbyInterstitialCountdownView? View;
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Log = new("LobbyInterstitalManager", "768453");

    public static bool IsPlaying => S.Value.Loop is { IsRunning: true };

    /// <summary>An idle interstitial was asked for and has not answered yet.</summary>
    public static bool IsAdRequested => S.Value.IsPlaying;

    public static ICountdownInst? Countdown => S.Value.Countdown;

    public static bool RewardWatching { get => S.Value.RewardWatching; set => S.Value.RewardWatching = value; }

    public static void Init()
    {
        if (S.Value.Inited) return;
        S.Value.Inited = true;
        ServiceContext.User.NoAdsChanged += StopTimer;
    }

    static bool SwitchedOff => BuildSetting.IS_DeployAll && ServiceContext.Remote.Int("IS_LOBBY_ON") == DISABLE;

    public static void PlayTimer()
    {
        var s = S.Value;
        if (ServiceContext.User.NoAds)
        {
            Log.Log(nameof(PlayTimer), "로비 Idle 인터스티셜 기능이 NoAds에 의해 취소됩니다.");
            return;
        }
        if (SwitchedOff)
        {
            Log.Log(nameof(PlayTimer), "로비 Idle 인터스티셜 기능이 꺼져있습니다.");
            return;
        }
        s.Elapsed = (GameClock.Now - ServiceContext.User.LastAdTime).TotalSeconds;
        s.Countdown ??= new CountdownInst(OnCompleteCountdown);
        if (!s.ViewMade) CreateView(s);
        s.Countdown.Play();
        App.SwapCoroutine(ref s.Loop, Co_Check());
    }

    public static void StopTimer()
    {
        var s = S.Value;
        if (SwitchedOff)
        {
            Log.Log(nameof(StopTimer), "로비 Idle 인터스티셜 기능이 꺼져있습니다.");
            return;
        }
        if (s.Countdown is null) return;
        s.Countdown.Stop();
        App.ReleaseCoroutine(ref s.Loop);
    }

    /// <summary>The badge, made once and kept for the run; without its template the idle ads still work.</summary>
    public static LobbyInterstitialCountdownView? View => S.Value.View;

    static void CreateView(State s)
    {
        s.ViewMade = true;
        if (Foundation.Pool.ObjectUtil.LoadAndInstantiate<LobbyInterstitialCountdownView>(VIEW_PATH, null) is not { } view)
        {
            Log.Error("CreateView", "no badge at " + VIEW_PATH);
            return;
        }
        Meta.StepUp.ViewLoader.Root(view).KeepAcrossScenes();
        view.Init(s.Countdown);
        s.View = view;
    }

    static IEnumerator Co_Check()
    {
        var s = S.Value;
        s.Elapsed += GameTime.DeltaTime;
        yield return null;
        while (true)
        {
            var interval = AdsHelper.Interstitial.Interval;
            var sinceAd = (GameClock.Now - ServiceContext.User.LastAdTime).TotalSeconds;
            var input = GameHost.Current?.Input;
            var idle = input is null || (!input.PointerHeld && input.KeysHeld.Count == 0);
            var may = Core.Startup.Loader.IsPassed && !s.RewardWatching && sinceAd >= interval && s.Elapsed >= interval && idle;
            if (!may || s.IsPlaying) s.Countdown?.Rewind();
            s.Elapsed += GameTime.DeltaTime;
            yield return null;
        }
    }

    static void OnCompleteCountdown()
    {
        var s = S.Value;
        s.IsPlaying = true;
        var answeredAtOnce = true;
        AdsHelper.Interstitial.Show(EInterstitialPlacement.Lobby_Idle, () =>
        {
            s.IsPlaying = false;
            s.Elapsed = 0;
            // Restart only while the lobby is still watched: a game started during the ad must not get idle ads.
            // An answer given at once (no ad shown) leaves the count stopped until the next PlayTimer, so the badge
            // does not keep promising ads that are refused.
            if (!answeredAtOnce && IsPlaying) s.Countdown?.Play();
        });
        answeredAtOnce = false;
    }
}
