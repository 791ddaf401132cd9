using System.Collections;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Tweening;

/// <summary>
/// A small tween library of our own, run by <see cref="UpdateService"/>: a tween task turns a clock reading into
/// progress, shapes it and hands it to a job that writes the value. The first value (progress 0) is written in
/// the starting call and the exact final value in the first frame at or after the end, unshaped.
/// </summary>
public static partial class TweenUtil
{
    public enum TimeType
    {
        Scale = 0,
        Unscale = 1,
        FixedScale = 2,
        FixedUnscale = 3,
        Real = 4,
    }

    public static readonly Func<double>[] TIME =
    [
        static () => GameTime.Time,
        static () => GameTime.UnscaledTime,
        static () => GameTime.FixedTime,
        static () => GameTime.FixedUnscaledTime,
        static () => GameTime.RealTime,
    ];

    static readonly ArgumentNullException Except_JobNull = new(null, "TweenUtil : job is null");
    static readonly ArgumentNullException Except_ToNull = new(null, "TweenUtil : to is null");
    static readonly ArgumentNullException Except_FromNull = new(null, "TweenUtil : form is null");
    static readonly ArgumentNullException Except_InterpolateNull = new(null, "TweenUtil : interpolate is null");

    public static float Linear(float t) => t;

    public static float Yoyo(float t) => 1 - Math.Abs(2 * t - 1);

    public static float Repeat(double t, double length) => (float)(t % length / length);

    public static IEnumerator TweenJob(bool isLoop, ITweenJob job, Params args) => new TweenTask(isLoop, job, args);

    static Token Start(bool isLoop, ITweenJob job, Params args, Action<int>? doneCallback)
    {
        var id = UpdateService.AddJob(TweenJob(isLoop, job, args), doneCallback);
        return new Token(id, args.timeType, args.secBegin);
    }

    static Params Short(bool isYoyo, double secDuration) =>
        new(TimeType.Scale) { isYoyo = isYoyo, secDuration = secDuration };

    sealed class TweenTask(bool isLoop, ITweenJob job, Params args) : IEnumerator
    {
        Func<double>? clock;
        double secDone;

        public object? Current => null;

        public bool MoveNext()
        {
            double now;
            if (clock is null)
            {
                args.timeModular ??= Linear;
                clock = TIME[(int)args.timeType];
                now = args.secBegin;
                secDone = args.secBegin + args.secDuration;
            }
            else
            {
                now = clock();
            }
            // Before a future begin time the target holds its start value.
            var elapsed = Math.Max(0, now - args.secBegin);
            if (job.IsInvalid) return false;
            if (isLoop)
            {
                if (!(args.secDuration > 0)) return false;
                Write(Repeat(elapsed, args.secDuration));
                return true;
            }
            if (now < secDone)
            {
                Write((float)(elapsed / args.secDuration));
                return true;
            }
            if (args.isYoyo) job.SetStart();
            else job.SetEnd();
            return false;
        }

        void Write(float p) => job.Set(args.timeModular!(args.isYoyo ? Yoyo(p) : p));

        public void Reset() => throw new NotSupportedException();
    }
}
