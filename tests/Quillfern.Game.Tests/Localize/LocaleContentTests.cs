using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quillfern.Content.Localize;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using LocaleRow = Quillfern.Game.Core.Statics.Locale;

namespace Quillfern.Game.Tests.Localize;

/// <summary>The shipped locale table and font data: every key translated, every character drawable.</summary>
[Collection("localize")]
public sealed partial class LocaleContentTests
{
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    // The library asks for file names; resources are found by path without the extension.
    static FontLibrary ShippedFonts() => FontLibrary.CreateDefault(file => Assets.LoadBytes(file[..file.LastIndexOf('.')]));

    /// <summary>Every key constant, read from the class itself so that none can be left out of a list.</summary>
    static IEnumerable<string> Keys()
    {
        foreach (var field in typeof(LocaleKey).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral))
        {
            var key = (string)field.GetRawConstantValue()!;
            Assert.Equal(field.Name, key);
            yield return key;
        }
    }

    static IEnumerable<(string Key, ELanguage Language, string Text)> Cells()
    {
        LocaleTestHost.LoadShippedTable();
        foreach (var key in Keys())
        {
            var row = DataBase.Get<LocaleRow>(key);
            Assert.True(row is not null, $"no row for {key}");
            foreach (var language in LocaleColumn.Languages) yield return (key, language, LocaleColumn.Text(row!, language)!);
        }
    }

    [Fact]
    public void Every_key_is_translated_into_all_fifteen_languages_with_the_placeholders_of_its_English_text()
    {
        using var host = new LocaleTestHost();
        var problems = new List<string>();
        var english = new Dictionary<string, string>();
        foreach (var (key, language, text) in Cells())
        {
            if (language == ELanguage.English) english[key] = text;
            var wanted = string.Join(",", Placeholder().Matches(english[key]).Select(m => m.Value).Order());
            var found = string.Join(",", Placeholder().Matches(text).Select(m => m.Value).Order());
            if (string.IsNullOrWhiteSpace(text)) problems.Add($"{key} {language}: empty");
            else if (wanted != found) problems.Add($"{key} {language}: placeholders '{found}', English has '{wanted}'");
            else if (text.Contains('\n', StringComparison.Ordinal)) problems.Add($"{key} {language}: a raw line break; write \\n");
        }
        // The interface texts, the eleven of the web-data opt-in, the four ordinal forms, six language names, the team
        // match's two end texts, the game's own sixteen, and the counted words: the other forms of PLAY and the five
        // forms each of LEVELS and the step-up's coin and gem ranges.
        Assert.Equal(146 + 11 + 4 + 6 + 2 + 16 + 4 + 15, english.Count);
        Assert.Empty(problems);
    }

    [Fact]
    public void The_shipped_fonts_draw_every_character_of_every_text()
    {
        using var host = new LocaleTestHost();
        using var fonts = ShippedFonts();
        fonts.UseSystemFallback = false;
        var missing = new List<string>();
        foreach (var (key, language, text) in Cells())
            foreach (var cp in fonts.FindMissing(text.Replace("\\n", "\n", StringComparison.Ordinal)))
                missing.Add($"{key} {language}: U+{cp:X4}");
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_offered_language_has_font_data_with_the_same_looks_in_a_shipped_family()
    {
        using var host = new LocaleTestHost();
        using var fonts = ShippedFonts();
        var settings = FontManagerSettings.Instance!;
        Assert.Equal(LocaleColumn.Languages.Order(), settings.SupportedLanguageInfos.Select(i => i.Language).Order());
        foreach (var info in settings.SupportedLanguageInfos)
        {
            var data = Assets.Load<FontData>(FontData.PathOf(settings.ResourceFolderName, settings.FontDataPrefix, info.Language));
            Assert.True(data is not null, $"no font data for {info.Language}");
            Assert.Equal(info.Language, data!.Language);
            Assert.Equal(info.Code, data.FontAsset!.Language);
            // An unknown family would quietly fall back to the default face.
            var family = data.FontAsset.Family;
            Assert.True(family == FontLibrary.DefaultFamily || fonts.Family(family) != fonts.Family(null), $"{info.Language}: no face '{family}'");
            Assert.Equal(FontContent.MaterialKeys, data.MaterialDataList.Select(m => m!.Key));
        }
    }
}
