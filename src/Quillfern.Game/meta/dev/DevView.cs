using System.Globalization;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Meta.Dev;

/// <summary>
/// The developer panel: version, attempts, the no-ads state and the two clocks, with a stage jump, previous and
/// next stage, the two ad-skip switches, a time-scale step and a reset of all stored data.
/// </summary>
public sealed class DevView : DevView_Base
{
    DevViewContext _context;
    bool _inited;

    public void Init(string version, DevViewContext context)
    {
        _context = context;
        TMP_Version.Text = "버전 : " + version;
        TIF.EditEnded += text =>
        {
            if (string.IsNullOrEmpty(text)) return;
            // The box empties after each try, so the next stage is typed afresh.
            TIF.Text = "";
            _context.GoStage(text);
        };
        foreach (var b in (Button[])[BTN_Previous, BTN_Next, BTN_Close, BTN_Reset, BTN_ActiveIS, BTN_ActiveRV, BTN_TimeScale]) Bind(b);
        _inited = true;
    }

    public void RefreshText(int tryAttemptCount, bool activeNoAds)
    {
        TMP_TryAttemptCount.Text = string.Format(CultureInfo.InvariantCulture, "총 플레이 횟수 : {0}", tryAttemptCount);
        TMP_NoAds.Text = activeNoAds ? "NoAds : Active" : "NoAds : InActive";
    }

    /// <summary>Hours, minutes and seconds; hours past 99 print in full.</summary>
    public static string GetTimeText(float seconds)
    {
        var total = (int)seconds;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", total / 3600, total % 3600 / 60, total % 60);
    }

    protected override void Update()
    {
        if (!_inited) return;
        SetText(TMP_PlayTime, "플레이 : " + GetTimeText(_context.GetPlayTime()));
        SetText(TMP_SessionTime, "세션 : " + GetTimeText(_context.GetSessionTime()));
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close) _context.Hide();
        else if (button == BTN_Previous) _context.GoPreStage();
        else if (button == BTN_Next) _context.GoNextStage();
        else if (button == BTN_Reset) _context.Reset();
        else if (button == BTN_ActiveRV) _context.ActiveRV();
        else if (button == BTN_ActiveIS) _context.ActiveIS();
        else if (button == BTN_TimeScale) _context.TimeScaleUp();
    }

    static void SetText(Label label, string text)
    {
        if (label.Text != text) label.Text = text;
    }
}
