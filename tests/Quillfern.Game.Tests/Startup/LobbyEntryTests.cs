/*
 * Boots the whole game, plays one round and checks the order in which the lobby returns: a nearly
 * black fade, then the progress view, then the tap-to-start button.
 */
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Meta.Progress;

namespace Quillfern.Game.Tests.Startup;

[Collection("game")]
public sealed class LobbyEntryTests
{
    /// <summary>
    /// Searches the current world afresh on each call, so polling it sees the fade's destruction as
    /// null.
    /// </summary>
    static FadeView? Fade()
    {
        foreach (var root in World.Current.Roots)
            if (root.GetComponentInChildren<FadeView>() is { IsDestroyed: false } fade) return fade;
        return null;
    }

    [Fact]
    public void The_first_full_lobby_of_a_run_comes_up_from_black_and_runs_its_entry_sequence_after_the_fade()
    {
        using var game = new ShippedGame();
        game.ReachLobby();
        // Before the first game only the tap to start shows, without a fade.
        Assert.Null(Fade());
        game.PlayGame();
        var fade = Fade();
        Assert.NotNull(fade);
        Assert.True(fade.IMG_Fade.Color.A > 0.9f);
        Assert.Null(ProgressManager.Instance.View);
        Assert.False(Lobby.LobbyView!.BTN_TapToStart.Node.ActiveSelf);
        // Until counts 60 steps to a second, so 1.1 allows at most 66 steps for the fade to go.
        Assert.True(game.Until(() => Fade() is null, 1.1));
        Assert.True(game.Until(() => ProgressManager.Instance.View is not null, 0.2));
        Assert.True(game.Until(() => Lobby.LobbyView.BTN_TapToStart.Node.ActiveSelf, 5));
    }
}
