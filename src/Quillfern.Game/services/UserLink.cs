using Quillfern.Engine.Timing;

namespace Quillfern.Game.Services;

/// <summary>
/// What the ad and analytics services read and write of the user record: the game's own record
/// (<see cref="CoreUserRecord"/>), or for tests <see cref="SessionUser"/>, which keeps the values in memory.
/// </summary>
public interface IUserRecord
{
    int Stage { get; }
    int CurStage { get; }
    long Coin { get; }
    bool NoAds { get; }

    /// <summary>The flow event for the app-open ad switches this on.</summary>
    bool AppOpenAdEnabled { get; set; }

    /// <summary>Close of the last interstitial or rewarded video; the record's first use before any.</summary>
    DateTime LastAdTime { get; set; }

    bool IsRewardShown { get; set; }
    int TotalAdImpressions { get; set; }
    int InterstitialImpressions { get; set; }
    int RewardedImpressions { get; set; }

    /// <summary>Raised whenever the no-ads flag changes.</summary>
    event Action? NoAdsChanged;

    /// <summary>Adds coins as a gain that is not from a video, and saves the record.</summary>
    void AddCoins(long amount);

    void Save();
}

/// <summary>A user record kept in memory for one run, for tests and tools.</summary>
public sealed class SessionUser : IUserRecord
{
    bool noAds;

    public int Stage { get; set; } = 1;
    public int CurStage { get; set; } = 1;
    public long Coin { get; set; }

    public bool NoAds
    {
        get => noAds;
        set
        {
            if (noAds == value) return;
            noAds = value;
            NoAdsChanged?.Invoke();
        }
    }

    public bool AppOpenAdEnabled { get; set; }
    public DateTime LastAdTime { get; set; } = GameClock.Now;
    public bool IsRewardShown { get; set; }
    public int TotalAdImpressions { get; set; }
    public int InterstitialImpressions { get; set; }
    public int RewardedImpressions { get; set; }
    public int SaveCount { get; private set; }

    public event Action? NoAdsChanged;

    public void AddCoins(long amount)
    {
        Coin = Math.Max(0, Coin + amount);
        Save();
    }

    public void Save() => SaveCount++;
}
