namespace Quillfern.Content.Services;

/// <summary>Registers the services' content: their settings, the placeholder ads and the screens around ads and opt-ins.</summary>
public static class ServicesContent
{
    public static void RegisterAll()
    {
        ServiceSettingsContent.Register();
        AdPlaceholderContent.Register();
        AdTestContent.Register();
        LobbyCountdownContent.Register();
        DISWPSampleContent.Register();
        BandwidthSharingContent.Register();
    }
}
