namespace Quillfern.Game.Services.Sdk;

/// <summary>The bandwidth-sharing SDK with its own consent screen.</summary>
public interface IBandwidthSharingSdk
{
    int AuthorizationStatus { get; }
    int Choice { get; }
    string DeviceId { get; }

    /// <summary>Starts the SDK with its consent-screen configuration; <paramref name="choiceChanged"/> gets each new choice.</summary>
    void Initialize(IReadOnlyDictionary<string, string> configuration, Action<int> choiceChanged);
}
