using System.Globalization;
using System.Numerics;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// A full-screen placeholder ad as the player sees it. It runs while the game stands still, so the stand-in
/// drives it: it fills the words once, then each real-time step the seconds left, and asks whether a press
/// landed on Close, since the game's own button handling is suspended behind the card. The words come as keys of
/// the locale table and show in the player's language; a form drawn before the tables are in brings plain words.
/// </summary>
public sealed class AdPlaceholderCardView : AdPlaceholderCardView_Base
{
    bool rewarded;
    string forfeits = "", earned = "";

    /// <summary>Sets the card's words; a card with a countdown shows its seconds above Close; a form is no ad.</summary>
    public void Fill(string title, string message, bool countsDown, bool isRewarded, bool isAd = true, string closeCaption = LocaleKey.CLOSE)
    {
        (title, message, closeCaption) = (title.LocaleOrAsWritten(), message.LocaleOrAsWritten(), closeCaption.LocaleOrAsWritten());
        (forfeits, earned) = (LocaleKey.AD_CLOSE_NO_REWARD.LocaleOrAsWritten(), LocaleKey.AD_REWARD_EARNED.LocaleOrAsWritten());
        IMG_AdIcon?.Node.SetActive(isAd);
        IMG_FormIcon?.Node.SetActive(!isAd);
        rewarded = isRewarded;
        if (TXT_Title is not null) TXT_Title.Text = title;
        if (TXT_Message is not null) TXT_Message.Text = message;
        if (TXT_CloseCaption is not null) TXT_CloseCaption.Text = closeCaption;
        if (TXT_DoneCaption is not null) TXT_DoneCaption.Text = closeCaption;
        GO_Countdown?.SetActive(countsDown);
        if (TXT_Hint is not null) TXT_Hint.Text = "";
    }

    /// <summary>Shows the whole seconds left; a video also says whether closing now still pays.</summary>
    public void Tick(double secondsLeft)
    {
        var counting = secondsLeft > 0;
        // Close declines while the count runs and confirms once it is over; a form has nothing to wait for.
        BTN_Close?.Node.SetActive(counting);
        BTN_Done?.Node.SetActive(!counting);
        if (TXT_Countdown is not null) TXT_Countdown.Text = counting ? ((int)Math.Ceiling(secondsLeft)).ToString(CultureInfo.InvariantCulture) : "✓";
        if (TXT_Hint is not null && rewarded) TXT_Hint.Text = counting ? forfeits : earned;
    }

    /// <summary>True when a press at this canvas point lands on Close.</summary>
    public bool IsOnClose(Vector2 canvasPoint) => Hits(BTN_Close, canvasPoint) || Hits(BTN_Done, canvasPoint);

    static bool Hits(Engine.UI.Button? button, Vector2 canvasPoint) =>
        button is { Node.ActiveInHierarchy: true } && button.Node.GetComponent<Engine.UI.Image>() is { } face && face.ContainsCanvasPoint(canvasPoint);
}
