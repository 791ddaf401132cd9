/*
 * Boots through RealLobby, plays one game from the lobby and waits for the lobby to be ready
 * again, taking pictures but no measures.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

public sealed class TmpRealLobbyScenario : Scenario
{
    public override string Name => "tmp-real-lobby";
    public override string Description => "tmp";
    public override Action<GameHost> Boot => RealLobby.Boot;

    public override void Run(GameDriver game)
    {
        RealLobby.Reach(game);
        game.StepSeconds(1);
        game.Shot("first");
        RealLobby.PlayGame(game);
        game.Shot("back");
        // The picture before this wait may catch the lobby still settling.
        RealLobby.WaitReady(game);
        game.StepSeconds(1);
        game.Shot("lobby-after-first");
    }
}
