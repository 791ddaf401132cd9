/*
 * Drives the static AudioManager through headless runs and reads the results from its sources, its
 * cache and the play records it returns. Each test opens its own CoreTestHost and moves time with
 * Step, sixty steps to a second, so clip lengths translate into step counts. The clips are
 * registered once for the class, and their silence is enough because the tests look at play state
 * and never at samples. The core collection keeps these tests from running beside others that use
 * the same static state.
 */
using System.Numerics;
using Quillfern.Engine.Audio;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Tests.Core;

[Collection("core")]
public sealed class AudioManagerTests
{
    const string OneSecond = "Test/Audio/OneSecond";
    const string TwoSeconds = "Test/Audio/TwoSeconds";

    static readonly AudioClip OneSecondClip = Tone(OneSecond, 1);
    static readonly AudioClip TwoSecondsClip = Tone(TwoSeconds, 2);

    /// <summary>
    /// Runs once, before the first test, and the registrations then serve each new host.
    /// </summary>
    static AudioManagerTests()
    {
        Assets.Register(OneSecond, () => OneSecondClip);
        Assets.Register(TwoSeconds, () => TwoSecondsClip);
        for (var i = 1; i <= 3; i++)
        {
            // Declared inside the loop so that each registered loader captures its own clip.
            var clip = Tone($"Test/Audio/Song{i}", 0.5f);
            Assets.Register($"Test/Audio/Song{i}", () => clip);
        }
    }

    [Fact]
    public void The_managers_cache_keeps_at_most_sixty_four_clips_and_cuts_back_to_thirty_two()
    {
        using var t = new CoreTestHost();
        for (var i = 0; i < 70; i++)
        {
            var path = $"Test/Audio/Blip{i}";
            var clip = Tone(path, 0.01f);
            Assets.Register(path, () => clip);
        }
        for (var i = 0; i < 63; i++)
        {
            // Plays each clip one to three times, which gives the cache an order to cut by. The
            // two steps that follow outlast the 0.01 second clip, so it is idle when the cut
            // comes.
            for (var k = 0; k < i % 3 + 1; k++) AudioManager.PlaySFX($"Test/Audio/Blip{i}");
            t.Step(2);
        }
        Assert.Equal(63, AudioManager.Instance.Cached!.Count);
        // The 64th clip reaches the limit and triggers the cut to 32. Blip62 was played three
        // times (62 % 3 + 1) and stays, while Blip0 was played once and goes.
        var heard = AudioManager.PlaySFX("Test/Audio/Blip63");
        Assert.True(heard.IsPlaying);
        Assert.Equal(32, AudioManager.Instance.Cached.Count);
        Assert.True(AudioManager.Instance.Cached.Contains("Test/Audio/Blip62"));
        Assert.False(AudioManager.Instance.Cached.Contains("Test/Audio/Blip0"));
    }

    static AudioClip Tone(string name, float seconds) => new(name, new float[(int)(seconds * AudioOutput.SampleRate)]);

    /// <summary>
    /// Gives the position of the record's source in the pool, or -1 when the record has no source.
    /// </summary>
    static int IndexOf(AudioPlayInfo info) => AudioManager.Instance.SfxSources.ToList().IndexOf(info.Source!);

    [Fact]
    public void The_manager_builds_its_tree_and_sixty_four_effects_in_one_frame_fill_the_pool()
    {
        using var t = new CoreTestHost();
        var m = AudioManager.Instance;
        Assert.Equal(["Listener", "BGM", "SFXPool"], m.Transform.Children.Select(c => c.Node.Name));
        Assert.Equal(Enumerable.Range(0, 64).Select(i => $"SFX_{i:00}"), m.Node.Find("SFXPool")!.Transform.Children.Select(c => c.Node.Name));
        Assert.True(m.Node.IsPersistent);

        var used = Enumerable.Range(0, 64).Select(_ => AudioManager.PlaySFX(OneSecond)).ToList();
        // 64 distinct sources show that no source was handed out twice within the frame.
        Assert.Equal(64, used.Select(p => p.Source).Distinct().Count());
        Assert.All(used, p => Assert.True(p.IsPlaying));
        // With the pool full the call still returns a record, only without a source, so a caller
        // can read IsPlaying without a null check on the record.
        var extra = AudioManager.PlaySFX(OneSecond);
        Assert.Null(extra.Source);
        Assert.False(extra.IsPlaying);
        Assert.True(t.Logged("[AudioManager - GetSource] Need more SFX's Source !"));

        // 61 steps are just over one second, so the one-second sounds have ended and their sources
        // are free again.
        t.Step(61);
        Assert.All(used, p => Assert.False(p.IsPlaying));
        Assert.NotNull(AudioManager.PlaySFX(OneSecond).Source);
    }

