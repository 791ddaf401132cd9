namespace Quillfern.Engine.Audio;

/// <summary>
/// The seam between the game's mixer and the sound device. The window pulls interleaved stereo float samples at
/// <see cref="SampleRate"/> from its audio thread; without a device nobody pulls and the game runs silently.
/// </summary>
public static class AudioOutput
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Fills the buffer with the next samples; set by the mixer. Called on the audio thread.</summary>
    public static Action<Span<float>>? Source { get; set; }

    /// <summary>True once a device takes samples; sources still finish on time without one.</summary>
    public static bool DeviceReady { get; set; }

    public static void Render(Span<float> interleaved)
    {
        var source = Source;
        if (source is null) interleaved.Clear();
        else source(interleaved);
    }
}
