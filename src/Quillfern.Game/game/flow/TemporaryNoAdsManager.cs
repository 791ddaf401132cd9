using System.Collections;
using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Arena.Flow;

/// <summary>
/// A timed ad-free period: granted up to a due date, kept across restarts in stored settings, and ended by itself
/// once the date has passed. A bought (permanent) no-ads is never touched: a timed grant is refused while it
/// holds, and buying it cancels a running period.
/// </summary>
public static class TemporaryNoAdsManager
{
    public const string KEY_NOADS_DATE = "k_ls_na_d";

    sealed class State
    {
        public TaskHandle? _coNoadsCheck;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("TemporaryNoAdsManager", "#fff8dc");

    public static bool IsRunning => Run.Value._coNoadsCheck is { IsRunning: true };

    public static void Init()
    {
        var stored = Settings.GetString(KEY_NOADS_DATE);
        if (IsEmpty(stored))
        {
            Printer.Log(nameof(Init), "저장된 시간이 없습니다.");
            return;
        }
        if (!TryParse(stored, out var due))
        {
            Printer.Log(nameof(Init), "저장된 시간을 파싱할 수 없습니다..");
            return;
        }
        Printer.Log(nameof(Init), $"{Write(due)}까지 노애즈 효과 지속");
        StartTimer(due);
    }

    /// <summary>Grants or extends the period to the later of the stored and the new due date (local time).</summary>
    public static void Apply(DateTime dueDate)
    {
        var stored = Settings.GetString(KEY_NOADS_DATE);
        var hasStored = TryParse(stored, out var current);
        if (User.NoAds && !hasStored)
        {
            Printer.Log(nameof(Apply), "구매한 노애즈가 있어 기간제 노애즈를 적용하지 않습니다.");
            return;
        }
        if (hasStored && current >= dueDate)
        {
            Printer.Log(nameof(Apply), $"기존 효과 시간이 ({Write(current)}) 갱신 시간보다 ({Write(dueDate)}) 같거나 이릅니다.");
            return;
        }
        if (hasStored) Printer.Log(nameof(Apply), "시간을 갱신합니다.");
        Settings.SetString(KEY_NOADS_DATE, Write(dueDate));
        AdsHelper.Banner.Hide();
        User.NoAds = true;
        User.Save();
        Printer.Log(nameof(Apply), "노애즈 획득!");
        StartTimer(dueDate);
    }

    /// <summary>A bought no-ads lasts for ever: the timed period's task and due date go, the flag stays set.</summary>
    public static void GrantPermanent()
    {
        Stop();
        Settings.SetString(KEY_NOADS_DATE, "");
        User.NoAds = true;
        User.Save();
    }

    public static void StartTimer(DateTime dueDate)
    {
        Stop();
        Run.Value._coNoadsCheck = App.Coroutine(Co_Invoke(dueDate, Expire));
        Printer.Log(nameof(StartTimer), $"{Write(dueDate)}에 노애즈가 만료됩니다.");
    }

    public static IEnumerator Co_Invoke(DateTime dueDate, Action? callback)
    {
        while (GameClock.Now < dueDate) yield return null;
        callback?.Invoke();
    }

    public static void Expire()
    {
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        User.NoAds = false;
        User.Save();
        Settings.SetString(KEY_NOADS_DATE, "");
        Run.Value._coNoadsCheck = null;
        Printer.Log(nameof(Expire), "노애즈 만료!");
    }

    static void Stop() => App.ReleaseCoroutine(ref Run.Value._coNoadsCheck);

    static bool IsEmpty(string text) => string.IsNullOrEmpty(text) || text == "null";

    // Written in the culture-free round-trip form; read leniently, so dates stored in an older form still load.
    static string Write(DateTime date) => date.ToString("o", CultureInfo.InvariantCulture);

    static bool TryParse(string text, out DateTime date)
    {
        date = default;
        if (IsEmpty(text)) return false;
        return DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out date);
    }
}
