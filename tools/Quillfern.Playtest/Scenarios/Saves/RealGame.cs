using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Users;
using Quillfern.Platform;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios.Saves;

/// <summary>The shipped game on a given data folder, as the robustness scenarios start it again and again.</summary>
static class RealGame
{
    /// <summary>Error lines of the shipped game that scenarios playing it at random may meet.</summary>
    public static readonly string[] KnownErrors = [];

    public static DriverOptions On(string folder, int seed, IEnumerable<string>? expectedErrors = null) => new()
    {
        Seed = seed,
        DataFolder = folder,
        Boot = static host =>
        {
            LocalSdks.Install();
            Content.Boot.Start(host);
        },
        ExpectedErrors = [.. KnownErrors, .. expectedErrors ?? []],
    };

    /// <summary>Steps until the splash is gone and the lobby is entered and shown.</summary>
    public static void WaitForLobby(GameDriver game, double maxSeconds = 90) =>
        game.WaitUntil(() => App.IsInitialized && Loader.IsDone && GameDriver.Find<Loader>() is null &&
            GameFlowManager.Flow == Game.Core.Statics.EFlowType.Lobby_Enter && game.Shows<LobbyView>(), maxSeconds, "the lobby");

    /// <summary>Taps on from the lobby (through whatever offers and claims it shows) into a game, and plays a little.</summary>
    public static void StartAGame(GameDriver game)
    {
        if (Monkey.WayToNewGame.Find(game, new Engine.Maths.GameRandom(game.Seed), 120) is { } stuck)
            throw new ScenarioFailedException($"no game could be started: {stuck}");
        game.Steer(new System.Numerics.Vector2(1, 1), 3);
        CheckBalances();
    }

    /// <summary>
    /// Deletes a folder the game has just used. The session clock's thread of a run that has quit may still be
    /// finishing its last write there, so a busy file is waited for a moment.
    /// </summary>
    public static void DeleteFolder(string folder)
    {
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(50);
            }
        }
    }

    /// <summary>Fails on a balance below zero in the user record or the player data.</summary>
    public static void CheckBalances()
    {
        if (!User.IsInitialize) return;
        if (User.Coin < 0 || User.Key < 0 || User.BigCoin < 0 || UserData.Gem < 0)
            throw new ScenarioFailedException($"a negative balance: coins {User.Coin}, keys {User.Key}, big coins {User.BigCoin}, gems {UserData.Gem}");
    }
}
