using Quillfern.Engine.Logging;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Users;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios.Saves;

public sealed partial class KillSavesScenario
{
    static readonly SaveRecords.Record UserRecord = SaveRecords.All[0];

    /// <summary>
    /// Coins earned while the folder refuses writes, read-only and then full: the failure is logged, the old file
    /// stays whole, and the coins are on disk soon after the folder takes writes again, with nothing else changed
    /// meanwhile. Returns the faults this machine could make.
    /// </summary>
    static List<string> FailingWrites(int seed)
    {
        var made = new List<string>();
        var readOnly = Directory.CreateTempSubdirectory("cubecoil-read-only-").FullName;
        try
        {
            if (EarnThrough(readOnly, seed, DiskFaults.MakeReadOnly)) made.Add("read-only folder");
        }
        finally
        {
            RealGame.DeleteFolder(readOnly);
        }
        var full = Directory.CreateTempSubdirectory("cubecoil-full-").FullName;
        try
        {
            if (DiskFaults.MountSmallDisk(full, 512) is { } unmount)
            {
                try
                {
                    if (EarnThrough(full, seed, static f => DiskFaults.Fill(f))) made.Add("full disk");
                }
                finally
                {
                    unmount();
                }
            }
        }
        finally
        {
            RealGame.DeleteFolder(full);
        }
        return made;
    }

    /// <summary>The save files' own error line and the one of every other file the game writes.</summary>
    static readonly string[] RefusedSaves = ["[FileSaveUtil - Save] ", "Could not save"];

    /// <summary>False when the fault cannot be made here; throws when the game mishandles it.</summary>
    static bool EarnThrough(string folder, int seed, Func<string, Action?> fault)
    {
        var errors = 0;
        void Count(LogEntry e)
        {
            if (e.Level >= LogLevel.Error && RefusedSaves.Any(m => e.Message.Contains(m, StringComparison.Ordinal))) Interlocked.Increment(ref errors);
        }
        Log.Received += Count;
        try
        {
            using var game = new GameDriver(RealGame.On(folder, seed, RefusedSaves));
            RealGame.WaitForLobby(game);
            UserDataHelper.OnGetCoin(100, false);
            var before = User.Coin;
            var old = File.ReadAllBytes(UserRecord.PathIn(folder));
            if (fault(folder) is not { } undo) return false;
            try
            {
                UserDataHelper.OnGetCoin(50, false);
                game.StepSeconds(5);
                if (errors == 0) throw new ScenarioFailedException("a save the disk refused was not logged");
                if (!File.ReadAllBytes(UserRecord.PathIn(folder)).AsSpan().SequenceEqual(old) || StoredCoins(folder) != before)
                    throw new ScenarioFailedException("the old file is not whole after a refused save");
            }
            finally
            {
                undo();
            }
            game.StepSeconds(5);
            if (StoredCoins(folder) != before + 50)
                throw new ScenarioFailedException($"the refused save was not written once the disk took it: {StoredCoins(folder)} coins on disk, {before + 50} earned");
            game.Restart();
            RealGame.WaitForLobby(game);
            if (User.Coin != before + 50) throw new ScenarioFailedException($"after a restart {User.Coin} coins, not {before + 50}");
            return true;
        }
        finally
        {
            Log.Received -= Count;
        }
    }

    static int? StoredCoins(string folder) => UserRecord.ReadJson(folder)?["coin"]?.GetValue<int>();
}
