/*
 * Checks the written form of ranks along three paths: Ordinal.Of with a given language,
 * RankingView.GetRankText with the current one, and RewardBoardView.GoalText with a shortened
 * number. WithLocaleTable supplies the host and the table that the forms are read from.
 */
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Ranking;

namespace Quillfern.Game.Tests.Localize;

/// <summary>Ranks read in the language's own ordinal form, from the shipped locale table.</summary>
[Collection("localize")]
public sealed class OrdinalTests
{
    /// <summary>
    /// The caller owns the returned host and has to dispose it, which also detaches its log
    /// capture.
    /// </summary>
    static LocaleTestHost WithLocaleTable()
    {
        var host = new LocaleTestHost();
        LocaleTestHost.LoadShippedTable();
        return host;
    }

    /// <summary>
    /// English goes by the last digits except for the teens, so 21 gives "21st" but 12 and 113 take
    /// "th". French sets only 1 apart, Arabic shows the bare number, and Dutch, which has no
    /// column, reads in the English form.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.English, 1, "1st")]
    [InlineData(ELanguage.English, 12, "12th")]
    [InlineData(ELanguage.English, 21, "21st")]
    [InlineData(ELanguage.English, 113, "113th")]
    [InlineData(ELanguage.English, 9000, "9000th")]
    [InlineData(ELanguage.French, 1, "1er")]
    [InlineData(ELanguage.French, 21, "21e")]
    [InlineData(ELanguage.German, 21, "21.")]
    [InlineData(ELanguage.Turkish, 3, "3.")]
    [InlineData(ELanguage.Spanish, 2, "2.º")]
    [InlineData(ELanguage.Portuguese, 2, "2º")]
    [InlineData(ELanguage.Italian, 11, "11º")]
    [InlineData(ELanguage.Russian, 7, "7-е")]
    [InlineData(ELanguage.Japanese, 1, "1位")]
    [InlineData(ELanguage.Korean, 22, "22위")]
    [InlineData(ELanguage.ChineseSimplified, 3, "第3名")]
    [InlineData(ELanguage.ChineseTraditional, 3, "第3名")]
    [InlineData(ELanguage.Thai, 4, "ที่ 4")]
    [InlineData(ELanguage.Indonesian, 1, "ke-1")]
    [InlineData(ELanguage.Arabic, 5, "5")]
    [InlineData(ELanguage.Dutch, 2, "2nd")]
    public void A_rank_reads_in_the_form_its_language_picks(ELanguage language, int rank, string text)
    {
        using var host = WithLocaleTable();

        Assert.Equal(text, Ordinal.Of(rank, language));
        AppLanguage.Language = language;
        Assert.Equal(text, RankingView.GetRankText(rank));
    }

    /// <summary>
    /// The form is picked from the full rank and then wrapped around the compact number: 1500 picks
    /// "th" and is written "1.50K", giving "1.50Kth". Ranks such as 500 are not shortened.
    /// </summary>
    [Theory]
    [InlineData(ELanguage.English, 1, "1st")]
    [InlineData(ELanguage.English, 500, "500th")]
    [InlineData(ELanguage.English, 1500, "1.50Kth")]
    [InlineData(ELanguage.English, 12_345, "12.3Kth")]
    [InlineData(ELanguage.French, 1, "1er")]
    [InlineData(ELanguage.German, 9000, "9.00K.")]
    [InlineData(ELanguage.Korean, 2500, "2.50K위")]
    public void A_ranking_goal_writes_its_rank_compact_in_the_form_its_full_number_picks(ELanguage language, int rank, string text)
    {
        using var host = WithLocaleTable();

        Assert.Equal(text, RewardBoardView.GoalText(rank, language));
    }
}
