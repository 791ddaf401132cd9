using Quillfern.Content.Services;
using Quillfern.Engine.Resources;
using Quillfern.Game.Services.BandwidthSharing;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class BandwidthScreensTests
{
    [Fact]
    public void The_offer_takes_touches_only_once_shown_reports_its_kind_and_a_hide_cancels_a_show()
    {
        using var t = new ServiceTestHost();
        ServicesContent.RegisterAll();
        var agreed = new List<EBandwidthViewType>();
        var popups = new BandwidthPopupManager();
        popups.Init(BandwidthPopupViews.Create, agreed.Add, _ => { }, 150);
        var offer = (BandwidthOptInPopupView)popups.Popups[EBandwidthViewType.RewardView];
        Assert.Equal("150", offer.TMP_RewardCoin!.Text);
        // Built and stepped, an offer not yet shown stays invisible.
        t.Seconds(0.5);
        Assert.False(offer.IsShown);
        Assert.Equal(0, offer.CVG_Root!.Alpha);

        popups.Show(EBandwidthViewType.RewardView);
        t.Step();
        popups.Show(EBandwidthViewType.RewardView);
        Assert.False(offer.IsShown);
        t.Seconds(0.5);
        Assert.True(offer.IsShown);
        Assert.NotEqual(System.Numerics.Vector3.Zero, popups.GetRewardViewAgreeBtnPos());
        Assert.Equal(offer.BTN_Agree!.Transform.Position, popups.GetRewardViewAgreeBtnPos());
        Assert.Equal(System.Numerics.Vector3.Zero, new BandwidthPopupManager().GetRewardViewAgreeBtnPos());
        offer.OnButtonEvent(offer.BTN_Agree!);
        Assert.Equal([EBandwidthViewType.RewardView], agreed);
        Assert.True(offer.IsShown);

        popups.Hide(EBandwidthViewType.RewardView);
        t.Step();
        popups.Show(EBandwidthViewType.RewardView);
        popups.Hide(EBandwidthViewType.RewardView);
        t.Seconds(0.5);
        Assert.False(offer.IsShown);
        Assert.Equal(0, offer.CVG_Root.Alpha, 2);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_settings_row_reports_the_state_before_a_press_and_switches_only_when_answered(bool on, bool answers, bool after)
    {
        using var t = new ServiceTestHost();
        ServicesContent.RegisterAll();
        var view = Assets.LoadTemplate(BandwidthToggleOptionView.TEMPLATE_PATH)!.Instantiate().GetComponent<BandwidthToggleOptionView>()!;
        var pressed = new List<bool>();
        view.Init(on, () => view.OnToggleChange(answers), switchOff => { if (answers) switchOff(); }, pressed.Add);
        view.OnButtonEvent(view.BTN_Toggle!);
        t.Step();
        Assert.Equal([on], pressed);
        Assert.Equal(after, view.IsOn);
        Assert.Equal(after, view.AMT_Toggle!.GetBool(BandwidthToggleOptionView.STATE_PARAMETER));
    }
}