    [Fact]
    public void The_search_for_a_free_source_starts_after_the_one_used_last()
    {
        using var t = new CoreTestHost();
        var plays = Enumerable.Range(0, 64).Select(_ => AudioManager.PlaySFX(OneSecond, loop: true)).ToList();
        // The 64th play took source 63, so the next search wraps round to 0 and meets 3 before 10,
        // although 10 was stopped first. After 10 the search goes on at 11 and reaches 5 only by
        // wrapping again.
        plays[10].Stop();
        plays[3].Stop();
        Assert.Equal(3, IndexOf(AudioManager.PlaySFX(OneSecond)));
        Assert.Equal(10, IndexOf(AudioManager.PlaySFX(OneSecond)));
        plays[5].Stop();
        plays[11].Stop();
        Assert.Equal(11, IndexOf(AudioManager.PlaySFX(OneSecond)));
        Assert.Equal(5, IndexOf(AudioManager.PlaySFX(OneSecond)));
    }

    [Fact]
    public void An_empty_option_plays_flat_at_the_origin_and_a_given_one_places_the_sound()
    {
        using var t = new CoreTestHost();
        var flat = AudioManager.PlaySFX(OneSecond).Source!;
        Assert.Equal((Vector3.Zero, 0f, 1f, 500f), (flat.Transform.Position, flat.SpatialBlend, flat.MinDistance, flat.MaxDistance));

        // Blend 1, Doppler 9 and spread 400 come after the position; Clamped cuts the Doppler
        // level to 5 and the spread to 360. The last two numbers, 2 and 30, are the nearest and
        // farthest distance.
        var option = new PlayOption3D(new Vector3(4, 0, 2), 1, 9, 400, AudioRolloffMode.Linear, 2, 30);
        var placed = AudioManager.PlaySFX(OneSecond, option3D: option).Source!;
        Assert.Equal((new Vector3(4, 0, 2), 1f, 2f, 30f), (placed.Transform.Position, placed.SpatialBlend, placed.MinDistance, placed.MaxDistance));
        Assert.Equal((5f, 360), (option.Clamped().DopplerLevel, option.Clamped().Spread));
        // Negating a zero vector must not make an option differ from the default one, whatever
        // sign its zeros carry.
        Assert.Equal(PlayOption3D.GenerateDefaultOption() with { WorldPosition = -Vector3.Zero }, PlayOption3D.GenerateDefaultOption());
        Assert.False(PlayOption3D.Empty.ApplyOption(null));
    }

    [Fact]
    public void Records_follow_their_own_sound_only()
    {
        using var t = new CoreTestHost();
        // One second of delay and two of sound end at step 180, so the record must still report
        // playing at 178 and no longer at 182. The delay counts as playing.
        var delayed = AudioManager.PlaySFX(TwoSeconds, delay: 1);
        var looping = AudioManager.PlaySFX(OneSecond, loop: true);
        t.Step(178);
        Assert.True(delayed.IsPlaying);
        t.Step(4);
        Assert.False(delayed.IsPlaying);
        Assert.True(looping.IsPlaying);

        // Giving the source another clip ends the record's claim on it. Stop on the outdated
        // record must then leave the source running, or an old record could silence somebody
        // else's sound.
        looping.Source!.Clip = TwoSecondsClip;
        Assert.False(looping.IsPlaying);
        looping.Stop();
        Assert.True(looping.Source.IsPlaying);
    }

