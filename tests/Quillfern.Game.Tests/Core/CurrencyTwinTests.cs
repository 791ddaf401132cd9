/*
 * Runs the int, long and BigInteger currency counters side by side to pin where they agree and
 * where their number types make them differ. Each test counter forwards its hooks to a static
 * wallet, which supplies the balance, raises the change event and records what the counter did. A
 * test builds its counters with Counter, lets them start with a step, changes a wallet through
 * Set, and then compares the shown text and the wallet's records. The wallets outlive a test, so
 * the constructor resets their records and Counter resets their balances.
 */
using System.Globalization;
using System.Numerics;
using Quillfern.Content.Core;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Game.Core.CurrencyHud;
using Quillfern.Game.Tests.Startup;

namespace Quillfern.Game.Tests.Core;

/// <summary>The 64-bit and unbounded counters beside the 32-bit one: what their number types change.</summary>
[Collection("game")]
public sealed class CurrencyTwinTests
{
    /// <summary>A currency of the test's own, with the change event a counter follows and what the counter did.</summary>
    sealed class Wallet<T>(T unset)
    {
        public T Value = default!;
        /// <summary>
        /// Starts at -1, a value the counters never apply because they lift negatives to zero; an
        /// applied 0 can thus be told from no call at all.
        /// </summary>
        public T Applied = unset;
        /// <summary>
        /// Counts the icons that reached the counter.
        /// </summary>
        public int Landed;
        public event Action<T>? Changed;

        public void Set(T value)
        {
            // Stored before the event is raised, so a counter that reads the balance during the
            // callback sees the new value.
            Value = value;
            Changed?.Invoke(value);
        }

        public void Follow(Action<T> callback) => Changed += callback;

        public void Unfollow(Action<T> callback) => Changed -= callback;
    }

    /// <summary>
    /// Static so that the nested counters can reach them without being handed a wallet.
    /// </summary>
    static readonly Wallet<int> ints = new(-1);
    static readonly Wallet<long> longs = new(-1);
    static readonly Wallet<BigInteger> bigs = new(-1);

    /// <summary>
    /// xUnit makes a new instance for each test case, so these resets run before each of them,
    /// theory rows included.
    /// </summary>
    public CurrencyTwinTests()
    {
        (ints.Landed, longs.Landed, bigs.Landed) = (0, 0, 0);
        (ints.Applied, longs.Applied, bigs.Applied) = (-1, -1, -1);
    }

    // One counter per number family; each only forwards its hooks to its wallet.
    sealed class IntHUD : CurrencyHUDBase
    {
        protected override void _OnDestroy() { }
        protected override void _Start() { }
        protected override void PlayHaptic() { }
        protected override void _OnAbsorbParticle() => ints.Landed++;
        protected override void RegistEvent(Action<int> callback) => ints.Follow(callback);
        protected override void UnregistEvent(Action<int> callback) => ints.Unfollow(callback);
        protected override void _ApplyValue_ForUI(int value) => ints.Applied = value;
        protected override int GetCurrencyValue_FromUserData() => ints.Value;
    }

    sealed class LongHUD : CurrencyHUDBase_Long
    {
        protected override void _OnDestroy() { }
        protected override void _Start() { }
        protected override void PlayHaptic() { }
        protected override void _OnAbsorbParticle() => longs.Landed++;
        protected override void RegistEvent(Action<long> callback) => longs.Follow(callback);
        protected override void UnregistEvent(Action<long> callback) => longs.Unfollow(callback);
        protected override void _ApplyValue_ForUI(long value) => longs.Applied = value;
        protected override long GetCurrencyValue_FromUserData() => longs.Value;
    }

    sealed class BigHUD : CurrencyHUDBase_BigInt
    {
        protected override void _OnDestroy() { }
        protected override void _Start() { }
        protected override void PlayHaptic() { }
        protected override void _OnAbsorbParticle() => bigs.Landed++;
        protected override void RegistEvent(Action<BigInteger> callback) => bigs.Follow(callback);
        protected override void UnregistEvent(Action<BigInteger> callback) => bigs.Unfollow(callback);
        protected override void _ApplyValue_ForUI(BigInteger value) => bigs.Applied = value;
        protected override BigInteger GetCurrencyValue_FromUserData() => bigs.Value;
    }

    /// <summary>
    /// Zeroes all three balances without raising Changed, whichever counter is built. A test must
    /// therefore build all its counters before it sets a balance, or the next call would wipe it.
    /// </summary>
    static T Counter<T>(T hud, bool fx = true) where T : CurrencyCounter
    {
        (ints.Value, longs.Value, bigs.Value) = (0, 0, 0);
        CurrencyContent.Counter(hud, Icons.Coin, CurrencyContent.CoinParticle);
        // Set before the counter is placed on a screen, so the choice is in force from its first
        // frame.
        hud.UseAbsorbFx = fx;
        Ui.Screen("Screen", 0, hud);
        return hud;
    }

    /// <summary>One counter of each family on one screen.</summary>
    static (IntHUD, LongHUD, BigHUD) AllThree() => (Counter(new IntHUD()), Counter(new LongHUD()), Counter(new BigHUD()));

    /// <summary>
    /// Reads the label itself, so the tests see what a player would, not the counter's inner value.
    /// </summary>
    static string Shown(CurrencyCounter hud) => hud._valueTMP!.Text;

