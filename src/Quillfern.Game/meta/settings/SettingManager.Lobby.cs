using Quillfern.Game.Arena.LobbyScreen;

namespace Quillfern.Game.Meta.Setting;

public static partial class SettingManager
{
    /// <summary>Plugs the settings into the lobby: its button and the language refresh of each entry.</summary>
    public static void JoinLobby()
    {
        LobbyFeatures.Current.ShowSetting = Show;
        LobbyFeatures.Current.RefreshLanguage = RefreshLanguage;
    }
}
