using Quillfern.Game.Core.Startup;
namespace Quillfern.Game.Services.Ads;

/// <summary>The ad units of the running platform; an empty id switches its format off.</summary>
public sealed record AdUnitIds(string Interstitial, string Rewarded, string Banner, string Mrec)
{
    public static AdUnitIds Shipped => new(BuildSetting.INTERSTITIAL_AD_ID, BuildSetting.REWARDED_AD_ID, BuildSetting.BANNER_AD_ID, BuildSetting.MREC_AD_ID);
}
