/*
 * Checks how a currency counter's label follows its balance: a gain counts up as icons land, a
 * loss shows at once. TestHUD binds the counter base class to a static Wallet, whose Changed event
 * stands in for the user data's. Each test calls Counter for a fresh wallet and a counter on
 * screen, sets a balance, steps the host and reads the label through Shown.
 */
using Quillfern.Content.Core;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Game.Core.CurrencyHud;

namespace Quillfern.Game.Tests.Startup;

[Collection("game")]
public sealed class CounterTests
{
    /// <summary>A currency of the test's own, with the change event a counter follows.</summary>
    sealed class Wallet
    {
        public int Value;
        public event Action<int>? Changed;

        public void Set(int value)
        {
            // The value is stored before the event is raised, so a counter that reads the balance
            // from its callback finds the new one.
            Value = value;
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// Static because TestHUD's overrides reach it without a reference. Counter replaces it for
    /// each test, so counters of earlier tests stay subscribed to a wallet that no longer changes.
    /// </summary>
    static Wallet wallet = new();

    sealed class TestHUD : CurrencyHUDBase
    {
        public int Ticks;
        protected override void _OnDestroy() { }
        protected override void _Start() { }
        protected override void _OnAbsorbParticle() { }
        /// <summary>
        /// Counts haptic ticks, so a test can tell that the gain was played and not merely written
        /// to the label.
        /// </summary>
        protected override void PlayHaptic() => Ticks++;
        protected override void RegistEvent(Action<int> callback) => wallet.Changed += callback;
        protected override void UnregistEvent(Action<int> callback) => wallet.Changed -= callback;
        protected override void _ApplyValue_ForUI(int value) { }
        protected override int GetCurrencyValue_FromUserData() => wallet.Value;
    }

    /// <summary>
    /// The host is not used, but asking for it makes callers create one first. The wallet is
    /// replaced before the counter is built, so that the counter subscribes to the new one.
    /// </summary>
    static TestHUD Counter(StartupTestHost t, int start)
    {
        _ = t;
        wallet = new Wallet { Value = start };
        var hud = CurrencyContent.Counter(new TestHUD(), Icons.Coin, CurrencyContent.CoinParticle);
        Ui.Screen("Screen", 0, hud);
        return hud;
    }

    static string Shown(CurrencyHUDBase hud) => hud._valueTMP!.Text;

    [Fact]
    public void A_gain_flies_its_icons_in_and_counts_up_while_they_land()
    {
        using var t = new StartupTestHost();
        var hud = Counter(t, 40);
        t.Step();
        wallet.Set(140);
        // The label must still show the old balance here, as counting waits for the icons.
        Assert.Equal("40", Shown(hud));
        var seen = new List<int>();
        for (var i = 0; i < 120; i++)
        {
            t.Step();
            seen.Add(int.Parse(Shown(hud), System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(140, seen[^1]);
        // Each reading is paired with the next one, so the label may pause but never fall. The
        // check below it needs a value strictly between 40 and 140, which a single jump would not
        // give.
        Assert.True(seen.Zip(seen.Skip(1)).All(p => p.First <= p.Second));
        Assert.Contains(seen, v => v is > 40 and < 140);
        Assert.True(hud.Ticks > 0);
    }

    [Fact]
    public void A_second_change_in_the_same_frame_still_reaches_the_label()
    {
        using var t = new StartupTestHost();
        var hud = Counter(t, 0);
        t.Step();
        wallet.Set(100);
        wallet.Set(250);
        t.StepSeconds(3);
        Assert.Equal("250", Shown(hud));
    }

    [Fact]
    public void Balances_above_two_to_the_24th_show_exactly()
    {
        using var t = new StartupTestHost();
        // 16,777,217 is 2^24 + 1, the first whole number a float cannot hold. A count kept in
        // floats would show 16777216 here and 16777220 for the later balance.
        var hud = Counter(t, 16_777_217);
        Assert.Equal("16777217", Shown(hud));
        wallet.Set(16_777_219);
        t.StepSeconds(3);
        Assert.Equal("16777219", Shown(hud));
    }

    [Fact]
    public void A_counter_whose_effect_cannot_play_still_finishes_counting()
    {
        using var t = new StartupTestHost();
        var hud = Counter(t, 10);
        // With its node inactive the effect can land no icons, so the label has to reach 60
        // without them, within half a second.
        hud._fx!.Node.SetActive(false);
        t.Step();
        wallet.Set(60);
        t.StepSeconds(0.5);
        Assert.Equal("60", Shown(hud));
    }

    [Fact]
    public void With_two_counters_only_the_newer_animates_and_a_loss_drops_at_once()
    {
        using var t = new StartupTestHost();
        var older = Counter(t, 5);
        var newer = CurrencyContent.Counter(new TestHUD(), Icons.Coin, CurrencyContent.CoinParticle);
        Ui.Screen("Second", 1, newer);
        t.Step();
        Assert.Same(newer, CurrencyHUDBase.GetFocusedHUD(typeof(TestHUD)));
        wallet.Set(105);
        Assert.Equal(("105", "5"), (Shown(older), Shown(newer)));
        t.StepSeconds(0.3);
        // The loss arrives while the newer counter is still busy with the gain. Its label may lag
        // below 55 but must not stay above the real balance.
        wallet.Set(55);
        Assert.Equal("55", Shown(older));
        var during = int.Parse(Shown(newer), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(during, 0, 55);
        t.StepSeconds(3);
        Assert.Equal(("55", "55"), (Shown(older), Shown(newer)));
    }
}
