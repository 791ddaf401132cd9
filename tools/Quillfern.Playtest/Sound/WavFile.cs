/*
 * Converts float samples to 16-bit PCM behind a 44-byte header, whose sizes come from the span's
 * length up front, so nothing is patched after the samples are written.
 */
using System.Text;
using Quillfern.Engine.Audio;

namespace Quillfern.Playtest.Sound;

/// <summary>Writes interleaved stereo samples as a 16-bit PCM WAV file that any audio tool opens.</summary>
public static class WavFile
{
    public static void Write(string path, ReadOnlySpan<float> interleaved)
    {
        const int bytesPerSample = 2;
        var dataBytes = interleaved.Length * bytesPerSample;
        using var w = new BinaryWriter(File.Create(path));
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size excludes its own first 8 bytes: 44 - 8 = 36, plus the data.
        w.Write(36 + dataBytes);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)AudioOutput.Channels);
        w.Write(AudioOutput.SampleRate);
        w.Write(AudioOutput.SampleRate * AudioOutput.Channels * bytesPerSample);
        w.Write((short)(AudioOutput.Channels * bytesPerSample));
        w.Write((short)(8 * bytesPerSample));
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(dataBytes);
        // Clamping before scaling stops loud samples wrapping round in the cast: 1.5 becomes
        // 32767, -1 becomes -32767.
        foreach (var s in interleaved) w.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
