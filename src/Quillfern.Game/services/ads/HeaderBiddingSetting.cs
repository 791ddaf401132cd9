using Quillfern.Engine.Resources;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// The header-bidding application and slot ids, a settings asset among the resources
/// ("Quillfern/HeaderBiddingSetting"). Desktop is not the phone platform, so the other platform's record serves.
/// Without the asset every id is empty and header bidding stays off.
/// </summary>
public sealed class HeaderBiddingSetting
{
    public const string ResourcePath = "Quillfern/HeaderBiddingSetting";

    public sealed record SlotIds(string Banner = "", string Interstitial = "", string RewardedVideo = "");

    public sealed record PlatformInfo(string Id, SlotIds SlotIds);

    /// <summary>No ids at all: header bidding off.</summary>
    public static HeaderBiddingSetting None { get; } = new(new PlatformInfo("", new SlotIds()), new PlatformInfo("", new SlotIds()));

    /// <summary>The asset, loaded on first use; <see cref="None"/> when the resources lack it.</summary>
    public static HeaderBiddingSetting Instance => Assets.Load<HeaderBiddingSetting>(ResourcePath) ?? None;

    public HeaderBiddingSetting(PlatformInfo phone, PlatformInfo other)
    {
        PhonePlatformInfo = phone;
        OtherPlatformInfo = other;
    }

    public PlatformInfo PhonePlatformInfo { get; }
    public PlatformInfo OtherPlatformInfo { get; }
    public PlatformInfo CurPlatform => OtherPlatformInfo;
    public string AppId => CurPlatform.Id;
    public string BannerSlotId => CurPlatform.SlotIds.Banner;
    public string InterstitialSlotId => CurPlatform.SlotIds.Interstitial;
    public string RewardedVideoSlotId => CurPlatform.SlotIds.RewardedVideo;
}
