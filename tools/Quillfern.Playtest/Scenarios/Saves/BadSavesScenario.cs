using System.Text.Json.Nodes;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Scenarios.Monkey;

namespace Quillfern.Playtest.Scenarios.Saves;

/// <summary>
/// Each save file and the stored settings in turn, damaged in each way: the game must reach the lobby, keep an
/// unreadable file aside byte for byte, leave every other record as a clean start leaves it, and start again
/// on what it wrote without a complaint. A short run damages each file once, one way; a round is every way.
/// </summary>
public sealed class BadSavesScenario : Scenario
{
    const int PlayedActions = 500;

    public override string Name => "bad-saves";

    public override string Description => "Each save file and the settings truncated, emptied, noisy, mistyped and extreme: lobby reached, bad file kept aside, others untouched.";

    public override bool BootsGame => false;

    public override void Run(GameDriver game)
    {
        var root = Directory.CreateTempSubdirectory("cubecoil-bad-saves-").FullName;
        try
        {
            var played = Path.Combine(root, "played");
            Play(played, game.Seed);
            var clean = StartOn(played, Path.Combine(root, "clean"), game.Seed, null);
            var random = new GameRandom(game.Seed);
            var rounds = game.Rounds(0);
            var cases = 0;
            var setAside = 0;
            var kinds = Enum.GetValues<Damage.Kind>();
            for (var i = 0; i < SaveRecords.All.Length; i++)
            {
                var record = SaveRecords.All[i];
                // Short: one way per file, turning through the ways; long: every way, each round anew.
                var ways = rounds == 0 ? [kinds[i % kinds.Length]] : Enumerable.Repeat(kinds, rounds).SelectMany(k => k);
                foreach (var kind in ways)
                {
                    var folder = Path.Combine(root, $"case-{cases}");
                    var outcome = StartOn(played, folder, random.Range(1, int.MaxValue), (record, kind, random));
                    cases++;
                    if (outcome.SetAside) setAside++;
                    CompareOthers(clean, outcome, record, kind);
                    RealGame.DeleteFolder(folder);
                }
            }
            game.Measure("cases", cases);
            game.Measure("set_aside", setAside);
            game.Measure("records", SaveRecords.All.Length);
        }
        finally
        {
            RealGame.DeleteFolder(root);
        }
    }

    /// <summary>Leaves the saves of a played stretch of the game in the folder.</summary>
    static void Play(string folder, int seed)
    {
        using var game = new GameDriver(RealGame.On(folder, seed));
        var hand = new MonkeyHand(game, seed, static () => null);
        for (var i = 0; i < PlayedActions; i++) hand.Do(hand.Next(Game.Arena.Flow.GameFlowManager.Flow == Game.Core.Statics.EFlowType.Game_Start));
        game.Restart();
        RealGame.WaitForLobby(game);
    }

    sealed record Outcome(string Folder, Dictionary<string, byte[]> Files, bool SetAside);

    /// <summary>
    /// Copies the played saves, damages one when asked, starts the game to the lobby and again, and returns the
    /// files as they are afterwards.
    /// </summary>
    static Outcome StartOn(string played, string folder, int seed, (SaveRecords.Record Record, Damage.Kind Kind, GameRandom Random)? damage)
    {
        CopyFolder(played, folder);
        byte[]? damaged = null;
        var unreadable = false;
        var what = damage is { } d ? $"{d.Record.Name} {d.Kind}" : "the clean saves";
        if (damage is { } dm && Damage.Apply(dm.Kind, dm.Record, folder, dm.Random))
        {
            damaged = File.ReadAllBytes(dm.Record.PathIn(folder));
            unreadable = damaged.Length > 0 && !dm.Record.IsReadable(folder);
        }
        var exceptions = new List<string>();
        Dictionary<string, byte[]> files = [];
        void OnLog(LogEntry e)
        {
            if (e.Level >= LogLevel.Exception) lock (exceptions) exceptions.Add(e.Message);
        }
        Log.Received += OnLog;
        try
        {
            // The damaged boot may complain as loudly as it likes, short of an exception.
            using (var game = new GameDriver(RealGame.On(folder, seed, damage is null ? null : [""])))
            {
                RealGame.WaitForLobby(game);
                game.StepSeconds(2);
                RealGame.CheckBalances();
                files = Snapshot(folder);
                RealGame.StartAGame(game);
            }
            // What it wrote in its place must read back without a word.
            using (var again = new GameDriver(RealGame.On(folder, seed)))
            {
                RealGame.WaitForLobby(again);
                again.StepSeconds(1);
                RealGame.CheckBalances();
            }
        }
        catch (ScenarioFailedException e)
        {
            throw new ScenarioFailedException($"{what}: {e.Message}");
        }
        finally
        {
            Log.Received -= OnLog;
        }
        if (exceptions.Count > 0) throw new ScenarioFailedException($"{what}: an exception: {exceptions[0]}");
        var aside = damage is { } r && files.Any(f => f.Key.StartsWith(r.Record.FileName + ".bad-", StringComparison.Ordinal));
        if (damage is { } k && unreadable && !aside && !KeptInPlace(files, k.Record, damaged!))
            throw new ScenarioFailedException($"{what}: the unreadable file was overwritten instead of kept aside");
        if (damage is { } b && aside)
        {
            var copy = files.First(f => f.Key.StartsWith(b.Record.FileName + ".bad-", StringComparison.Ordinal)).Value;
            if (damaged is null || !copy.AsSpan().SequenceEqual(damaged)) throw new ScenarioFailedException($"{what}: the copy set aside is not the damaged file");
        }
        return new Outcome(folder, files, aside);
    }

