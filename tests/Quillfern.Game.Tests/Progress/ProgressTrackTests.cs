using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Progress;
using Quillfern.Game.Meta.RewardPopup;
using Quillfern.Game.Tests.Foundation;

namespace Quillfern.Game.Tests.Progress;

/// <summary>
/// The shared collection name makes xUnit run these classes one after another, which they need
/// because they use the same static wallet, user data and resource source.
/// </summary>
[Collection("game")]
public sealed class ProgressTrackTests
{
    /// <summary>
    /// Constants rather than fields, because the state arrays below are attribute arguments and
    /// must be known at compile time.
    /// </summary>
    const EProgressButtonState L = EProgressButtonState.Lock, R = EProgressButtonState.Ready, C = EProgressButtonState.Completed;

    /// <summary>
    /// With progression 0 and level 40, the stops at 15 and 36 are both reached, yet only index 0
    /// is Ready because it equals the progression. At level 10 nothing is reached and nothing
    /// opened, which gives NoBox. With one stop completed and level 20 short of 36, the track reads
    /// Opened instead.
    /// </summary>
    [Theory]
    [InlineData(0, 40, new[] { 15, 36, 60 }, new[] { R, L, L }, EProgressRewardState.Notopen)]
    [InlineData(0, 10, new[] { 15, 36, 60 }, new[] { L, L, L }, EProgressRewardState.NoBox)]
    [InlineData(1, 20, new[] { 15, 36, 60 }, new[] { C, L, L }, EProgressRewardState.Opened)]
    [InlineData(3, 99, new[] { 15, 36, 60 }, new[] { C, C, C }, EProgressRewardState.Opened)]
    public void Only_the_next_stop_can_be_ready_and_the_track_state_follows(int progression, int maxLevel, int[] levels, EProgressButtonState[] states, EProgressRewardState track)
    {
        var got = levels.Select((level, i) => ProgressTrack.StateOf(i, progression, maxLevel, level)).ToArray();
        Assert.Equal(states, got);
        Assert.Equal(track, ProgressTrack.RewardStateOf(got));
        // A track with no stops has no state to derive, so it reports Unknown instead of failing.
        Assert.Equal(EProgressRewardState.Unknown, ProgressTrack.RewardStateOf([]));
    }

    /// <summary>
    /// Enters the lobby and steps one frame before handing back the view. The view must exist by
    /// then, so cases with a missing template call Show directly and watch the done callback.
    /// </summary>
    static ProgressView ShowLobby(MetaTestHost t, int stage, int maxLevel, Action<int, int, Action>? onPromote = null, Action? done = null)
    {
        ProgressManager.Instance.Show(t.Screen, stage, maxLevel, onPromote, done);
        t.Step();
        return ProgressManager.Instance.View!;
    }

    /// <summary>
    /// Runs the whole path of one box: press, wait for its popup, press Get, and step on until the
    /// payment is through. The stop at the index must already be Ready, or no popup comes and the
    /// wait fails.
    /// </summary>
    static void TapReadyBoxAndGet(MetaTestHost t, ProgressView view, int index)
    {
        var box = (ProgressRewardButton_Box)view.Buttons[index];
        // Both presses land in the same frame, so the second arrives before the opening has moved
        // on at all.
        box.OnButtonEvent(box.BTN_GET!);
        box.OnButtonEvent(box.BTN_GET!);
        Assert.True(t.Until(() => MetaTestHost.Find<GlobalRewardView>()?.BTN_Get?.Node.ActiveInHierarchy == true, 3));
        var popup = MetaTestHost.Find<GlobalRewardView>()!;
        // Find returns the first match and would hide a duplicate, so the roots are checked for
        // exactly one popup.
        Assert.Single(Engine.Scene.World.Current.Roots, r => r.GetComponentInChildren<GlobalRewardView>() is not null);
        popup.OnButtonEvent(popup.BTN_Get!);
        t.Step(3);
    }

