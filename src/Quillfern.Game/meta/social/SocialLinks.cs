using Quillfern.Engine.Resources;

namespace Quillfern.Game.Meta.Social;

/// <summary>
/// The maker's page on each platform, a setting of the build. An empty address opens nothing; the follow reward
/// is paid all the same.
/// </summary>
public sealed class SocialLinks
{
    public const string ResourcePath = "Quillfern/SocialLinks";

    public string Youtube { get; init; } = "";
    public string Tiktok { get; init; } = "";
    public string Instagram { get; init; } = "";

    public static SocialLinks Current => Assets.Exists(ResourcePath) ? Assets.Load<SocialLinks>(ResourcePath) ?? new() : new();

    public string Of(ESocialPlatform platform) => platform switch
    {
        ESocialPlatform.Youtube => Youtube,
        ESocialPlatform.Tiktok => Tiktok,
        ESocialPlatform.Instagram => Instagram,
        _ => "",
    };
}
