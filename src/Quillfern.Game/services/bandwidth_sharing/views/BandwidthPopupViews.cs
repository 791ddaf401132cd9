using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The opt-in popups' templates, one resource path per view type, and the factory that builds them.</summary>
public static class BandwidthPopupViews
{
    public const string FOLDER = "BandwidthSharing/";
    public const string REWARD_PATH = FOLDER + nameof(BandwidthReward_View);
    public const string NONE_REWARD_PATH = FOLDER + nameof(BandwidthNoneReward_View);
    public const string PUBLIC_WEB_PATH = FOLDER + nameof(PublicWebData_View);

    public static string PathOf(EBandwidthViewType type) => type switch
    {
        EBandwidthViewType.RewardView => REWARD_PATH,
        EBandwidthViewType.NoneRewardView => NONE_REWARD_PATH,
        _ => PUBLIC_WEB_PATH,
    };

    /// <summary>Builds one popup from its template under the parent; null when the template is missing.</summary>
    public static IBandwidthPopup? Create(EBandwidthViewType type, Transform? parent) => type switch
    {
        EBandwidthViewType.RewardView => ObjectUtil.LoadAndInstantiate<BandwidthReward_View>(REWARD_PATH, parent),
        EBandwidthViewType.NoneRewardView => ObjectUtil.LoadAndInstantiate<BandwidthNoneReward_View>(NONE_REWARD_PATH, parent),
        _ => ObjectUtil.LoadAndInstantiate<PublicWebData_View>(PUBLIC_WEB_PATH, parent),
    };
}
