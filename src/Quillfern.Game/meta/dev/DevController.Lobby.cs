using Quillfern.Game.Arena.LobbyScreen;

namespace Quillfern.Game.Meta.Dev;

public static partial class DevController
{
    /// <summary>Plugs the panel into the lobby's developer button, which the lobby shows in development builds only.</summary>
    public static void JoinLobby() => LobbyFeatures.Current.ShowDev = Show;
}
