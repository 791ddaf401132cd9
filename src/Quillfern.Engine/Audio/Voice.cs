namespace Quillfern.Engine.Audio;

/// <summary>One clip playing on a source, as the game thread tracks it: where it is, whether it waits or is paused.</summary>
sealed class Voice
{
    public long Id;
    public AudioSource Source = null!;
    public AudioClip Clip = null!;

    /// <summary>Playback position in the clip's frames; advanced with unscaled game time.</summary>
    public double Frame;

    /// <summary>Seconds left before the voice starts.</summary>
    public float Delay;

    public bool OneShot;
    public float VolumeScale;
    public bool Paused;

    /// <summary>Counts jumps of <see cref="Frame"/>, so the audio thread knows to follow rather than run on.</summary>
    public int Seeks;

    /// <summary>The step the voice began in; it does not advance in that step.</summary>
    public int StartStep;

    /// <summary>Steps the voice has played for, to tell a fresh voice from one joined midway.</summary>
    public int PlayedSteps;

    public bool Loop => !OneShot && Source.Loop;

    public bool IsAudible => Delay <= 0;
}

/// <summary>What the audio thread needs to render one voice, copied from the game thread once per step.</summary>
struct VoiceState
{
    public long Id;
    public AudioClip Clip;
    public double Frame;
    public double Step;
    public float GainLeft;
    public float GainRight;
    public bool Loop;
    public bool Paused;
    public int Seeks;

    /// <summary>Started at most a step ago and never moved, so the device plays it from its first frame.</summary>
    public bool Fresh;
}
