namespace Quillfern.Engine.Tweens;

/// <summary>A tween that changes nothing: it waits, then its completion callback runs (a delayed call).</summary>
internal sealed class TimerTween : TweenCore
{
    internal override void Initialize() { }

    internal override void Apply(int loop, float fraction) { }
}
