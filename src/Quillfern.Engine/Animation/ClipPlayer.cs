namespace Quillfern.Engine.Animation;

/// <summary>Plays one clip on its node, from the start each time it is enabled unless told not to.</summary>
public sealed class ClipPlayer : AnimatedBehaviour
{
    ClipBinding? binding;
    AnimationClip? clip;
    float time;

    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            binding = null;
        }
    }

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public float NormalizedTime => clip is null ? 0 : time / clip.Length;

    public void Play(float normalizedTime = 0)
    {
        if (clip is null) return;
        binding ??= new ClipBinding(clip, Node);
        time = normalizedTime * clip.Length;
        IsPlaying = true;
        binding.Sample(time, clip.Loop);
        binding.FireEvents(time, time, includeStart: true, clip.Loop);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Puts the properties the clip drives back to their values from before it first played.</summary>
    public void RestoreDefaults() => binding?.RestoreDefaults();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    internal override void Step(float deltaTime)
    {
        if (!IsPlaying || binding is null || clip is null) return;
        var from = time;
        time += deltaTime;
        binding.Sample(time, clip.Loop);
        binding.FireEvents(from, time, includeStart: false, clip.Loop);
        if (!clip.Loop && time >= clip.Length) IsPlaying = false;
    }
}
