/*
 * Starts ready-made tweens on transforms, rectangles and materials by handing Tween.Make the
 * matching TweenValue, the object itself and a getter and setter. The lambdas are static and get
 * the object back as an argument, so they capture nothing, and their casts hold because the target
 * is the typed parameter. Make raises a negative duration to zero.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tweens;

/// <summary>Tweens of transforms, UI rectangles and materials, each targeting the object it changes.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// Each step writes the whole position, so of two moves running on one transform the
    /// later-created one, stepped last, has the final say.
    /// </summary>
    public static Tweener<Vector3> TweenMove(this Transform t, Vector3 end, float duration) =>
        Tween.Make(Vector3Value.Instance, t, static o => ((Transform)o).Position, static (o, v) => ((Transform)o).Position = v, end, duration);

    public static Tweener<Vector3> TweenLocalMove(this Transform t, Vector3 end, float duration) =>
        Tween.Make(Vector3Value.Instance, t, static o => ((Transform)o).LocalPosition, static (o, v) => ((Transform)o).LocalPosition = v, end, duration);

    public static Tweener<Vector3> TweenScale(this Transform t, Vector3 end, float duration) =>
        Tween.Make(Vector3Value.Instance, t, static o => ((Transform)o).LocalScale, static (o, v) => ((Transform)o).LocalScale = v, end, duration);

    public static Tweener<Vector3> TweenScale(this Transform t, float end, float duration) => t.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// Fast blends orientations, so 720 degrees about one axis equals zero and shows no turn; the
    /// other modes blend the Euler angles as plain numbers and pass through all 720. The branches
    /// tween different value types, hence the plain Tween returned.
    /// </summary>
    public static Tween TweenLocalRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        mode == RotateMode.Fast
            ? Tween.Make(QuaternionValue.Instance, t, static o => ((Transform)o).LocalRotation, static (o, v) => ((Transform)o).LocalRotation = v, MathX.Euler(endEuler), duration)
            : Tween.Make(Vector3Value.Instance, t, static o => ((Transform)o).LocalEulerAngles, static (o, v) => ((Transform)o).LocalEulerAngles = v, endEuler, duration)
                .SetRelative(mode == RotateMode.Add);

    public static Tweener<Vector2> TweenAnchorPos(this RectTransform r, Vector2 end, float duration) =>
        Tween.Make(Vector2Value.Instance, r, static o => ((RectTransform)o).AnchoredPosition, static (o, v) => ((RectTransform)o).AnchoredPosition = v, end, duration);

    /// <summary>Tweens the size offset, which is the size itself for rectangles not stretched by their anchors.</summary>
    public static Tweener<Vector2> TweenSize(this RectTransform r, Vector2 end, float duration) =>
        Tween.Make(Vector2Value.Instance, r, static o => ((RectTransform)o).SizeDelta, static (o, v) => ((RectTransform)o).SizeDelta = v, end, duration);

    /// <summary>
    /// Alpha is blended with the other channels, so pass the current alpha in the end colour to
    /// keep it.
    /// </summary>
    public static Tweener<Color> TweenColor(this Material m, Color end, float duration) =>
        Tween.Make(ColorValue.Instance, m, static o => ((Material)o).Color, static (o, v) => ((Material)o).Color = v, end, duration);
}
