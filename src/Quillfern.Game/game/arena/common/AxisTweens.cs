using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;

namespace Quillfern.Game.Arena;

/// <summary>Tweens of one world axis of a transform, targeted at it so that killing its tweens stops them too.</summary>
public static class AxisTweens
{
    public static Tweener<float> TweenMoveX(this Transform t, float x, float duration) =>
        Tween.To(() => t.Position.X, v => t.Position = t.Position with { X = v }, x, duration).SetTarget(t);

    public static Tweener<float> TweenMoveY(this Transform t, float y, float duration) =>
        Tween.To(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, y, duration).SetTarget(t);

    public static Tweener<float> TweenMoveZ(this Transform t, float z, float duration) =>
        Tween.To(() => t.Position.Z, v => t.Position = t.Position with { Z = v }, z, duration).SetTarget(t);
}
