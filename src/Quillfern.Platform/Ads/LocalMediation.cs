/*
 * Simulates ad mediation and two bidding services, writing their calls to a shared journal.
 * LocalMediation builds its four ad formats on one scheduler and journal, and passes paid
 * impressions of the two full-screen formats on through ImpressionPaid. Start-up and header bids
 * are answered later through the scheduler, never inside the call itself, while
 * LocalProgrammaticBidding only records.
 */
using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Ads;

public enum InitOutcome { Initialized, Never }

/// <summary>The stand-in mediation SDK: records its start-up and consent flags, then serves its four formats.</summary>
public sealed class LocalMediation : IMediationSdk
{
    public const string Service = "mediation";

    readonly LocalScheduler scheduler;
    readonly SdkJournal journal;

    public LocalMediation(LocalScheduler scheduler, SdkJournal journal)
    {
        this.scheduler = scheduler;
        this.journal = journal;
        // The suffix keeps the formats apart in the journal, as in "mediation.interstitial". Only
        // the two full-screen formats are given Paid, so the view formats below raise no
        // ImpressionPaid.
        Interstitial = new LocalFullScreen(Service + ".interstitial", false, scheduler, journal) { Paid = Paid };
        Rewarded = new LocalFullScreen(Service + ".rewarded", true, scheduler, journal) { Paid = Paid };
        Banner = new LocalViewAd(Service + ".banner", 320, 50, scheduler, journal);
        Mrec = new LocalViewAd(Service + ".mrec", 300, 250, scheduler, journal);
    }

    public event Action? Initialized;

    public event Action<AdInfo>? ImpressionPaid;

    /// <summary>
    /// Reads the event when an impression is paid, so subscribers added after construction are told
    /// too; handing over the event's value in the constructor would have passed null.
    /// </summary>
    void Paid(AdInfo info) => ImpressionPaid?.Invoke(info);

    public InitOutcome InitOutcome { get; set; } = InitOutcome.Initialized;

    /// <summary>
    /// Null until SetPrivacy is first called, which tells "not asked yet" from a refusal.
    /// </summary>
    public bool? HasUserConsent { get; private set; }

    public LocalFullScreen Interstitial { get; }
    public LocalFullScreen Rewarded { get; }
    public LocalViewAd Banner { get; }
    public LocalViewAd Mrec { get; }

    /// <summary>
    /// Callers holding the interface get the plain SDK types; holders of the class get the concrete
    /// formats with their scripts and settings.
    /// </summary>
    IFullScreenSdk IMediationSdk.Interstitial => Interstitial;
    IFullScreenSdk IMediationSdk.Rewarded => Rewarded;
    IViewAdSdk IMediationSdk.Banner => Banner;
    IViewAdSdk IMediationSdk.Mrec => Mrec;

    /// <summary>The key is never recorded; only whether verbose logging was asked for.</summary>
    public void Initialize(string sdkKey, bool verboseLogging)
    {
        journal.Add(Service, "Initialize", verboseLogging);
        // The request is still journalled, but Initialized is not raised for this call.
        if (InitOutcome == InitOutcome.Never) return;
        scheduler.Soon(() =>
        {
            journal.Add(Service, "Initialized");
            Initialized?.Invoke();
        });
    }

    public void SetPrivacy(bool hasUserConsent, bool isAgeRestricted, bool doNotSell)
    {
        HasUserConsent = hasUserConsent;
        journal.Add(Service, "SetPrivacy", hasUserConsent, isAgeRestricted, doNotSell);
    }

    public void OpenDebugger() => journal.Add(Service, "OpenDebugger");
}

/// <summary>The stand-in header bidder: every bid is answered, with a response or, when told, an error.</summary>
public sealed class LocalHeaderBidding(LocalScheduler scheduler, SdkJournal journal) : IHeaderBiddingSdk
{
    public const string Service = "header_bidding";

    public bool FailBids { get; set; }

    public void Initialize(string appId, bool logging, bool testMode) => journal.Add(Service, "Initialize", appId, logging, testMode);

    public void RequestVideoBid(string slotId, int width, int height, Action<string> onResponse, Action<string> onError) =>
        Bid("RequestVideoBid", slotId, width, height, onResponse, onError);

    public void RequestBannerBid(string slotId, int width, int height, Action<string> onResponse, Action<string> onError) =>
        Bid("RequestBannerBid", slotId, width, height, onResponse, onError);

    void Bid(string call, string slot, int w, int h, Action<string> onResponse, Action<string> onError)
    {
        journal.Add(Service, call, slot, w, h);
        // Copied now, so changing FailBids before the answer arrives affects only later bids.
        var fail = FailBids;
        scheduler.Soon(() =>
        {
            journal.Add(Service, fail ? "bid_error" : "bid_response", slot);
            if (fail) onError("local bid error");
            else onResponse("local-bid:" + slot);
        });
    }
}

public sealed class LocalProgrammaticBidding(SdkJournal journal) : IProgrammaticBiddingSdk
{
    public void SetAppInfo(string storeUrl) => journal.Add("programmatic_bidding", "SetAppInfo", storeUrl);
}
