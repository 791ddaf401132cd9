using Quillfern.Content.Audio;
using Quillfern.Content.Core;
using Quillfern.Content.Foundation;
using Quillfern.Content.Kit;
using Quillfern.Content.Localize;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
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
        // Resource paths carry no extension; the font library asks by file name.
        UiSystem.Current.Text ??= TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null)));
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
    }
}
