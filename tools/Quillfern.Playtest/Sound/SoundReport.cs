using System.Globalization;
using System.Text.Json;

namespace Quillfern.Playtest.Sound;

/// <summary>
/// Renders every effect on its own and the pile-ups that stress the mix (thirty feeds in one frame, an ordinary busy
/// moment, everything at once), measures each, and can write them all as WAV files to listen to.
/// </summary>
public static class SoundReport
{
    public sealed record Row(string Name, double Seconds, float Peak, double Pinned, double Loudness, double Lows, double Mids,
        double Highs, double Hiss);

    /// <summary>The pile-ups, by name: what starts together in one frame.</summary>
    public static IReadOnlyList<(string Name, string[] Paths)> Bursts { get; } =
    [
        ("Burst_Feed30", [.. Enumerable.Repeat("AudioClip/Feed", 30)]),
        ("Burst_Moment", ["AudioClip/Feed", "AudioClip/Coin", "AudioClip/LevelUp", "AudioClip/Head"]),
        ("Burst_All", [.. SoundBench.Effects]),
    ];

    public static Row Measure(string name, float[] interleaved)
    {
        var mono = SoundBench.Mono(interleaved);
        return new Row(name, (double)mono.Length / Engine.Audio.AudioOutput.SampleRate, SoundMeter.Peak(interleaved),
            SoundMeter.PinnedShare(interleaved), SoundMeter.Loudness(mono), SoundMeter.BandShare(mono, 0, 200),
            SoundMeter.BandShare(mono, 300, 3000), SoundMeter.BandShare(mono, 1500, double.MaxValue),
            SoundMeter.BandShare(mono, 8000, double.MaxValue));
    }

    /// <summary>Renders and measures everything, writing NAME.wav files into <paramref name="folder"/> when given.</summary>
    public static IReadOnlyList<Row> Run(string? folder)
    {
        if (folder is not null) Directory.CreateDirectory(folder);
        var rows = new List<Row>();
        var all = SoundBench.Effects.Select(p => (Name: p["AudioClip/".Length..], Paths: new[] { p })).Concat(Bursts);
        foreach (var (name, paths) in all)
        {
            var samples = SoundBench.Render(paths);
            if (folder is not null) WavFile.Write(Path.Combine(folder, name + ".wav"), samples);
            rows.Add(Measure(name, samples));
        }
        return rows;
    }

    public static int Print(string? folder, TextWriter output)
    {
        var rows = Run(folder);
        var c = CultureInfo.InvariantCulture;
        output.WriteLine("sound              seconds   peak  pinned  loud dB  <200Hz  0.3-3k  >1.5k  >8k");
        foreach (var r in rows)
            output.WriteLine(string.Format(c, "{0,-18} {1,7:F2} {2,6:F3} {3,7:P1} {4,8:F1} {5,7:P0} {6,7:P0} {7,6:P1} {8,4:P1}",
                r.Name, r.Seconds, r.Peak, r.Pinned, r.Loudness, r.Lows, r.Mids, r.Highs, r.Hiss));
        var effects = rows.Where(r => !r.Name.StartsWith("Burst_", StringComparison.Ordinal)).ToList();
        var summary = new Dictionary<string, object>
        {
            ["sounds"] = effects.Count,
            ["loudness_spread_db"] = Math.Round(effects.Max(r => r.Loudness) - effects.Min(r => r.Loudness), 1),
            ["burst_peak"] = Math.Round(rows.Where(r => r.Name.StartsWith("Burst_", StringComparison.Ordinal)).Max(r => r.Peak), 3),
            ["burst_pinned"] = rows.Where(r => r.Name.StartsWith("Burst_", StringComparison.Ordinal)).Max(r => r.Pinned),
            ["folder"] = folder ?? "",
        };
        output.WriteLine(JsonSerializer.Serialize(summary));
        return 0;
    }
}
