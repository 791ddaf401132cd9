using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Playtest.Driving;
using Quillfern.Playtest.Scenarios.Monkey;
using Quillfern.Playtest.Scenarios.Saves;

namespace Quillfern.Playtest.Scenarios.Soak;

/// <summary>
/// Many games in one run of the game, each played from the lobby through the result back to the lobby. In the
/// lobby after a tenth of them and after the last, it takes stock: managed memory, live nodes and components,
/// tasks, tweens and listeners (and, in the window, the textures and meshes on the GPU). Nothing may have grown
/// by more than a tenth; a player slow to open the lobby's features is counted from the first game that runs
/// them all (see <see cref="Settled"/>), and plays on until half the games asked for are counted. One round is
/// one game. Until it starts counting, the player looks round the lobby before each game (see
/// <see cref="LobbyRound"/>): screens built on first sight and kept for the run then stand in both counts,
/// instead of landing between them on whichever game a random tap first opens one.
/// </summary>
public sealed class SoakScenario : Scenario
{
    const int ShortRun = 20;
    const double MaxGrowth = 0.10;

    public override string Name => "soak";

    /// <summary>It measures growth over many games, so it runs on its own, not in the full check.</summary>
    public override bool IsBenchmark => true;

    public override string Description => "Plays game after game in one run; memory, objects, tasks, tweens and listeners must not grow.";

    public override IReadOnlyList<string> ExpectedErrors => RealGame.KnownErrors;

    public override void Run(GameDriver game)
    {
        var games = game.Rounds(ShortRun);
        // The lobby's features open up over the first few games, so even a short run counts from the eighth.
        var early = Math.Max(8, games / 10);
        var random = new GameRandom(game.Seed);
        // In the window, a frame now and then is enough to keep what the game shows on the GPU.
        game.PresentEvery = 60;
        RealGame.WaitForLobby(game);
        WarmSkins(game);
        var round = new LobbyRound(game, random);
        var stocks = new List<Dictionary<string, double>>();
        var listeners = new List<Dictionary<string, int>>();
        var features = new List<HashSet<string>>();
        // A player slow to reach the features that open late plays on, up to three times the games asked for,
        // until half of them are counted after the lobby settled.
        var counted = games / 2;
        for (var i = 1; i <= games * 3; i++)
        {
            if (i <= early - 2) round.Take();
            if (WayToNewGame.Find(game, random) is { } stuck) throw new ScenarioFailedException($"game {i}: {stuck}");
            PlayToLobby(game, random, i);
            stocks.Add(Stock(game));
            listeners.Add(ListenerCensus.ByField());
            features.Add(Features(listeners[^1]));
            if (i >= games && i - Settled(features, early) >= counted) break;
        }
        var from = Settled(features, early);
        var played = features.Count;
        game.Measure("counted_from", from);
        if (played - from < counted)
            throw new ScenarioFailedException($"the lobby settled only at game {from} of {played}; at game {played - counted} it still lacked {string.Join(", ", features[^1].Except(features[played - counted - 1]))}");
        // The lobby differs a little from game to game (an offer shown or not), so each side is the median of
        // a few games around it: a leak still grows from one side to the other.
        var before = Median(stocks, from - MedianSpan / 2, from + MedianSpan / 2);
        var after = Median(stocks, played - MedianSpan, played);
        var growth = 0.0;
        foreach (var (key, was) in before)
        {
            var now = after[key];
            game.Measure($"{key}_game{from}", Math.Round(was, 1));
            game.Measure($"{key}_game{played}", Math.Round(now, 1));
            if (key == GlyphAtlas) continue;
            growth = Math.Max(growth, was <= 0 ? (now > 0 ? 1 : 0) : (now - was) / was);
        }
        game.Measure("games", played);
        game.Measure("lobby_buttons_looked_at", round.Pressed.Count);
        game.Measure("growth", Math.Round(growth, 4));
        var (listenersFrom, listenersLast) = (listeners[from - 1], listeners[^1]);
        var grown = listenersLast.Where(p => p.Value > listenersFrom.GetValueOrDefault(p.Key)).Select(p => $"{p.Key} {listenersFrom.GetValueOrDefault(p.Key)}->{p.Value}");
        if (growth > MaxGrowth) throw new ScenarioFailedException($"grew by {growth:P1} from game {from} to game {played}; listeners that grew: {string.Join(", ", grown)}");
    }

    /// <summary>What the lobby runs, by name: its screens and services at the top of the scene, and who holds listeners.</summary>
    static HashSet<string> Features(Dictionary<string, int> listeners) =>
        [.. World.Current.Roots.Select(r => "root " + r.Name), .. listeners.Keys.Select(k => "listeners of " + k)];

    /// <summary>
    /// The first game, from <paramref name="early"/> on, around which the lobby runs everything it runs at the end:
    /// most of the games of its median span do. Some features start only once the player has come far enough (the
    /// lobby's idle ad from the second stage), so a slow player meets them after the tenth game, and counting from
    /// before would take a feature for a leak. The counts of what runs are still compared, so a leak inside a
    /// feature shows, and one that brings in something new late fails for not settling.
    /// </summary>
    static int Settled(List<HashSet<string>> features, int early)
    {
        // What runs at the end is what all the last games run: a popup up at the very last stock is not a feature.
        var last = new HashSet<string>(features[^1]);
        foreach (var f in features.TakeLast(MedianSpan + 1)) last.IntersectWith(f);
        for (var g = early; g < features.Count; g++)
        {
            var span = features.Skip(g - 1 - MedianSpan / 2).Take(MedianSpan + 1).ToList();
            if (span.Count(f => f.IsSupersetOf(last)) * 2 > span.Count) return g;
        }
        return features.Count;
    }

