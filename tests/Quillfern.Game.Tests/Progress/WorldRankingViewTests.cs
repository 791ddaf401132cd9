/*
 * Checks the world ranking popup from opening to a second opening, on a headless test host whose
 * steps move its animations along. The first opening has the player below the top ranks, so the
 * low-rank layout fills. A score raised past the sixth ranker then makes the high-rank layout take
 * over the same rows. The second part relies on the first having closed, because a Show during an
 * opening is dropped.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Meta.Ranking;

namespace Quillfern.Game.Tests.Progress;

[Collection("game")]
public sealed class WorldRankingViewTests
{
    [Fact]
    public void The_popup_comes_in_once_ignores_a_close_on_its_way_and_reuses_its_six_rows_at_every_opening()
    {
        using var t = new MetaTestHost();
        Game.Core.Statics.DataBase.SetInitialized();
        var hidden = 0;
        WorldRankingManager.Show(() => hidden++);
        var view = MetaTestHost.Find<WorldRankingView>()!;
        t.Step();
        // This Show lands while the popup is still coming in. Its callback would add 100, so the
        // final count of 1 proves that it was dropped and that the first callback ran just once.
        WorldRankingManager.Show(() => hidden += 100);
        view.Hide();
        var low = view._leaderBoardView._lowRankLayout;
        Assert.True(view.IsPlaying);
        Assert.Equal((false, false, false), (view._canvasGroup.Interactable, low.Node.ActiveSelf, view._rewardBoardView._canvasGroup.Interactable));

        Assert.True(t.Until(() => !view.IsPlaying, 2));
        t.StepSeconds(0.5);
        Assert.True(view.IsShown && view._canvasGroup.Interactable && view._rewardBoardView._canvasGroup.Interactable);
        var rows = low.Rows.OrderBy(r => r.Rank).ToList();
        Assert.Equal(6, rows.Count);
        Assert.Equal([1, 2, 3], rows.Take(3).Select(r => r.Rank));
        Assert.All(rows, r => Assert.True(r._animator!.GetCurrentState().IsName(RankerNodeView.ANI_SHOW)));
        Assert.Equal([true, true, true, false, false, false], rows.Select(r => r._imgMedal.Node.ActiveSelf));
        var player = Assert.Single(rows, r => r.IsPlayer);
        Assert.Equal((UserData.NickName, RankerNodeView.BG_COLOR_PLAYER), (player._txtName.Text, player._imgBG.Color));
        Assert.NotSame(player._imgBG.Sprite, rows[0]._imgBG.Sprite);

        view._btnClose.Click();
        Assert.True(t.Until(() => !view.IsShown, 2));
        Assert.Equal(1, hidden);

        // Above the sixth ranker: the top six take the rows, out of the same pool of six.
        UserData.TotalScore = 1_000_000;
        WorldRankingManager.Show(null);
        Assert.True(t.Until(() => view.IsShown && !view.IsPlaying, 2));
        var high = view._leaderBoardView._highRankLayout;
        Assert.True(high.Node.ActiveSelf && !low.Node.ActiveSelf);
        Assert.Equal([1, 2, 3, 4, 5, 6], high.Rows.Select(r => r.Rank).Order());
        Assert.Equal(1, Assert.Single(high.Rows, r => r.IsPlayer).Rank);
        // Both roots still hold six children after the second opening, so rows were reused and
        // none were added or destroyed.
        Assert.Equal((6, 6), (high._root.ChildCount, low._root.ChildCount));
    }
}
