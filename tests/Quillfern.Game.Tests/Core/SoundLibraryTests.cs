/*
 * Holds the sound library to the list in Played and checks the waveform of its clips. The first
 * test registers the library with a host and plays the names through the audio manager. The second
 * builds clips straight from SoundLibrary.Sounds, so it needs neither a host nor registration.
 */
using Quillfern.Content.Audio;
using Quillfern.Engine.Audio;
using Quillfern.Engine.Resources;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Tests.Core;

[Collection("core")]
public sealed class SoundLibraryTests
{
    /// <summary>Every path the game plays: fixed ones, item kinds and boost kinds.</summary>
    static readonly string[] Played =
    [
        "Click", "Coin", "Head", "Body", "Fail", "LevelUp", "Upgrade", "OpenButton", "Purchase", "Coin_Purchase",
        "Speed", "Shield", "Magnet", "Feed", "CoinBox", "LobbyCoin", "RV_Magnet", "RV_Speed", "RV_Level", "RV_Coin",
    ];

    [Fact]
    public void Every_sound_the_game_plays_is_registered_and_plays_through_the_manager()
    {
        using var t = new CoreTestHost();
        SoundLibrary.RegisterAll();
        // Registering twice must be harmless: a path listed twice would break the sorted
        // comparison below.
        SoundLibrary.RegisterAll();
        Assert.Equal(Played.Order(), Assets.ListRegistered<AudioClip>("AudioClip").Select(p => p["AudioClip/".Length..]).Order());
        foreach (var name in Played) Assert.True(AudioManager.PlaySFX("AudioClip/" + name).IsPlaying, name);
        Assert.Same(Assets.Load<AudioClip>("AudioClip/Coin"), Assets.Load<AudioClip>("AudioClip/Coin"));
    }

    public static TheoryData<string> Paths() => [.. SoundLibrary.Sounds.Select(s => s.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_sound_is_short_soft_and_silent_at_its_ends(string path)
    {
        var clip = SoundLibrary.Sounds.Single(s => s.Path == path).Build();
        var samples = clip.Samples;
        Assert.InRange(clip.Length, 0.03f, 1.5f);
        Assert.InRange(samples.Max(MathF.Abs), 0.25f, 0.61f);
        // The 3 is a number of decimals: 0.0004 rounds to zero and passes, 0.001 does not.
        Assert.Equal(0, samples[0], 3);
        Assert.Equal(0, samples[^1], 3);
        // A mean near zero shows that the wave carries no constant offset.
        Assert.InRange(samples.Average(s => (double)s), -0.002, 0.002);
        // No click on the way in: the first millisecond stays well below the peak.
        Assert.True(samples.Take(AudioOutput.SampleRate / 1000).Max(MathF.Abs) < 0.5f * samples.Max(MathF.Abs));
    }
}
