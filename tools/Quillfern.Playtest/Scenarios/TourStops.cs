using Quillfern.Engine.Rendering;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// The tour's stops: each waits for its screen to settle, saves a picture of it and looks it over for text that
/// overflows, characters no font draws, buttons off screen or covered, sprites asked for that do not exist, and
/// texts left in English in another language.
/// </summary>
sealed class TourStops(GameDriver game)
{
    readonly List<string> visited = [];
    readonly HashSet<string> seen = [];
    readonly SpriteWatch sprites = new();

    public IReadOnlyList<string> Visited => visited;

    /// <summary>Speaks the language the command line asks for, if any; again after every restart.</summary>
    public void Speak()
    {
        sprites.Install();
        if (game.Language is not { } name) return;
        if (!Enum.TryParse<ELanguage>(name, ignoreCase: true, out var language))
            throw new ScenarioFailedException($"No language is called '{name}'.");
        FontManager.Instance.ChangeLanguage(language);
        game.Step(2);
        if (AppLanguage.Language != language) throw new ScenarioFailedException($"The game would not speak {language}.");
    }

    /// <summary>A stop: a moment to settle, a picture and the audit.</summary>
    public void At(string screen, double settle = 0.6)
    {
        game.StepSeconds(settle);
        game.Shot($"{visited.Count + 1:00}-{screen}");
        visited.Add(screen);
        seen.Add(screen);
        // The lobby slides its side offers away while a popup lies over it; those are out of reach on purpose.
        var problems = ScreenAudit.Problems()
            .Where(p => screen == "lobby" || !(p.StartsWith("button LobbyView/", StringComparison.Ordinal) && p.Contains(" is off screen", StringComparison.Ordinal)))
            .ToList();
        if (sprites.TakeMissing() is { Count: > 0 } missing) problems.Add($"sprites that do not exist: {string.Join(", ", missing)}");
        problems.AddRange(UntranslatedTexts.Find(ScreenAudit.ShownLabels(), static l => UiProbe.PathOf(l.Node)));
        if (problems.Count > 0) throw new ScenarioFailedException($"{screen}: {string.Join("; ", problems)}");
    }

    /// <summary>A stop the first time the screen is met, nothing after.</summary>
    public void Once(string screen, double settle = 0.6)
    {
        if (!seen.Contains(screen)) At(screen, settle);
    }

    /// <summary>Notes every sprite the game asks for by path and finds missing.</summary>
    sealed class SpriteWatch
    {
        readonly List<string> missing = [];

        public void Install()
        {
            if (ResourceSource.Active is not Watching) ResourceSource.Active = new Watching(missing);
        }

        public List<string> TakeMissing()
        {
            var found = missing.Distinct().ToList();
            missing.Clear();
            return found;
        }

        sealed class Watching(List<string> missing) : ResourceSource
        {
            public override T? Load<T>(string path) where T : class
            {
                var loaded = base.Load<T>(path);
                if (loaded is null && typeof(T) == typeof(Sprite)) missing.Add(path);
                return loaded;
            }
        }
    }
}