    [Fact]
    public void Plays_under_a_key_stop_together_and_leave_the_others()
    {
        using var t = new CoreTestHost();
        var owner = new object();
        // Covers both ways to play under a key, by path and by clip; one stop call has to reach
        // both.
        var mine = new[] { AudioManager.PlaySFX(owner, OneSecond, loop: true), AudioManager.PlaySFX(owner, OneSecondClip, loop: true) };
        var other = AudioManager.PlaySFX(OneSecond, loop: true);
        AudioManager.StopAudio_TargetKey(owner);
        Assert.All(mine, p => Assert.False(p.Source!.IsPlaying));
        Assert.True(other.IsPlaying);
        AudioManager.StopAudio_All();
        Assert.False(other.Source!.IsPlaying);
    }

    [Fact]
    public void Mute_switches_are_stored_applied_to_every_source_and_kept_by_the_next_run()
    {
        using var t = new CoreTestHost();
        AudioManager.IsMuteSFX = true;
        Assert.Equal(1, Settings.GetInt("IsMuteSFX"));
        Assert.All(AudioManager.Instance.SfxSources, s => Assert.True(s.Mute));
        Assert.False(AudioManager.Instance.BgmSource!.Mute);
        // Muting silences a source but does not keep the effect from playing, so the record still
        // runs.
        var muted = AudioManager.PlaySFX(OneSecond);
        Assert.True(muted.IsPlaying);

        // Restart opens a new host on the same data folder, so the mute state can only come from
        // the stored settings. The new pool must then have all 64 sources muted.
        using var again = t.Restart();
        Assert.True(AudioManager.IsMuteSFX);
        Assert.Equal(64, AudioManager.Instance.SfxSources.Count(s => s.Mute));
        AudioManager.IsMuteBGM = true;
        AudioManager.IsMuteSFX = false;
        Assert.Equal((1, 0), (Settings.GetInt("IsMuteBGM"), Settings.GetInt("IsMuteSFX")));
        Assert.True(AudioManager.Instance.BgmSource!.Mute);
        Assert.DoesNotContain(AudioManager.Instance.SfxSources, s => s.Mute);
    }

    [Fact]
    public void A_looping_playlist_goes_round_until_music_is_replaced()
    {
        using var t = new CoreTestHost();
        // The empty path and the unregistered one are passed over without ending the list.
        AudioManager.PlayBGMList(["Test/Audio/Song1", "", "Test/Audio/Missing", "Test/Audio/Song2", "Test/Audio/Song3"]);
        var heard = new List<string>();
        // 150 steps are 2.5 seconds, room for five songs of half a second: 1, 2, 3, then 1 and 2
        // again. A name is added only when it differs from the last one, so each song counts once
        // per turn.
        for (var i = 0; i < 150; i++)
        {
            var name = AudioManager.Instance.BgmSource!.Clip?.Name ?? "";
            if (heard.Count == 0 || heard[^1] != name) heard.Add(name);
            t.Step();
        }
        Assert.Equal(["Test/Audio/Song1", "Test/Audio/Song2", "Test/Audio/Song3", "Test/Audio/Song1", "Test/Audio/Song2"], heard);

        var song = AudioManager.PlayBGM(TwoSeconds);
        // One second is longer than a song of the list, so a playlist still running would have
        // replaced the two-second clip by now.
        t.Step(60);
        Assert.True(song.IsPlaying);
        Assert.Equal(TwoSecondsClip, AudioManager.Instance.BgmSource!.Clip);
        AudioManager.StopBGMList();
        Assert.False(AudioManager.IsPlayingBGM);
    }

    [Fact]
    public void The_listener_follows_its_target_until_the_target_is_gone()
    {
        using var t = new CoreTestHost();
        var target = new Node("camera");
        AudioManager.SetListener_AutoPositioning(target.Transform);
        target.Transform.Position = new Vector3(1, 2, 3);
        t.Step();
        Assert.Equal(new Vector3(1, 2, 3), AudioManager.Instance.Listener!.Transform.Position);
        target.Destroy();
        // Steps let the follower notice that its target is gone; the position set by hand
        // afterwards must then hold.
        t.Step(2);
        AudioManager.SetListener_Position(Vector3.One);
        Assert.Equal(Vector3.One, AudioManager.Instance.Listener!.Transform.Position);
        AudioManager.SetListener_AutoPositioning(null);
        Assert.True(t.Logged("[AudioManager - CoroutineListener_AutoPositioning] Target is null !"));
    }
}
