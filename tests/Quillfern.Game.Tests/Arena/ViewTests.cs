/*
 * Tests the arena's screens against their real templates, along with the text helpers for ranks
 * and currency. Open loads a view and each test feeds it through Init or a refresh method,
 * advances simulated time where animations matter, and reads labels, sprites and active flags back
 * from the view's public lists. Rows and cards are reused between refreshes, so several tests call
 * a method twice to catch leftovers. The pure formatting rules are given as tables of inputs and
 * expected texts.
 */
using System.Globalization;
using Quillfern.Content.Views;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Tests.Arena;

[Collection("game")]
public sealed class ViewTests
{
    sealed record Snake(string Name, int Level, bool IsPlayer = false, int Rank = 0, int EarnedCoin = 0) : IRankedPlayer;

    /// <summary>
    /// The resource source is static, so it is replaced and the templates registered anew before
    /// each view is loaded.
    /// </summary>
    static T Open<T>(string path) where T : class
    {
        ResourceSource.Active = new ResourceSource();
        FlowContent.RegisterAll();
        return ObjectUtil.LoadAndInstantiate<T>(path, null)!;
    }

    [Fact]
    public void Every_screen_template_builds_with_its_view_on_the_root()
    {
        using var t = new GameTestHost();
        Game.Core.Startup.ShippedBuildSetting.Register();
        ResourceSource.Active = new ResourceSource();
        FlowContent.RegisterAll();
        foreach (var path in FlowContent.TemplatePaths)
        {
            var node = ResourceSource.Active.Load<Engine.Scene.Template>(path)?.Instantiate();
            // A missing template makes the whole chain null, so the assertion fails with the path
            // as its message instead of throwing. The root must carry a UIBase, a Canvas or the
            // bonus stage opening.
            Assert.True(node?.GetComponent<Game.Foundation.UI.UIBase>() is not null || node?.GetComponent<Engine.UI.Canvas>() is not null
                || node?.GetComponent<Game.Modes.TimeAttack.Views.BonusStageOpening>() is not null, path);
        }
        // Joining the error lines and comparing with an empty string puts their text into the
        // failure message.
        Assert.Equal("", string.Join("\n", t.Lines(Engine.Logging.LogLevel.Error)));
    }

    [Fact]
    public void The_start_countdown_plays_its_beats_and_calls_back_once_at_the_end_of_its_animation()
    {
        using var t = new GameTestHost();
        ResourceSource.Active = new ResourceSource();
        FlowContent.RegisterAll();
        var called = 0;
        VisualFXHelper.ShowStartCountDown(() => called++);
        // No call after one second, one call by the third, and still one at the sixth: the
        // callback belongs to the end of the animation and does not repeat.
        t.StepSeconds(1);
        Assert.Equal(0, called);
        t.StepSeconds(2);
        Assert.Equal(1, called);
        t.StepSeconds(3);
        Assert.Equal(1, called);
        Assert.Empty(t.Lines(Engine.Logging.LogLevel.Error));
    }

    [Fact]
    public void A_currency_counter_put_away_drops_every_button_action_and_its_switch_names_the_full_type()
    {
        using var t = new GameTestHost();
        var hud = Open<HUDView>(HUDManager.PATH_HUD_VIEW);
        t.Step();
        var shortcut = hud._jamHud._shortcutButton!;
        var pressed = 0;
        shortcut.Clicked += () => pressed++;
        // Deactivating the counter must clear handlers added from outside too, so the click that
        // follows reaches nobody.
        hud._jamHud.Node.SetActive(false);
        shortcut.Click();
        Assert.Equal(0, pressed);
        // The only counter has been put away, so the switch finds none and logs a message that
        // names the type with its namespace.
        GemHUD.UseFX(false);
        Assert.Contains(typeof(GemHUD).FullName + "에 맞는 HUD가 없습니다.", t.Lines(Engine.Logging.LogLevel.Log));
        Assert.Equal(CoinHUD.GetCurrencyUnit(12345), GemHUD.GetCurrencyUnit(12345));
    }

