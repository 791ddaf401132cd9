using Quillfern.Game.Meta.Dev;
using Quillfern.Game.Meta.Luckyspin;
using Quillfern.Game.Meta.Ranking;
using Quillfern.Game.Meta.Setting;
using Quillfern.Game.Meta.Social;
using Quillfern.Game.Meta.StepUp;
using Quillfern.Game.Meta.Store;

namespace Quillfern.Content.Meta;

/// <summary>
/// Registers the templates and settings of the lobby features: rewards, the progress track, upgrades and offers,
/// lucky spin, social follow, settings, developer panel, step-up, world ranking and the store.
/// </summary>
public static class MetaContent
{
    /// <summary>Safe to call again: the same builders keep what they built.</summary>
    public static void RegisterAll(SocialLinks? links = null)
    {
        RewardPopupContent.Register();
        ProgressTrackContent.Register();
        ProgressClaimContent.Register();
        UpgradeContent.Register();
        IdleCoinContent.Register();
        BoostContent.Register();
        LuckyspinContent.Register();
        SocialContent.Register(links);
        SettingContent.Register();
        DevContent.Register();
        StepUpContent.Register();
        WorldRankingContent.Register();
        StoreContent.Register();
    }
}
