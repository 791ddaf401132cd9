namespace Quillfern.Game.Services.Sdk;

/// <summary>
/// The social SDK: brought up once at start-up, told of every app activation (the start and each resume after a
/// while away) and of the advertiser-tracking switch.
/// </summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Initialises the SDK; <paramref name="done"/> runs when it is ready, possibly later.</summary>
    void Init(Action done);

    void ActivateApp();

    void SetAdvertiserTrackingEnabled(bool enabled);
}
