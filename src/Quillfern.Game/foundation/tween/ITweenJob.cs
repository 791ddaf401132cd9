namespace Quillfern.Game.Foundation.Tweening;

public static partial class TweenUtil
{
    /// <summary>Writes a tween's value onto its target: 0 is the start value, 1 the end value.</summary>
    public interface ITweenJob
    {
        /// <summary>True when the target is gone; the tween then ends without writing.</summary>
        bool IsInvalid { get; }

        void Set(float ratio);

        void SetStart();

        void SetEnd();
    }
}
