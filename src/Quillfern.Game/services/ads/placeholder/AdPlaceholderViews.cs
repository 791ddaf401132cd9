namespace Quillfern.Game.Services.Ads;

/// <summary>
/// Where the local stand-in SDKs find the art of their placeholder ads. The content registers a template under
/// each path at boot; the stand-ins only fill in the words and the countdown, so the cards look like the game.
/// </summary>
public static class AdPlaceholderViews
{
    /// <summary>The full-screen card of a video, an interstitial, an app-open ad or the consent form.</summary>
    public const string CARD_PATH = "Ads/AdPlaceholderCard";

    /// <summary>The banner strip across the full width of the canvas.</summary>
    public const string BANNER_PATH = "Ads/AdPlaceholderBanner";

    /// <summary>The medium rectangle.</summary>
    public const string MREC_PATH = "Ads/AdPlaceholderMrec";

    /// <summary>The key of what every placeholder says, so that nobody takes it for a real ad.</summary>
    public const string PLACEHOLDER_TEXT = Core.Statics.LocaleKey.AD_PLACEHOLDER;
}
