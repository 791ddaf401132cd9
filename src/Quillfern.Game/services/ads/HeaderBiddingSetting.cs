namespace Quillfern.Game.Services.Ads;

/// <summary>
/// The header-bidding application and slot ids ("Quillfern/HeaderBiddingSetting"). Desktop is not the phone
/// platform, so the other platform's record serves; both carry local ids the stand-in bidder accepts.
/// </summary>
public sealed class HeaderBiddingSetting
{
    public const string ResourcePath = "Quillfern/HeaderBiddingSetting";

    public sealed record SlotIds(string Banner, string Interstitial, string RewardedVideo);

    public sealed record PlatformInfo(string Id, SlotIds SlotIds);

    public static HeaderBiddingSetting Instance { get; } = new(
        new PlatformInfo("local-bid-app-phone", new SlotIds("local-bid-banner-phone", "local-bid-interstitial-phone", "local-bid-rewarded-phone")),
        new PlatformInfo("local-bid-app", new SlotIds("local-bid-banner", "local-bid-interstitial", "local-bid-rewarded")));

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
