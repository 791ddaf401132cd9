/*
 * Checks how culture tags turn into languages and how AppLanguage reads and stores the chosen one.
 * The tag test needs no host; the others run in a fresh LocaleTestHost, where no language is
 * stored yet, and compare what AppLanguage reports with what Settings holds.
 */
using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Game.Tests.Localize;

[Collection("localize")]
public sealed class LanguageTests
{
    /// <summary>
    /// Case, separator and encoding suffix must not matter. For Chinese the script or region
    /// decides: TW, HK and Hant give Traditional, while CN, Hans and a bare "zh" give Simplified.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", ELanguage.Korean)]
    [InlineData("ja", ELanguage.Japanese)]
    [InlineData("zh-CN", ELanguage.ChineseSimplified)]
    [InlineData("zh-Hans-SG", ELanguage.ChineseSimplified)]
    [InlineData("zh", ELanguage.ChineseSimplified)]
    [InlineData("zh-TW", ELanguage.ChineseTraditional)]
    [InlineData("zh_HK", ELanguage.ChineseTraditional)]
    [InlineData("zh-Hant", ELanguage.ChineseTraditional)]
    [InlineData("pt_BR.UTF-8", ELanguage.Portuguese)]
    [InlineData("nb-NO", ELanguage.Norwegian)]
    [InlineData("in-ID", ELanguage.Indonesian)]
    [InlineData("nl-NL", ELanguage.Dutch)]
    [InlineData("EN-gb", ELanguage.English)]
    [InlineData("", ELanguage.Unknown)]
    [InlineData("xx-YY", ELanguage.Unknown)]
    public void Culture_tags_read_as_language_numbers(string tag, ELanguage expected) =>
        Assert.Equal(expected, LanguageTags.FromCultureTag(tag));

    [Theory]
    [InlineData(null, ELanguage.English)]
    [InlineData(23, ELanguage.Korean)]
    [InlineData(99, ELanguage.English)]
    [InlineData(-1, ELanguage.English)]
    public void The_stored_number_is_read_once_and_unknown_numbers_read_as_English(int? stored, ELanguage expected)
    {
        using var host = new LocaleTestHost();
        if (stored is { } value) Settings.SetInt(AppLanguage.KEY_LANGUAGE, value);
        Assert.Equal(expected, AppLanguage.Language);
        // This write bypasses AppLanguage, so the next read must still give the cached value: a
        // stored 23 stays Korean although Thai is now in the settings.
        Settings.SetInt(AppLanguage.KEY_LANGUAGE, (int)ELanguage.Thai);
        Assert.Equal(expected, AppLanguage.Language);
    }

    [Fact]
    public void Setting_a_new_language_stores_it_and_marks_it_changed_but_setting_the_same_one_does_not()
    {
        using var host = new LocaleTestHost();
        // An empty store already reads as English, so the setter sees no change and writes neither
        // key.
        AppLanguage.Language = ELanguage.English;
        Assert.False(Settings.HasKey(AppLanguage.KEY_LANGUAGE));
        Assert.False(AppLanguage.IsChangedLanguage);

        AppLanguage.Language = ELanguage.French;
        Assert.Equal(14, Settings.GetInt(AppLanguage.KEY_LANGUAGE));
        Assert.True(AppLanguage.IsChangedLanguage);
    }
}
