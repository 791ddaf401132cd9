using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillfern.Engine.Audio;
using Quillfern.Engine.Logging;
using Raylib_cs;

namespace Quillfern.Desktop.Platform;

/// <summary>
/// Feeds the sound device from the mixer: a stereo float stream whose callback pulls samples on the audio
/// thread. Without a device the game runs silently and <see cref="AudioOutput.DeviceReady"/> stays false.
/// </summary>
internal sealed unsafe class AudioPump : IDisposable
{
    const int BufferFrames = 1024;

    AudioStream stream;
    bool open;

    public static AudioPump Start()
    {
        var pump = new AudioPump();
        QuietAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            AudioOutput.DeviceReady = false;
            Log.Info("No sound device: the game runs silently.");
            return pump;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        pump.stream = Raylib.LoadAudioStream(AudioOutput.SampleRate, 32, AudioOutput.Channels);
        if (!Raylib.IsAudioStreamValid(pump.stream))
        {
            Raylib.CloseAudioDevice();
            AudioOutput.DeviceReady = false;
            return pump;
        }
        Raylib.SetAudioStreamCallback(pump.stream, &Fill);
        Raylib.PlayAudioStream(pump.stream);
        pump.open = true;
        AudioOutput.DeviceReady = true;
        return pump;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * AudioOutput.Channels);
        try
        {
            AudioOutput.Render(samples);
        }
        catch (Exception e)
        {
            // Nothing may escape into the audio thread; a failing mixer plays silence.
            samples.Clear();
            Log.Exception(e, "Mixer");
        }
    }

    /// <summary>
    /// Linux's sound library prints every failed probe of a device to the console; the outcome is logged once
    /// below instead, so its own messages are silenced.
    /// </summary>
    static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsa);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsa(nint file, int line, nint function, int error, nint format)
    {
    }

    public void Dispose()
    {
        AudioOutput.DeviceReady = false;
        if (open)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            open = false;
        }
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
