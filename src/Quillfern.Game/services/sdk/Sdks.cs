/*
 * Keeps one nullable slot for each SDK interface in a Set that belongs to the current run, and
 * exposes each slot as a static property of the same name. A getter returns what was last assigned
 * in this run, or null if nothing was, so callers must handle null. A setter only replaces the
 * reference; starting the SDK is left to the code that uses it.
 */
using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Services.Sdk;

/// <summary>
/// The SDKs this run talks to. The platform layer installs them before start-up; a run that installs none
/// finds them missing and the services answer every request as failed.
/// </summary>
public static class Sdks
{
    /// <summary>
    /// Fields start as null, which is how a missing SDK is told apart. A new SDK needs a field here
    /// and a forwarding property below.
    /// </summary>
    sealed class Set
    {
        public IMediationSdk? Mediation;
        public IHeaderBiddingSdk? HeaderBidding;
        public IProgrammaticBiddingSdk? ProgrammaticBidding;
        public IAppOpenSdk? AppOpen;
        public IConsentSdk? Consent;
        public IAppAnalyticsSdk? AppAnalytics;
        public IGameStatsSdk? GameStats;
        public IAttributionSdk? Attribution;
        public IAbTestingSdk? AbTesting;
        public IBandwidthSharingSdk? BandwidthSharing;
        public ISocialSdk? Social;
    }

    /// <summary>
    /// The factory supplies an empty Set, so installed SDKs are tied to a run, not to the process.
    /// The properties read Current.Value on each access instead of caching the Set, which could
    /// otherwise outlive its run.
    /// </summary>
    static readonly PerRun<Set> Current = Statics.PerRun(() => new Set());

    public static IMediationSdk? Mediation { get => Current.Value.Mediation; set => Current.Value.Mediation = value; }
    public static IHeaderBiddingSdk? HeaderBidding { get => Current.Value.HeaderBidding; set => Current.Value.HeaderBidding = value; }
    public static IProgrammaticBiddingSdk? ProgrammaticBidding { get => Current.Value.ProgrammaticBidding; set => Current.Value.ProgrammaticBidding = value; }
    public static IAppOpenSdk? AppOpen { get => Current.Value.AppOpen; set => Current.Value.AppOpen = value; }
    public static IConsentSdk? Consent { get => Current.Value.Consent; set => Current.Value.Consent = value; }
    public static IAppAnalyticsSdk? AppAnalytics { get => Current.Value.AppAnalytics; set => Current.Value.AppAnalytics = value; }
    public static IGameStatsSdk? GameStats { get => Current.Value.GameStats; set => Current.Value.GameStats = value; }
    public static IAttributionSdk? Attribution { get => Current.Value.Attribution; set => Current.Value.Attribution = value; }
    public static IAbTestingSdk? AbTesting { get => Current.Value.AbTesting; set => Current.Value.AbTesting = value; }
    public static IBandwidthSharingSdk? BandwidthSharing { get => Current.Value.BandwidthSharing; set => Current.Value.BandwidthSharing = value; }
    public static ISocialSdk? Social { get => Current.Value.Social; set => Current.Value.Social = value; }
}
