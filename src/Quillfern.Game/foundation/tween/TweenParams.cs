using Quillfern.Engine.Curves;

namespace Quillfern.Game.Foundation.Tweening;

public static partial class TweenUtil
{
    /// <summary>On which clock, from when and for how long a tween runs, and how its progress is shaped.</summary>
    public struct Params
    {
        public bool isYoyo;
        public TimeType timeType;
        public double secBegin;
        public double secDuration;

        /// <summary>Shapes the progress ratio before it reaches the job; null means linear.</summary>
        public Func<float, float>? timeModular;

        public Params(TimeType timeType) : this(timeType, TIME[(int)timeType]()) { }

        public Params(TimeType timeType, double secBegin)
        {
            this.timeType = timeType;
            this.secBegin = secBegin;
        }

        /// <summary>Begins now on the token's clock; the token's own begin time is not used.</summary>
        public Params(Token token) : this(token.TypeTime) { }

        public Params(Token token, float secOffset) : this(token.TypeTime, TIME[(int)token.TypeTime]() + secOffset) { }

        public readonly Func<double> GetTimer() => TIME[(int)timeType];

        public Params SetBeginNow()
        {
            secBegin = GetTimer()();
            return this;
        }

        /// <summary>Shapes the progress by the curve, read over 0 to 1, and lasts as long as the curve's last key time.</summary>
        public Params SetCurve(AnimationCurve curve)
        {
            timeModular = curve.Evaluate;
            secDuration = curve.EndTime;
            return this;
        }
    }

    /// <summary>The handle of a started tween.</summary>
    public readonly struct Token(int value, TimeType typeTime, double secBegin)
    {
        public int Value { get; } = value;
        public TimeType TypeTime { get; } = typeTime;

        /// <summary>The begin time the tween was started with, kept for the caller.</summary>
        public double SecBegin { get; } = secBegin;

        public bool IsValid() => UpdateService.ContainsJob(Value);

        /// <summary>Stops the tween where it is; its done callback is not called.</summary>
        public bool Stop() => UpdateService.RemoveJob(Value);
    }
}
