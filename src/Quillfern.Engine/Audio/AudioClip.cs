namespace Quillfern.Engine.Audio;

/// <summary>A sound held in memory: float samples in [-1, 1], interleaved when stereo. Immutable once made.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int channels = 1, int sampleRate = AudioOutput.SampleRate)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (samples.Length % channels != 0) throw new ArgumentException("Stereo samples come in pairs.", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    /// <summary>The samples; callers must not change them, as voices on the audio thread read them.</summary>
    public float[] Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Sample frames: one sample per channel each.</summary>
    public int Frames => Samples.Length / Channels;

    public float Length => (float)Frames / SampleRate;

    /// <summary>The sample of a channel at a fractional frame, linearly interpolated; mono clips ignore the channel.</summary>
    public float Sample(double frame, int channel, bool loop)
    {
        var i = (int)frame;
        var t = (float)(frame - i);
        var next = i + 1;
        if (next >= Frames) next = loop ? 0 : Frames - 1;
        var c = channel < Channels ? channel : 0;
        var a = Samples[i * Channels + c];
        return a + (Samples[next * Channels + c] - a) * t;
    }

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";
}
