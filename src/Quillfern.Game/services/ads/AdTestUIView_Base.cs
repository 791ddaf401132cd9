using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.Ads;

/// <summary>The ad test panel's bindings: six buttons and the log.</summary>
public abstract class AdTestUIView_Base : UIBase
{
    public Button? BTN_ShowBanner;
    public Button? BTN_HideBanner;
    public Button? BTN_ShowInterstitial;
    public Button? BTN_ShowRewardVideo;
    public Button? BTN_ClearLog;
    public Button? BTN_Close;
    public Label? TXT_Log;
}
