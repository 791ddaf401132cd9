/*
 * Drives the skin reward view and the grade draw through SkinShopManager. A test opens the view
 * with a callback that counts calls, steps the host until the entrance has played, then clicks
 * buttons and checks the count and the ownership. Videos come from the host's ScriptedVideos,
 * which answers inside the click unless Hold is set, so results can be asserted without another
 * step. The callback has to run once whatever the outcome, since it is how the caller learns that
 * the offer is over.
 */
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta;
using Quillfern.Game.Meta.Skins;

namespace Quillfern.Game.Tests.Skins;

[Collection("game")]
public sealed class SkinRewardTests
{
    /// <summary>
    /// Transforms the widget's local origin to world space, so a shift caused by a parent's layout
    /// shows up as well as a move of the widget itself.
    /// </summary>
    static System.Numerics.Vector3 Centre(Engine.Scene.Component widget) => System.Numerics.Vector3.Transform(System.Numerics.Vector3.Zero, widget.Node.Rect!.LocalToWorld);

    /// <summary>
    /// The action has to create the view before it returns, because RewardView is read straight
    /// after it with no step between.
    /// </summary>
    static SkinRewardView Open(Action show)
    {
        show();
        return SkinShopManager.Instance.RewardView!;
    }

    [Fact]
    public void A_free_skin_shows_only_continue_after_its_entrance_and_is_paid_once()
    {
        using var host = new SkinTestHost();
        var done = 0;
        var view = Open(() => SkinShopManager.Instance.ShowSkinRewardView(205, () => done++, true, "Test", "RV", "Free"));
        Assert.False(view.BTN_TapToContinue.IsInteractable);
        host.StepSeconds(1.5);
        Assert.True(view.BTN_TapToContinue.IsInteractable);
        Assert.False(view.BTN_Claim.Node.ActiveSelf || view.BTN_NoThanks.Node.ActiveSelf);
        view.BTN_TapToContinue.Click();
        // The second click comes before the host steps, while the view may still be closing, and
        // must not run the callback again.
        view.BTN_TapToContinue.Click();
        host.Step();
        Assert.Equal(1, done);
        Assert.True(SkinShopManager.Instance.HasSkin(205));
        Assert.True(view.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_claim_marks_the_offer_answered_and_grants_only_for_a_paid_video(bool paid)
    {
        using var host = new SkinTestHost();
        var done = 0;
        var view = Open(() => SkinShopManager.Instance.ShowSkinRewardView(304, () => done++, false, "Shadow", "RV", "Free"));
        host.StepSeconds(1.5);
        Assert.True(view.BTN_Claim.IsInteractable);
        Assert.False(view.BTN_NoThanks.Node.ActiveSelf);
        var claimAt = Centre(view.BTN_Claim);
        // Together with the first wait this makes 3.6 seconds since opening; the refusal button is
        // still hidden at 1.5 seconds.
        host.StepSeconds(2.1);
        Assert.True(view.BTN_NoThanks.Node.ActiveSelf);
        // The claim stays where a press on it may have begun.
        Assert.Equal(claimAt, Centre(view.BTN_Claim));
        // The outcome is queued before the click because the video answers during it. An unpaid
        // video still ends the offer and marks it answered, but grants no skin.
        host.Videos.Then(paid);
        view.BTN_Claim.Click();
        Assert.Equal(1, done);
        Assert.Equal(paid, SkinShopManager.Instance.HasSkin(304));
        Assert.True(SkinShopManager.IsUnlockAnswered(304));
        Assert.Equal([Placements.ShadowReward], host.Videos.Requests);
    }

    [Fact]
    public void A_claim_tapped_while_another_video_shows_waits_and_still_answers_once()
    {
        using var host = new SkinTestHost();
        var done = 0;
        var view = Open(() => SkinShopManager.Instance.ShowSkinRewardView(304, () => done++, false, "Shadow", "RV", "Free"));
        host.StepSeconds(1.5);
        host.Videos.Hold = true;
        // Holding this request keeps the service busy, so the claim click finds a video showing
        // and the view must stay open. Finish(false) answers only the held request; the next claim
        // then gets the default success.
        host.Videos.Show("Other", _ => { });
        view.BTN_Claim.Click();
        Assert.False(view.IsDestroyed);
        host.Videos.Finish(false);
        host.Videos.Hold = false;
        view.BTN_Claim.Click();
        Assert.Equal(1, done);
    }

    [Fact]
    public void Won_skins_that_cannot_be_shown_still_call_done_once_and_grant_nothing()
    {
        using var host = new SkinTestHost();
        var done = 0;
        SkinShopManager.Instance.ShowSkinRewardView(4242, () => done++, true, "Test", "RV", "Free");
        SkinShopManager.Instance.ShowSkinGachaView(ESkinGachaGrade.Unknown, () => done++, "Test", "Free");
        SkinShopManager.Instance.PurchaseSkinGacha(ESkinGachaGrade.Unknown);
        // Only the first two calls take a callback, so two is one answer for each of them.
        Assert.Equal(2, done);
        Assert.Equal(0, SkinShopManager.Instance.HasSkinCount);
    }

    [Fact]
    public void A_grade_draw_prefers_skins_not_owned_and_falls_back_to_owned_ones()
    {
        using var host = new SkinTestHost();
        var shop = SkinShopManager.Instance;
        var epics = SkinGachaData.GetList(SkinGachaGroupData.GetRewardGroupID(ESkinGachaGrade.Epic))!.Select(r => r.skin_id).ToList();
        // Owning all epics but the first leaves a single unowned candidate, which makes the random
        // draw predictable.
        foreach (var id in epics.Skip(1)) shop.PurchaseSkin(id);
        Assert.Equal(epics[0], shop.GetSkinGachaID(ESkinGachaGrade.Epic));
        // Takes the last unowned epic, so the next draw has only owned skins to choose from and
        // must still return one of them.
        shop.PurchaseSkinGacha(ESkinGachaGrade.Epic);
        Assert.Contains(shop.GetSkinGachaID(ESkinGachaGrade.Epic), epics);
        Assert.Equal(epics.Count, shop.HasSkinCount);
    }
}
