/*
 * Checks the reward popup and the static GlobalRewardManager behind it: how rows merge into tiles,
 * how amounts are rolled and what Get pays. Popup tests pass hand-made rows to
 * ShowGlobalRewardView, find the view in the scene, wait for its Get button and press it. The done
 * callback must come exactly once, whether the rewards were paid or the popup could not be built.
 * Skin screens and the resource source are static and are replaced after the host is built.
 */
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.RewardPopup;

namespace Quillfern.Game.Tests.Progress;

[Collection("game")]
public sealed class RewardPopupTests
{
    /// <summary>
    /// Equal minimum and maximum values make the roll predictable, so tests can name exact amounts.
    /// </summary>
    sealed record Row(EGlobalRewardType GlobalRewardType, float MinValue, float MaxValue) : IGlobalRewardData;

    /// <summary>Skin screens that finish at once and count how often they were opened.</summary>
    sealed class CountingSkins : ISkinRewards
    {
        /// <summary>
        /// Both methods call done at once, so the reward chain goes on without a screen to close.
        /// </summary>
        public int Gachas, Slots;
        public void ShowSkinGachaView(ESkinGrade grade, string location, string currencyType, Action done) { Gachas++; done(); }
        public void ShowSkinSlot(int stageIndex, Action done) { Slots++; done(); }
    }

    /// <summary>
    /// Null once the popup is destroyed, which is how the tests tell that it has closed.
    /// </summary>
    static GlobalRewardView? View() => MetaTestHost.Find<GlobalRewardView>();

    [Fact]
    public void Rows_sum_per_kind_in_first_seen_order_and_roll_as_coins_gems_or_one()
    {
        using var t = new MetaTestHost();
        // Gold comes first because it was seen first, and its later row is added to it: 100 + 50 =
        // 150.
        var sums = GlobalRewardManager.SumByType([new Row(EGlobalRewardType.Gold, 100, 100), new Row(EGlobalRewardType.Gem, 2, 2), new Row(EGlobalRewardType.Gold, 50, 50)]);
        Assert.Equal([(EGlobalRewardType.Gold, 150), (EGlobalRewardType.Gem, 2)], sums);
        // The fraction is dropped, so 10 to 10.9 can only give 10. The roll is random, hence the
        // repeats.
        for (var i = 0; i < 50; i++) Assert.Equal(10, GlobalRewardManager.GetValue(EGlobalRewardType.Gold, 10f, 10.9f));
        Assert.Equal(1500, Wallet.SatisfactoryCoinAmount);
        Assert.Equal(3000, GlobalRewardManager.GetValue(EGlobalRewardType.Satisfactory_Coin_Amount, 2, 2));
        // A skin draw ignores its range and counts as one.
        Assert.Equal(1, GlobalRewardManager.GetValue(EGlobalRewardType.RandomSkin_Rare, 5, 9));
        Assert.Equal("3.00K", CoinHUD.GetCurrencyUnit(3000));
    }

    /// <summary>
    /// Both callers pay the same 150 coins and 2 gems into the wallet, but only Progress also books
    /// them in the progress totals.
    /// </summary>
    [Theory]
    [InlineData(EGlobalRewardCaller.Progress, 150, 2)]
    [InlineData(EGlobalRewardCaller.StepUp, 0, 0)]
    public void Get_pays_each_kind_once_however_often_it_is_tapped(EGlobalRewardCaller caller, long bookedCoins, long bookedGems)
    {
        using var t = new MetaTestHost();
        var done = 0;
        GlobalRewardManager.ShowGlobalRewardView(caller, [new Row(EGlobalRewardType.Gold, 100, 100), new Row(EGlobalRewardType.Gem, 2, 2), new Row(EGlobalRewardType.Gold, 50, 50)], () => done++);
        var view = View()!;
        Assert.Equal(["x150", "x2"], view.Panels.Select(p => p.TMP_Value!.Text));
        Assert.True(t.Until(() => view.BTN_Get!.Node.ActiveInHierarchy, 2));
        // Two presses without a frame between them, so the popup cannot have closed before the
        // second.
        view.OnButtonEvent(view.BTN_Get!);
        view.OnButtonEvent(view.BTN_Get!);
        t.Step(3);
        Assert.Equal(1, done);
        Assert.Null(View());
        Assert.Equal(150, User.Coin);
        Assert.Equal(2, UserData.Gem_Coin);
        Assert.Equal((bookedCoins, bookedGems), (UserData.Progress_Coin_Get, UserData.Progress_Gem_Get));

        t.Restart();
        Assert.Equal(150, User.Coin);
        Assert.Equal(2, UserData.Gem_Coin);
    }

