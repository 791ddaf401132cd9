using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Arena.Records;

/// <summary>
/// Two day counts kept in stored settings for the analytics events: calendar days since the first start and the
/// number of distinct local days played. The settings are set up on the first use in a run; a stored date that
/// does not read is left as it is, and the count it belongs to reads 0 with an error line.
/// </summary>
public static class PlayDaysTracker
{
    const string KEY_FIRST_OPEN = "FirstOpenDate", KEY_LAST_PLAY = "LastPlayDate", KEY_DAYS = "PlayDaysCount";

    sealed class State
    {
        public bool Ready;
    }

    static readonly PerRun<State> Run = Statics.PerRun(() => new State());
    static readonly LogClassPrinter Printer = new("PlayDaysTracker", "000000");

    public static int CalenderDay
    {
        get
        {
            EnsureReady();
            var stored = Settings.GetString(KEY_FIRST_OPEN);
            if (!TryParse(stored, out var first))
            {
                Printer.Error(nameof(CalenderDay), stored + ", 처음 앱을 켠 날짜를 파싱할 수 없습니다");
                return 0;
            }
            return (int)(GameClock.UtcNow.Date - first.Date).TotalDays;
        }
    }

    public static int PlayDay
    {
        get
        {
            EnsureReady();
            // A count at the top, where one more would wrap, is held there.
            var count = Math.Min(Settings.GetInt(KEY_DAYS), int.MaxValue - 1);
            var stored = Settings.GetString(KEY_LAST_PLAY);
            if (!TryParse(stored, out var last))
            {
                Printer.Error(nameof(PlayDay), stored + ", 마지막으로 플레이한 날짜를 파싱할 수 없습니다");
                return 0;
            }
            var today = GameClock.Now.Date;
            if (last.Date != today)
            {
                Settings.SetInt(KEY_DAYS, ++count);
                Printer.Log(nameof(PlayDay), $"새로운 날에 접속했습니다. 플레이한 날 수: {count}");
            }
            else Printer.Log(nameof(PlayDay), $"오늘 이미 접속했습니다. 플레이한 날 수: {count}");
            Settings.SetString(KEY_LAST_PLAY, Write(today));
            Printer.Log(nameof(PlayDay), $"마지막으로 플레이한 날짜 갱신 : {Write(today)}");
            return count;
        }
    }

    static void EnsureReady()
    {
        var state = Run.Value;
        // Set up again when the settings were wiped under a running game, as the developer panel's reset does.
        if (state.Ready && Settings.HasKey(KEY_LAST_PLAY) && Settings.HasKey(KEY_FIRST_OPEN)) return;
        state.Ready = true;
        if (!Settings.HasKey(KEY_LAST_PLAY))
        {
            Settings.SetString(KEY_LAST_PLAY, Write(GameClock.Now.Date));
            Settings.SetInt(KEY_DAYS, 1);
            Printer.Log(nameof(PlayDaysTracker), "첫 접속입니다. 플레이한 날 수: 1");
        }
        if (Settings.HasKey(KEY_FIRST_OPEN)) return;
        var days = Settings.GetInt(KEY_DAYS);
        if (days > 1)
        {
            var first = GameClock.Now.Date.AddDays(-days);
            Settings.SetString(KEY_FIRST_OPEN, Write(first));
            Printer.Log(nameof(PlayDaysTracker), $"플레이한 날 수가 저장되어 있어 그 날짜를 뺀 날을 앱 시작 날짜로 지정합니다. {Write(first)}");
        }
        else
        {
            var now = GameClock.UtcNow;
            Settings.SetString(KEY_FIRST_OPEN, Write(now));
            Printer.Log(nameof(PlayDaysTracker), $"첫 접속입니다. 시작한 날짜 : {Write(now)}");
        }
    }

    static string Write(DateTime date) => date.ToString("o", CultureInfo.InvariantCulture);

    static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date);
}
