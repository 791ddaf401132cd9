using Quillfern.Content.Audio;
using Quillfern.Content.Foundation;
using Quillfern.Content.Kit;
using Quillfern.Content.Localize;
using Quillfern.Content.Meta;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.Dev;
using Quillfern.Game.Meta.Luckyspin;
using Quillfern.Game.Meta.Setting;
using Quillfern.Game.Meta.Social;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Starts a run with what the lobby's features stand on, and the lobby's feature buttons on a plain screen:
/// the tables, the fonts and texts, the player records, sound, the local ad stand-ins and the features'
/// templates. Until the lobby screen lands this takes its place for the feature scenarios.
/// </summary>
public static class LobbyFeaturesBoot
{
    /// <summary>Addresses the social scenario checks; set only on a headless device, which opens nothing for real.</summary>
    public static readonly SocialLinks TestLinks = new()
    {
        Youtube = "https://video.example.com/cubecoil",
        Tiktok = "https://clips.example.com/@cubecoil",
        Instagram = "https://photos.example.com/cubecoil",
    };

    public static LocalSdks Sdks { get; private set; } = null!;

    public static void Start(GameHost host)
    {
        ShippedBuildSetting.Register();
        FoundationContent.RegisterAll();
        FontContent.Register();
        SoundLibrary.RegisterAll();
        MetaContent.RegisterAll(host.Options.Device is HeadlessDevice ? TestLinks : null);
        UiSystem.Current.Text ??= TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null)));
        Helper.Init(new Parser());
        Helper.Load();
        DataBase.SetInitialized();
        FontManager.Instance.Init();
        Texts.Lookup = static key => DataBase.ContainsKey<Locale>(key) ? key.Locale() : key;
        User.Init();
        UserData.Load();
        ServiceContext.User = new CoreUserRecord();
        ServiceContext.Player = new PlayerRecordLink();
        AudioManager.Init();
        Sdks = LocalSdks.Install();
        AdManager.Init(null);
        MetaContent.JoinGame();
        DevController.Init();
        LobbyStandIn.Build();
    }
}
