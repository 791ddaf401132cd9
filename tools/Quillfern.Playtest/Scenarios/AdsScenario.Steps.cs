using Quillfern.Engine.Timing;
using Quillfern.Game.Services.Ads;
using Quillfern.Platform.Ads;
using Quillfern.Platform.Analytics;
using Quillfern.Platform.Core;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>The app-open and view-ad steps of the ads scenario, and the checks every step shares.</summary>
public sealed partial class AdsScenario
{
    void AppOpenAfterPause(GameDriver game)
    {
        // The game's life cycle turns the pause rule on after the lobby; this build has no lobby yet.
        AdsHelper.Paused.Init();
        var shows = Count(LocalAppOpen.Service, "Show");
        game.Host.SetPaused(true);
        game.StepSeconds(5);
        game.Host.SetPaused(false);
        game.StepSeconds(1);
        Expect(Count(LocalAppOpen.Service, "Show") == shows, "a short absence brings no app-open ad");

        sdks.AppOpen.Script.Shows.Enqueue(ShowOutcome.WaitForPlayer);
        game.Host.SetPaused(true);
        game.StepSeconds(AdsHelper.Paused.Interval + 5);
        game.Host.SetPaused(false);
        var frozenAt = CardUp(game);
        game.StepSeconds(0.5);
        game.Shot("app-open");
        StoodStill(frozenAt);
        game.Tap("BTN_AdClose");
        game.WaitUntil(() => Count(LocalAppOpen.Service, "Closed") == 1, 3, "the app-open ad to close");
        game.StepSeconds(2);
        Expect(Count(LocalAppOpen.Service, "Opened") == 1 && !game.Host.Suspended, "one app-open ad, and the game runs again");
        Usable(game);
    }

    void ViewAdsAndConsent(GameDriver game)
    {
        AdsHelper.Banner.Load(EBannerPosition.Bottom);
        AdsHelper.Banner.Show();
        game.WaitUntil(() => sdks.Mediation.Banner.IsVisible(Game.Core.Startup.BuildSetting.BANNER_AD_ID), 5, "the banner");
        game.WaitUntil(AdManager.IsMRECReady, 10, "the medium rectangle");
        AdManager.ShowMREC();
        game.StepSeconds(0.5);
        game.Shot("banner-and-mrec");
        AdManager.HideMREC();
        Usable(game);

        // The stand-in's own consent form, as a development start shows it over the splash.
        var dismissed = 0;
        sdks.Consent.FormOutcome = FormOutcome.WaitForPlayer;
        sdks.Consent.LoadForm((form, _) => form?.Show(_ => dismissed++));
        CardUp(game);
        game.StepSeconds(0.3);
        game.Shot("consent");
        game.Tap("BTN_AdClose");
        game.WaitUntil(() => dismissed == 1, 3, "the consent form to close");
        Expect(sdks.Consent.Status == Game.Services.Sdk.ConsentStatus.Obtained, "agreeing on the form stores consent");
        Usable(game);
    }

    /// <summary>Starts a request and collects its answers, so a second answer shows as a fault.</summary>
    static List<bool> Request(Action<Action<bool>> ask)
    {
        var answers = new List<bool>();
        ask(answers.Add);
        return answers;
    }

    /// <summary>Waits for the placeholder card and returns the game time it froze at.</summary>
    static double CardUp(GameDriver game)
    {
        game.WaitUntil(() => FullScreenCard.Current is not null && game.Host.Suspended, 5, "the placeholder card");
        game.Step();
        return GameTime.Time;
    }

    static void StoodStill(double frozenAt) =>
        Expect(GameTime.Time == frozenAt, $"game time stands still behind the card (froze at {frozenAt:0.000}, now {GameTime.Time:0.000})");

    /// <summary>One answer of the expected kind, no second one after a while, and the game running and usable.</summary>
    void Settled(GameDriver game, List<bool> answers, bool expected, string what, double seconds = 8)
    {
        game.WaitUntil(() => answers.Count > 0, seconds, $"the answer to {what}");
        game.StepSeconds(2);
        Expect(answers.Count == 1, $"{what} answers once (answered {answers.Count} times)");
        Expect(answers[0] == expected, $"{what} answers {expected}");
        Expect(!game.Host.Suspended && FullScreenCard.Current is null, $"the game runs again after {what}");
        Usable(game);
    }

    /// <summary>A button of the ad test panel still takes a press through the real hit test, and its log shows it.</summary>
    static void Usable(GameDriver game)
    {
        game.Tap("BTN_ClearLog");
        game.Step();
        Expect(AdTestUI._it?._log.Text == "", "the test panel's Clear answers a press");
        game.Tap("BTN_HideBanner");
        game.Step();
        Expect(AdTestUI._it?._log.Text == "\nAdManager.HideBanner", "the test panel logs a press");
    }

    int Count(string service, string call) => sdks.Journal.Of(service).Count(e => e.Call == call);

    static void Expect(bool condition, string what)
    {
        if (!condition) throw new ScenarioFailedException("Expected: " + what + ".");
    }
}
