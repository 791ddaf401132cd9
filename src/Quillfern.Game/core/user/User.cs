using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.Users;

/// <summary>
/// The framework's user record: coins, stage, ad flags and counters, skins, nickname and country, plus a big coin
/// count. Setters only mark it dirty; the feature that changed it calls <see cref="Save"/>, which writes only
/// when something changed and stays dirty when the write failed. State lives for one run.
/// </summary>
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    public const bool USE_ENCODE_BIGCOIN = true;

    sealed class State
    {
        public UserData? Record;
        public bool Dirty;
        public int _lastLoseCoin;
        public BigInteger BigCoin;
        public Action<int>? CoinChanged;
        public Action<BigInteger>? BigCoinChanged;
        public Action? RefreshNoAds;
        public DateTime LastAdTime = GameClock.Now;
    }

    static readonly PerRun<State> Run = Quillfern.Engine.Hosting.Statics.PerRun(() => new State());

    public static bool IsInitialize => Run.Value.Record is not null;

    /// <summary>Raised with the stored coin count on every set of <see cref="Coin"/>.</summary>
    public static event Action<int>? OnChangedCoinEvent
    {
        add => Run.Value.CoinChanged += value;
        remove => Run.Value.CoinChanged -= value;
    }

    public static event Action<BigInteger>? OnChangeBigCoinEvent
    {
        add => Run.Value.BigCoinChanged += value;
        remove => Run.Value.BigCoinChanged -= value;
    }

    /// <summary>Called when the no-ads flag really changes; listeners combine themselves into it.</summary>
    public static event Action? RefreshNoAds
    {
        add => Run.Value.RefreshNoAds += value;
        remove => Run.Value.RefreshNoAds -= value;
    }

    /// <summary>When the last interstitial or rewarded video closed; the record's first use before any.</summary>
    public static DateTime LastAdTime
    {
        get => Run.Value.LastAdTime;
        set => Run.Value.LastAdTime = value;
    }

    /// <summary>Whether a change waits for <see cref="Save"/>.</summary>
    public static bool IsDirty => Run.Value.Dirty;

    public static void Init()
    {
        var run = Run.Value;
        run.Record ??= UserData.LoadFromLocal();
        var text = FileSaveUtil.Load(FILENAME_BIGCOIN, USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        if (BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var big))
        {
            run.BigCoin = big;
            return;
        }
        run.BigCoin = BigInteger.Zero;
        // An unreadable count is kept aside, so the next save cannot overwrite what it may still hold.
        if (text.Length > 0) FileSaveUtil.SetAside(FILENAME_BIGCOIN, USE_ENCODE_BIGCOIN);
    }

    /// <summary>Writes both files when something changed; a failed write keeps the record dirty for the next try.</summary>
    public static void Save()
    {
        var run = Run.Value;
        if (!run.Dirty || run.Record is null) return;
        var saved = run.Record.SaveToLocal();
        saved &= FileSaveUtil.Save(FILENAME_BIGCOIN, run.BigCoin.ToString(CultureInfo.InvariantCulture), USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        run.Dirty = !saved;
    }

    public static int Coin
    {
        get => Data.coin;
        set
        {
            var data = Data;
            data.coin = Math.Max(0, value);
            MarkDirty();
            Run.Value.CoinChanged?.Invoke(data.coin);
        }
    }

    /// <summary>Adds to the coins without wrapping: a gain past the largest count stops there, a loss at zero.</summary>
    public static void AddCoin(int amount) => Coin = (int)Math.Clamp((long)Coin + amount, 0, int.MaxValue);

    public static BigInteger BigCoin
    {
        get => Run.Value.BigCoin;
        set
        {
            var run = Run.Value;
            run.BigCoin = BigInteger.Max(BigInteger.Zero, value);
            MarkDirty();
            run.BigCoinChanged?.Invoke(run.BigCoin);
        }
    }

    public static int RoundCoin
    {
        get => Data.roundCoin;
        set => Set(ref Data.roundCoin, Math.Max(0, value));
    }

    public static int Key
    {
        get => Data.key;
        set => Set(ref Data.key, Math.Max(0, value));
    }

    /// <summary>Ads and analytics read the stage before start-up finishes; the record loads on first use.</summary>
    public static int Stage
    {
        get => Data.stage;
        set => Set(ref Data.stage, value);
    }

    public static int CurStage
    {
        get => Data.cur_stage;
        set => Set(ref Data.cur_stage, value);
    }

    public static bool NoAds
    {
        get => Data.no_ads;
        set
        {
            if (Data.no_ads == value) return;
            Set(ref Data.no_ads, value);
            Run.Value.RefreshNoAds?.Invoke();
        }
    }

    public static bool IsOnOpenAppAds
    {
        get => Data.isOnOpenAppAds;
        set
        {
            if (Data.isOnOpenAppAds != value) Set(ref Data.isOnOpenAppAds, value);
        }
    }

    /// <summary>Coins of the last loss; kept for the run only.</summary>
    public static int LastLoseCoin
    {
        get => Run.Value._lastLoseCoin;
        set => Run.Value._lastLoseCoin = value;
    }

    public static string NickName { get => Data.nick_name; set => Set(ref Data.nick_name, value); }
    public static string Country { get => Data.country; set => Set(ref Data.country, value); }
    public static int Skin { get => Data.skin; set => Set(ref Data.skin, value); }
    public static int Item { get => Data.item; set => Set(ref Data.item, value); }
    public static int Color { get => Data.color; set => Set(ref Data.color, value); }
    public static bool IsCountryUnlocked { get => Data.is_country_unlocked; set => Set(ref Data.is_country_unlocked, value); }
    public static int AdImpressionCount { get => Data.adimpressionCount; set => Set(ref Data.adimpressionCount, value); }
    public static int PurchaseCount { get => Data.purchaseCount; set => Set(ref Data.purchaseCount, value); }
    public static int IsImpressionCount { get => Data.isimpressionCount; set => Set(ref Data.isimpressionCount, value); }
    public static int RvImpressionCount { get => Data.rvimpressionCount; set => Set(ref Data.rvimpressionCount, value); }
    public static int Score { get => Data.score; set => Set(ref Data.score, value); }
    public static int LastRanking { get => Data.last_ranking; set => Set(ref Data.last_ranking, value); }
    public static string ANALYTICS_UID { get => Data.fb_id; set => Set(ref Data.fb_id, value); }
    public static bool IsRewardShown { get => Data.is_reward_shown; set => Set(ref Data.is_reward_shown, value); }

    /// <summary>The record, loaded on first use, so a feature that reads it before start-up finds the saved values.</summary>
    static UserData Data
    {
        get
        {
            var run = Run.Value;
            return run.Record ??= UserData.LoadFromLocal();
        }
    }

    static void MarkDirty() => Run.Value.Dirty = true;

    static void Set<T>(ref T field, T value)
    {
        field = value;
        MarkDirty();
    }
}
