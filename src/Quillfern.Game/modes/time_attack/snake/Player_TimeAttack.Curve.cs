using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>A scripted glide of the head along a curve through given points, for staged moments outside play.</summary>
public sealed partial class Player_TimeAttack
{
    /// <summary>
    /// Glides the head over <paramref name="duration"/> seconds along the curve whose control points are where
    /// <paramref name="curvePoints"/> stand now, facing along it; <paramref name="begin"/> runs as the glide starts
    /// and <paramref name="after"/> as it ends.
    /// </summary>
    public Tween MoveBezier(IReadOnlyList<Transform> curvePoints, float duration, Action? begin, Action? after)
    {
        if (curvePoints.Count < 2) throw new ArgumentException("A curve needs at least two points.", nameof(curvePoints));
        var points = curvePoints.Select(p => p.Position).ToArray();
        var work = new Vector3[points.Length];
        var t = 0f;
        return Tween.To(() => t, v =>
            {
                t = v;
                PlaceOnCurve(points, work, t);
            }, 1f, duration)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnStart(begin)
            .OnComplete(after);
    }

    /// <summary>Blends neighbouring points at <paramref name="t"/> until two are left, then faces the second and stands between them.</summary>
    void PlaceOnCurve(Vector3[] points, Vector3[] work, float t)
    {
        points.CopyTo(work, 0);
        for (var count = work.Length; count > 2; count--)
            for (var i = 0; i < count - 1; i++) work[i] = Vector3.Lerp(work[i], work[i + 1], t);
        var facing = work[1] - HeadTF.Position;
        facing.Y = 0;
        if (facing.LengthSquared() > 0) HeadTF.Rotation = MathX.Euler(0, MathX.Yaw(facing), 0);
        HeadTF.Position = _headPosition = Vector3.Lerp(work[0], work[1], t);
    }
}
