/*
 * Drives the extra-time offer and the time-attack reward screen through their button handler and
 * simulated time. Open builds a view from its registered template, Init hands it callbacks that
 * count or collect outcomes, and StepSeconds runs its animations and countdowns. The main rule
 * under test is that an offer reports a single outcome, even when a second press or the timeout
 * follows.
 */
using Quillfern.Content.Views;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.TimeAttack.Views;

namespace Quillfern.Game.Tests.Arena;

[Collection("game")]
public sealed class OfferTests
{
    /// <summary>
    /// Installs a fresh static resource source and registers the templates before loading. A path
    /// without a template would give null here, which the null-forgiving operator hides until the
    /// view is first used.
    /// </summary>
    static T Open<T>(string path) where T : class
    {
        ResourceSource.Active = new ResourceSource();
        FlowContent.RegisterAll();
        return ObjectUtil.LoadAndInstantiate<T>(path, null)!;
    }

    [Fact]
    public void The_extra_time_offer_takes_the_first_choice_only_and_grants_the_first_slot_at_once()
    {
        using var t = new GameTestHost();
        var view = Open<TimeExtensionView>(TimeExtensionContent.Path);
        var (extended, declined) = (new List<float>(), 0);
        view.Init(extended.Add, () => declined++);
        Assert.True(view._simpleViewAnimator!.IsShow);
        view.OnButtonEvent(view.BTN_TimeExtensionRV);
        view.OnButtonEvent(view.BTN_NoThanks);
        // Eight seconds exceed the seven-second limit, so a countdown still running after the
        // press would have declined by now.
        t.StepSeconds(8);
        Assert.Equal([15f], extended);
        Assert.Equal(0, declined);
        // The press stopped the countdown where it stood: the ring drains no further and the head never starts.
        Assert.Equal(TimeExtensionView.CIRCLE_START_FILL_AMOUNT, view.IMG_Circle.FillAmount);
        Assert.Equal(TimeExtensionView.HEAD_START_FILL_AMOUNT, view.IMG_SnakeHead.FillAmount);
        Assert.Equal(["+15s", "+20s", "+30s", "+20s", "+15s"], view.LIST_CLS_Time.Select(s => s.TMP_AddTime.Text));
    }

    [Fact]
    public void The_extra_time_offer_declines_once_when_its_seven_seconds_run_out()
    {
        using var t = new GameTestHost();
        var view = Open<TimeExtensionView>(TimeExtensionContent.Path);
        var declined = 0;
        // The grant callback may be null here, as running out of time calls only the decline
        // callback.
        view.Init(null, () => declined++);
        t.StepSeconds(6.5);
        Assert.Equal(0, declined);
        // At 6.5 s the ring is empty and hidden and the head is partly drained. One more second
        // passes the limit, and the later press must not decline again.
        Assert.Equal((0f, false), (view.IMG_Circle.FillAmount, view.IMG_Circle.Node.ActiveSelf));
        Assert.InRange(view.IMG_SnakeHead.FillAmount, 0.01f, TimeExtensionView.HEAD_START_FILL_AMOUNT - 0.01f);
        t.StepSeconds(1);
        view.OnButtonEvent(view.BTN_NoThanks);
        Assert.Equal(1, declined);
    }

    /// <summary>The shipped resources but one path, as a build whose template went missing.</summary>
    sealed class Without(string missing) : ResourceSource
    {
        public override T? Load<T>(string path) where T : class => path == missing ? null : base.Load<T>(path);
    }

    /// <summary>
    /// Id 102 has a skin item but its preview template is withheld; 4242 has no item at all. Each
    /// case logs its own error, and the screen carries on.
    /// </summary>
    [Theory]
    [InlineData(102, "스킨 프리뷰가 없습니다.")]
    [InlineData(4242, "스킨 아이템이 없습니다.")]
    public void A_reward_without_its_skin_preview_says_which_is_missing_goes_on_to_the_coins_and_pays_the_multiplier_shown(int skinId, string error)
    {
        using var t = new GameTestHost();
        Helper.Init(new Parser());
        Helper.Load();
        Quillfern.Content.Skin.SkinContent.Register();
        UserData.ShadowPlayCount = 3;
        var view = Open<RewardView_TimeAttack>(RewardContent.TimeAttackPath);
        // Swapped in only after the view has been built, so the missing path affects the preview
        // load inside Init and not the screen itself.
        ResourceSource.Active = new Without(RewardView_TimeAttack.PATH_SKIN_PREVIEW);
        var paid = new List<int>();
        var shadow = new ShadowRewardData { order = 1, play_count = 3, reward_value = skinId };
        // The video callback records its multiplier and the other callback records -1, so the list
        // shows which one paid and how often. The last argument runs its continuation at once.
        view.Init(1500, 1, (_, multiplier) => paid.Add(multiplier), _ => paid.Add(-1), shadow, cont => cont());
        Assert.Equal(2, UserData.ShadowPlayCount);
        // Cuts each log line at the first "스킨", so the comparison does not depend on any prefix
        // before the message.
        Assert.Equal([error], t.Lines(Engine.Logging.LogLevel.Error).Where(l => l.Contains("스킨")).Select(l => l[l.IndexOf("스킨", StringComparison.Ordinal)..]));
        Assert.Equal(2, view.RVMultiplyValue);
        t.StepSeconds(2.2);
        // Init lowered the remaining plays from 3 to 2, so one of three is done, shown as 33%.
        Assert.Equal("33%", view.CLS_Shadow.TMP_Percent.Text);
        Assert.True(view.CLS_Roulette.GO_Self.ActiveSelf);
        Assert.False(view.BTN_NoThanks.Node.ActiveSelf);
        t.StepSeconds(2.2);
        Assert.True(view.BTN_NoThanks.Node.ActiveSelf);
        view.OnButtonEvent(view.BTN_RVReward);
        view.OnButtonEvent(view.BTN_NoThanks);
        // The second press adds nothing to the list, and the coin text has to agree with the
        // multiplier paid.
        Assert.Equal([view.RVMultiplyValue], paid);
        Assert.Equal("+" + Game.Arena.Util.CoinHUD.GetCurrencyUnit(1500 * paid[0]), view.TMP_RVCoin.Text);
    }
}
