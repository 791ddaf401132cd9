using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>
/// A right-column lobby button that unlocks with an animation: its icon, a white mask that fades off it, a glow
/// behind, its caption and a red dot. The feature behind it opens through the lobby's context; a feature that
/// lights the red dot derives from it.
/// </summary>
public class OpenButton : BehaviourBase, IOpenButton
{
    public required Button Button { get; init; }
    public required Transform IconTF { get; init; }
    public required Image MaskImage { get; init; }
    public required Transform GradationTF { get; init; }
    public required Transform TitleTF { get; init; }
    public required Image RedDotImage { get; init; }
    public AnimationCurve BounceCurve { get; init; } = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public Node GO => Node;
    public Transform TF => Transform;
    public RectTransform RTF => Node.Rect!;
    public Transform Icon => IconTF;
    public Image Mask => MaskImage;
    public Transform Gradation => GradationTF;
    public Transform Title => TitleTF;
    public Image RedDot => RedDotImage;

    public void Active(bool active) => Node.SetActive(active);

    /// <summary>A short horizontal squash of the icon; it always lasts 0.15 s, whatever the lobby asks.</summary>
    public void Bounce(float duration) => StartTask(SimpleDirectCoroutine.Co_Bounce_Horizontal(IconTF, 0.15f, BounceCurve));
}
