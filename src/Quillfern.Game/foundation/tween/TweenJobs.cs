using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Tweening;

/// <summary>World position = start + gap·r.</summary>
public readonly struct WorldPositionJob(Transform to, Vector3 start, Vector3 end) : TweenUtil.ITweenJob
{
    readonly Vector3 gap = end - start;

    public bool IsInvalid => !to;
    public void Set(float ratio) => to.Position = start + gap * ratio;
    public void SetStart() => to.Position = start;
    public void SetEnd() => to.Position = end;
}

/// <summary>Local position = start + gap·r.</summary>
public readonly struct LocalPositionJob(Transform to, Vector3 start, Vector3 end) : TweenUtil.ITweenJob
{
    readonly Vector3 gap = end - start;

    public bool IsInvalid => !to;
    public void Set(float ratio) => to.LocalPosition = start + gap * ratio;
    public void SetStart() => to.LocalPosition = start;
    public void SetEnd() => to.LocalPosition = end;
}

/// <summary>Local scale = start + gap·r.</summary>
public readonly struct ScaleJob(Transform to, Vector3 start, Vector3 end) : TweenUtil.ITweenJob
{
    readonly Vector3 gap = end - start;

    public bool IsInvalid => !to;
    public void Set(float ratio) => to.LocalScale = start + gap * ratio;
    public void SetStart() => to.LocalScale = start;
    public void SetEnd() => to.LocalScale = end;
}

/// <summary>
/// World rotation = start × rotation(gap·r), with gap in Euler degrees. From Euler angles a turn of 360 degrees
/// is a full turn; from two rotations the gap is the difference of their reported angles, not the shorter way.
/// </summary>
public readonly struct WorldRotationJob : TweenUtil.ITweenJob
{
    readonly Transform to;
    readonly Quaternion start, end;
    readonly Vector3 gap;

    public WorldRotationJob(Transform to, Vector3 start, Vector3 end) =>
        (this.to, this.start, this.end, gap) = (to, MathX.Euler(start), MathX.Euler(end), end - start);

    public WorldRotationJob(Transform to, Quaternion start, Quaternion end) =>
        (this.to, this.start, this.end, gap) = (to, start, end, MathX.ToEuler(end) - MathX.ToEuler(start));

    public bool IsInvalid => !to;
    public void Set(float ratio) => to.Rotation = start * MathX.Euler(gap * ratio);
    public void SetStart() => to.Rotation = start;
    public void SetEnd() => to.Rotation = end;
}

/// <summary>Local rotation = start × rotation(gap·r); see <see cref="WorldRotationJob"/>.</summary>
public readonly struct LocalRotationJob : TweenUtil.ITweenJob
{
    readonly Transform to;
    readonly Quaternion start, end;
    readonly Vector3 gap;

    public LocalRotationJob(Transform to, Vector3 start, Vector3 end) =>
        (this.to, this.start, this.end, gap) = (to, MathX.Euler(start), MathX.Euler(end), end - start);

    public LocalRotationJob(Transform to, Quaternion start, Quaternion end) =>
        (this.to, this.start, this.end, gap) = (to, start, end, MathX.ToEuler(end) - MathX.ToEuler(start));

    public bool IsInvalid => !to;
    public void Set(float ratio) => to.LocalRotation = start * MathX.Euler(gap * ratio);
    public void SetStart() => to.LocalRotation = start;
    public void SetEnd() => to.LocalRotation = end;
}

/// <summary>A material's main colour = start + gap·r, all four channels.</summary>
public readonly struct MaterialColorJob(Material to, Color start, Color end) : TweenUtil.ITweenJob
{
    public bool IsInvalid => to is null;
    public void Set(float ratio) => to.Color = Color.LerpUnclamped(start, end, ratio);
    public void SetStart() => to.Color = start;
    public void SetEnd() => to.Color = end;
}

/// <summary>A world sprite's colour = start + gap·r, all four channels.</summary>
public readonly struct SpriteColorJob(SpriteRenderer to, Color start, Color end) : TweenUtil.ITweenJob
{
    public bool IsInvalid => !to;
    public void Set(float ratio) => to.Color = Color.LerpUnclamped(start, end, ratio);
    public void SetStart() => to.Color = start;
    public void SetEnd() => to.Color = end;
}

/// <summary>A UI graphic's colour = start + gap·r, all four channels.</summary>
public readonly struct GraphicColorJob(Graphic to, Color start, Color end) : TweenUtil.ITweenJob
{
    public bool IsInvalid => !to;
    public void Set(float ratio) => to.Color = Color.LerpUnclamped(start, end, ratio);
    public void SetStart() => to.Color = start;
    public void SetEnd() => to.Color = end;
}

/// <summary>Hands the ratio to the caller's function. Only a null target ends it; a destroyed engine object does not.</summary>
public readonly struct ManualJob<T>(T to, Action<T, float> interpolate) : TweenUtil.ITweenJob
{
    public bool IsInvalid => to is null;
    public void Set(float ratio) => interpolate(to, ratio);
    public void SetStart() => Set(0);
    public void SetEnd() => Set(1);
}
