using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Dev;

/// <summary>The binding class of the developer panel, filled in by its template.</summary>
public abstract class DevView_Base : UIBase
{
    public Button BTN_Previous = null!, BTN_Next = null!, BTN_Close = null!, BTN_Reset = null!;
    public Button BTN_ActiveIS = null!, BTN_ActiveRV = null!, BTN_TimeScale = null!;
    public Label TMP_NoAds = null!, TMP_TryAttemptCount = null!, TMP_PlayTime = null!, TMP_SessionTime = null!, TMP_Version = null!;
    public InputField TIF = null!;
}