    [Fact]
    public void A_ready_box_tapped_twice_opens_once_and_is_paid_and_counted_once_across_a_restart()
    {
        using var t = new MetaTestHost();
        var entered = 0;
        var view = ShowLobby(t, 1, 20, done: () => entered++);
        // The entry has to report done before the box is tapped, and it must do so within two
        // seconds.
        Assert.True(t.Until(() => entered == 1, 2));
        TapReadyBoxAndGet(t, view, 0);
        Assert.Equal(1, ProgressManager.Instance.Progression);
        // The amount is rolled, so only its range is fixed here. The exact figure is then compared
        // with the booked progress coins and kept for the check after the restart.
        Assert.InRange(User.Coin, 150, 300);
        Assert.Equal(User.Coin, UserData.Progress_Coin_Get);
        Assert.True(ProgressManager.Instance.GuideDone);
        var coins = User.Coin;

        // The restart loads user data again from the same folder, so the values below have to come
        // from what was saved.
        t.Restart();
        Assert.Equal((1, 1, true), (ProgressManager.Instance.CurrentStage, ProgressManager.Instance.Progression, ProgressManager.Instance.GuideDone));
        Assert.Equal(coins, User.Coin);
        view = ShowLobby(t, 1, 20);
        // Level 20 reached the first stop only, so once that is completed the second one stays
        // locked.
        Assert.Equal([C, L, L], view.Buttons.Select(b => b.State));
    }

    [Fact]
    public void A_box_paid_after_the_lobby_closed_still_counts()
    {
        using var t = new MetaTestHost();
        var view = ShowLobby(t, 1, 20);
        var box = (ProgressRewardButton_Box)view.Buttons[0];
        box.OnButtonEvent(box.BTN_GET!);
        Assert.True(t.Until(() => MetaTestHost.Find<GlobalRewardView>()?.BTN_Get?.Node.ActiveInHierarchy == true, 3));
        // Hiding falls between the popup opening and the press on Get. The popup is therefore
        // looked up in the scene, and the count is read from the manager rather than from the
        // closed view.
        ProgressManager.Instance.Hide();
        var popup = MetaTestHost.Find<GlobalRewardView>()!;
        popup.OnButtonEvent(popup.BTN_Get!);
        t.Step(3);
        Assert.Equal(1, ProgressManager.Instance.Progression);
        Assert.Equal(EProgressRewardState.Opened, ProgressManager.Instance.RewardState);
    }

    [Fact]
    public void A_boss_win_pays_the_remaining_stops_once_then_moves_the_track_to_the_new_stage()
    {
        // Stage 2 is entered and closed first so that it becomes the current stage. Showing stage
        // 3 after that is what starts the claim for stage 2.
        using var t = new MetaTestHost();
        // Stage 2 holds a slot-machine play; here it finishes at once.
        var slots = 0;
        GlobalRewardManager.Skins = new InstantSkins(() => slots++);
        ShowLobby(t, 2, 60);
        ProgressManager.Instance.Hide();
        var grounds = new List<(int, int)>();
        var done = 0;
        // The callback gets the old and the new stage and must call next itself to let the entry
        // go on to done.
        ShowLobby(t, 3, 1, (from, to, next) => { grounds.Add((from, to)); next(); }, () => done++);
        Assert.True(t.Until(() => ProgressManager.Instance.RewardView?.BTN_Get?.Node.ActiveInHierarchy == true, 12));
        var claim = ProgressManager.Instance.RewardView!;
        // The stops' rows are flattened in track order, and the claim must show one tile per kind
        // in the order the kinds are first met.
        var rows = ProgressTrack.GetRewardGroupList(2)!.SelectMany(s => s.DataList).ToList();
        Assert.Equal(rows.Select(r => r.GlobalRewardType).Distinct(), claim.Values.Select(v => v.Type));
        // Gem amounts are rolled, so the expected sum is read off the tiles before Get is pressed.
        var gems = claim.Values.Where(v => v.Type == EGlobalRewardType.Gem).Sum(v => v.Value);
        claim.OnButtonEvent(claim.BTN_Get!);
        claim.OnButtonEvent(claim.BTN_Get!);
        Assert.True(t.Until(() => done == 1, 5));
        // One more second gives a late second callback from the double press time to show itself.
        t.StepSeconds(1);
        Assert.Equal(1, done);
        Assert.Equal([(2, 3)], grounds);
        Assert.Equal(1, slots);
        Assert.Equal(gems, UserData.Gem_Coin);
        Assert.Equal((3, 0), (ProgressManager.Instance.CurrentStage, ProgressManager.Instance.Progression));

        t.Restart();
        Assert.Equal((3, 0), (ProgressManager.Instance.CurrentStage, ProgressManager.Instance.Progression));
        Assert.Equal(gems, UserData.Gem_Coin);
    }

