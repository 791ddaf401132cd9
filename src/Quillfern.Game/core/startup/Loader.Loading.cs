/*
 * Runs the splash as one chain of tasks: Start launches Co_Start, which picks the logo and then
 * waits for CO_Loading to finish. CO_Loading fades the logo, holds until App reports itself
 * initialised, loads the next scene and gives ads the time left on the gauge. Only then does
 * Co_Start call the load-complete callback, set the done flag, run the version check and hand over
 * to AfterProc. UpdateGauge depends on gaugeFrom and gaugeTo, which CO_Loading fills in first.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.UpdateNotice;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Core.Startup;

/// <summary>The splash's run: logos, the gauge against a 5-second timer, the scene load and the version check.</summary>
public sealed partial class Loader
{
    const float LoadingSeconds = 5f;
    const float AdSeconds = 7f;
    const float GaugeStartWidth = 15f;

    Vector2 gaugeFrom, gaugeTo;

    protected override void Start() => StartTask(Co_Start());

    IEnumerator Co_Start()
    {
        Log.Info("[Quillfern.Loader.Start] Begin");
        // CO_Loading loads another scene while this task is still running, so the node has to
        // outlive the splash scene.
        Node.KeepAcrossScenes();

        var partner = BuildSetting.PartnerLogo;
        // The partner layout is used only when both the partner sprite and that layout exist;
        // otherwise the plain logo shows.
        var shown = partner is null || _logoWithParnter is null ? _logoQuillfernOnly : _logoWithParnter;
        var hidden = shown == _logoQuillfernOnly ? _logoWithParnter : _logoQuillfernOnly;
        shown._canvasGroup.Node.SetActive(true);
        shown._canvasGroup.Alpha = 1;
        if (hidden is not null)
        {
            hidden._canvasGroup.Alpha = 0;
            hidden._canvasGroup.Node.SetActive(false);
        }
        if (shown._partner is { } p && partner is not null)
        {
            foreach (var image in (Image?[])[p._mainLogo, .. p._subLogos])
            {
                if (image is null) continue;
                // The sprite goes in first because the native size is taken from it.
                image.Sprite = partner;
                image.SetNativeSize();
            }
        }
        var animators = new List<LogoAnimation>();
        if (shown._quillfern._animator is { } own) animators.Add(own);
        if (shown._partner?._animator is { } theirs) animators.Add(theirs);

        Log.Info("[Quillfern.Loader.Start] Proc Co_Loading");
        yield return CO_Loading(shown._canvasGroup, animators);

        Log.Info("[Quillfern.Loader.Start] Invoke onload complete");
        var complete = Run.Value.OnLoadComplete;
        // The slot is emptied before the call, so a callback runs once and one registered during
        // the call is kept.
        Run.Value.OnLoadComplete = null;
        complete?.Invoke();
        Log.Info("[Quillfern.Loader.Start] isDone TRUE");
        Run.Value._isDone = true;

        yield return Co_CheckMinimumVersion();
        AfterProc();
    }

    IEnumerator Co_CheckMinimumVersion()
    {
        var minimum = RemoteConfig.Text(RemoteConfig.AO_MV);
        var store = RemoteConfig.Text(RemoteConfig.USPATH_A);
        // An empty or "0" value in either row turns the check off, and start-up goes straight on
        // to AfterProc.
        if (minimum is "" or "0" || store is "" or "0") yield break;
        var verdict = VersionText.Compare(minimum, BuildSetting.APP_VERSION);
        if (verdict == MinimumVersion.NotComparable) yield break;
        if (verdict == MinimumVersion.Higher)
        {
            var closed = false;
            AppUpdateNotifyManager.ShowPopup(result =>
            {
                // Either answer ends the wait, so declining the update still lets the game
                // continue.
                if (result == AppUpdateNotifyManager.EResult.Update) OpenStorePage(store);
                closed = true;
            });
            while (!closed) yield return null;
        }
        Log.Info("[Quillfern.Loader.Start] End");
    }

    IEnumerator CO_Loading(CanvasGroup logoGroup, List<LogoAnimation> animators)
    {
        Log.Info("[Quillfern.Loader.CO_Loading] Begin");
        // Counts down only once the bar is shown; the one-second wait and the fade before it take
        // nothing from these 5 seconds.
        var timer = LoadingSeconds;
        // The gauge's laid-out size is its full size, so it must be read before the first
        // UpdateGauge shrinks it.
        gaugeTo = _loadingGauge.SizeDelta;
        gaugeFrom = new Vector2(GaugeStartWidth, gaugeTo.Y);
        UpdateGauge(timer);
        yield return null;

        Log.Info("[Quillfern.Loader.CO_Loading] Proc. UI Directing");
        foreach (var animator in animators) animator.Play(LogoAnimation.LogoState);
        yield return Engine.Tasks.Wait.Seconds(1);

        Log.Info("[Quillfern.Loader.CO_Loading] Proc. UI Alpha Directing");
        // Starts at 5 so the first pass logs at once, then about every 5 unscaled seconds. The
        // fade itself runs on scaled time, so a time scale of 0 would hold it here, with the log
        // showing why.
        var real = 5f;
        for (var progress = 0f; progress <= 1; progress += GameTime.DeltaTime)
        {
            if (real >= 5)
            {
                real -= 5;
                Log.Info($"[Quillfern.Loader.Co_Loading.DirectingWhile] timescale: {GameTime.TimeScale}");
            }
            logoGroup.Alpha = 1 - progress;
            yield return null;
            real += GameTime.UnscaledDeltaTime;
        }

        Log.Info("[Quillfern.Loader.CO_Loading] Proc. Bar Show");
        _bar.SetActive(true);
        ShowLoadingMessage();
        logoGroup.Alpha = 0;

        // Has no time limit: the timer may fall below zero, where the gauge stays full and the ad
        // waits below are skipped.
        while (!App.IsInitialized)
        {
            timer -= GameTime.DeltaTime;
            UpdateGauge(timer);
            yield return null;
        }

        // No touch reaches the splash while the game scene replaces it; the game scene's screens take input again.
        var events = Engine.UI.EventSystem.Current;
        events.Enabled = false;
        Engine.Scene.Scenes.Load(NextSceneIdx);
        yield return null;
        events.Enabled = true;
        var adTimer = AdSeconds;
        Log.Info("[Quillfern.Loader.CO_Loading] Proc. APP_OPEN_ADS");
        // Both ad waits draw on the same remaining time: if start-up used 2 of the 5 seconds, they
        // share 3.
        while (!AppOpenAdManager.Instance.IsAdAvailable && timer > 0 && adTimer > 0)
        {
            (timer, adTimer) = (timer - GameTime.DeltaTime, adTimer - GameTime.DeltaTime);
            UpdateGauge(timer);
            yield return null;
        }
        Log.Info("[Quillfern.Loader.CO_Loading] Proc. AD_MONETIZATION");
        while (!AdManager.IsInterstitialReady() && timer > 0 && adTimer > 0)
        {
            (timer, adTimer) = (timer - GameTime.DeltaTime, adTimer - GameTime.DeltaTime);
            UpdateGauge(timer);
            yield return null;
        }
        Log.Info("[Quillfern.Loader.CO_Loading] Proc. finish timer");
        while (timer > 0)
        {
            // Drains five times as fast, so 3 seconds left take about 0.6.
            timer -= GameTime.DeltaTime * 5;
            UpdateGauge(timer);
            yield return null;
        }
        _loadingGauge.SizeDelta = gaugeTo;
        yield return null;
        Log.Info("[Quillfern.Loader.CO_Loading] End.");
    }

    void ShowLoadingMessage()
    {
        if (_loadingMessage is null) return;
        // Hidden first, so an empty list leaves no picture showing.
        _loadingMessage.Node.SetActive(false);
        var list = App.Language switch
        {
            ELanguage.Japanese => _loadingMessageSprites_jp,
            ELanguage.Korean => _loadingMessageSprites_kr,
            _ => _loadingMessageSprites,
        };
        if (list.Count == 0) return;
        var picture = list[GameRandom.Global.Range(0, list.Count)];
        _loadingMessage.Sprite = picture;
        _loadingMessage.Node.SetActive(true);
    }

    /// <summary>Empty with 5 seconds left on the timer, full at none.</summary>
    void UpdateGauge(float timer) =>
        _loadingGauge.SizeDelta = Vector2.Lerp(gaugeFrom, gaugeTo, Math.Clamp(1 - timer / LoadingSeconds, 0, 1));
}
