using System.Globalization;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>
/// The lobby's idle badge: while the idle timer is in its visible countdown it shows "ADS IN n"; otherwise it
/// asks its animator to hide. The animations behind the states are the template's.
/// </summary>
public sealed class LobbyInterstitialCountdownView : LobbyInterstitialCountdownView_Base
{
    public enum EState { Default = 0, Show = 1, Hide = 2 }

    public const string STATE_PARAMETER = "iState";

    static readonly LogClassPrinter Log = new("LobbyInterstitialCountdownView", "689120");

    ICountdownInst? inst;
    int shownCount = -1;

    public void Init(ICountdownInst? countdown)
    {
        if (countdown is null) Log.Error(nameof(Init), "inst is null");
        inst = countdown;
    }

    protected override void Update()
    {
        if (inst is null) return;
        if (inst.CurState != CountdownInst.EState.Countdown)
        {
            AMT_Rect?.SetInteger(STATE_PARAMETER, (int)EState.Hide);
            return;
        }
        AMT_Rect?.SetInteger(STATE_PARAMETER, (int)EState.Show);
        // Written only when the number changes, so the steady lobby builds no strings.
        if (TMP_Text is null || inst.Countdown == shownCount) return;
        shownCount = inst.Countdown;
        TMP_Text.Text = string.Format(CultureInfo.InvariantCulture, "ADS IN {0}", shownCount);
    }
}