    /// <summary>
    /// Ranks ending in 11, 12 or 13 take "th" despite their last digit, as 111 shows, while 21 and
    /// 101 follow the last digit. Three entry points have to agree on the result.
    /// </summary>
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(111, "111th")]
    [InlineData(101, "101st")]
    public void Ranks_read_as_english_ordinals(int rank, string text)
    {
        Assert.Equal(text, Ordinal.Of(rank));
        Assert.Equal(text, IngameView.GetRankText(rank));
        Assert.Equal(text, RankingView.GetRankText(rank));
    }

    [Fact]
    public void The_in_game_rows_list_the_leaders_and_add_the_player_below_them_and_spare_rows_hide()
    {
        using var t = new GameTestHost();
        var view = Open<IngameView>(IngameContent.Path);
        // Thirty snakes in falling order of level, from 50 down to 21. The board has five rows, so
        // a player at rank 22 can appear only by taking the last one.
        var snakes = Enumerable.Range(0, 30).Select(i => (IRankedSnake)new Snake("S" + i, 50 - i)).ToList();
        var player = new Snake("Me", 3, true);
        view.RefreshRanking(22, snakes, player);
        Assert.Equal("22nd  Me", view.LIST_CLS_Rank[^1].TMP_Desc.Text);
        Assert.Equal("<color=#ffff00ff>1st</color> S0", view.LIST_CLS_Rank[0].TMP_Desc.Text);
        Assert.Equal(view._playerRankBGColor, view.LIST_CLS_Rank[^1].IMG_BG.Color);

        // The second refresh reuses the same rows: three become spare and hide. The player's
        // background lands on index 1 because of the rank 2 passed in, although the list itself
        // does not contain the player.
        view.RefreshRanking(2, snakes.Take(2).ToList(), player);
        Assert.Equal([true, true, false, false, false], view.LIST_CLS_Rank.Select(r => r.GO_Self.ActiveSelf));
        Assert.Equal(view._playerRankBGColor, view.LIST_CLS_Rank[1].IMG_BG.Color);
    }

    /// <summary>Times shown after a clock of 10 s: the alert's state and the texts, for a count-down and a count-up.</summary>
    [Theory]
    [InlineData(5.4f, true, "00:05", true)]
    [InlineData(5.5f, true, "00:06", false)]
    [InlineData(-0.4f, true, "00:00", true)]
    [InlineData(-0.6f, true, "00:10", false)]
    [InlineData(2.2f, false, "00:02", false)]
    [InlineData(0f, false, "00:00", false)]
    public void The_last_seconds_alert_shows_only_where_a_limit_runs_down(float time, bool showAlert, string timer, bool alert)
    {
        using var t = new GameTestHost();
        var view = Open<IngameView>(IngameContent.Path);
        // The first call leaves "00:10" on the timer, so a later time that is refused can be told
        // from one that was shown.
        view.RefreshTime(10, showAlert);
        // Times are rounded to whole seconds before they are judged: 5.4 becomes 5 and raises the
        // alert, 5.5 becomes 6 and does not. -0.4 rounds to zero and is shown, whereas -0.6 rounds
        // below zero and leaves the earlier text. Counting up raises no alert, even at 2 seconds.
        view.RefreshTime(time, showAlert);
        Assert.Equal(timer, view.TMP_Timer.Text);
        Assert.Equal(alert, view.TMP_Alert.Node.ActiveSelf);
        if (alert) Assert.Equal(timer, view.TMP_Alert.Text);
    }

    [Fact]
    public void The_ranking_board_hides_cards_it_has_no_snake_for_and_shows_a_low_player_on_the_last_card()
    {
        using var t = new GameTestHost();
        var view = Open<RankingView>(RankingContent.Path);
        // Rank 23 lies far beyond the eight snakes given, so the player must take over the last of
        // the five cards with their own rank, name and coins.
        var player = new Snake("Me", 9, true, Rank: 23, EarnedCoin: 900);
        var many = Enumerable.Range(0, 8).Select(i => (IRankedSnake)new Snake("S" + i, 40 - i)).ToList();
        view.SetRankCards(many, player);
        var last = view.LIST_CLS_RankCard[^1];
        Assert.Equal(("23rd", "Me", "900"), (last.TMP_RankNum.Text, last.TMP_RankName.Text, last.TMP_Coin.Text));
        Assert.Equal(view.RANKCARD_GOLD_FLAG, view.LIST_CLS_RankCard[0].IMG_RankFlag.Sprite);
        // The fourth card has no flag; the leader's card checked above carries the gold one.
        Assert.False(view.LIST_CLS_RankCard[3].IMG_RankFlag.Node.ActiveSelf);

        var few = new List<IRankedSnake> { new Snake("S0", 40), new Snake("Me", 9, true) };
        // The same cards are filled again with two snakes, so the three left over must hide
        // instead of keeping their old contents.
        view.SetRankCards(few, player with { Rank = 2 });
        Assert.Equal([true, true, false, false, false], view.LIST_CLS_RankCard.Select(c => c.GO_Self.ActiveSelf));
        Assert.Equal("2nd", view.LIST_CLS_RankCard[1].TMP_RankNum.Text);
    }

    [Fact]
    public void The_ranking_title_lands_with_confetti_and_a_card_fills_itself_as_the_board_would()
    {
        using var t = new GameTestHost();
        var view = Open<RankingView>(RankingContent.Path);
        var player = new Snake("Me", 9, true, Rank: 1, EarnedCoin: 1500);
        view.Init([player, new Snake("S1", 5)], player, null);
        // No particles exist right after Init, which ties the confetti to the title's landing
        // within the next 0.8 s.
        Assert.Equal(0, view.PTC_Paper!.ParticleCount);
        t.StepSeconds(0.8);
        Assert.True(view.PTC_Paper.ParticleCount > 0);

        // The card component is filled directly, without SetRankCards, and has to write into the
        // same labels and use the same coin format as the board.
        var card = view.LIST_CLS_RankCard[2].GO_Self.GetComponent<RankCard>()!;
        card.SetRankingData(12, "Noodle", 1500, view.RANKCARD_PLAYER_BG);
        var c = view.LIST_CLS_RankCard[2];
        Assert.Equal(("12th", "Noodle", CoinHUD.GetCurrencyUnit(1500), view.RANKCARD_PLAYER_BG), (c.TMP_RankNum.Text, c.TMP_RankName.Text, c.TMP_Coin.Text, c.IMG_Background.Sprite));
    }

    [Fact]
    public void A_revive_offer_reports_exactly_one_outcome_whatever_comes_after_the_first()
    {
        using var t = new GameTestHost();
        var view = Open<ReviveView>(ReviveContent.Path);
        var (revived, declined) = (0, 0);
        view.Init(() => revived++, () => declined++, "Mochi");
        t.StepSeconds(2);
        // The decline button is held back at first: hidden at 2 s, shown by 2.6 s.
        Assert.False(view.BTN_NoThanks.Node.ActiveSelf);
        t.StepSeconds(0.6);
        Assert.True(view.BTN_NoThanks.Node.ActiveSelf);
        view.OnButtonEvent(view.BTN_Revive_AD);
        // Ten seconds outlast the five-second countdown, and a decline press follows. Summing the
        // two counters shows that neither the timeout nor the press added a second outcome.
        t.StepSeconds(10);
        view.OnButtonEvent(view.BTN_NoThanks);
        t.StepSeconds(1);
        Assert.Equal(1, revived + declined);
        Assert.Contains("Mochi", view.TMP_Kill_Info.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_revive_taken_late_leaves_the_next_offers_timers_running()
    {
        // Finished timers go back to a pool: an offer must not reach one it let go once another offer has it.
        using var t = new GameTestHost();
        var first = Open<ReviveView>(ReviveContent.Path);
        first.Init(null, null, "Mochi");
        // By 2.6 s the timer that reveals the decline button has finished, so the press comes when
        // the first offer no longer owns it. The second offer then needs its own 2.6 s to reveal
        // its button.
        t.StepSeconds(2.6);
        first.OnButtonEvent(first.BTN_Revive_AD);
        var next = Open<ReviveView>(ReviveContent.Path);
        next.Init(null, null, "Pip");
        t.StepSeconds(2.6);
        Assert.True(next.BTN_NoThanks.Node.ActiveSelf, "the next offer's no-thanks did not come");
    }

    [Fact]
    public void A_revive_offer_left_alone_declines_once_after_five_seconds()
    {
        using var t = new GameTestHost();
        var view = Open<ReviveView>(ReviveContent.Path);
        var declined = 0;
        view.Init(null, () => declined++, "Pip");
        t.StepSeconds(2.6);
        // With 2.6 of the five seconds gone, 2.4 remain and the label reads 2. After 5.2 s the
        // offer has declined by itself, and the press that follows must not count again.
        Assert.Equal("2", view.TMP_CountDown.Text);
        t.StepSeconds(2.6);
        view.OnButtonEvent(view.BTN_NoThanks);
        Assert.Equal(1, declined);
    }

    /// <summary>
    /// Below 1000 the amount is written as it is, negatives included. Decimals shrink as the amount
    /// grows: two below 10K, one below 100K, none from there on. The first two bands round, so 9999
    /// reads 10.00K and 99999 reads 100.0K, but the last one cuts, so 999999 stays 999K. Millions
    /// are the largest unit, hence 2147M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.00K")]
    [InlineData(1500, "1.50K")]
    [InlineData(9999, "10.00K")]
    [InlineData(12345, "12.3K")]
    [InlineData(99999, "100.0K")]
    [InlineData(100000, "100K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1.00M")]
    [InlineData(10000000, "10.0M")]
    [InlineData(123456789, "123M")]
    [InlineData(int.MaxValue, "2147M")]
    [InlineData(-5, "-5")]
    public void Currency_amounts_read_compactly(int amount, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        // Pins the decimal point that the expected texts contain; the finally block restores the
        // earlier culture even when the assertion throws.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(text, CoinHUD.GetCurrencyUnit(amount));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// This variant keeps one decimal from the start, so 1500 reads 1.5K where the other form gives
    /// 1.50K. The decimal disappears at 150000 but is back for 2.5M, and 99999999 rounds up to
    /// 100.0M.
    /// </summary>
    [Theory]
    [InlineData(1500, "1.5K")]
    [InlineData(99999, "100.0K")]
    [InlineData(150000, "150K")]
    [InlineData(2500000, "2.5M")]
    [InlineData(99999999, "100.0M")]
    public void Offer_amounts_read_with_one_decimal(int amount, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(text, CoinHUD.GetCurrencyUnit_SecondDigit(amount));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
