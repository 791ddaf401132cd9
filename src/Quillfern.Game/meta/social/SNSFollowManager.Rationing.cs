using System.Globalization;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Meta.Social;

/// <summary>
/// How often the lobby shows its social button: two cycles a day, each of five lobby entries of which the second
/// to fourth show it; and the popup's daily entry count. Both share one stored date, written in a culture-free
/// round-trip form and read without throwing.
/// </summary>
public sealed partial class SNSFollowManager
{
    public const string KEY_SNS_LEFT_POPUP_COUNT = "k_s_l_p_c";
    public const string KEY_SNS_SHOW_TRY_COUNT = "k_s_s_t_c";
    public const string KEY_SNS_RESET_DATE = "k_s_r_d";
    public const string KEY_SNS_SHOW_DATE = KEY_SNS_RESET_DATE;
    public const string KEY_SNS_ENTER_COUNT = "k_s_e_c";
    public const int SNS_SHOW_TRY_COUNT = 2;
    public const int SNS_RESET_TRY_COUNT = 5;
    public const int SNS_DAILY_POPUP_COUNT = 2;

    /// <summary>The lobby-entry rationing: hides the button, then shows it on the entries its cycle allows.</summary>
    public static void TryShowSNSPopup(Action<bool>? activeSNSButton)
    {
        activeSNSButton?.Invoke(false);
        if (Instance.IsCompleted) return;
        if (!TryReadDate(Settings.GetString(KEY_SNS_RESET_DATE), out var stored) || stored.Date < GameClock.Now.Date)
        {
            Settings.SetInt(KEY_SNS_LEFT_POPUP_COUNT, SNS_DAILY_POPUP_COUNT);
            Settings.SetInt(KEY_SNS_SHOW_TRY_COUNT, 0);
            Settings.SetString(KEY_SNS_RESET_DATE, Write(GameClock.Now));
        }
        var left = Settings.GetInt(KEY_SNS_LEFT_POPUP_COUNT);
        if (left <= 0) return;
        var tries = Settings.GetInt(KEY_SNS_SHOW_TRY_COUNT) + 1;
        Settings.SetInt(KEY_SNS_SHOW_TRY_COUNT, tries);
        if (tries < SNS_SHOW_TRY_COUNT) return;
        if (tries >= SNS_RESET_TRY_COUNT)
        {
            Settings.SetInt(KEY_SNS_SHOW_TRY_COUNT, 0);
            Settings.SetInt(KEY_SNS_LEFT_POPUP_COUNT, left - 1);
            return;
        }
        activeSNSButton?.Invoke(true);
        Settings.SetString(KEY_SNS_RESET_DATE, Write(GameClock.Now));
    }

    /// <summary>Counts an opening of the popup for the day (by the UTC date) and sends the count.</summary>
    static void CountEntry()
    {
        if (TryReadDate(Settings.GetString(KEY_SNS_SHOW_DATE), out var stored))
        {
            var today = GameClock.UtcNow.Date;
            if (stored.Date < today) Settings.SetInt(KEY_SNS_ENTER_COUNT, 0);
            Settings.SetString(KEY_SNS_SHOW_DATE, Write(today));
        }
        var count = Settings.GetInt(KEY_SNS_ENTER_COUNT) + 1;
        Settings.SetInt(KEY_SNS_ENTER_COUNT, count);
        AnalyticsHelper.SendCustomEvent_SNSEnter(count);
    }

    static string Write(DateTime date) => DateTime.SpecifyKind(date, DateTimeKind.Unspecified).ToString("o", CultureInfo.InvariantCulture);

    static bool TryReadDate(string text, out DateTime date) =>
        DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
