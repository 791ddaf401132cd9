using Quillfern.Engine.Animation;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Services.InterstitialTiming;

/// <summary>The idle badge's bindings: the animator that shows and hides it, and its text.</summary>
public abstract class LobbyInterstitialCountdownView_Base : UIBase
{
    public Animator? AMT_Rect;
    public Label? TMP_Text;
}
