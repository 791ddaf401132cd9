using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>The update notice's bindings: two buttons and the four texts it fills by language.</summary>
public abstract class AppUpdateNotifyPopupView_Base : UIBase
{
    public Button? BTN_Update;
    public Button? BTN_NotNow;
    public Label? TXT_Title;
    public Label? TXT_Message;
    public Label? TXT_UpdateCaption;
    public Label? TXT_NotNowCaption;
}