    const int MedianSpan = 4;

    /// <summary>
    /// The glyph atlas's pages, reported on their own and left out of managed memory: the atlas adds a page of
    /// 4 MB as new glyphs and sizes are first drawn, up to a fixed few, then starts over, so its size follows which
    /// texts have been shown at which sizes, not how many games were played.
    /// </summary>
    const string GlyphAtlas = "glyph_atlas_mb";

    /// <summary>
    /// Builds every skin's meshes, paint and thumbnail now, with the other registered meshes, and in the window
    /// uploads them. They are built on first sight and kept for the run, so until each skin and form has turned up
    /// on some snake the heap and the GPU grow by design; the soak measures what is left.
    /// </summary>
    static void WarmSkins(GameDriver game)
    {
        foreach (var path in Engine.Resources.Assets.List("Skin")) Engine.Resources.Assets.Load<object>(path);
        var meshes = new List<Mesh>();
        var textures = new List<Texture>();
        var skins = Game.Meta.Skins.SkinManager.Instance.Skins.Values.Concat(Content.Snake.SnakeSkins.Looks.Select(l => Content.Snake.SnakeSkins.Get(l.Id)));
        foreach (var skin in skins.OfType<Game.Arena.Snake.Skins.SkinItem>())
        {
            for (var form = 0; form < skin.MeshData.FormCount; form++)
                meshes.AddRange([skin.MeshData.GetHeadMesh(form), skin.MeshData.GetBodyMesh(form), skin.MeshData.GetTailMesh(form)]);
            if (skin.Material.Texture is { } paint) textures.Add(paint);
            if (skin.Thumbnail is { } thumbnail) textures.Add(thumbnail.Texture);
        }
        // The window uploads each on its first draw, which for a skin's later forms may come after many games.
        foreach (var path in Engine.Resources.Assets.ListRegistered<Mesh>()) if (Engine.Resources.Assets.Load<Mesh>(path) is { } mesh) meshes.Add(mesh);
        game.PreloadGpu(meshes, textures);
    }

    /// <summary>The median of each count over the games numbered first to last (from 1), clipped to those played.</summary>
    static Dictionary<string, double> Median(List<Dictionary<string, double>> stocks, int first, int last)
    {
        var picked = stocks.Skip(Math.Max(0, first - 1)).Take(Math.Min(stocks.Count, last) - Math.Max(0, first - 1)).ToList();
        return picked[0].Keys.ToDictionary(k => k, k =>
        {
            var values = picked.Select(s => s[k]).Order().ToList();
            return values.Count % 2 == 1 ? values[values.Count / 2] : (values[values.Count / 2 - 1] + values[values.Count / 2]) / 2;
        });
    }

    /// <summary>Plays the game on until the lobby is back, steering in circles and tapping on through the results.</summary>
    internal static void PlayToLobby(GameDriver game, GameRandom random, int number)
    {
        var limit = game.Steps + 900 * GameDriver.StepsPerSecond;
        var targets = new List<PressableTargets.Target>();
        while (!(Game.Arena.Flow.GameFlowManager.Flow == Game.Core.Statics.EFlowType.Lobby_Enter && game.Shows<Game.Arena.LobbyScreen.LobbyView>()))
        {
            if (game.Steps > limit) throw new ScenarioFailedException($"game {number} did not come back to the lobby");
            WayToNewGame.OneStepOnward(game, random, targets);
        }
        game.StepSeconds(3);
    }

    static Dictionary<string, double> Stock(GameDriver game)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var (nodes, components) = CountObjects();
        var glyphPages = Engine.UI.UiSystem.Exists && Engine.UI.UiSystem.Current.Text is { } text ? text.Atlas.Pages.Sum(p => p.Pixels.LongLength) : 0;
        var stock = new Dictionary<string, double>
        {
            ["managed_mb"] = (GC.GetTotalMemory(true) - glyphPages) / 1048576.0,
            [GlyphAtlas] = glyphPages / 1048576.0,
            ["nodes"] = nodes,
            ["components"] = components,
            ["tasks"] = TaskRunner.Current.RunningCount,
            ["tweens"] = Tween.PlayingCount,
            ["listeners"] = ListenerCensus.Count(),
        };
        if (game.CountGpu() is { } gpu)
        {
            stock["gpu_textures"] = gpu.Textures;
            stock["gpu_meshes"] = gpu.Meshes;
        }
        return stock;
    }

    static (int Nodes, int Components) CountObjects()
    {
        var nodes = 0;
        var components = 0;
        void Walk(Transform t)
        {
            nodes++;
            components += t.Node.Components.Count;
            for (var i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i));
        }
        foreach (var root in World.Current.Roots) Walk(root.Transform);
        return (nodes, components);
    }
}