    /// <summary>
    /// The unknown row follows a valid gold row, which shows that one bad row stops the whole popup
    /// and the gold is not paid either.
    /// </summary>
    public static TheoryData<string, IGlobalRewardData[], string?> Failures => new()
    {
        { "no rows", [], null },
        { "an unknown row", [new Row(EGlobalRewardType.Gold, 1, 1), new Row(EGlobalRewardType.Unknown, 1, 1)], null },
        { "no popup template", [new Row(EGlobalRewardType.Gold, 1, 1)], GlobalRewardManager.PATH_VIEW },
        { "no tile template", [new Row(EGlobalRewardType.Gold, 1, 1)], GlobalRewardView.PATH_PANEL },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_popup_that_cannot_be_built_logs_leaves_nothing_behind_and_calls_done_once(string what, IGlobalRewardData[] rows, string? missing)
    {
        using var t = new MetaTestHost();
        // The template is taken away only now, since building the host puts the full resource
        // source in place.
        if (missing is not null) Game.Foundation.Pool.ResourceSource.Active = new Without(missing);
        var done = 0;
        GlobalRewardManager.ShowGlobalRewardView(EGlobalRewardCaller.Progress, rows, () => done++);
        t.Step(3);
        // The case name goes along as the message, so a failing row can be told from the others.
        Assert.True(done == 1, what);
        Assert.Null(View());
        Assert.Equal(0, User.Coin);
        Assert.NotEmpty(t.Host.Lines(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void Merged_skin_rows_show_their_count_and_open_the_gacha_view_once()
    {
        using var t = new MetaTestHost();
        var skins = new CountingSkins();
        GlobalRewardManager.Skins = skins;
        var done = 0;
        // Two rows of one draw each merge into a single tile reading x2, and pressing Get opens
        // one gacha view for both.
        GlobalRewardManager.ShowGlobalRewardView(EGlobalRewardCaller.Progress, [new Row(EGlobalRewardType.RandomSkin_Rare, 1, 1), new Row(EGlobalRewardType.RandomSkin_Rare, 1, 1)], () => done++);
        var view = View()!;
        Assert.Equal(["x2"], view.Panels.Select(p => p.TMP_Value!.Text));
        Assert.True(t.Until(() => view.BTN_Get!.Node.ActiveInHierarchy, 2));
        view.OnButtonEvent(view.BTN_Get!);
        t.Step(3);
        Assert.Equal((1, 1), (skins.Gachas, done));
        GlobalRewardManager.GetRewardAction(EGlobalRewardCaller.Progress, EGlobalRewardType.Skin_Slot, 2)!(() => done++);
        Assert.Equal((1, 1, 2), (skins.Gachas, skins.Slots, done));

        // Without the skin screens a skin reward is logged and passed over, never waited for.
        GlobalRewardManager.Skins = null;
        GlobalRewardManager.GetRewardAction(EGlobalRewardCaller.Progress, EGlobalRewardType.RandomSkin_Epic, 1)!(() => done++);
        Assert.Equal(3, done);
        // An unknown kind gives no action at all, so callers have to expect null here.
        Assert.Null(GlobalRewardManager.GetRewardAction(EGlobalRewardCaller.Progress, EGlobalRewardType.Unknown, 1));
    }
}
