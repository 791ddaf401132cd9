namespace Quillfern.Engine.Tweens;

/// <summary>A handle to a tween: <see cref="Tween"/>, <see cref="Sequence"/> or <see cref="Tweener{T}"/>.</summary>
public interface ITweenHandle
{
    /// <summary>The handle as a plain tween, for the settings and controls every kind shares.</summary>
    Tween AsTween { get; }
}
