namespace Quillfern.Engine.Tweens;

/// <summary>
/// A handle to something that changes over time: a value tween, a sequence of them, or a timer. Settings are made
/// with the fluent calls of <see cref="TweenSettings"/> right after creation; control goes through the methods
/// here. A handle stays bound to the one tween it was made for: once that tween has ended, the handle reads as not
/// active and its calls do nothing, even after the engine has reused the tween's storage for another. The default
/// handle is one that never had a tween.
/// </summary>
public readonly partial struct Tween : ITweenHandle, IEquatable<Tween>
{
    readonly TweenCore? core;
    readonly int version;

    internal Tween(TweenCore core) => (this.core, version) = (core, core.version);

    /// <summary>The tween this handle was made for, while it has not been handed to another.</summary>
    internal TweenCore? Core => core is not null && core.version == version ? core : null;

    Tween ITweenHandle.AsTween => this;

    /// <summary>What the tween works on, for <see cref="Kill(object, bool)"/>; when it is an engine object that gets destroyed, the tween dies quietly.</summary>
    public object? Target => Core?.Target;

    /// <summary>False once the tween was killed or ran out.</summary>
    public bool IsActive => Core?.active ?? false;

    public bool IsPlaying => Core?.IsPlaying ?? false;

    /// <summary>Length of one loop in seconds, without the delay.</summary>
    public float Duration => Core?.duration ?? 0;

    public float Delay => Core?.delay ?? 0;

    /// <summary>Seconds since the start, the delay included.</summary>
    public float Elapsed => Core?.fullTime ?? 0;

    /// <summary>Delay plus all loops; infinite for endless loops.</summary>
    public float FullDuration => Core?.FullDuration ?? 0;

    /// <summary>Puts the start values back and plays from the beginning.</summary>
    public void Restart(bool includeDelay = true) => Core?.Restart(includeDelay);

    /// <summary>Jumps to the end, running the completion callbacks. Endless loops have no end and are left alone.</summary>
    public void Complete() => Core?.Complete();

    /// <summary>Stops the tween for good, where it is or (<paramref name="complete"/>) at its end.</summary>
    public void Kill(bool complete = false) => Core?.Kill(complete);

    public bool Equals(Tween other) => core == other.core && version == other.version;

    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(core, version);

    public static bool operator ==(Tween a, Tween b) => a.Equals(b);

    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
