namespace Quillfern.Engine.Tweens;

/// <summary>The state and controls of <see cref="Tween"/>, offered on every kind of handle.</summary>
public static class TweenControl
{
    extension<T>(T handle) where T : struct, ITweenHandle
    {
        public object? Target => handle.AsTween.Target;

        /// <summary>False once the tween was killed or ran out.</summary>
        public bool IsActive => handle.AsTween.IsActive;

        public bool IsPlaying => handle.AsTween.IsPlaying;

        public float Duration => handle.AsTween.Duration;

        public float Delay => handle.AsTween.Delay;

        public float Elapsed => handle.AsTween.Elapsed;

        public float FullDuration => handle.AsTween.FullDuration;

        /// <summary>Puts the start values back and plays from the beginning.</summary>
        public void Restart(bool includeDelay = true) => handle.AsTween.Restart(includeDelay);

        /// <summary>Jumps to the end, running the completion callbacks.</summary>
        public void Complete() => handle.AsTween.Complete();

        /// <summary>Stops the tween for good, where it is or (<paramref name="complete"/>) at its end.</summary>
        public void Kill(bool complete = false) => handle.AsTween.Kill(complete);
    }
}
