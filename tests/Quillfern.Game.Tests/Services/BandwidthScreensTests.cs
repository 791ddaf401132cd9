/*
 * Checks the bandwidth sharing screens with their real templates: the offer popups, the links
 * inside them and the settings toggle. The tests register the content first, then build the views
 * through BandwidthPopupManager, BandwidthSharingManager or a template. Showing and hiding take
 * time, so each test steps the host before it reads visibility. Taps go through screen positions
 * where the link itself is under test, and through direct calls elsewhere.
 */
using System.Numerics;
using Quillfern.Content.Services;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Services;
using Quillfern.Game.Services.BandwidthSharing;
using Quillfern.Game.Tests.Foundation;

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
        popups.Init(null, agreed.Add, _ => { }, 150);
        var offer = (BandwidthReward_View)popups.Popups[EBandwidthViewType.RewardView];
        Assert.Equal("150", offer.TMP_RewardCoin!.Text);
        // Built and stepped, an offer not yet shown stays invisible.
        t.Seconds(0.5);
        Assert.False(offer.IsShown);
        Assert.Equal(0, offer._canvasGroup!.Alpha);

        popups.Show(EBandwidthViewType.RewardView);
        t.Step();
        // A second Show during the first neither finishes it early nor restarts it visibly: the
        // offer is not yet shown here and is fully shown half a second on.
        popups.Show(EBandwidthViewType.RewardView);
        Assert.False(offer.IsShown);
        t.Seconds(0.5);
        Assert.True(offer.IsShown);
        Assert.NotEqual(System.Numerics.Vector3.Zero, popups.GetRewardViewAgreeBtnPos());
        Assert.Equal(offer.BTN_Agree!.Transform.Position, popups.GetRewardViewAgreeBtnPos());
        // A manager without Init has no offer to ask, and answers with zero instead of throwing.
        Assert.Equal(System.Numerics.Vector3.Zero, new BandwidthPopupManager().GetRewardViewAgreeBtnPos());
        offer.OnButtonEvent(offer.BTN_Agree!);
        Assert.Equal([EBandwidthViewType.RewardView], agreed);
        // Agreeing only reports the kind of offer. Closing it is left to whoever handles the
        // callback.
        Assert.True(offer.IsShown);

        popups.Hide(EBandwidthViewType.RewardView);
        t.Step();
        // Show and Hide in the same step: the last call wins, so the offer must not surface later
        // from a show still under way.
        popups.Show(EBandwidthViewType.RewardView);
        popups.Hide(EBandwidthViewType.RewardView);
        t.Seconds(0.5);
        Assert.False(offer.IsShown);
        Assert.Equal(0, offer._canvasGroup.Alpha, 2);
    }

    /// <summary>
    /// Built on first use and then shared by both runs of the theory. Assets are looked up without
    /// a file extension, so it is cut from the name before loading.
    /// </summary>
    static readonly Lazy<TextSystem> Text = new(() => TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null))));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_offer_built_under_the_kept_root_opens_the_public_web_note_by_its_link_and_learn_more_by_its_button(bool bonusPaid)
    {
        using var t = new ServiceTestHost();
        ServicesContent.RegisterAll();
        // Set before the popups are built, because the test later reads link rectangles out of the
        // laid-out text.
        UiSystem.Current.Text = Text.Value;
        // The button opens a page below this site, and without the setting no vendor link opens.
        Settings.SetString(BandwidthLinks.KeyVendorSdkSite, "https://sdk.example.org");
        ServiceContext.Player.Bandwidth_Bonus_Earn = bonusPaid;
        BandwidthSharingManager.OnInitBandwidthPopup();
        var root = BandwidthSharingManager.ViewsRoot!;
        Assert.True(root.IsPersistent);
        var popups = BandwidthSharingManager.Popups!.Popups;
        Assert.Equal(3, popups.Count);
        Assert.All(popups.Values, p => Assert.Same(root, Meta.StepUp.ViewLoader.Root((Engine.Scene.Component)p)));

        BandwidthSharingManager.Show(false);
        // A paid bonus switches the manager to the offer without a reward, so both offers are
        // covered by the two rows.
        var type = bonusPaid ? EBandwidthViewType.NoneRewardView : EBandwidthViewType.RewardView;
        var offer = (Engine.Scene.Component)popups[type];
        t.Seconds(0.6);
        var link = offer.Node.GetComponentInChildren<BandwidthHyperLink>()!;
        Assert.Null(link.LinkCamera);
        var info = link._text!;
        var pwd = info.Layout!.Links.First(l => l.Id == BandwidthHyperLink.PUBLIC_WEB_DATA);
        var note = (PublicWebData_View)popups[EBandwidthViewType.PublicWeb];
        Assert.False(note.Node.ActiveSelf);
        // The link's rectangle is relative to its text, so the text's lower corner is added to get
        // the point to tap.
        t.Tap(pwd.Rect.Center + info.Rect.WorldRect.Min);
        Assert.True(note.Node.ActiveSelf);
        note.Hide();
        t.Step();

        var device = (Engine.Hosting.HeadlessDevice)t.Host.Options.Device;
        t.Tap(link._button!.Node.Rect!.WorldRect.Center);
        // One address in total also proves that the public web note was shown inside the game and
        // opened no browser page.
        Assert.Equal(["https://sdk.example.org/users#learn-more"], device.OpenedUrls);
    }

    /// <summary>
    /// The row with on true and answers false is the telling one: switching off was never answered,
    /// so the toggle stays on.
    /// </summary>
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
        view._btn!.Click();
        t.Step();
        // The press reports the state from before it, not the one it leads to, so a listener must
        // not read it as the new value.
        Assert.Equal([on], pressed);
        Assert.Equal(after, view.IsOn);
        Assert.Equal(after, view._btnAnimator!.GetBool(BandwidthToggleOptionView.STATE_PARAMETER));
    }
}
