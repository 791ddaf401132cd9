using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.LobbyScreen;

/// <summary>
/// A right-column lobby button that unlocks with an animation: its icon, a white mask that fades off it, a glow
/// behind, its caption and a red dot. The feature behind it opens through the lobby's context.
/// </summary>
public sealed class OpenButton : BehaviourBase, IOpenButton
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

    public void Bounce(float duration) =>
        StartTask(SimpleDirectCoroutine.Co_BounceScale(Transform, Transform.LocalScale * 1.12f, BounceCurve, duration, (Action?)null));

    /// <summary>The button's resting scale, where the unlock flight ends.</summary>
    public static readonly Vector3 RestScale = Vector3.One;
}
