using Quillfern.Game.Arena.LobbyScreen;

namespace Quillfern.Game.Meta.Luckyspin;

public sealed partial class LuckyspinManager
{
    /// <summary>Plugs the lucky spin into the lobby's button.</summary>
    public static void JoinLobby() => LobbyFeatures.Current.ShowLuckyspin = static () => Instance.ShowView(false);
}
