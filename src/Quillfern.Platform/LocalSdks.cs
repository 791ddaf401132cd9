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
        GameAnalytics = new LocalGameAnalytics(Journal);
        Attribution = new LocalAttribution(Journal);
        AbTesting = new LocalAbTesting(Scheduler, Journal);
        BandwidthSharing = new LocalBandwidthSharing(Journal);
    }

    public SdkJournal Journal { get; } = new();
    public LocalScheduler Scheduler { get; }
    public LocalMediation Mediation { get; }
    public LocalHeaderBidding HeaderBidding { get; }
    public LocalProgrammaticBidding ProgrammaticBidding { get; }
    public LocalAppOpen AppOpen { get; }
    public LocalConsent Consent { get; }
    public LocalAppAnalytics AppAnalytics { get; }
    public LocalGameAnalytics GameAnalytics { get; }
    public LocalAttribution Attribution { get; }
    public LocalAbTesting AbTesting { get; }
    public LocalBandwidthSharing BandwidthSharing { get; }

    /// <summary>Makes the stand-ins for the run that has just started and hands them to the game.</summary>
    public static LocalSdks Install()
    {
        var sdks = new LocalSdks();
        Sdks.Mediation = sdks.Mediation;
        Sdks.HeaderBidding = sdks.HeaderBidding;
        Sdks.ProgrammaticBidding = sdks.ProgrammaticBidding;
        Sdks.AppOpen = sdks.AppOpen;
        Sdks.Consent = sdks.Consent;
        Sdks.AppAnalytics = sdks.AppAnalytics;
        Sdks.GameAnalytics = sdks.GameAnalytics;
        Sdks.Attribution = sdks.Attribution;
        Sdks.AbTesting = sdks.AbTesting;
        Sdks.BandwidthSharing = sdks.BandwidthSharing;
        return sdks;
    }
}
