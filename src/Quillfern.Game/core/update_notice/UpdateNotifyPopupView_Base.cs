using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Core.UpdateNotice;

/// <summary>The settings-driven notice's bindings: two buttons and four texts that its template fills.</summary>
public abstract class UpdateNotifyPopupView_Base : UIBase
{
    public Button? BTN_GoUpdate;
    public Button? BTN_Close;
    public Label? TMP_Title;
    public Label? TMP_Message;
    public Label? TMP_GoUpdate;
    public Label? TMP_Close;
}
