/*
 * Checks the consent flow that runs at start-up through ConsentHelper.RunConsentProc. The local
 * consent SDK is told beforehand how its update and form should end, and the flow then calls back
 * once whatever the outcome. Progress is read from the Design entries in the game_stats journal,
 * where each step has a numbered name. The result shows in CanRequestAds and in what the ad
 * mediation is told.
 */
using Quillfern.Game.Services.Consent;
using Quillfern.Platform.Analytics;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class ConsentTests
{
    /// <summary>
    /// Takes the second part of the colon-separated event name, which is the step, and keeps the
    /// order in which the steps were sent.
    /// </summary>
    static string[] Funnel(ServiceTestHost t) =>
        [.. t.Sdks.Journal.Of("game_stats").Where(e => e.Call == "Design").Select(e => e.Arg(0).Split(':')[1])];

    static bool Run(ServiceTestHost t)
    {
        // Proves three things in turn: the callback does not come within the call itself, it comes
        // within five seconds, and it does not come a second time in the two seconds after that.
        var done = 0;
        ConsentHelper.RunConsentProc(() => done++);
        Assert.Equal(0, done);
        t.Until(() => done > 0, 5);
        t.Seconds(2);
        Assert.Equal(1, done);
        return true;
    }

    [Fact]
    public void Where_consent_is_not_required_the_first_run_sends_its_funnel_and_later_runs_none()
    {
        using var t = new ServiceTestHost();
        Run(t);
        Assert.Equal(["consent_0100_call_init", "consent_0110_call_update", "consent_0111_callback_update", "consent_0113_done_update",
            "consent_0200_callback_init", "consent_0220_canrequestads", "consent_0221_notrequired"], Funnel(t));
        Assert.True(ConsentHelper.CanRequestAds);

        // The new host gets the first one's saved files and so acts as a later start of the same
        // install. Its folder is emptied first, because File.Copy does not overwrite.
        using var again = new ServiceTestHost();
        Directory.Delete(again.Folder, true);
        Directory.CreateDirectory(again.Folder);
        foreach (var f in Directory.GetFiles(t.Folder)) File.Copy(f, Path.Combine(again.Folder, Path.GetFileName(f)));
        Run(again);
        Assert.Empty(Funnel(again));
        // The update still runs, so the silent funnel comes from saved state and not from a
        // skipped flow.
        Assert.Contains(again.Sdks.Journal.Entries, e => e.Service == "consent" && e.Call == "Update");
    }

    /// <summary>
    /// Pairs each form outcome with the steps that follow the call to show the form.
    /// </summary>
    public static TheoryData<FormOutcome, string[]> Forms => new()
    {
        { FormOutcome.Obtained, ["consent_0310_callback_shopopup", "consent_0330_isok", "consent_0331_obtained"] },
        { FormOutcome.StillRequired, ["consent_0310_callback_shopopup", "consent_0330_isok", "consent_0331_required"] },
        { FormOutcome.Error, ["consent_0310_callback_shopopup", "consent_0320_haserror"] },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Development_starts_always_show_the_form_and_every_answer_ends_the_flow(FormOutcome outcome, string[] tail)
    {
        using var t = new ServiceTestHost(isDev: true);
        t.Sdks.Consent.FormOutcome = outcome;
        Run(t);
        var steps = Funnel(t);
        // Looks one place before the tail. With three tail steps that is the fourth from the end,
        // so nothing may come between showing the form and its callback.
        Assert.Equal("consent_0300_call_showpopup", steps[^(tail.Length + 1)]);
        Assert.Equal(tail, steps[^tail.Length..]);
        // The flow finishes for all three outcomes, but ads may be requested only when consent was
        // obtained.
        Assert.Equal(outcome == FormOutcome.Obtained, ConsentHelper.CanRequestAds);
    }

    [Fact]
    public void A_failed_update_ends_without_a_form_and_the_ads_are_told_no_consent()
    {
        using var t = new ServiceTestHost();
        t.Sdks.Consent.UpdateError = LocalConsent.ConfigurationMessage;
        Run(t);
        Assert.Equal(["consent_0100_call_init", "consent_0110_call_update", "consent_0111_callback_update", "consent_0112_update_haserror",
            "consent_0200_callback_init", "consent_0210_failed_init"], Funnel(t));
        Assert.False(ConsentHelper.IsInited);
        // Ad start-up comes after the consent flow, because it passes the flow's result on to the
        // mediation.
        Game.Services.Ads.AdManager.Init(null);
        t.Seconds(1);
        Assert.False(t.Sdks.Mediation.HasUserConsent);
    }

    [Fact]
    public void In_a_window_the_form_waits_for_the_player_and_start_up_waits_with_it()
    {
        using var t = new ServiceTestHost(isDev: true);
        t.Sdks.Consent.FormOutcome = FormOutcome.WaitForPlayer;
        var done = 0;
        ConsentHelper.RunConsentProc(() => done++);
        // Thirty seconds is far beyond the five the other runs are given, so the flow has no
        // timeout that would end it without an answer.
        t.Seconds(30);
        Assert.Equal(0, done);
        // The waiting form suspends the host without pausing it, and these are separate states
        // that must not be merged.
        Assert.True(t.Host.Suspended);
        Assert.False(t.Host.IsPaused);
        // Closing the form counts as the player's answer. It releases start-up, allows ads and
        // ends the suspension.
        t.Sdks.PressClose();
        t.Seconds(1);
        Assert.Equal(1, done);
        Assert.True(ConsentHelper.CanRequestAds);
        Assert.False(t.Host.Suspended);
    }
}
