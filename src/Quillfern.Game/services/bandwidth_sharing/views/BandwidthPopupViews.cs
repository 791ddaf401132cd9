using Quillfern.Engine.Resources;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The opt-in popups' templates, one resource path per view type, and the factory that builds them.</summary>
public static class BandwidthPopupViews
{
    public const string REWARD_PATH = "BandwidthSharing/BandwidthReward_View";
    public const string NONE_REWARD_PATH = "BandwidthSharing/BandwidthNoneReward_View";
    public const string PUBLIC_WEB_PATH = "BandwidthSharing/PublicWebData_View";

    public static string PathOf(EBandwidthViewType type) => type switch
    {
        EBandwidthViewType.RewardView => REWARD_PATH,
        EBandwidthViewType.NoneRewardView => NONE_REWARD_PATH,
        _ => PUBLIC_WEB_PATH,
    };

    /// <summary>Builds one popup from its template, kept across scenes; null when the template is missing.</summary>
    public static IBandwidthPopup? Create(EBandwidthViewType type)
    {
        if (Assets.LoadTemplate(PathOf(type))?.Instantiate() is not { } node) return null;
        node.KeepAcrossScenes();
        var popup = node.GetComponentInChildren<IBandwidthPopup>(includeInactive: true);
        if (popup is BandwidthOptInPopupView optIn) optIn.ViewType = type;
        return popup;
    }
}
