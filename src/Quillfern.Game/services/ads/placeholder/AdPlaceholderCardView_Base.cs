using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Services.Ads;

/// <summary>The placeholder card's bindings: its words, the countdown, and Close in grey (early) or green (done).</summary>
public abstract class AdPlaceholderCardView_Base : Behaviour
{
    public Label? TXT_Title;
    public Label? TXT_Message;
    public Image? IMG_AdIcon;
    public Image? IMG_FormIcon;
    public Node? GO_Countdown;
    public Label? TXT_Countdown;
    public Label? TXT_Hint;
    public Button? BTN_Close;
    public Label? TXT_CloseCaption;
    public Button? BTN_Done;
    public Label? TXT_DoneCaption;
}