    [Fact]
    public void Taps_on_the_claims_track_pay_nothing_and_leave_its_get_button_free()
    {
        using var t = new MetaTestHost();
        GlobalRewardManager.Skins = new InstantSkins(() => { });
        ShowLobby(t, 2, 60);
        ProgressManager.Instance.Hide();
        ShowLobby(t, 3, 1, (_, _, next) => next());
        var claim = ProgressManager.Instance.RewardView!;
        // The claim carries a track of its own, apart from the lobby's, and its boxes look ready
        // without being there to be pressed.
        var copy = claim.GetComponentInChildren<ProgressView>()!;
        // Just before the claim opens the ready box itself, and then the locked one beside it.
        t.StepSeconds(2.6);
        Assert.Equal(EProgressButtonState.Ready, copy.Buttons[0].State);
        // These taps go in by screen position, so whatever lies on top receives them, whereas
        // OnButtonEvent would reach the handler directly.
        t.Host.Tap(copy.Buttons[0].Rect.WorldRect.Center);
        t.Host.Tap(copy.Buttons[1].Rect.WorldRect.Center);
        Assert.True(t.Until(() => claim.BTN_Get?.Node.ActiveInHierarchy == true, 12));
        t.StepSeconds(1.5);
        Assert.Null(MetaTestHost.Find<GlobalRewardView>());
        // The info popup may be active and still unseen at scale zero, so it counts as open only
        // when it is both active and scaled up.
        Assert.False(copy.InfoPopup?.Node.ActiveInHierarchy == true && copy.InfoPopup.Transform.LocalScale.X > 0);
        // CanPress also yields the point where the button can be reached, and tapping there shows
        // that nothing left over from the track covers it.
        Assert.True(Engine.UI.UiQuery.CanPress(claim.BTN_Get!.Node, out var get));
        t.Host.Tap(get);
        Assert.True(t.Until(() => ProgressManager.Instance.CurrentStage == 3, 5));
    }

