/*
 * Checks what the team mode's screens show and when they accept a tap. The text tests call static
 * formatters and need no match, while the clock and reward tests use a TeamKit for a live view.
 * The reward test depends on its order: taps during the opening first, then time for it to finish,
 * then the tap that counts.
 */
using Quillfern.Game.Modes.Team.Views;

namespace Quillfern.Game.Tests.Team;

[Collection("game")]
public sealed class TeamScreensTests
{
    /// <summary>
    /// A whole rate drops its decimals, while 2.04 keeps both of its own.
    /// </summary>
    [Theory]
    [InlineData(1f, "x1")]
    [InlineData(2.04f, "x2.04")]
    [InlineData(1.5f, "x1.5")]
    [InlineData(0.5f, "x0.5")]
    public void The_rank_bonus_reads_whole_rates_plainly_and_others_with_one_decimal(float rate, string text) =>
        Assert.Equal(text, RewardView_Team.BonusText(rate));

    /// <summary>
    /// 11 takes "th" although it ends in 1, while 21 goes back to "st".
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(11, "11th")]
    [InlineData(21, "21st")]
    public void Places_read_as_english_ordinals(int place, string text) => Assert.Equal(text, RankingView_Team.GetRankText(place));

    [Fact]
    public void The_clock_rounds_half_to_even_and_warns_from_five_seconds_on_without_going_below_zero()
    {
        using var kit = new TeamKit();
        var view = kit.Field.IngameView!;
        // The warning follows the rounded time: 5.5 shows as 6 and stays calm, 5.4 shows as 5 and
        // warns.
        view.RefreshTime(5.5f, true);
        Assert.Equal("00:06", view.TMP_Time.Text);
        Assert.False(view.IsAlert);
        view.RefreshTime(5.4f, true);
        Assert.True(view.IsAlert);
        Assert.Equal("00:05", view.TMP_AlertTimer.Text);
        view.RefreshTime(-0.4f, true);
        Assert.Equal("00:00", view.TMP_Time.Text);
        // Rounds to -1, which must still show as zero.
        view.RefreshTime(-0.6f, true);
        Assert.Equal("00:00", view.TMP_AlertTimer.Text);
        view.RefreshTime(180.4f, true);
        Assert.Equal("03:00", view.TMP_Time.Text);
    }

    [Fact]
    public void A_reward_tap_during_the_opening_is_ignored_and_the_first_tap_after_reports_once()
    {
        using var kit = new TeamKit();
        var reward = Game.Foundation.Pool.ObjectUtil.LoadAndInstantiate<RewardView_Team>(Game.Modes.Team.FieldSetting_Team.PATH_REWARD_VIEW, kit.Field.Transform)!;
        var reports = new List<(int Amount, int Jam)>();
        reward.Init(2, 1.5f, 7, 3, 100, 2, (_, a, j) => reports.Add((a, j)), (_, a, j) => reports.Add((a, j)));
        reward.OnButtonEvent(reward.BTN_NoThanks);
        Assert.Empty(reports);
        // The opening lasts until the video button has grown in, not only until it appears.
        for (var i = 0; i < 600 && !reward.BTN_RVReward.Node.ActiveSelf; i++) kit.Play(1 / 60.0);
        Assert.True(reward.IsOpening);
        reward.OnButtonEvent(reward.BTN_RVReward);
        Assert.Empty(reports);
        kit.Play(0.3);
        Assert.False(reward.IsOpening);
        Assert.Equal(System.Numerics.Vector3.One, reward.BTN_RVReward.Transform.LocalScale);
        kit.Play(8);
        Assert.False(reward.IsOpening);
        reward.OnButtonEvent(reward.BTN_NoThanks);
        reward.OnButtonEvent(reward.BTN_RVReward);
        // 100 coins at the rate 1.5 make 150. Both callbacks write to one list, so a second report
        // from the other button would show up here.
        Assert.Equal([(150, 2)], reports);
    }
}
