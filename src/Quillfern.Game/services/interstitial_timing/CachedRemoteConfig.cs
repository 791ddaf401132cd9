namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>A remote value read once and kept, so that a later change of the configuration leaves it as it was.</summary>
public sealed class CachedRemoteConfig<T>(T value)
{
    public T Value { get; } = value;
}
