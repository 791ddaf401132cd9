/*
 * Plays rewarded videos against scripted ad outcomes and checks when a request is answered and
 * whether it pays. Requests enter through AdsHelper.RewardedVideo, which answers with a bool, or
 * one level down through AdManager.ShowRewardedVideo, which answers with a code. Outcomes are
 * scripted before the load or show they steer, and time moves only when the host steps. The view
 * tests keep the video slot busy with a request that gets no fill, then tap a view's own video
 * button during that wait.
 */
using Quillfern.Content.Views;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Modes.Endless;
using Quillfern.Game.Modes.Team;
using Quillfern.Game.Modes.Team.Views;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class RewardedVideoTests
{
    /// <summary>
    /// Returns with a rewarded ad already loaded, so a test's request goes to the show without
    /// waiting for a fill. The caller disposes the host.
    /// </summary>
    static ServiceTestHost Start()
    {
        var t = new ServiceTestHost();
        AdManager.Init(null);
        t.Until(AdManager.IsRewardedAdReady, 5);
        return t;
    }

    /// <summary>
    /// Each row gives the scripted outcome, whether the helper pays, and the manager's code.
    /// SUCCESS is not a payout: CloseEarly ends with SUCCESS and false, and only REWARED goes with
    /// true.
    /// </summary>
    public static TheoryData<ShowOutcome, bool, AdManager.Code> Outcomes => new()
    {
        { ShowOutcome.WatchToEnd, true, AdManager.Code.REWARED },
        { ShowOutcome.RewardAfterHidden, true, AdManager.Code.REWARED },
        { ShowOutcome.CloseEarly, false, AdManager.Code.SUCCESS },
        { ShowOutcome.DisplayFail, false, AdManager.Code.LOAD_FAIL },
        // Nothing runs against a slow display: a video that comes up late and is watched pays.
        { ShowOutcome.DisplayLate, true, AdManager.Code.REWARED },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_request_ends_once_as_its_outcome_says(ShowOutcome outcome, bool paid, AdManager.Code code)
    {
        using var t = Start();
        t.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(outcome);
        var answers = new List<bool>();
        var successes = 0;
        // Success listeners are separate from the request's own callback and must fire once for a
        // paid video and not at all for an unpaid one.
        AdsHelper.RewardedVideo.AddListner(() => successes++);
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Magnet, answers.Add);
        Assert.Empty(answers);
        t.Until(() => answers.Count > 0, 20);
        // Two more seconds would bring out a second answer, for example from a reward that arrives
        // after the video was hidden.
        t.Seconds(2);
        Assert.Equal([paid], answers);
        Assert.Equal(paid ? 1 : 0, successes);
        Assert.False(AdsHelper.RewardedVideo.IsShowing);
        // Whatever the outcome, a failed display included, the game must be running again with no
        // pause lock left behind.
        Assert.False(t.Host.Suspended);
        Assert.Equal(AdsHelper.Paused.ELockPlacement.None, AdsHelper.Paused.Locks);

        // The same outcome, one level down, gives the manager's code.
        t.Until(AdManager.IsRewardedAdReady, 10);
        // The first show used up its queued outcome, so this one needs its own.
        t.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(outcome);
        var codes = new List<AdManager.Code>();
        AdManager.ShowRewardedVideo(codes.Add, "Boost_Magnet", true, 5);
        t.Until(() => codes.Count > 0, 20);
        t.Seconds(2);
        Assert.Equal([code], codes);
    }

    /// <summary>
    /// Even outcomes that would pay if left alone must lose the reward once the player closes the
    /// video early.
    /// </summary>
    [Theory]
    [InlineData(ShowOutcome.WatchToEnd)]
    [InlineData(ShowOutcome.RewardAfterHidden)]
    [InlineData(ShowOutcome.WaitForPlayer)]
    public void A_video_the_player_closes_before_its_countdown_ends_pays_nothing(ShowOutcome outcome)
    {
        using var t = Start();
        t.Sdks.Mediation.Rewarded.Script.Shows.Enqueue(outcome);
        var answers = new List<bool>();
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Magnet, answers.Add);
        // The host is suspended while a video is up, so this waits until there is something to
        // close.
        t.Until(() => t.Host.Suspended, 2);
        t.Sdks.PressClose();
        t.Until(() => answers.Count > 0, 5);
        // Leaves time for a late reward, which the RewardAfterHidden case could otherwise still
        // deliver after the false answer.
        t.Seconds(4);
        Assert.Equal([false], answers);
        Assert.DoesNotContain(t.Sdks.Journal.Entries, e => e.Call == "RewardReceived");
    }

    [Fact]
    public void The_game_stands_still_while_the_video_plays_and_the_reward_comes_after_the_close()
    {
        using var t = Start();
        bool? answer = null;
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Time_Extension, ok => answer = ok);
        t.Until(() => t.Host.Suspended, 2);
        // Game time is read once the video is up and again as soon as it is gone. The two must
        // agree to six decimals although the host kept ticking in between.
        var gameTime = Engine.Timing.GameTime.Time;
        t.Until(() => !t.Host.Suspended, 10);
        Assert.Equal(gameTime, Engine.Timing.GameTime.Time, 6);
        // The game resumes first and the answer follows within two seconds, so reward code runs in
        // a game that is no longer suspended.
        Assert.Null(answer);
        t.Until(() => answer is not null, 2);
        Assert.True(answer);
    }

    [Fact]
    public void No_fill_times_out_after_five_seconds_and_a_second_request_meanwhile_is_never_answered()
    {
        using var t = new ServiceTestHost();
        // No load ever fills, so the request can end only by its timeout.
        t.Sdks.Mediation.Rewarded.Script.DefaultLoad = LoadOutcome.NoFill;
        AdManager.Init(null);
        t.Seconds(1);
        var first = new List<bool>();
        var second = new List<bool>();
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Idle_Coin, first.Add);
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Idle_Coin, second.Add);
        // At 4 seconds the first request is still open, and at 6 it has timed out with false,
        // which brackets the limit of five.
        t.Seconds(4);
        Assert.Empty(first);
        t.Seconds(2);
        Assert.Equal([false], first);
        t.Seconds(10);
        // A request made while another is pending is dropped without a callback, even after the
        // first one has ended. A caller that must have an answer needs a layer such as
        // AdsRewardedVideo, which answers false itself.
        Assert.Empty(second);
        Assert.False(AdsHelper.RewardedVideo.IsShowing);
    }

    /// <summary>
    /// The revive view must not hide its countdown or its No Thanks button for a video request that
    /// will be dropped, or the player would be left with no way on.
    /// </summary>
    [Fact]
    public void A_revive_tapped_while_another_video_is_on_its_way_keeps_its_countdown_and_its_way_out()
    {
        using var t = new ServiceTestHost();
        t.Sdks.Mediation.Rewarded.Script.DefaultLoad = LoadOutcome.NoFill;
        AdManager.Init(null);
        t.Seconds(1);
        ResourceSource.Active = new ResourceSource();
        FlowContent.RegisterAll();
        var view = ObjectUtil.LoadAndInstantiate<ReviveView>(ReviveContent.Path, null)!;
        var declined = 0;
        view.Init(null, () => declined++, "Pip");
        // Takes the video slot for five seconds; the missing callback is fine because only the
        // busy state matters here.
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Magnet, null);
        t.Seconds(1);
        view.OnButtonEvent(view.BTN_Revive_AD);
        t.Seconds(2);
        Assert.True(view.TMP_CountDown.Node.ActiveInHierarchy);
        Assert.True(view.BTN_NoThanks.Node.ActiveInHierarchy);
        // Six seconds after Init (1 + 2 + 3) the countdown must have run out and declined exactly
        // once, in spite of the tap.
        t.Seconds(3);
        Assert.Equal(1, declined);
    }

    /// <summary>
    /// These names select the cases in OpenOffer and must match them. A name without a case there
    /// opens the team reward, as "team reward" itself does.
    /// </summary>
    public static TheoryData<string> VideoOffers => ["time extension", "time-attack reward", "endless reward", "team reward"];

    /// <summary>Opens one of the offers that end on a video, reporting each choice it makes; returns its video button.</summary>
    static Button OpenOffer(string offer, List<string> choices)
    {
        // The resource source and the content registrations have to be in place before a view can
        // be loaded by its path.
        ResourceSource.Active = new ResourceSource();
        FlowContent.RegisterAll();
        Quillfern.Content.Modes.EndlessContent.Register();
        Quillfern.Content.Modes.Team.TeamRewardContent.Register();
        switch (offer)
        {
            case "time extension":
                var extension = ObjectUtil.LoadAndInstantiate<TimeExtensionView>(TimeExtensionContent.Path, null)!;
                extension.Init(_ => choices.Add("video"), () => choices.Add("no"));
                return extension.BTN_TimeExtensionRV;
            case "time-attack reward":
                var timeAttack = ObjectUtil.LoadAndInstantiate<RewardView_TimeAttack>(RewardContent.TimeAttackPath, null)!;
                timeAttack.Init(120, 1, (_, _) => choices.Add("video"), _ => choices.Add("no"), null, cont => cont());
                return timeAttack.BTN_RVReward;
            case "endless reward":
                var endless = ObjectUtil.LoadAndInstantiate<RewardView_Infinite>(FieldSetting_Infinite.PATH_REWARD_VIEW, null)!;
                endless.Init(12, 12, 3, 4, 25, 50, _ => choices.Add("video"), _ => choices.Add("no"));
                return endless.BTN_RVReward;
            default:
                var team = ObjectUtil.LoadAndInstantiate<RewardView_Team>(FieldSetting_Team.PATH_REWARD_VIEW, null)!;
                team.Init(2, 1.5f, 7, 3, 100, 2, (_, _, _) => choices.Add("video"), (_, _, _) => choices.Add("no"));
                return team.BTN_RVReward;
        }
    }

    [Theory]
    [MemberData(nameof(VideoOffers))]
    public void An_offer_whose_video_is_tapped_while_another_video_is_on_its_way_waits_for_it_and_then_takes_the_tap(string offer)
    {
        using var t = new ServiceTestHost();
        t.Sdks.Mediation.Rewarded.Script.DefaultLoad = LoadOutcome.NoFill;
        AdManager.Init(null);
        t.Seconds(1);
        var choices = new List<string>();
        var video = OpenOffer(offer, choices);
        // Button events go to the view that owns the button, so it is looked up from the button's
        // node for all four offers alike.
        var view = video.Node.GetComponentInParent<UIBase>()!;
        // The reward popups take no choice while they count their coins up; the extension's countdown runs meanwhile.
        t.Seconds(offer == "time extension" ? 0.5 : 8);
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Magnet, null);
        t.Seconds(0.5);
        // This tap falls into the other request's wait, so the offer must neither report a choice
        // nor disable its button, or the second tap below could not work.
        view.OnButtonEvent(video);
        Assert.Empty(choices);
        Assert.True(video.Interactable);
        // The other request times out after five seconds; a tap then is the offer's choice.
        t.Seconds(5);
        Assert.False(AdsHelper.RewardedVideo.IsShowing);
        // The earlier tap is ignored and not stored: the end of the other request alone must not
        // trigger a choice.
        Assert.Empty(choices);
        view.OnButtonEvent(video);
        Assert.Equal(["video"], choices);
    }

    /// <summary>
    /// The failure must still come through the callback on a later step, so callers never see it
    /// run inside their own call.
    /// </summary>
    [Fact]
    public void Without_a_rewarded_unit_the_request_fails_at_once_through_the_next_step()
    {
        using var t = new ServiceTestHost();
        var installed = AdManager.AdapterFactory;
        // The factory is static and has to be replaced before Init. The finally block puts it back
        // so that later tests get the usual adapter.
        AdManager.AdapterFactory = () => new MediationAdapter(AdUnitIds.Shipped with { Rewarded = "" }, HeaderBiddingSetting.None);
        try
        {
            AdManager.Init(null);
            var codes = new List<AdManager.Code>();
            AdManager.ShowRewardedVideo(codes.Add, "x", true, 5);
            Assert.Empty(codes);
            t.Step();
            Assert.Equal([AdManager.Code.FAIL], codes);
        }
        finally
        {
            AdManager.AdapterFactory = installed;
        }
    }

    /// <summary>
    /// Each pass gets its own host, since the build kind is fixed when the host is made.
    /// </summary>
    [Fact]
    public void Development_skip_switch_pays_out_without_an_ad_only_in_development_builds()
    {
        foreach (var dev in new[] { true, false })
        {
            using var t = new ServiceTestHost(isDev: dev);
            AdManager.Init(null);
            AdsHelper.RewardedVideo.IsOnSkippedCheat = true;
            bool? answer = null;
            AdsHelper.RewardedVideo.Show(ERewardedPlacement.StepUp, ok => answer = ok);
            // In a development build the payout comes before Show returns. Otherwise the switch is
            // ignored and the answer has to wait for the real video.
            if (dev) Assert.True(answer);
            else
            {
                Assert.Null(answer);
                t.Until(() => answer is not null, 15);
            }
        }
    }
}
