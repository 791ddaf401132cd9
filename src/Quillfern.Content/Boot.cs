using Quillfern.Content.Audio;
using Quillfern.Content.Core;
using Quillfern.Content.Foundation;
using Quillfern.Content.Kit;
using Quillfern.Content.Localize;
using Quillfern.Content.Meta;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Content;

/// <summary>
/// The one entry point the window calls once the host exists: registers all content under its resource
/// paths, names the scenes in build order (the splash, then the game) and loads the splash.
/// </summary>
public static class Boot
{
    public static void Start(GameHost host)
    {
        _ = host;
        RegisterAll();
        Scenes.Define((SplashScene.Name, SplashScene.Build), (GameScene.Name, GameScene.Build));
        Scenes.LoadNow(0);
    }

    public static void RegisterAll()
    {
        ShippedBuildSetting.Register();
        FoundationContent.RegisterAll();
        FontContent.Register();
        SoundLibrary.RegisterAll();
        UiSounds.Register();
        CoreContent.RegisterAll();
        Services.ServicesContent.RegisterAll();
        Arena.ArenaContent.RegisterAll();
        Meta.Skin.SkinScreens.Register();
        MetaContent.RegisterAll();
    }
}
