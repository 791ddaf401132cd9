using Quillfern.Content.Audio;
using Quillfern.Engine.Audio;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Timing;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Playtest.Sound;

/// <summary>
/// Plays the game's sounds through its own audio manager and mixer, headless, and pulls the samples the way the
/// window's sound device would, one step's worth after each step. What comes out is what a player hears.
/// </summary>
public static class SoundBench
{
    const int FramesPerStep = AudioOutput.SampleRate / 60;

    /// <summary>The volume the game plays a sound at, where it is not 1.</summary>
    static readonly Dictionary<string, float> PlayedVolume = new() { ["AudioClip/Upgrade"] = 0.5f };

    /// <summary>Every effect of the library, by its path.</summary>
    public static IReadOnlyList<string> Effects { get; } = [.. SoundLibrary.Sounds.Select(s => s.Path)];

    public static float VolumeOf(string path) => PlayedVolume.GetValueOrDefault(path, 1f);

    /// <summary>Starts every path in one frame, at the volume the game uses, and renders interleaved stereo until all are done.</summary>
    public static float[] Render(IReadOnlyList<string> paths, float tailSeconds = 0.05f)
    {
        var folder = Directory.CreateTempSubdirectory("cubecoil-sound-").FullName;
        try
        {
            var host = new GameHost(new HostOptions
            {
                DataFolder = folder,
                Clock = new SteppedTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero)),
            });
            SoundLibrary.RegisterAll();
            var plays = paths.Select(p => AudioManager.PlaySFX(p, VolumeOf(p))).ToList();
            var samples = new List<float>();
            var buffer = new float[FramesPerStep * AudioOutput.Channels];
            var tailSteps = (int)MathF.Ceiling(tailSeconds * 60);
            var quietSteps = 0;
            while (quietSteps <= tailSteps && samples.Count < AudioOutput.SampleRate * AudioOutput.Channels * 10)
            {
                host.Tick();
                AudioOutput.Render(buffer);
                samples.AddRange(buffer);
                quietSteps = plays.Any(p => p.IsPlaying) ? 0 : quietSteps + 1;
            }
            return [.. samples];
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>The mono mix of interleaved stereo.</summary>
    public static float[] Mono(ReadOnlySpan<float> interleaved)
    {
        var mono = new float[interleaved.Length / 2];
        for (var i = 0; i < mono.Length; i++) mono[i] = 0.5f * (interleaved[2 * i] + interleaved[2 * i + 1]);
        return mono;
    }
}
