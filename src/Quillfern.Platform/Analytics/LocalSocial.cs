using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Analytics;

/// <summary>The stand-in social SDK: it becomes ready a moment after it is asked to and records each call.</summary>
public sealed class LocalSocial(LocalScheduler scheduler, SdkJournal journal) : ISocialSdk
{
    public const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Init(Action done)
    {
        journal.Add(Service, "Init");
        scheduler.Soon(() =>
        {
            IsInitialized = true;
            done();
        });
    }

    public void ActivateApp() => journal.Add(Service, "ActivateApp");

    public void SetAdvertiserTrackingEnabled(bool enabled) => journal.Add(Service, "SetAdvertiserTrackingEnabled", enabled);
}
