using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.Progress;

/// <summary>The track's bindings: the scroll row, its colours and texts, the guide hand and the promotion's cover.</summary>
public abstract class ProgressView_Base : UIBase
{
    public ScrollRect? SR_Contents;
    public RectTransform? RTF_Viewport;
    public Image? IMG_BG;
    public Image? IMG_TitleBG;
    public Image? IMG_ScoreBG;
    public Label? TMP_Title;
    public Label? TMP_BestScore;
    public RectTransform? RTF_Guide;
    public CanvasGroup? CVG_NoneStageReward;
    public Mask CLS_Mask = new();

    /// <summary>The promotion's cover, which fades through its group, and the lock icon on it.</summary>
    public sealed class Mask
    {
        public Node? GO_Self;
        public RectTransform? RTF_Self;
        public Transform? TF_Lock;
    }
}
