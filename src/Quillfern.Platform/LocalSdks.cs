using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Ads;
using Quillfern.Platform.Analytics;
using Quillfern.Platform.Core;

namespace Quillfern.Platform;

/// <summary>
/// Our own stand-ins for every SDK the game talks to, installed for one run. They behave like the real ones from
/// the game's side (late, asynchronous answers; scripted fills, failures and silences) and record every call in
/// one journal. None opens a connection.
/// </summary>
public sealed class LocalSdks
{
    LocalSdks()
    {
        Scheduler = new LocalScheduler();
        Mediation = new LocalMediation(Scheduler, Journal);
        HeaderBidding = new LocalHeaderBidding(Scheduler, Journal);
        ProgrammaticBidding = new LocalProgrammaticBidding(Journal);
        AppOpen = new LocalAppOpen(Scheduler, Journal);
        Consent = new LocalConsent(Scheduler, Journal);
        AppAnalytics = new LocalAppAnalytics(Scheduler, Journal);
        GameStats = new LocalGameStats(Journal);
        Attribution = new LocalAttribution(Journal, Scheduler);
        AbTesting = new LocalAbTesting(Scheduler, Journal);
        BandwidthSharing = new LocalBandwidthSharing(Journal);
        Social = new LocalSocial(Scheduler, Journal);
        Review = new LocalReview(Scheduler, Journal);
        overlay = new PlaceholderOverlay(Mediation, PressClose);
    }

    readonly PlaceholderOverlay overlay;

    /// <summary>The player's Close on the card on screen: a video pays out only when it was watched to the end.</summary>
    public void PressClose()
    {
        if (FullScreenCard.Current is not { } card) return;
        if (Mediation.Rewarded.IsShowing) Mediation.Rewarded.CloseByPlayer();
        else if (Mediation.Interstitial.IsShowing) Mediation.Interstitial.CloseByPlayer();
        if (card.IsOpen) card.Close();
    }

    public SdkJournal Journal { get; } = new();
    public LocalScheduler Scheduler { get; }
    public LocalMediation Mediation { get; }
    public LocalHeaderBidding HeaderBidding { get; }
    public LocalProgrammaticBidding ProgrammaticBidding { get; }
    public LocalAppOpen AppOpen { get; }
    public LocalConsent Consent { get; }
    public LocalAppAnalytics AppAnalytics { get; }
    public LocalGameStats GameStats { get; }
    public LocalAttribution Attribution { get; }
    public LocalAbTesting AbTesting { get; }
    public LocalBandwidthSharing BandwidthSharing { get; }
    public LocalSocial Social { get; }
    public LocalReview Review { get; }

    /// <summary>
    /// Makes the stand-ins for the run that has just started and hands them to the game. An interactive run (a
    /// window) leaves full-screen ads and the consent form on screen until the player closes them; headless runs
    /// answer by themselves. Development runs also write the journal to "sdk_journal.jsonl" in the data folder.
    /// </summary>
    public static LocalSdks Install(bool interactive = false)
    {
        var sdks = new LocalSdks();
        if (interactive)
        {
            sdks.Mediation.Interstitial.Script.DefaultShow = ShowOutcome.WaitForPlayer;
            sdks.Mediation.Rewarded.Script.DefaultShow = ShowOutcome.WaitForPlayer;
            sdks.AppOpen.Script.DefaultShow = ShowOutcome.WaitForPlayer;
            sdks.Consent.FormOutcome = FormOutcome.WaitForPlayer;
            sdks.Review.WaitsForPlayer = true;
        }
        if (Engine.Hosting.GameHost.Current?.Options.IsDev == true) sdks.Journal.FilePath = Engine.Storage.DataFolder.File("sdk_journal.jsonl");
        Sdks.Mediation = sdks.Mediation;
        Sdks.HeaderBidding = sdks.HeaderBidding;
        Sdks.ProgrammaticBidding = sdks.ProgrammaticBidding;
        Sdks.AppOpen = sdks.AppOpen;
        Sdks.Consent = sdks.Consent;
        Sdks.AppAnalytics = sdks.AppAnalytics;
        Sdks.GameStats = sdks.GameStats;
        Sdks.Attribution = sdks.Attribution;
        Sdks.AbTesting = sdks.AbTesting;
        Sdks.BandwidthSharing = sdks.BandwidthSharing;
        Sdks.Social = sdks.Social;
        Game.Core.Review.InappReview.Service = sdks.Review;
        Game.Arena.Util.HapticHelper.Service = new LocalHaptics(sdks.Journal);
        return sdks;
    }
}
