/*
 * Runs DISManager through one interstitial interval, with a recording popup and with the sample
 * popup, and checks that popup, interstitial and reward follow in that order. The schedule row and
 * the remote popup switch are set before Init, and Start begins the interval that the host's steps
 * then run down. The context's callbacks write to a log, which makes their order comparable.
 */
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services;
using Quillfern.Game.Services.InterstitialTiming;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class RewardPopupIntervalTests
{
    public sealed class TestPopup : Behaviour, IPopupView
    {
        /// <summary>
        /// Static because the manager creates the popup from a template, so the test has no
        /// instance to ask.
        /// </summary>
        public static List<string> Calls = [];
        public void Init() => Calls.Add("init");

        public void Show(int rewardAmount, Action onHideCallback)
        {
            Calls.Add("popup:" + rewardAmount);
            // Hides at once, inside Show, so the interstitial can follow without a button press.
            onHideCallback();
        }
    }

    [Fact]
    public void On_command_the_popup_then_the_interstitial_then_the_reward_follow_once_per_interval()
    {
        using var t = new ServiceTestHost();
        // The popup and the context's callbacks share this one list, which puts their calls in a
        // single sequence.
        var log = TestPopup.Calls = [];
        Assets.RegisterTemplate("Test/DISPopup", () =>
        {
            var n = new Node("popup");
            n.AddComponent<TestPopup>();
            return n;
        });
        ServiceTestHost.Schedule(new DISWPData { id = 1, group = 1, day = 1, order = 1, count = 1, interval = 10, number_of_popup_shown = 1, reward_amount = 30 });
        ServiceContext.Remote.Set(DynamicIntervalManager.RC_KEY_USE_POPUP, "1");
        var context = new DISContext(() => true, done => { log.Add("interstitial"); done(); }, () => true,
            amount => log.Add("reward:" + amount), () => "Test/DISPopup", autoInterstitialExposure: false);
        Assert.True(DISManager<TestPopup>.Init(context, false));
        DISManager<TestPopup>.Start();
        // A second Start must change nothing: the log below still holds one "init" and one popup.
        DISManager<TestPopup>.Start();
        var answers = new List<bool>();
        // The interval of 10 seconds has not run yet, so the command is turned down immediately
        // and is not kept for later.
        DISManager<TestPopup>.TryShowInterstitial(answers.Add);
        Assert.Equal([false], answers);
        // Eleven seconds pass the interval of 10. With automatic exposure off, the manager then
        // waits for a command instead of showing the popup.
        t.Seconds(11);
        Assert.True(DISManager<TestPopup>.IsWaitingForCommandToShow);
        DISManager<TestPopup>.TryShowInterstitial(ok => log.Add("command:" + ok));
        t.Seconds(1);
        // The command is answered before the reward is paid, so its caller can't count on the
        // reward having arrived.
        Assert.Equal(["init", "popup:30", "interstitial", "command:True", "reward:30"], log);
        Assert.Equal(1, DynamicIntervalManager.Progress);
    }

    /// <summary>
    /// A reward of 30 must show the captioned reward button, and 0 the plain OK button with no
    /// payout after the interstitial.
    /// </summary>
    [Theory]
    [InlineData(30, "GET 30", true)]
    [InlineData(0, null, false)]
    public void The_sample_popup_offers_the_reward_or_a_plain_ok_and_its_press_lets_the_interstitial_follow(int reward, string? caption, bool paid)
    {
        using var t = new ServiceTestHost();
        Quillfern.Content.Services.ServicesContent.RegisterAll();
        var log = new List<string>();
        ServiceTestHost.Schedule(new DISWPData { id = 1, group = 1, day = 1, order = 1, count = 1, interval = 10, number_of_popup_shown = 1, reward_amount = reward });
        ServiceContext.Remote.Set(DISManager<DISWPSampleView>.RC_KEY_USE_POPUP, "1");
        var context = new DISContext(() => true, done => { log.Add("interstitial"); done(); }, () => true,
            amount => log.Add("reward:" + amount), () => DISWPSampleView.PATH);
        Assert.True(DISManager<DISWPSampleView>.Init(context, true));
        DISManager<DISWPSampleView>.Start();
        t.Seconds(11);
        // Inactive children are searched too, and Single fails if the popup is missing or exists
        // twice.
        var view = Engine.Scene.World.Current.Roots.Select(r => r.GetComponentInChildren<DISWPSampleView>(includeInactive: true)).Single(v => v is not null)!;
        Assert.True(view.Node.ActiveSelf);
        Assert.Equal(reward > 0, view.BTN_GetReward!.Node.ActiveSelf);
        Assert.Equal(reward <= 0, view.BTN_OK!.Node.ActiveSelf);
        if (caption is not null) Assert.Equal(caption, view.TMP_GetRewardCaption!.Text);
        Assert.Equal("Showing popup", Quillfern.Game.Foundation.Overlay.ScreenLogPrinter.Instance.GetPrinterHandler(DISManager<DISWPSampleView>.SCREEN_LOG_KEY).Log);
        // The popup is up but unpressed, so neither the interstitial nor the reward may have run.
        Assert.Empty(log);

        view.OnButtonEvent(reward > 0 ? view.BTN_GetReward : view.BTN_OK);
        t.Seconds(1);
        Assert.False(view.Node.ActiveSelf);
        Assert.Equal(paid ? ["interstitial", "reward:30"] : ["interstitial"], log);
    }

    [Fact]
    public void A_context_without_its_callbacks_is_refused()
    {
        var e = Assert.Throws<ArgumentNullException>(() => new DISContext(() => true, null!, () => true, _ => { }, () => ""));
        Assert.StartsWith("onTryShowInterstitial must not be null.", e.Message);
    }
}
