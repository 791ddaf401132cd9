/*
 * Tests the slot machine that offers three skins and lets the player redraw for a video or claim
 * one. The draw tests call GetGachaData directly, while the view tests open the machine with a
 * counting callback and step through its animations. A claim leads to the shop's reward view, and
 * the callback runs only after that view has been continued. When the machine cannot open, the
 * callback runs at once so the caller is not left waiting.
 */
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta;
using Quillfern.Game.Meta.Skins;

namespace Quillfern.Game.Tests.Skins;

[Collection("game")]
public sealed class SkinSlotTests
{
    [Fact]
    public void A_draw_gives_three_different_skins_and_drops_owned_ones_only_while_three_remain()
    {
        using var host = new SkinTestHost();
        var stage1 = SkinSlotData.GetDataList(1)!.Select(r => r.skin_id).ToList();
        // The draw is random, so it is repeated to give a duplicate or a foreign id a chance to
        // appear.
        for (var i = 0; i < 20; i++)
        {
            var draw = SkinSlotManager.GetGachaData(0)!.Select(s => s.ID).ToList();
            Assert.Equal(3, draw.Distinct().Count());
            Assert.All(draw, id => Assert.Contains(id, stage1));
        }
        foreach (var id in stage1.Take(4)) SkinShopManager.Instance.PurchaseSkin(id);
        var withOwned = SkinSlotManager.GetGachaData(1)!.Select(s => s.ID).ToList();
        Assert.Contains(stage1[4], withOwned);
        // Two owned skins fill the places beside the unowned one, so the draw still reaches three.
        Assert.Equal(2, withOwned.Count(SkinShopManager.Instance.HasSkin));
        // A draw has three skins, so this holds when the last list has five rows.
        Assert.Equal(SkinSlotData.GetLastDataList()!.Count, SkinSlotManager.GetGachaData(99)!.Count + 2);
    }

    [Fact]
    public void A_failed_redraw_keeps_the_skins_and_gives_the_buttons_back_and_a_claim_pays_once()
    {
        using var host = new SkinTestHost();
        var done = 0;
        SkinSlotManager.Show(1, () => done++);
        var view = SkinSlotManager.View!;
        host.StepSeconds(2);
        Assert.True(view.BTN_Refresh.IsInteractable);
        var first = view.Panels.Keys.ToList();
        // The middle of the three panels is selected before the player picks any.
        Assert.Equal(first[1], view.SelectedSkinId);
        host.Videos.Then(false);
        view.BTN_Refresh.Click();
        Assert.True(view.BTN_Refresh.IsInteractable && view.BTN_Claim.IsInteractable);
        Assert.Equal(first, view.Panels.Keys.ToList());
        Assert.Equal(0, SkinSlotManager.RerollRVCount);
        // The script is empty now, so this video succeeds; the wait lets the redraw finish before
        // the panels are read.
        view.BTN_Refresh.Click();
        host.StepSeconds(1.5);
        Assert.Equal(1, SkinSlotManager.RerollRVCount);
        var chosen = view.Panels.Keys.First();
        view.Panels[chosen].BTN_Click.Click();
        Assert.Equal(chosen, view.SelectedSkinId);
        view.BTN_Claim.Click();
        view.BTN_Claim.Click();
        var reward = SkinShopManager.Instance.RewardView!;
        host.StepSeconds(1.5);
        reward.BTN_TapToContinue.Click();
        host.Step();
        Assert.Equal(1, done);
        Assert.True(SkinShopManager.Instance.HasSkin(chosen));
        Assert.Null(SkinSlotManager.View);
        // Both requests come from the redraw button; claiming asks for no video.
        Assert.Equal([Placements.SkinSlot, Placements.SkinSlot], host.Videos.Requests);
    }

    [Fact]
    public void A_machine_that_cannot_open_answers_at_once()
    {
        using var host = new SkinTestHost();
        var done = 0;
        // Cuts the table's own lists to two rows, one short of the three skins a draw needs.
        foreach (var rows in new[] { SkinSlotData.GetDataList(1)!, SkinSlotData.GetLastDataList()! }) rows.RemoveRange(2, rows.Count - 2);
        SkinSlotManager.Show(1, () => done++);
        Assert.Equal(1, done);
        Assert.Null(SkinSlotManager.View);
    }
}