    [Fact]
    public void A_box_asked_to_open_while_opening_plays_once_and_frees_the_screen_after()
    {
        // The second request comes 0.1 s into the opening. It must not add a second blocker, yet
        // its callback still has to run, which is why the count ends at two.
        using var t = new MetaTestHost();
        var view = ShowLobby(t, 1, 20);
        var box = (ProgressRewardButton_Box)view.Buttons[0];
        var opened = 0;
        box.Open(() => opened++);
        t.StepSeconds(0.1);
        box.Open(() => opened++);
        Assert.Single(Engine.Scene.World.Current.Roots, r => r.Name == "TouchBlocker");
        t.StepSeconds(3);
        Assert.Equal(2, opened);
        // A destroyed root may still be listed, so only live blockers count as holding the screen.
        Assert.DoesNotContain(Engine.Scene.World.Current.Roots, r => r.Name == "TouchBlocker" && !r.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Development_builds_turn_a_leading_slot_machine_of_stages_two_to_four_into_a_skin_draw_of_each_grade(bool isDev)
    {
        using var t = new MetaTestHost();
        // The development flag is read from the host options, so it takes a restart to set it. The
        // row order is changed only afterwards, since the restart loads the tables again.
        t.Restart(isDev);
        // Stages 2, 3, 4 and 5 each have a stop whose rewards end with the slot machine; put it first.
        foreach (var group in (int[])[5, 8, 11, 14]) ProgressRewardGroupData.GetDataList(group)!.Reverse();
        // Takes the first row of each stop and keeps the skin kinds, relying on the enum placing
        // them from RandomSkin_Common upwards. Coins and gems fall below that and drop out.
        EGlobalRewardType[] Leading(int stage) => [.. ProgressTrack.GetRewardGroupList(stage)!.Select(s => s.DataList[0].GlobalRewardType).Where(k => k >= EGlobalRewardType.RandomSkin_Common)];
        Assert.Equal(isDev ? [EGlobalRewardType.RandomSkin_Common] : [EGlobalRewardType.Skin_Slot], Leading(2));
        Assert.Equal(isDev ? [EGlobalRewardType.RandomSkin_Rare] : [EGlobalRewardType.Skin_Slot], Leading(3));
        Assert.Equal(isDev ? [EGlobalRewardType.RandomSkin_Epic] : [EGlobalRewardType.Skin_Slot], Leading(4));
        // Stage 5 lies outside the replaced range, so it keeps the slot machine in both kinds of
        // build.
        Assert.Equal([EGlobalRewardType.Skin_Slot], Leading(5));
    }

    [Fact]
    public void A_game_closed_during_the_claims_slot_machine_does_not_pay_the_stops_again()
    {
        using var t = new MetaTestHost();
        // With a slot machine that never reports back, the claim stays unfinished while the coins
        // and gems before it are already paid.
        GlobalRewardManager.Skins = new NeverEndingSkins();
        ShowLobby(t, 2, 60);
        ProgressManager.Instance.Hide();
        ShowLobby(t, 3, 1, (_, _, next) => next());
        Assert.True(t.Until(() => ProgressManager.Instance.RewardView?.BTN_Get?.Node.ActiveInHierarchy == true, 12));
        var claim = ProgressManager.Instance.RewardView!;
        claim.OnButtonEvent(claim.BTN_Get!);
        t.StepSeconds(3);
        var (coins, gems) = (User.Coin, UserData.Gem_Coin);
        // Without this check, comparing the balances after the restart could pass on nothing but
        // zeros.
        Assert.True(gems > 0);

        t.Restart();
        GlobalRewardManager.Skins = new NeverEndingSkins();
        var grounds = new List<(int, int)>();
        var done = 0;
        // The promotion itself still has to happen: grounds gets (2, 3) and done is called, but no
        // claim view is built and the balances stay as they were.
        ShowLobby(t, 3, 1, (from, to, next) => { grounds.Add((from, to)); next(); }, () => done++);
        Assert.True(t.Until(() => done == 1, 5));
        Assert.Null(ProgressManager.Instance.RewardView);
        Assert.Equal((coins, gems), (User.Coin, UserData.Gem_Coin));
        Assert.Equal([(2, 3)], grounds);
        Assert.Equal((3, 0), (ProgressManager.Instance.CurrentStage, ProgressManager.Instance.Progression));
    }

    /// <summary>A slot machine the player never finishes, as when the game is closed on it.</summary>
    sealed class NeverEndingSkins : ISkinRewards
    {
        /// <summary>
        /// Leaving done uncalled is the point, as whoever waits for it never continues.
        /// </summary>
        public void ShowSkinGachaView(ESkinGrade grade, string location, string currencyType, Action done) { }
        public void ShowSkinSlot(int stageIndex, Action done) { }
    }

    /// <summary>
    /// Counts before calling done, so the tally is already right when the caller carries on within
    /// the same call.
    /// </summary>
    sealed class InstantSkins(Action opened) : ISkinRewards
    {
        public void ShowSkinGachaView(ESkinGrade grade, string location, string currencyType, Action done) { opened(); done(); }
        public void ShowSkinSlot(int stageIndex, Action done) { opened(); done(); }
    }

    public static TheoryData<string> MissingTemplates => new() { ProgressManager.PATH_PROGRESS_VIEW, ProgressManager.PATH_PROGRESS_REWARD_VIEW };

    [Theory]
    [MemberData(nameof(MissingTemplates))]
    public void A_lobby_entry_or_promotion_without_its_screens_still_lets_the_lobby_go_on(string missing)
    {
        // The first entry runs with every template present. The source is swapped only after that,
        // because building the host installs the full one.
        using var t = new MetaTestHost();
        ShowLobby(t, 1, 1);
        ProgressManager.Instance.Hide();
        Game.Foundation.Pool.ResourceSource.Active = new Without(missing);
        var done = 0;
        // Moving from stage 1 to 2 needs both the claim and the track, so either missing template
        // is met on this path.
        ProgressManager.Instance.Show(t.Screen, 2, 5, (_, _, next) => next(), () => done++);
        Assert.True(t.Until(() => done == 1, 5));
        ProgressManager.Instance.Hide();
        // Now the stage is already 2, so this is a plain entry, which must also reach done without
        // its view.
        ProgressManager.Instance.Show(t.Screen, 2, 5, null, () => done++);
        Assert.True(t.Until(() => done == 2, 5));
        t.StepSeconds(1);
        Assert.Equal(2, done);
        Assert.Equal(2, ProgressManager.Instance.CurrentStage);
    }

    [Fact]
    public void A_track_off_screen_fades_in_at_once()
    {
        using var t = new MetaTestHost();
        t.Screen.Node.SetActive(false);
        var done = 0;
        ProgressManager.Instance.Show(t.Screen, 1, 1, null, () => done++);
        // No frame is stepped before this check: done has to come from within Show, since a fade
        // on an inactive screen would have no frames to run on.
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_short_track_stays_still_after_its_scroll_and_a_long_one_can_be_dragged()
    {
        using var t = new MetaTestHost();
        var view = ShowLobby(t, 1, 1);
        t.StepSeconds(1);
        Assert.Equal(3, view.Buttons.Count);
        Assert.False(view.SR_Contents!.DragEnabled);
        // A track that fits its viewport has no scroll range, and a position normalised by a width
        // of zero would be NaN.
        Assert.False(float.IsNaN(view.SR_Contents.HorizontalNormalizedPosition));
    }

    /// <summary>
    /// Equal bounds print one number and different bounds a range. The last kind is a multiple of
    /// the wallet's satisfactory amount, 1500 for a fresh user, so 1 and 2 read as 1.50K and 3.00K.
    /// </summary>
    [Theory]
    [InlineData(EGlobalRewardType.Gold, 2, 2, "2")]
    [InlineData(EGlobalRewardType.Gem, 5, 10, "5~10")]
    [InlineData(EGlobalRewardType.Satisfactory_Coin_Amount, 1, 2, "1.50K~3.00K")]
    public void The_info_popup_reads_the_amount_or_range_a_box_pays(EGlobalRewardType type, int min, int max, string text)
    {
        using var t = new MetaTestHost();
        Assert.Equal(text, ProgressRewardInfoPopup.Text(new ProgressRewardGroupData { global_reward_type = (int)type, value_min = min, value_max = max }));
    }

    [Fact]
    public void A_claim_tile_counts_up_along_its_curve_and_its_icon_bounces_from_its_own_size_each_time()
    {
        using var t = new MetaTestHost();
        var panel = Game.Foundation.Pool.ObjectUtil.LoadAndInstantiate<ProgressRewardPanel>(ProgressRewardView.PATH_PANEL_VIEW, t.Screen)!;
        panel.Init(new GlobalRewardInfo(EGlobalRewardType.Gem, 0, null));
        var icon = panel.IMG_Icon!.Transform;
        // The resting size is taken from the template before any bounce, as it need not be 1.
        var size = icon.LocalScale.X;
        var from = new Engine.Scene.Node("Stop").Transform;
        panel.Absorb(from, 1000);
        // Halfway through the 0.4 s count the curve has run further than a straight count would.
        t.StepSeconds(0.2);
        var shown = int.Parse(panel.TMP_Value!.Text[1..], System.Globalization.CultureInfo.InvariantCulture);
        // 0.2 s of 0.4 s is 0.5 of the way. The window of 0.45 to 0.55 leaves room for about one
        // frame on either side, a frame being roughly 0.04 of the count.
        Assert.InRange(shown, (int)(1000 * panel._fadeCurve.Evaluate(0.45f)), (int)(1000 * panel._fadeCurve.Evaluate(0.55f)));
        Assert.True(shown > 600, $"the count stands at {shown}, as a straight count would");
        Assert.Equal(size, icon.LocalScale.X, 3);

        // A second stop's gems mid-bounce: the bounce starts again from the icon's own size and peaks at 1.5 times it.
        panel.Absorb(from, 500);
        var peak = 0f;
        // Thirty frames are half a second, enough for the bounce and for the one restarted inside
        // the loop to end.
        for (var i = 0; i < 30; i++)
        {
            t.Step();
            peak = Math.Max(peak, icon.LocalScale.X);
            // It grows there over the first half of its 0.15 s, rather than jumping.
            if (i == 0) Assert.InRange(icon.LocalScale.X, size * 1.01f, size * 1.45f);
            // By the fourth frame the icon is close to its peak. A bounce that took the current
            // scale as its base would now overshoot 1.5 times and settle too large.
            if (i == 3) panel.Absorb(from, 500);
        }
        Assert.InRange(peak, size * 1.45f, size * 1.5f);
        Assert.Equal(size, icon.LocalScale.X, 3);
        // The three absorbs add up, 1000 + 500 + 500, although two of them interrupted one still
        // running.
        Assert.Equal((2000, "x" + Game.Arena.Util.CoinHUD.GetCurrencyUnit(2000)), (panel.Value, panel.TMP_Value.Text));
    }
}
