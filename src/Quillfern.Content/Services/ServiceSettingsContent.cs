using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Content.Services;

/// <summary>
/// The services' settings assets: the analytics hub's settings, the attribution event tokens and the
/// header-bidding ids, registered at their resource paths, with the A/B-testing SDK's object, and the start-up hooks
/// through which the game loads them.
/// </summary>
public static class ServiceSettingsContent
{
    public static void Register()
    {
        Assets.Register(AnalyticsV2Settings.ResourcePath, static () => new AnalyticsV2Settings
        {
            UseStageAutoFunnel = true,
            AutoFunnelLastStage = 5,
            StageSettings = new StageSettings { Prefix_World = "world", Prefix_Stage = "stage", AdjustKey_World = "world", AdjustKey_Stage = "stage" },
        });
        // First open, early stage starts and clears, impression milestones.
        Assets.Register(AttributionEventSettings.ResourcePath, static () => new AttributionEventSettings(
            [new(EFirstOpenStyle.App, "qf1open")],
            [
                new(ESpecificValueStyle.Level, ESpecificActionStyle.Start, 1, "qfls01"),
                new(ESpecificValueStyle.Level, ESpecificActionStyle.End, 1, "qfle01"),
                new(ESpecificValueStyle.Level, ESpecificActionStyle.End, 5, "qfle05"),
                new(ESpecificValueStyle.Level, ESpecificActionStyle.End, 10, "qfle10"),
                new(ESpecificValueStyle.AdImpression_All, ESpecificActionStyle.Allways, 10, "qfai10"),
                new(ESpecificValueStyle.AdImpression_Interstitial, ESpecificActionStyle.Allways, 5, "qfii05"),
                new(ESpecificValueStyle.AdImpression_RewardedVideo, ESpecificActionStyle.Allways, 5, "qfri05"),
            ]));
        // Local ids that only the stand-in bidder accepts.
        Assets.Register(HeaderBiddingSetting.ResourcePath, static () => new HeaderBiddingSetting(
            new HeaderBiddingSetting.PlatformInfo("local-bid-app-phone", new("local-bid-banner-phone", "local-bid-interstitial-phone", "local-bid-rewarded-phone")),
            new HeaderBiddingSetting.PlatformInfo("local-bid-app", new("local-bid-banner", "local-bid-interstitial", "local-bid-rewarded"))));

        Assets.RegisterTemplate(ABTestHelper.SDK_TEMPLATE_PATH, static () => new Node("ABTestSdk").AddComponent<ABTestSdkObject>().Node);

        AnalyticsSender.SettingsSource = static () => Assets.Load<AnalyticsV2Settings>(AnalyticsV2Settings.ResourcePath);
        AdManager.AdapterFactory = static () => new MediationAdapter(AdUnitIds.Shipped, HeaderBiddingSetting.Instance);
    }
}
