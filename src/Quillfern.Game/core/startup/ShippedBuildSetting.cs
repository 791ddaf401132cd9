using Quillfern.Engine.Resources;

namespace Quillfern.Game.Core.Startup;

/// <summary>The build settings this game ships with; boot registers them before anything reads them.</summary>
public static class ShippedBuildSetting
{
    static readonly Func<BuildSetting> Build = () => new BuildSetting
    {
        Code = "cubecoil",
        AppVersion = "1.0.0",
        ApplicationId = "com.quillfern.cubecoil",
        StoreHost = "https://store.example.com",
        ProductName = "Cubecoil",
        // Local ids that only the stand-in ad services understand.
        AndroidAds = new("local-rewarded", "local-interstitial", "local-banner", "local-mrec", "local-app-open"),
        OtherAds = new("local-rewarded", "local-interstitial", "local-banner", "local-mrec", "local-app-open"),
        Attribution = "local-attribution",
    };

    public static void Register() => Assets.Register(BuildSetting.AssetPath, Build);
}
