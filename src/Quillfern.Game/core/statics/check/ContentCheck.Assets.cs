using Quillfern.Engine.Audio;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// The checks of everything else that ships: every registered template builds without an error line, every
/// sprite file draws, every sound renders to a clean clip, every text is translated and has its glyphs, and every
/// text of a template follows the language's font.
/// Run them after the content has been registered.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>Builds each registered template once, noting any error it logs and any text that keeps its font, and destroys it again.</summary>
    public ContentCheck Templates()
    {
        foreach (var path in Assets.ListRegistered<Template>())
        {
            var errors = new List<string>();
            void Collect(LogEntry e)
            {
                if (e.Level >= LogLevel.Error) errors.Add(e.Message);
            }
            Log.Received += Collect;
            try
            {
                var node = Assets.LoadTemplate(path)?.Instantiate();
                if (node is null) Problem($"template {path} builds nothing");
                else
                {
                    CheckTexts(path, node);
                    node.Destroy();
                }
            }
            catch (Exception e)
            {
                Problem($"template {path} throws {e.GetType().Name}: {e.Message}");
            }
            finally
            {
                Log.Received -= Collect;
            }
            foreach (var error in errors) Problem($"template {path} logs: {error}");
        }
        return this;
    }

    /// <summary>Every SVG under the resources loads as a sprite.</summary>
    public ContentCheck Sprites()
    {
        foreach (var path in Assets.ListFiles("", ".svg"))
            if (Assets.LoadSprite(path) is null) Problem($"sprite {path} does not load");
        return this;
    }

    /// <summary>Every registered sound renders: not empty, within full scale, silent at both ends.</summary>
    public ContentCheck Sounds()
    {
        foreach (var path in Assets.ListRegistered<AudioClip>())
        {
            if (Assets.Load<AudioClip>(path) is not { } clip || clip.Frames == 0)
            {
                Problem($"sound {path} renders nothing");
                continue;
            }
            var peak = 0f;
            foreach (var s in clip.Samples) peak = MathF.Max(peak, MathF.Abs(s));
            if (peak > 1f) Problem($"sound {path} clips (peak {peak:0.00})");
            if (MathF.Abs(clip.Samples[0]) > 0.01f || MathF.Abs(clip.Samples[^1]) > 0.01f) Problem($"sound {path} does not start and end in silence");
        }
        return this;
    }

    /// <summary>Every locale key has a text in each of the fifteen languages, drawable with the shipped fonts alone.</summary>
    public ContentCheck Texts(FontLibrary shippedFonts)
    {
        var useSystem = shippedFonts.UseSystemFallback;
        shippedFonts.UseSystemFallback = false;
        try
        {
            foreach (var key in LocaleKey.All)
            {
                if (DataBase.Get<Locale>(key) is not { } row)
                {
                    Problem($"text {key} has no row in Locale");
                    continue;
                }
                foreach (var language in LocaleColumn.Languages)
                {
                    var text = LocaleColumn.Text(row, language);
                    if (string.IsNullOrWhiteSpace(text)) Problem($"text {key} is empty in {language}");
                    else if (shippedFonts.FindMissing(text) is { Count: > 0 } missing)
                        Problem($"text {key} in {language} needs glyphs no shipped font has: {string.Join(" ", missing.Select(c => $"U+{c:X4}"))}");
                }
            }
        }
        finally
        {
            shippedFonts.UseSystemFallback = useSystem;
        }
        return this;
    }
}
