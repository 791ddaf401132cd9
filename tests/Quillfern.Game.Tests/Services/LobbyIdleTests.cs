/*
 * Plays the idle lobby through LobbyInterstitalManager: a delay, a visible countdown, then a
 * request for an interstitial. AdManager must be initialised before the lobby manager, and
 * PlayTimer starts the count. The tests read the phase from Countdown.CurState and count requests
 * in the journal. They also cover what ends or restarts the count: a touch, leaving the lobby, an
 * instant answer and a no-ads change.
 */
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.InterstitialTiming;
using Quillfern.Platform.Ads;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class LobbyIdleTests
{
    static ServiceTestHost Start(bool isDev = false)
    {
        var t = new ServiceTestHost(isDev);
        foreach (var (k, v) in new[] { ("IS_ON", "1"), ("IS_START_LV", "1"), ("IS_INTERVAL", "5"), ("IS_N_SECSHOW", "180;5"), ("IS_LOBBY_CNTDN_DELAY", "5"), ("IS_LOBBY_CNTDN", "3") })
            ServiceContext.Remote.Set(k, v);
        AdManager.Init(null);
        LobbyInterstitalManager.Init();
        t.Seconds(6);
        return t;
    }

    static int Requests(ServiceTestHost t) => t.Sdks.Journal.Entries.Count(e => e.Service == "ab_testing" && e.Call == "ad_is" && e.Arg(0) == "action=Prompt");

    [Fact]
    public void An_idle_lobby_counts_three_two_one_then_asks_for_the_ad_and_a_touch_starts_over()
    {
        using var t = Start();
        Quillfern.Content.Services.ServicesContent.RegisterAll();
        LobbyInterstitalManager.PlayTimer();
        var seen = new List<int>();
        var badge = new List<string>();
        // Nine seconds cover the delay of 5 and the count of 3 with one to spare. Going step by
        // step lets a wrong number be caught even if it stands for a single frame.
        for (var i = 0; i < 60 * 9 && Requests(t) == 0; i++)
        {
            t.Step();
            if (LobbyInterstitalManager.Countdown!.CurState == CountdownInst.EState.Countdown && (seen.Count == 0 || seen[^1] != LobbyInterstitalManager.Countdown.Countdown))
                seen.Add(LobbyInterstitalManager.Countdown.Countdown);
            var view = LobbyInterstitalManager.View!;
            // The text counts only while the animator shows the badge, since a hidden badge may
            // hold any text.
            var shown = view.AMT_Rect!.GetInteger(LobbyInterstitialCountdownView.STATE_PARAMETER) == (int)LobbyInterstitialCountdownView.EState.Show;
            if (shown && (badge.Count == 0 || badge[^1] != view.TMP_Text!.Text)) badge.Add(view.TMP_Text!.Text);
        }
        Assert.Equal([3, 2, 1], seen);
        // The badge never shows a count of zero, nor one frame of a stale number.
        Assert.Equal(["ADS IN 3", "ADS IN 2", "ADS IN 1"], badge);
        Assert.Equal(1, Requests(t));

        // After the ad the count waits the minimum interval since it, then its delay.
        t.Until(() => !LobbyInterstitalManager.IsAdRequested, 15);
        // Interval and delay, 5 seconds each, add up to 10. At 8 the count is still in its delay,
        // and at 11 it is running.
        t.Seconds(8);
        Assert.Equal(CountdownInst.EState.Delay, LobbyInterstitalManager.Countdown!.CurState);
        t.Seconds(3);
        Assert.Equal(CountdownInst.EState.Countdown, LobbyInterstitalManager.Countdown!.CurState);
        t.Host.Input.PointerHeld = true;
        t.Step(2);
        t.Host.Input.PointerHeld = false;
        Assert.Equal(CountdownInst.EState.Delay, LobbyInterstitalManager.Countdown.CurState);
    }

    [Fact]
    public void Leaving_the_lobby_while_the_ad_loads_stops_idle_ads_for_good()
    {
        using var t = Start();
        // A silent ad keeps the request open, so StopTimer falls between asking and answer. The
        // answer that comes later must not restart the count.
        t.Sdks.Mediation.Interstitial.Script.Shows.Enqueue(ShowOutcome.Silent);
        LobbyInterstitalManager.PlayTimer();
        t.Until(() => LobbyInterstitalManager.IsAdRequested, 10);
        LobbyInterstitalManager.StopTimer();
        t.Seconds(120);
        Assert.Equal(1, Requests(t));
        Assert.Equal(CountdownInst.EState.None, LobbyInterstitalManager.Countdown!.CurState);
    }

    [Fact]
    public void An_answer_at_once_leaves_the_count_stopped_and_a_no_ads_change_stops_it()
    {
        using var t = Start(isDev: true);
        AdsHelper.Interstitial.IsOnSkippedCheat = true;
        LobbyInterstitalManager.PlayTimer();
        // Delay and count take 8 seconds, so by 9 the request has been made and answered within
        // the call.
        t.Seconds(9);
        Assert.Equal(CountdownInst.EState.None, LobbyInterstitalManager.Countdown!.CurState);
        t.Seconds(30);
        Assert.Equal(CountdownInst.EState.None, LobbyInterstitalManager.Countdown.CurState);

        AdsHelper.Interstitial.IsOnSkippedCheat = false;
        LobbyInterstitalManager.PlayTimer();
        Assert.True(LobbyInterstitalManager.IsPlaying);
        t.User.NoAds = true;
        // Setting NoAds stops the timer at once, with no step in between.
        Assert.False(LobbyInterstitalManager.IsPlaying);
        t.Seconds(30);
        Assert.Equal(0, Requests(t));
    }
}
