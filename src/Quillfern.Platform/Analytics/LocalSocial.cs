using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Analytics;

/// <summary>The stand-in social SDK: it becomes ready a few frames after it is asked to and records each call.</summary>
public sealed class LocalSocial(LocalScheduler scheduler, SdkJournal journal) : ISocialSdk
{
    public const string Service = "social";

    /// <summary>How long it takes to become ready; a local SDK has nothing to fetch, so this is short.</summary>
    public const double InitSeconds = 0.05;

    public bool IsInitialized { get; private set; }

    public void Init(Action done)
    {
        journal.Add(Service, "Init");
        scheduler.After(InitSeconds, () =>
        {
            IsInitialized = true;
            done();
        });
    }

    public void ActivateApp() => journal.Add(Service, "ActivateApp");

    public void SetAdvertiserTrackingEnabled(bool enabled) => journal.Add(Service, "SetAdvertiserTrackingEnabled", enabled);
}
