using Quillfern.Engine.Json;
using Quillfern.Engine.Storage;
using Quillfern.Game.Services.Sdk;
using Quillfern.Platform.Core;

namespace Quillfern.Platform.Analytics;

public enum FetchOutcome { Ready, Late, Silent }

/// <summary>
/// The stand-in A/B-testing SDK. Events go to the journal, also before start-up fetched. The remote values come
/// from an optional JSON object in the data folder ("remote_config.json"), which gives testers the remote
/// switches; without the file there are no overrides.
/// </summary>
public sealed class LocalAbTesting(LocalScheduler scheduler, SdkJournal journal) : IAbTestingSdk
{
    public const string Service = "ab_testing";
    public const string OverridesFile = "remote_config.json";

    public FetchOutcome Fetch { get; set; } = FetchOutcome.Ready;

    public void Initialize(Action initialized)
    {
        journal.Add(Service, "Initialize");
        scheduler.Soon(initialized);
    }

    public void CustomEvent(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
        journal.Add(Service, name, [.. (parameters ?? new Dictionary<string, string>()).Select(kv => (object?)$"{kv.Key}={kv.Value}")]);

    public void ProgressionEvent(AbTestingProgression type, string environment, string stage, string? value = null) =>
        journal.Add(Service, "Progression", type.ToString(), environment, stage, value);

    public void TrackAdView(AbTestingAdKind kind, string placement) => journal.Add(Service, "TrackAdView", kind.ToString(), placement);

    public void FetchRemoteConfig(Action<IReadOnlyDictionary<string, string>?> done)
    {
        journal.Add(Service, "FetchRemoteConfig");
        if (Fetch == FetchOutcome.Silent) return;
        var values = ReadOverrides();
        scheduler.After(Fetch == FetchOutcome.Late ? 6 : LocalScheduler.DefaultDelay, () => done(values));
    }

    static Dictionary<string, string>? ReadOverrides()
    {
        if (SafeFile.ReadJson(DataFolder.File(OverridesFile)) is not System.Text.Json.Nodes.JsonObject obj) return null;
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in obj) values[key] = value.ToText();
        return values;
    }
}

/// <summary>The stand-in bandwidth-sharing SDK: records its configuration and shares nothing; it opens no socket.</summary>
public sealed class LocalBandwidthSharing(SdkJournal journal) : IBandwidthSharingSdk
{
    public const string Service = "bandwidth_sharing";

    Action<int>? choiceChanged;

    public int AuthorizationStatus => 0;
    public int Choice { get; private set; }
    public string DeviceId => "local-device";

    public void Initialize(IReadOnlyDictionary<string, string> configuration, Action<int> choiceChanged)
    {
        journal.Add(Service, "Initialize", [.. configuration.Select(kv => (object?)$"{kv.Key}={kv.Value}")]);
        this.choiceChanged = choiceChanged;
    }

    /// <summary>Scripts the player's choice on the SDK's own screen.</summary>
    public void Choose(int choice)
    {
        Choice = choice;
        choiceChanged?.Invoke(choice);
    }
}
