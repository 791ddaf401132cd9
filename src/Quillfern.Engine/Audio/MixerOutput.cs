namespace Quillfern.Engine.Audio;

/// <summary>
/// The audio-thread half of the mixer. The game thread publishes the voices once per step under a brief lock;
/// each device callback picks up the latest copy and renders from its own cursors, which start where the game
/// says and then run on smoothly. Gains glide over a few milliseconds, voices that leave fade out, and the sum
/// passes the master limiter, so a pile-up of sounds stays clean. Nothing is allocated per callback.
/// </summary>
sealed class MixerOutput
{
    const int SlotCount = AudioMixer.MaxVoices * 2;
    const float Silent = 1e-4f;

    // About 5 ms to reach a new gain: quick enough to feel instant, slow enough not to click.
    static readonly float Glide = 1f - MathF.Exp(-1f / (0.005f * AudioOutput.SampleRate));

    readonly Lock gate = new();
    readonly Limiter limiter = new();
    readonly VoiceState[] published = new VoiceState[AudioMixer.MaxVoices];
    int publishedCount;
    bool publishedPaused;
    int publishedVersion;

    // Owned by the audio thread.
    readonly VoiceState[] latest = new VoiceState[AudioMixer.MaxVoices];
    readonly Slot[] slots = new Slot[SlotCount];
    int seenVersion;

    struct Slot
    {
        public VoiceState Voice;
        public double Cursor;
        public float GainLeft;
        public float GainRight;
        public bool Used;
        public bool Live;
    }

    public void Publish(ReadOnlySpan<VoiceState> voices, bool paused)
    {
        lock (gate)
        {
            voices.CopyTo(published);
            published.AsSpan(voices.Length, publishedCount > voices.Length ? publishedCount - voices.Length : 0).Clear();
            publishedCount = voices.Length;
            publishedPaused = paused;
            publishedVersion++;
        }
    }

    /// <summary>Fills interleaved stereo samples. Called on the audio thread.</summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        int count;
        bool paused;
        var changed = false;
        lock (gate)
        {
            count = publishedCount;
            paused = publishedPaused;
            if (publishedVersion != seenVersion)
            {
                published.AsSpan(0, count).CopyTo(latest);
                seenVersion = publishedVersion;
                changed = true;
            }
        }
        if (changed) Match(latest.AsSpan(0, count));
        for (var i = 0; i < slots.Length; i++)
            if (slots[i].Used) Mix(ref slots[i], interleaved, paused);
        limiter.Process(interleaved);
    }

    void Match(ReadOnlySpan<VoiceState> voices)
    {
        for (var i = 0; i < slots.Length; i++) slots[i].Live = false;
        foreach (ref readonly var v in voices)
        {
            var index = Find(v.Id);
            if (index >= 0)
            {
                ref var s = ref slots[index];
                if (s.Voice.Seeks != v.Seeks) s.Cursor = v.Frame;
                s.Voice = v;
                s.Live = true;
                continue;
            }
            index = FindFree();
            if (index < 0) continue;
            // A fresh voice is heard from its first frame at full gain; one joined midway fades in where it is.
            var fromStart = v.Fresh;
            slots[index] = new Slot
            {
                Voice = v,
                Cursor = fromStart ? 0 : v.Frame,
                Used = true,
                Live = true,
                GainLeft = fromStart ? v.GainLeft : 0,
                GainRight = fromStart ? v.GainRight : 0,
            };
        }
    }

    int Find(long id)
    {
        for (var i = 0; i < slots.Length; i++)
            if (slots[i].Used && slots[i].Voice.Id == id) return i;
        return -1;
    }

    int FindFree()
    {
        for (var i = 0; i < slots.Length; i++)
            if (!slots[i].Used) return i;
        return -1;
    }

    static void Mix(ref Slot s, Span<float> output, bool paused)
    {
        var clip = s.Voice.Clip;
        var frames = clip.Frames;
        var quiet = !s.Live || paused || s.Voice.Paused;
        var targetLeft = quiet ? 0 : s.Voice.GainLeft;
        var targetRight = quiet ? 0 : s.Voice.GainRight;
        if (quiet && s.GainLeft < Silent && s.GainRight < Silent)
        {
            // Held voices keep their place; voices that left are done.
            if (!s.Live) s = default;
            return;
        }
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            if (s.Cursor >= frames)
            {
                if (!s.Voice.Loop)
                {
                    s = default;
                    return;
                }
                s.Cursor %= frames;
            }
            s.GainLeft += (targetLeft - s.GainLeft) * Glide;
            s.GainRight += (targetRight - s.GainRight) * Glide;
            output[i] += clip.Sample(s.Cursor, 0, s.Voice.Loop) * s.GainLeft;
            output[i + 1] += clip.Sample(s.Cursor, 1, s.Voice.Loop) * s.GainRight;
            s.Cursor += s.Voice.Step;
        }
    }
}
