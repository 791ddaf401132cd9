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
        CoreContent.RegisterAll();
        Services.ServicesContent.RegisterAll();
        Arena.ArenaContent.RegisterAll();
        Snake.SnakeTemplates.Register();
        Views.FlowContent.RegisterAll();
        Modes.ModeContent.RegisterAll();
        Meta.MetaContent.RegisterAll();
        Meta.Skin.SkinScreens.Register();
        // Screens show the locale table's text of a key once the tables are in; other texts stand as written.
        Kit.Texts.Lookup = Game.Core.Localize.ExtensionMethod.LocaleOrAsWritten;
        // ... and follow the language from then on, so a change re-texts and re-faces every open screen at once. A
        // label built before the tables are in waits for them.
        Kit.Texts.Bind = static (label, key) =>
        {
            if (!Game.Core.Statics.DataBase.Initialized) Kit.LocalizeWhenLoaded.Attach(label, key);
            else if (Game.Core.Statics.DataBase.ContainsKey<Game.Core.Statics.Locale>(key))
                label.Node.Add(new Game.Core.Localize.LocaleInfo { TMP = label, LocaleKey = key });
        };
        Kit.Texts.Dress = static label => FontContent.Follow(label);
    }
}
