/*
 * Drives the endless mode's reward view through its timed reveal and checks when its two buttons
 * answer. Presses during the reveal are dropped, the first one after it is reported through its
 * callback, and later ones are ignored. Each test loads a view inside its own ModeKit and moves
 * time by stepping the kit's host.
 */
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Modes.Endless;

namespace Quillfern.Game.Tests.Modes;

[Collection("game")]
public sealed class EndlessRewardViewTests
{
    [Fact]
    public void The_buttons_are_deaf_until_the_reveal_ends_and_only_the_first_choice_is_reported()
    {
        using var kit = new ModeKit();
        var view = ObjectUtil.LoadAndInstantiate<RewardView_Infinite>(FieldSetting_Infinite.PATH_REWARD_VIEW, null)!;
        var choices = new List<string>();
        view.Init(12, 12, 3, 4, 25, 50, _ => choices.Add("video"), _ => choices.Add("no"));
        Assert.False(view.IsNewBest);
        // No step has run since Init, so the reveal is still going and this press must leave the
        // list empty.
        view.OnButtonEvent(view.BTN_RVReward);
        Assert.Empty(choices);
        kit.Host.StepSeconds(8);
        Assert.False(view.IsRevealing);
        Assert.Equal("12", view.CLS_IngameInfo.TMP_BestScore.Text);
        Assert.Equal("+50", view.TMP_RVCoin.Text);
        Assert.True(view.BTN_NoThanks.Node.ActiveSelf);
        view.OnButtonEvent(view.BTN_RVReward);
        view.OnButtonEvent(view.BTN_NoThanks);
        Assert.Equal(["video"], choices);
    }

    [Fact]
    public void The_video_button_beats_once_no_thanks_is_offered_and_a_choice_stills_it_for_good()
    {
        using var kit = new ModeKit();
        var view = ObjectUtil.LoadAndInstantiate<RewardView_Infinite>(FieldSetting_Infinite.PATH_REWARD_VIEW, null)!;
        var choices = new List<string>();
        view.Init(12, 12, 3, 4, 25, 50, _ => choices.Add("video"), _ => choices.Add("no"));
        var beat = view._rvButtonAni!;
        // The cap of 1200 steps, 20 seconds at 60 a second, makes a button that never appears fail
        // an assertion below instead of hanging the loop.
        for (var i = 0; i < 1200 && !view.BTN_RVReward.Node.ActiveSelf; i++) kit.Host.Step();
        Assert.Equal(0, beat.Speed);
        for (var i = 0; i < 1200 && view.IsRevealing; i++) kit.Host.Step();
        view.OnButtonEvent(view.BTN_RVReward);
        kit.Host.StepSeconds(2.5);
        // No-thanks still comes, but neither it nor the beat answers after the choice.
        Assert.True(view.BTN_NoThanks.Node.ActiveSelf);
        Assert.False(beat.Enabled);
        view.OnButtonEvent(view.BTN_NoThanks);
        Assert.Equal(["video"], choices);
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    [InlineData(50000, true)]
    public void Counting_time_is_a_step_at_a_thousand(int target, bool long_)
    {
        using var kit = new ModeKit();
        var view = ObjectUtil.LoadAndInstantiate<RewardView_Infinite>(FieldSetting_Infinite.PATH_REWARD_VIEW, null)!;
        // The time jumps rather than scales: 999 still takes the range's X, while 1000 and 50000
        // both take its Y.
        Assert.Equal(long_ ? view._numberLerpTimeRange.Y : view._numberLerpTimeRange.X, view.GetLerpTime(target));
    }
}