    /// <summary>
    /// Every file in the folder by name; taken at the lobby, before play changes what play changes. A write still
    /// under way on the session clock's thread is left out: its temporary file is held open until it is renamed.
    /// </summary>
    static Dictionary<string, byte[]> Snapshot(string folder) => Directory.GetFiles(folder)
        .Where(f => !Path.GetFileName(f).Contains(".tmp-", StringComparison.Ordinal)).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);

    static bool KeptInPlace(Dictionary<string, byte[]> files, SaveRecords.Record record, byte[] damaged) =>
        files.TryGetValue(record.FileName, out var now) && now.AsSpan().SequenceEqual(damaged);

    /// <summary>
    /// Values of other records that mirror a record, so they follow it when it is lost: the sound switch, and the
    /// lucky-spin and step-up entrances, which open at attempt counts of the lost record.
    /// </summary>
    static readonly Dictionary<string, (string Record, string[] Keys)> Mirrors = new()
    {
        [Game.Arena.Records.UserData.FILE_NAME] = (Engine.Storage.Settings.FileName,
            ["IsMuteSFX", "IsMuteBGM", Game.Arena.LobbyScreen.LobbyView.KEY_OPEN_LUCKYSPIN, Game.Arena.LobbyScreen.LobbyView.KEY_OPEN_STEPUP]),
    };

    /// <summary>Every record but the damaged one ends as it ends from the clean saves.</summary>
    static void CompareOthers(Outcome clean, Outcome damaged, SaveRecords.Record record, Damage.Kind kind)
    {
        foreach (var (name, bytes) in clean.Files)
        {
            if (name.StartsWith(record.FileName, StringComparison.Ordinal)) continue;
            if (!damaged.Files.TryGetValue(name, out var other)) throw new ScenarioFailedException($"{record.Name} {kind}: {name} is gone");
            if (other.AsSpan().SequenceEqual(bytes) || SaveRecords.All.Any(r => r.Volatile && r.FileName == name)) continue;
            var differing = DifferingKeys(name, bytes, other);
            if (differing is []) continue;
            if (Mirrors.TryGetValue(record.Name, out var m) && m.Record == name && differing?.All(k => m.Keys.Contains(k.Key)) == true) continue;
            var what = differing is null ? "not comparable" : string.Join(", ", differing.Select(k => $"{k.Key}: {k.Was} -> {k.Now}"));
            throw new ScenarioFailedException($"{record.Name} {kind}: {Describe(name)} changed: {what}");
        }
    }

    /// <summary>The keys whose values differ, when both are JSON objects; null otherwise.</summary>
    static List<(string Key, string Was, string Now)>? DifferingKeys(string fileName, byte[] clean, byte[] damaged)
    {
        var record = SaveRecords.All.FirstOrDefault(r => r.FileName == fileName);
        if (record?.ParseJson(record.Decode(clean)) is not JsonObject a || record.ParseJson(record.Decode(damaged)) is not JsonObject b) return null;
        return [.. a.Select(p => p.Key).Union(b.Select(p => p.Key)).Where(k => !JsonNode.DeepEquals(a[k], b[k]))
            .Select(k => (k, a[k]?.ToJsonString() ?? "absent", b[k]?.ToJsonString() ?? "absent"))];
    }

    static string Describe(string fileName) =>
        SaveRecords.All.FirstOrDefault(r => r.FileName == fileName)?.Name ?? fileName;

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), true);
    }
}
