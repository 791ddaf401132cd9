using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.Ads;

/// <summary>The ad test panel on screen: its buttons call the panel's operations and its text follows the log.</summary>
public sealed class AdTestUIView : AdTestUIView_Base
{
    public AdTestPanel? Panel { get; set; }

    public override void OnButtonEvent(Button button)
    {
        if (Panel is not { } p) return;
        if (button == BTN_ShowBanner) p.OnShowBanner();
        else if (button == BTN_HideBanner) p.OnHideBanner();
        else if (button == BTN_ShowInterstitial) p.OnShowInterstitial();
        else if (button == BTN_ShowRewardVideo) p.OnShowRewardVideo();
        else if (button == BTN_ClearLog) p.OnClearLog();
        else if (button == BTN_Close) p.OnClose();
    }

    const int ShownLines = 7;
    string? shownLog;

    protected override void LateUpdate()
    {
        // The log grows from callbacks that arrive on later frames; the panel shows its newest lines.
        if (Panel is null || TXT_Log is null || ReferenceEquals(shownLog, Panel.Log)) return;
        shownLog = Panel.Log;
        var lines = shownLog.Split('\n');
        TXT_Log.Text = string.Join('\n', lines[Math.Max(0, lines.Length - ShownLines)..]);
    }
}
