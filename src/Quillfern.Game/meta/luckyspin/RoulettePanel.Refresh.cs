using System.Globalization;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Luckyspin;

public sealed partial class RoulettePanel
{
    /// <summary>Shows the one spin button that fits the roulette now, and today's count where it matters.</summary>
    public void RefreshButtons()
    {
        if (!IsInitialized || _rouletteInst is not { } r) return;
        bool free = false, extra = false, count = false, cooling = false, empty = false;
        if (!r.HasCount) (empty, count) = (true, true);
        else if (r.IsCooling) (cooling, count) = (true, true);
        else if (r.SpinCostType == ELuckyspinCost.Free) free = true;
        else if (r.SpinCostType == ELuckyspinCost.RV) (extra, count) = (true, true);
        else Printer.Warning(nameof(RefreshButtons), $"SpinCostType({r.SpinCostType})에 대응되는 버튼이 존재하지 않습니다.");
        Switch(_goFreeSpin, free);
        Switch(_goExtraSpin, extra);
        Switch(_goCount, count);
        Switch(_goCooltime, cooling);
        Switch(_goEmpty, empty);
    }

    // What the two texts show now, so that they are written (and allocate) only when that changes.
    long _shownSeconds = -1;
    (int Left, ELanguage Language) _shownCount = (-1, ELanguage.Unknown);

    public void RefreshCooltime()
    {
        if (!IsInitialized || !_goCooltime.ActiveSelf || _rouletteInst is null) return;
        var left = _rouletteInst.CurrentCooltime;
        var seconds = (long)Math.Max(0, left.TotalSeconds);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        SetText(_tmpCooltime, FormatCooltime(left));
    }

    public void RefreshCount()
    {
        if (!IsInitialized || !_goCount.ActiveSelf || _rouletteInst is not { } r) return;
        var shown = (r.SpinMaxCount - r.DailySpinCount, AppLanguage.Language);
        if (shown == _shownCount) return;
        _shownCount = shown;
        SetText(_tmpCount, string.Format(CultureInfo.InvariantCulture, "{0} : {1}", "TODAYS_LIMIT_COUNT".Locale(), shown.Item1));
    }

    /// <summary>Hours, minutes and seconds left; the hours in full, so a wait past a day does not read as minutes.</summary>
    public static string FormatCooltime(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    static void Switch(Engine.Scene.Node node, bool on)
    {
        if (node.ActiveSelf != on) node.SetActive(on);
    }

    static void SetText(Engine.UI.Label label, string text)
    {
        if (label.Text != text) label.Text = text;
    }
}
