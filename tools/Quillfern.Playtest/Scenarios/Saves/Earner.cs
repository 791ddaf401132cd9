using System.Globalization;
using Quillfern.Engine.Storage;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios.Saves;

/// <summary>
/// The child process that the kill test kills: the shipped game on a data folder, which reports what it loaded
/// and then earns coins and gems and counts in the settings without end, saying before each save what it is
/// about to write and after it what it wrote. Its lines: "loaded C G N", "saving C G N", "saved C G N", "error …".
/// </summary>
public static class Earner
{
    public const string SettingsKey = "kill_test_rounds";

    /// <summary>A child the parent forgot stops by itself after this long.</summary>
    static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    public static int Run(string folder, int seed, TextWriter output)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            using var game = new GameDriver(RealGame.On(folder, seed));
            RealGame.WaitForLobby(game);
            output.WriteLine($"loaded {State()}");
            output.Flush();
            var random = new Engine.Maths.GameRandom(seed);
            while (wall.Elapsed < Lifetime)
            {
                output.WriteLine($"saving {User.Coin + 7} {UserData.Gem + 1} {Settings.GetInt(SettingsKey) + 1}");
                output.Flush();
                UserDataHelper.OnGetCoin(7, false);
                UserDataHelper.OnGetGem(1, false);
                Settings.SetInt(SettingsKey, Settings.GetInt(SettingsKey) + 1);
                output.WriteLine($"saved {State()}");
                output.Flush();
                game.Step(random.Range(1, 4));
            }
            return 0;
        }
        catch (Exception e)
        {
            output.WriteLine($"error {e.GetType().Name}: {e.Message}".ReplaceLineEndings(" "));
            output.Flush();
            return 1;
        }
    }

    static string State() => string.Create(CultureInfo.InvariantCulture, $"{User.Coin} {UserData.Gem} {Settings.GetInt(SettingsKey)}");
}
