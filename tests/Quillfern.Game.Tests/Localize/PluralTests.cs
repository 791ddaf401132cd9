/*
 * Checks that a counted word from the shipped locale table takes the form its language gives the
 * count. One theory covers the languages: it loads the table inside a test host, asks Plural.Of
 * with the language named, then sets AppLanguage.Language and asks again without it. Both paths
 * have to give the same text. The app language is shared static state, so the class sits in the
 * "localize" collection, whose tests do not run in parallel with one another.
 */
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Tests.Localize;

/// <summary>Counted words take the form their language gives the count, from the shipped locale table.</summary>
[Collection("localize")]
public sealed class PluralTests
{
    /// <summary>
    /// The Russian rows turn on the last two digits before the last one: 21 ends in 1 and reads
    /// like 1, but 11 and 111 end in 11 and take the form of 5. Arabic goes by the last two digits
    /// too, so 105 counts as 5, while 100 falls outside 3 to 10. French puts 0 with the singular
    /// where English uses the plural.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.English, LocaleKey.PLAY, 1, "PLAY")]
    [InlineData(ELanguage.English, LocaleKey.PLAY, 0, "PLAYS")]
    [InlineData(ELanguage.English, LocaleKey.PLAY, 5, "PLAYS")]
    [InlineData(ELanguage.German, LocaleKey.PLAY, 1, "SPIEL")]
    [InlineData(ELanguage.German, LocaleKey.PLAY, 2, "SPIELE")]
    [InlineData(ELanguage.French, LocaleKey.PLAY, 0, "PARTIE")]
    [InlineData(ELanguage.French, LocaleKey.PLAY, 2, "PARTIES")]
    [InlineData(ELanguage.Russian, LocaleKey.PLAY, 1, "ИГРА")]
    [InlineData(ELanguage.Russian, LocaleKey.PLAY, 3, "ИГРЫ")]
    [InlineData(ELanguage.Russian, LocaleKey.PLAY, 5, "ИГР")]
    [InlineData(ELanguage.Russian, LocaleKey.PLAY, 11, "ИГР")]
    [InlineData(ELanguage.Russian, LocaleKey.PLAY, 12, "ИГР")]
    [InlineData(ELanguage.Russian, LocaleKey.PLAY, 21, "ИГРА")]
    [InlineData(ELanguage.Russian, LocaleKey.PLAY, 22, "ИГРЫ")]
    [InlineData(ELanguage.Russian, LocaleKey.PLAY, 111, "ИГР")]
    [InlineData(ELanguage.Arabic, LocaleKey.PLAY, 1, "جولة")]
    [InlineData(ELanguage.Arabic, LocaleKey.PLAY, 2, "جولتان")]
    [InlineData(ELanguage.Arabic, LocaleKey.PLAY, 3, "جولات")]
    [InlineData(ELanguage.Arabic, LocaleKey.PLAY, 10, "جولات")]
    [InlineData(ELanguage.Arabic, LocaleKey.PLAY, 11, "جولة")]
    [InlineData(ELanguage.Arabic, LocaleKey.PLAY, 100, "جولة")]
    [InlineData(ELanguage.Arabic, LocaleKey.PLAY, 105, "جولات")]
    [InlineData(ELanguage.Japanese, LocaleKey.PLAY, 1, "回プレイ")]
    [InlineData(ELanguage.Korean, LocaleKey.PLAY, 7, "판")]
    [InlineData(ELanguage.English, LocaleKey.LEVELS, 1, "LEVEL")]
    [InlineData(ELanguage.English, LocaleKey.LEVELS, 6, "LEVELS")]
    [InlineData(ELanguage.Russian, LocaleKey.LEVELS, 2, "УРОВНЯ")]
    [InlineData(ELanguage.Russian, LocaleKey.STEPUP_GEMS, 4, "[n]~[m] кристалла")]
    [InlineData(ELanguage.Russian, LocaleKey.STEPUP_GEMS, 6, "[n]~[m] кристаллов")]
    [InlineData(ELanguage.Arabic, LocaleKey.STEPUP_COINS, 300, "[n]~[m] عملة")]
    // A word without forms of its own reads as its bare key for every count.
    [InlineData(ELanguage.English, LocaleKey.LEVEL, 5, "LEVEL")]
    [InlineData(ELanguage.Russian, LocaleKey.COIN, 3, "МОНЕТЫ")]
    public void A_count_picks_its_language_s_form_of_the_word(ELanguage language, string key, int count, string text)
    {
        using var host = new LocaleTestHost();
        LocaleTestHost.LoadShippedTable();

        Assert.Equal(text, Plural.Of(key, count, language));
        // The first check passes the language explicitly, before the app language is set; only the
        // overload without a language reads this setting.
        AppLanguage.Language = language;
        Assert.Equal(text, Plural.Of(key, count));
    }
}
