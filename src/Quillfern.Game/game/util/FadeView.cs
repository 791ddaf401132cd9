using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Util;

/// <summary>The fade overlay's elements: the circular mask of the circle fade and the full-screen plain fade.</summary>
public abstract class FadeView_Base : UIBase
{
    public Image IMG_Mask = null!;
    public Image IMG_Fade = null!;
}

/// <summary>
/// The full-screen fade: a plain fade to and from black, and a circle that closes over the screen and opens again.
/// While it is up it swallows every touch, so nothing behind it can be pressed mid-fade.
/// </summary>
public sealed class FadeView : FadeView_Base
{
    public AnimationCurve _circleCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    /// <summary>The circle's hole: its size follows the mask's scale, so the dark cover around it keeps its own size.</summary>
    public RectTransform? _hole;
    public float _holeSize = 160;

    protected override void LateUpdate()
    {
        if (_hole is not null) _hole.SizeDelta = new Vector2(_holeSize * IMG_Mask.Transform.LocalScale.X);
    }

    public void FadeIn(float duration, Action? callback)
    {
        IMG_Fade.Color = new Color(0, 0, 0, 0);
        Tween.To(() => IMG_Fade.Color.A, a => IMG_Fade.Color = new Color(0, 0, 0, a), 1f, duration)
            .SetEase(Ease.Linear).SetTarget(this).OnComplete(callback);
    }

    public void FadeOut(float duration, Action? callback)
    {
        IMG_Fade.Color = new Color(0, 0, 0, 1);
        Tween.To(() => IMG_Fade.Color.A, a => IMG_Fade.Color = new Color(0, 0, 0, a), 0f, duration)
            .SetEase(Ease.InExpo).SetTarget(this).OnComplete(callback);
    }

    public void FadeInOut(float inDuration, float delay, float outDuration, Action? onIn, Action? onOut)
    {
        IMG_Mask.Transform.LocalScale = new Vector3(10);
        StartTask(Co_FadeInOut(inDuration, delay, outDuration, onIn, onOut));
    }

    IEnumerator Co_FadeInOut(float inDuration, float delay, float outDuration, Action? onIn, Action? onOut)
    {
        yield return SimpleDirectCoroutine.Co_LerpScale(IMG_Mask.Transform, new Vector3(10), Vector3.Zero, _circleCurve, inDuration, onIn);
        yield return CoroutineUtil.WaitForSeconds(delay);
        yield return SimpleDirectCoroutine.Co_LerpScale(IMG_Mask.Transform, Vector3.Zero, new Vector3(10), _circleCurve, outDuration, onOut);
    }
}
