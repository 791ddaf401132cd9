using System.Globalization;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Scenarios.Monkey;
using Quillfern.Playtest.Scenarios.Saves;
using Quillfern.Playtest.Scenarios.Soak;

namespace Quillfern.Playtest.Scenarios.Cultures;

/// <summary>
/// The whole first game on a device set to German, Turkish and Arabic: from the first start through a game to
/// the lobby again, without an error. Then what each wrote is started under the next one, and must load as it
/// was: same coins, gems, stage and games, no file set aside, no complaint. One round is the three of them.
/// </summary>
public sealed class CulturesScenario : Scenario
{
    static readonly string[] Cultures = ["de-DE", "tr-TR", "ar-SA"];

    public override string Name => "cultures";

    public override string Description => "The first game under German, Turkish and Arabic system cultures; each one's saves load under the next.";

    public override bool BootsGame => false;

    readonly record struct Progress(int Coins, int Gems, int Stage, int Attempts, string Nickname);

    public override void Run(GameDriver game)
    {
        var root = Directory.CreateTempSubdirectory("cubecoil-cultures-").FullName;
        var (culture, ui) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        try
        {
            var rounds = game.Rounds(1);
            var checkedLoads = 0;
            for (var round = 0; round < rounds; round++)
            {
                for (var i = 0; i < Cultures.Length; i++)
                {
                    var folder = Path.Combine(root, $"{round}-{Cultures[i]}");
                    var saved = Under(Cultures[i], () => FirstGame(folder, game.Seed + round));
                    var next = Cultures[(i + 1) % Cultures.Length];
                    var loaded = Under(next, () => LoadAgain(folder, game.Seed + round));
                    if (loaded != saved) throw new ScenarioFailedException($"saved under {Cultures[i]} as {saved}, loaded under {next} as {loaded}");
                    if (Directory.GetFiles(folder, "*.bad-*").FirstOrDefault() is { } bad)
                        throw new ScenarioFailedException($"saved under {Cultures[i]}, set aside under {next}: {Path.GetFileName(bad)}");
                    checkedLoads++;
                }
            }
            game.Measure("cultures", Cultures);
            game.Measure("loads_checked", checkedLoads);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, ui);
            CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = null;
            RealGame.DeleteFolder(root);
        }
    }

    /// <summary>Runs the work as on a device set to this culture, background threads included.</summary>
    static T Under<T>(string name, Func<T> work)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        try
        {
            return work();
        }
        catch (ScenarioFailedException e)
        {
            throw new ScenarioFailedException($"under {name}: {e.Message}");
        }
    }

    static Progress FirstGame(string folder, int seed)
    {
        using var game = new GameDriver(RealGame.On(folder, seed));
        var random = new GameRandom(seed);
        RealGame.WaitForLobby(game);
        if (WayToNewGame.Find(game, random) is { } stuck) throw new ScenarioFailedException($"the first game did not start: {stuck}");
        SoakScenario.PlayToLobby(game, random, 1);
        if (UserData.TotalAttemptCount < 1) throw new ScenarioFailedException("no game was counted");
        return Now(User.Coin);
    }

    static Progress LoadAgain(string folder, int seed)
    {
        using var game = new GameDriver(RealGame.On(folder, seed));
        RealGame.WaitForLobby(game);
        game.StepSeconds(1);
        // The lobby's snake may have picked up a coin of its own since the start.
        return Now(RealLobby.CoinsBesidesLobbyCoins);
    }

    static Progress Now(int coins) => new(coins, UserData.Gem, UserData.Stage, UserData.TotalAttemptCount, UserData.NickName);
}