    /// <summary>
    /// The columns are the gain, the icons for the 32-bit and 64-bit counters, and the icons for
    /// the unbounded one. A gain of 2 separates them, 2 icons against 1; from 3 upwards the listed
    /// cases agree, with 30 icons for a gain of 100.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(13, 10, 10)]
    [InlineData(100, 30, 30)]
    public void A_gain_plays_rounded_icons_but_the_unbounded_counter_divides_them_down(int gain, int rounded, int divided)
    {
        using var t = new StartupTestHost();
        var (i, l, b) = AllThree();
        t.Step();
        ints.Set(gain);
        longs.Set(gain);
        bigs.Set(gain);
        // Long enough for the icons to land and the number to finish counting; the final text must
        // be the full gain, however few icons were played.
        t.StepSeconds(3);
        Assert.Equal((rounded, rounded, divided), (ints.Landed, longs.Landed, bigs.Landed));
        Assert.Equal([$"{gain}", $"{gain}", $"{gain}"], new[] { Shown(i), Shown(l), Shown(b) });
    }

    [Fact]
    public void A_shown_value_below_zero_is_written_as_zero_in_every_family()
    {
        using var t = new StartupTestHost();
        var (i, l, b) = AllThree();
        t.Step();
        ints.Set(-7);
        // Each loss is sized for its family: -7 billion does not fit in 32 bits, and minus one
        // shifted by 100 does not fit in 64. No step follows, so the text must already be right
        // when Set returns, and the applied value is zero as well.
        longs.Set(-7_000_000_000);
        bigs.Set(BigInteger.MinusOne << 100);
        Assert.Equal(["0", "0", "0"], new[] { Shown(i), Shown(l), Shown(b) });
        Assert.Equal((0, 0L, BigInteger.Zero), (ints.Applied, longs.Applied, bigs.Applied));
    }

    /// <summary>
    /// Three billion is beyond the 32-bit limit of 2,147,483,647. The second start is 2 to the 53rd
    /// plus 1, which a double cannot hold, so counting by way of a double would show up as a wrong
    /// digit.
    /// </summary>
    [Theory]
    [InlineData(3_000_000_000L, 5_000_000_001L)]
    [InlineData(9_007_199_254_740_993L, 9_007_199_254_740_995L)]
    public void Sixty_four_bit_balances_count_up_exactly(long start, long end)
    {
        using var t = new StartupTestHost();
        var hud = Counter(new LongHUD());
        longs.Set(start);
        // Brings the text to the starting balance at once, so that the count observed below begins
        // there and not at zero.
        hud.Refresh(true);
        Assert.Equal(start.ToString(CultureInfo.InvariantCulture), Shown(hud));
        t.Step();
        longs.Set(end);
        var seen = new List<long>();
        // Reads the text after each of 180 steps: no frame may show a value outside start and end,
        // and the last one must equal the end exactly.
        for (var k = 0; k < 180; k++)
        {
            t.Step();
            seen.Add(long.Parse(Shown(hud), CultureInfo.InvariantCulture));
        }
        Assert.All(seen, v => Assert.InRange(v, start, end));
        Assert.Equal(end, seen[^1]);
        Assert.Equal(end, longs.Applied);
    }

    [Fact]
    public void Unbounded_balances_sum_exactly_and_a_gain_shows_only_whole_steps_of_its_progress()
    {
        using var t = new StartupTestHost();
        var start = BigInteger.Pow(10, 30) + 1;
        // Without the icons the number counts up directly, so the progress of both counters can be
        // compared step by step.
        var (i, b) = (Counter(new IntHUD(), fx: false), Counter(new BigHUD(), fx: false));
        bigs.Set(start);
        b.Refresh(true);
        Assert.Equal("1000000000000000000000000000001", Shown(b));
        t.Step();
        ints.Set(1);
        bigs.Set(start + 1);
        var (intShown, bigShown) = (new List<string>(), new List<string>());
        // Both counters gain 1. At a progress of 0.6, for example, the 32-bit one already shows
        // the whole coin, while the unbounded one still shows its start.
        for (var k = 0; k < 20; k++)
        {
            t.Step();
            intShown.Add(Shown(i));
            bigShown.Add(Shown(b));
        }
        // A 32-bit gain of 1 rounds up halfway through; the unbounded one never shows a part it has not reached.
        Assert.Contains("1", intShown.Take(14));
        Assert.All(bigShown.Take(14), s => Assert.Equal("1000000000000000000000000000001", s));
        Assert.Equal("1000000000000000000000000000002", bigShown[^1]);
    }

    [Fact]
    public void Each_family_keeps_its_own_registry()
    {
        using var t = new StartupTestHost();
        var (i, l, b) = AllThree();
        t.Step();
        Assert.Same(l, CurrencyHUDBase_Long.GetFocusedHUD(typeof(LongHUD)));
        Assert.Same(b, CurrencyHUDBase_BigInt.GetFocusedHUD(typeof(BigHUD)));
        Assert.Same(i, CurrencyHUDBase.GetFocusedHUD(typeof(IntHUD)));
        // A lookup for a type of another family finds nothing, so the registries are not shared.
        Assert.Null(CurrencyHUDBase.GetFocusedHUD(typeof(LongHUD)));
        Assert.Null(CurrencyHUDBase_Long.GetFocusedHUD(typeof(IntHUD)));
        // An inactive counter must no longer be found as the focused one, although its node still
        // exists.
        l.Node.SetActive(false);
        Assert.Null(CurrencyHUDBase_Long.GetFocusedHUD(typeof(LongHUD)));
    }
}
