namespace Quillfern.Engine.Tweens;

internal abstract partial class TweenCore
{
    /// <summary>
    /// Moves the tween to a time on its own timeline (the delay included), applying values and running the
    /// callbacks that passing there calls for. Start values are read the first time it moves past its delay.
    /// </summary>
    internal void MoveTo(float time)
    {
        var forward = time >= fullTime;
        if (!initialized)
        {
            if (!forward || time < delay || (time == 0 && delay > 0))
            {
                fullTime = Math.Max(0, time);
                return;
            }
            initialized = true;
            Initialize();
        }
        time = Math.Clamp(time, 0, FullDuration);
        if (!started)
        {
            started = true;
            onStart?.Invoke();
            if (!active) return;
        }

        var t = Math.Max(0, time - delay);
        var reachedEnd = duration <= 0 || (loops >= 0 && t >= duration * loops);
        int loop;
        float fraction;
        if (reachedEnd)
        {
            loop = Math.Max(loops, 1) - 1;
            fraction = 1;
        }
        else
        {
            loop = (int)(t / duration);
            fraction = (t - loop * duration) / duration;
        }
        var done = reachedEnd ? Math.Max(loops, 1) : loop;
        var crossed = forward ? done - completedLoops : 0;
        completedLoops = done;
        fullTime = time;

        Apply(loop, fraction);
        if (!active) return;
        for (var i = 0; i < crossed; i++)
        {
            onStepComplete?.Invoke();
            if (!active) return;
        }
        onUpdate?.Invoke();
        if (!active) return;
        if (!reachedEnd) complete = false;
        else if (forward && !complete)
        {
            complete = true;
            onComplete?.Invoke();
        }
    }
}
