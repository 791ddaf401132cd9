using Quillfern.Game.Core.Statics;
using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Ads;

/// <summary>
/// A stand-in interstitial or rewarded format: loads fill after a delay, fail or never answer; duplicate loads
/// merge; showing consumes readiness and opens the placeholder card, which suspends the game until it closes.
/// </summary>
public sealed class LocalFullScreen(string service, bool rewarded, LocalScheduler scheduler, SdkJournal journal) : IFullScreenSdk
{
    public const int NoFillCode = 509;
    public const int ErrorCode = 204;
    public const int DisplayFailCode = -23;

    readonly HashSet<string> ready = [];
    readonly HashSet<string> loading = [];
    readonly HashSet<string> heldLoaded = [];
    string? showing;

    public IFullScreenListener? Listener { get; set; }

    /// <summary>Told of every paid impression, as the SDK's impression reports.</summary>
    public Action<AdInfo>? Paid { get; init; }

    public OutcomeScript Script { get; } = new();

    /// <summary>Real seconds the card counts down: a video runs about 3 s, an interstitial 1 s.</summary>
    public double CardSeconds { get; set; } = rewarded ? 3 : 1;

    public bool IsShowing => showing is not null;

    /// <summary>Real seconds after which a load that never answered is given up.</summary>
    public double SilentSeconds { get; set; } = 10;

    public void SetExtraParameter(string adUnitId, string key, string value) => journal.Add(service, "SetExtraParameter", adUnitId, key);

    public void Load(string adUnitId)
    {
        journal.Add(service, "Load", adUnitId);
        if (ready.Contains(adUnitId) || !loading.Add(adUnitId)) return;
        var outcome = Script.NextLoad();
        if (outcome == LoadOutcome.Silent)
        {
            // Never answered, but the unit is free again after a while, so a later load can go out.
            scheduler.After(SilentSeconds, () => loading.Remove(adUnitId));
            return;
        }
        scheduler.Soon(() =>
        {
            loading.Remove(adUnitId);
            if (outcome != LoadOutcome.Fill)
            {
                var code = outcome == LoadOutcome.NoFill ? NoFillCode : ErrorCode;
                journal.Add(service, "LoadFailed", adUnitId, code);
                Listener?.OnLoadFailed(adUnitId, code);
                return;
            }
            ready.Add(adUnitId);
            // The owner would show a fresh ad at once if told while one is on screen; tell it after the close.
            if (showing == adUnitId) heldLoaded.Add(adUnitId);
            else Loaded(adUnitId);
        });
    }

    void Loaded(string adUnitId)
    {
        journal.Add(service, "Loaded", adUnitId);
        Listener?.OnLoaded(adUnitId);
    }

    public bool IsReady(string adUnitId) => ready.Contains(adUnitId) && showing is null;

    public void Show(string adUnitId, string placement)
    {
        journal.Add(service, "Show", adUnitId, placement);
        if (!ready.Remove(adUnitId) || showing is not null) return;
        var outcome = Script.NextShow();
        switch (outcome)
        {
            case ShowOutcome.Silent:
                return;
            case ShowOutcome.DisplayFail:
                scheduler.Soon(() =>
                {
                    journal.Add(service, "DisplayFailed", adUnitId, DisplayFailCode);
                    Listener?.OnDisplayFailed(adUnitId, DisplayFailCode);
                });
                return;
        }
        showing = adUnitId;
        scheduler.After(Script.DisplayDelay(outcome), () => Display(adUnitId, placement, outcome));
    }

    void Display(string unit, string placement, ShowOutcome outcome)
    {
        journal.Add(service, "Displayed", unit);
        Listener?.OnDisplayed(unit);
        // Set only when the countdown closes the card: a reward due after the close is owed to a watched video alone.
        var watchedToEnd = false;
        var card = FullScreenCard.Open(rewarded ? LocaleKey.AD_REWARDED_VIDEO : LocaleKey.AD_INTERSTITIAL, CardSeconds, () => Hidden(unit, outcome, watchedToEnd), rewarded: rewarded);
        journal.Add(service, "RevenuePaid", unit, Script.Revenue);
        var paid = new AdInfo("local", unit, placement, "local_" + placement, Script.Revenue);
        Listener?.OnRevenuePaid(unit, paid);
        Paid?.Invoke(paid);
        switch (outcome)
        {
            case ShowOutcome.WatchToEnd or ShowOutcome.RewardAfterHidden or ShowOutcome.DisplayLate:
                scheduler.After(CardSeconds, () =>
                {
                    // The player may have closed it first: then there is no reward.
                    if (!card.IsOpen) return;
                    watchedToEnd = true;
                    if (rewarded && outcome != ShowOutcome.RewardAfterHidden) Reward(unit);
                    card.Close();
                });
                break;
            case ShowOutcome.CloseEarly:
                scheduler.After(CardSeconds / 3, card.Close);
                break;
        }
        if (outcome == ShowOutcome.WaitForPlayer) watched[card] = unit;
    }

    readonly Dictionary<FullScreenCard, string> watched = [];

    /// <summary>The player pressed Close: a rewarded video pays out only when its countdown had run out.</summary>
    public void CloseByPlayer()
    {
        if (FullScreenCard.Current is not { } card || !watched.Remove(card, out var unit)) return;
        if (rewarded && card.IsWatched) Reward(unit);
        card.Close();
    }

    void Reward(string unit)
    {
        journal.Add(service, "RewardReceived", unit);
        Listener?.OnRewardReceived(unit);
    }

    void Hidden(string unit, ShowOutcome outcome, bool watchedToEnd)
    {
        scheduler.After(0.05, () =>
        {
            showing = null;
            journal.Add(service, "Hidden", unit);
            Listener?.OnHidden(unit);
            if (rewarded && outcome == ShowOutcome.RewardAfterHidden && watchedToEnd) scheduler.After(0.2, () => Reward(unit));
            if (heldLoaded.Remove(unit)) Loaded(unit);
        });
    }

    /// <summary>Lets a test click the ad on screen; the click opens nothing.</summary>
    public void Click(string unit)
    {
        journal.Add(service, "Clicked", unit);
        Listener?.OnClicked(unit);
    }
}
