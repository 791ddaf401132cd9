namespace Quillfern.Content.Meta;

/// <summary>Registers the templates of the lobby's meta game: rewards, the track, upgrades and offers.</summary>
public static class MetaContent
{
    public static void RegisterAll()
    {
        RewardPopupContent.Register();
        ProgressTrackContent.Register();
        ProgressClaimContent.Register();
        UpgradeContent.Register();
        IdleCoinContent.Register();
        BoostContent.Register();
    }
}
