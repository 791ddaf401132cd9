/*
 * Shows an icon and message by running two timed legs on one task: the group rises from 0 to 50
 * while fading in, waits a second, then rises to 120 while fading out. The callback runs last,
 * with the group already transparent.
 */
using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Util;

/// <summary>The notice's elements: a group that fades and rises, an icon and a message.</summary>
public abstract class SimpleNotifyView_Base : UIBase
{
    public CanvasGroup CVG_Group = null!;
    public Image IMG_Icon = null!;
    public Label TMP_Message = null!;
}

/// <summary>A short notice that rises in over 0.25 s, holds for a second and rises away.</summary>
public sealed class SimpleNotifyView : SimpleNotifyView_Base
{
    const float Rise = 0.25f;

    public AnimationCurve _curve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    public void Show(Sprite? icon, string message, Action? doneCallback)
    {
        IMG_Icon.Sprite = icon;
        TMP_Message.Text = message;
        StartTask(Co_Show(doneCallback));
    }

    IEnumerator Co_Show(Action? doneCallback)
    {
        yield return Leg(Vector2.Zero, new Vector2(0, 50), fadeIn: true);
        yield return CoroutineUtil.WaitForSeconds(1);
        yield return Leg(new Vector2(0, 50), new Vector2(0, 120), fadeIn: false);
        doneCallback?.Invoke();
    }

    IEnumerator Leg(Vector2 begin, Vector2 end, bool fadeIn)
    {
        var rect = CVG_Group.Node.Rect!;
        var timer = 0f;
        // The starting pose is set before the first yield, so the leg's first frame doesn't wait
        // for a timer step.
        rect.AnchoredPosition = Vector2.Lerp(begin, end, Weight(0));
        CVG_Group.Alpha = fadeIn ? 0 : 1;
        yield return null;
        while (true)
        {
            timer += GameTime.DeltaTime;
            // Leaving here hands the last step to the exact end values below: a timer going from
            // 0.24 to 0.26 never blends past the end.
            if (timer >= Rise) break;
            rect.AnchoredPosition = Vector2.Lerp(begin, end, Weight(timer / Rise));
            // Alpha follows plain time and the curve shapes only the movement, so at 0.125 s alpha
            // is 0.5 whatever the curve.
            CVG_Group.Alpha = fadeIn ? timer / Rise : 1 - timer / Rise;
            yield return null;
        }
        rect.AnchoredPosition = end;
        CVG_Group.Alpha = fadeIn ? 1 : 0;
    }

    float Weight(float t) => Math.Clamp(_curve.Evaluate(t), 0, 1);
}
