using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.BandwidthSharing;

/// <summary>The public-web-data note's binding: its close button.</summary>
public abstract class PublicWebData_View_Base : UIBase
{
    public Button? BTN_Close;
}
