/*
 * Checks what the analytics layer sends to four services: app_analytics, game_stats, attribution
 * and ab_testing. A ServiceTestHost brings local SDKs that write each call to one journal, and the
 * tests drive AnalyticsHelper or AnalyticsSender and read that journal back. The longest test
 * replays a scripted game and compares whole lists, so order and count matter as much as content.
 * Several tests note the journal's length first and look just at what came after. Service state
 * and registered assets are static, so a test that alters them must put them back.
 */
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;
using Quillfern.Platform.Core;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class AnalyticsJournalTests
{
    /// <summary>
    /// Keeps journal order and repeats, so comparing the result with a list also catches an extra,
    /// missing or swapped call.
    /// </summary>
    static string[] Names(SdkJournal journal, string service, Func<JournalEntry, string> show) =>
        [.. journal.Of(service).Select(show)];

    /// <summary>A game at stage 3 on a fresh install: start, a boost video, the end interstitial, the clear.</summary>
    static ServiceTestHost PlayOneGame()
    {
        // Ownership of the host passes to the caller, which must dispose it.
        var t = new ServiceTestHost();
        Quillfern.Content.Services.ServiceSettingsContent.Register();
        ServiceContext.AppAnalyticsReady = true;
        ((SessionPlayerData)ServiceContext.Player).Stage = 3;
        // These values are set before Init and before any ad is asked for, so the interstitial's
        // checks run to the end instead of stopping at one that is switched off.
        foreach (var (k, v) in new[] { ("IS_ON", "1"), ("IS_START_LV", "1"), ("IS_INTERVAL", "5"), ("IS_N_SECSHOW", "180;2") }) ServiceContext.Remote.Set(k, v);
        AnalyticsSender.Init();
        t.Sdks.Attribution.Start();
        AdManager.Init(null);
        // Both ads must be loaded first. A Show without a ready ad would leave a different trail
        // in the journal than the lists below expect.
        t.Until(() => AdManager.IsRewardedAdReady() && AdManager.IsInterstitialReady(), 5);
        AnalyticsHelper.SendCustomEvent_StageStart();
        AnalyticsHelper.SendCustomEvent_TimeAttackModeStart(2, "Classic", "NoBox", 0);
        var done = false;
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Speed, _ => done = true);
        t.Until(() => done, 15);
        // Six seconds pass between the two ads, more than the 5 given as IS_INTERVAL above.
        t.Seconds(6);
        // Cleared again, or the next wait would end at once on the value the rewarded video left
        // behind.
        done = false;
        AdsHelper.Interstitial.Show(EInterstitialPlacement.TimeAttack_End, () => done = true);
        t.Until(() => done, 15);
        AnalyticsHelper.SendCustomEvent_StageClear(12);
        return t;
    }

    // What each service hears of the game above, in its own naming: the first argument of each call.
    static readonly string[] AppAnalytics =
    [
        "level_start:stage_id=stage_001",
        "level_start:stage_id=stage_002",
        "level_start:stage_id=stage_003",
        "TimeAttack_Mode_Start:unopenbox_STATUS=NoBox",
        "ad_rewarded:action=show",
        "ad_rewarded:action=show",
        "ad_impression:ad_platform=mediation",
        "ad_rewarded:action=click",
        "ad_rewarded:action=click",
        "ad_interstitial:action=prompt",
        "ADFN_ISC_S",
        "ADFN_ISC_1_CHECK",
        "ADFN_ISC_2_ON",
        "ADFN_ISC_3_LV",
        "ADFN_ISC_4_INTER",
        "ADFN_ISC_5_N_N",
        "ad_interstitial:action=start",
        "ADFN_ISC_6_TRY",
        "ADFN_ISC_7_CALLBACK",
        "ADFN_ISC_8_ID",
        "ADFN_ISC_9_READY",
        "ADFN_ISC_10_CALL",
        "ad_impression:ad_platform=mediation",
        "ADFN_ISC_E",
        "ad_interstitial:action=complete",
        "Stage_Clear:StageLevel=3",
        "level_end:success=1",
        "level_end:success=1",
        "level_end:success=1",
    ];

    /// <summary>
    /// One stage start at stage 3 gives three Progression entries, for stages 1 to 3, and the clear
    /// does the same. Each is followed by its Design entry. The first start is named FirstOpen,
    /// while its end is named Level001, so the two names do not pair up by text.
    /// </summary>
    static readonly string[] GameStats =
    [
        "Initialize:1.0.0",
        "SubscribeAdImpressions",
        "Dimension01:NEW",
        "Progression:Start",
        "Design:Tutorial:FirstOpen:Start",
        "Progression:Start",
        "Design:Tutorial:Level002:Start",
        "Progression:Start",
        "Design:Tutorial:Level003:Start",
        "AdEvent:Show",
        "AdEvent:Show",
        "AdImpression:local",
        "AdEvent:RewardReceived",
        "AdEvent:RewardReceived",
        "AdImpression:local",
        "AdEvent:Show",
        "Progression:Complete",
        "Design:Tutorial:Level001:End",
        "Progression:Complete",
        "Design:Tutorial:Level002:End",
        "Progression:Complete",
        "Design:Tutorial:Level003:End",
    ];

    /// <summary>
    /// Much shorter than the other lists: the stage start and the clear each give a single event
    /// here, not three. The two revenue entries are one for the rewarded video and one for the
    /// interstitial.
    /// </summary>
    static readonly string[] Attribution =
    [
        "Start",
        "TrackEvent:qf1open",
        "TrackEvent:qfls01",
        "TrackAdRevenue:mediation_sdk",
        "TrackAdRevenue:mediation_sdk",
        "TrackEvent:qfle01",
    ];

    /// <summary>
    /// The paid revenue is reported before the ad view is tracked, for both kinds of ad. The
    /// rewarded view and its completion come twice, while the interstitial view comes once.
    /// </summary>
    static readonly string[] AbTesting =
    [
        "Progression:Started",
        "Progression:Started",
        "Progression:Started",
        "TimeAttack_Mode_Start:unopenbox_STATUS=NoBox",
        "ad_rv:action=Show",
        "ad_rv:action=Show",
        "ad_rv:action=RevenuePaid",
        "TrackAdView:Reward",
        "ad_rv:action=Complete",
        "TrackAdView:Reward",
        "ad_rv:action=Complete",
        "ad_is:action=Prompt",
        "ADFN_ISC_S",
        "ADFN_ISC_1_CHECK",
        "ADFN_ISC_2_ON",
        "ADFN_ISC_3_LV",
        "ADFN_ISC_4_INTER",
        "ADFN_ISC_5_N_N",
        "ad_is:action=Start",
        "ADFN_ISC_6_TRY",
        "ADFN_ISC_7_CALLBACK",
        "ADFN_ISC_8_ID",
        "ADFN_ISC_9_READY",
        "ADFN_ISC_10_CALL",
        "ad_is:action=RevenuePaid",
        "ADFN_ISC_E",
        "TrackAdView:Interstitial",
        "ad_is:action=Show",
        "Stage_Clear:StageLevel=3",
        "Progression:Completed",
        "Progression:Completed",
        "Progression:Completed",
    ];

    /// <summary>
    /// Shows an entry as its call and first argument, so a call to Progression with Start becomes
    /// "Progression:Start". An empty first argument leaves the bare call name, and so does one that
    /// starts with timespent, because its value depends on how long the run took.
    /// </summary>
    static string Short(JournalEntry e)
    {
        var first = e.Arg(0);
        return first.Length == 0 || first.StartsWith("timespent", StringComparison.Ordinal) ? e.Call : e.Call + ":" + first;
    }

    [Fact]
    public void Each_service_gets_a_games_events_in_its_own_naming_and_order()
    {
        using var t = PlayOneGame();
        var j = t.Sdks.Journal;
        Assert.Equal(AppAnalytics, Names(j, "app_analytics", Short));
        Assert.Equal(GameStats, Names(j, "game_stats", Short));
        Assert.Equal(Attribution, Names(j, "attribution", Short));
        Assert.Equal(AbTesting, Names(j, "ab_testing", Short));
        // The lists above show only first arguments, so the later ones of level_end are checked
        // here. The time is matched by its prefix and its value is left open.
        Assert.Contains(j.Of("app_analytics"), e => e.Call == "level_end" && e.Arg(2) == "stage_id=stage_003" && e.Arg(3).StartsWith("timespent=", StringComparison.Ordinal));
    }

    [Fact]
    public void A_game_in_the_shipped_game_reaches_every_service_with_its_own_start_and_end()
    {
        using var game = new Startup.ShippedGame();
        game.ReachLobby();
        // Start-up and the lobby have already written entries, so these are counted and skipped to
        // leave the ones the game itself produced.
        var from = game.Sdks.Journal.Entries.Count;
        game.PlayGame();
        var played = game.Sdks.Journal.Entries.Skip(from).ToList();
        string[] calls(string service) => [.. played.Where(e => e.Service == service).Select(e => e.Call)];
        // Two services times four names makes eight checks. They ask for presence, not order,
        // since a full game also sends much else.
        foreach (var service in new[] { "app_analytics", "ab_testing" })
            foreach (var name in new[] { "TimeAttack_Mode_Start", "TimeAttack_Try_End", "TimeAttack_Try_End_STATUS", "TimeAttack_Try_End_RVCheck" })
                Assert.Contains(name, calls(service));
        Assert.Contains(played, e => e.Service == "app_analytics" && e.Call == "TimeAttack_Mode_Start" && e.Args.Contains("EquippedSkin=Skin/Material/Pebble"));
        // The expected count is read from the shop after the game, so the check holds whatever
        // number of skins the shipped game starts with.
        Assert.Contains(played, e => e.Service == "app_analytics" && e.Call == "TimeAttack_Try_End_STATUS" && e.Args.Contains($"SkinGet={SkinShopManager.Instance.HasSkinCount}"));
        Assert.Contains("Progression", calls("game_stats"));
    }

    [Fact]
    public void Before_the_app_analytics_sdk_is_ready_its_events_are_dropped_and_the_others_still_arrive()
    {
        // AppAnalyticsReady is left unset here, and that alone separates the dropped events from
        // the delivered ones.
        using var t = new ServiceTestHost();
        AnalyticsHelper.SendCustomEvent_SNSEnter(3);
        AnalyticsSender.CustomEvent.Send("probe", [new CustomEventStringParam("empty", "")], null, null);
        Assert.Empty(t.Sdks.Journal.Of("app_analytics"));
        Assert.Equal(["snsEnter", "probe"], t.Sdks.Journal.Of("ab_testing").Select(e => e.Call));
        Assert.Equal("empty=", t.Sdks.Journal.Of("ab_testing")[1].Arg(0));
        ServiceContext.AppAnalyticsReady = true;
        // Sending the same event again shows two things. Single proves that the events sent before
        // readiness were not queued for later delivery, and the empty argument list proves that
        // app_analytics leaves out a parameter with an empty value, where ab_testing received it
        // as "empty=".
        AnalyticsSender.CustomEvent.Send("probe", [new CustomEventStringParam("empty", "")], null, null);
        Assert.Empty(t.Sdks.Journal.Of("app_analytics").Single().Args);
    }

    [Fact]
    public void First_open_is_sent_once_per_install_and_a_player_from_an_earlier_version_stays_old()
    {
        using (var t = new ServiceTestHost())
        {
            Quillfern.Content.Services.ServiceSettingsContent.Register();
            AnalyticsSender.Init();
            // The second Init stands for a repeated call within one run. The new-player dimension
            // must still be journaled once.
            AnalyticsSender.Init();
            Assert.Equal(["Dimension01:NEW"], t.Sdks.Journal.Of("game_stats").Where(e => e.Call == "Dimension01").Select(Short));
            t.Sdks.Attribution.Start();
            Assert.Equal(["Start", "TrackEvent:qf1open"], t.Sdks.Journal.Of("attribution").Select(Short));
            // Overwrites the saved version with one older than the 1.0.0 that game_stats is
            // initialized with. This must happen while the first host is current, so that the
            // value is among the files copied below.
            Engine.Storage.Settings.SetString(AnalyticsSender.KeyVersionDimension, "0.9.0");
            var folder = t.Folder;
            // A second host on a copy of the first one's files acts as the next start of the same
            // install. It is opened inside the first host's block, so the source folder still
            // exists when it is copied.
            using var again = new ServiceTestHost();
            Directory.Delete(again.Folder, true);
            CopyFolder(folder, again.Folder);
            AnalyticsSender.Init();
            again.Sdks.Attribution.Start();
            // The mark that first open was sent came over with the files, so attribution hears
            // nothing but its own start.
            Assert.Equal(["Start"], again.Sdks.Journal.Of("attribution").Select(Short));
            Assert.Contains("Dimension01:OLD", again.Sdks.Journal.Of("game_stats").Select(Short));
        }
    }

    [Fact]
    public void Without_the_token_asset_among_the_resources_no_attribution_event_is_sent_or_marked()
    {
        // The asset registry is shared by all tests in the process, so the finally block registers
        // the settings again even when an assertion fails.
        Engine.Resources.Assets.Unregister(AttributionEventSettings.ResourcePath);
        try
        {
            using var t = new ServiceTestHost();
            ((SessionPlayerData)ServiceContext.Player).Stage = 1;
            AnalyticsSender.Init();
            t.Sdks.Attribution.Start();
            AnalyticsHelper.SendCustomEvent_StageStart();
            AnalyticsHelper.SendCustomEvent_StageClear(1);
            Assert.Equal(["Start"], t.Sdks.Journal.Of("attribution").Select(Short));
            // The key marks first open as sent. It has to stay unset when nothing went out, or the
            // event would count as done for this install.
            Assert.False(Engine.Storage.Settings.HasKey("qf1open"));
        }
        finally
        {
            Quillfern.Content.Services.ServiceSettingsContent.Register();
        }
    }

    /// <summary>
    /// Six argument forms for each of three verbs give the eighteen rows. The left text is split by
    /// SendStage, and the right one is the journal entry in full, with unused places left empty.
    /// For example "complete 2 4" becomes world_2, stage_4, an empty third place and the score 90.
    /// Start and fail rows leave the score's place empty.
    /// </summary>
    public static TheoryData<string, string> StageForms => new()
    {
        { "start 4", "game_stats.Progression(Start, stage_4, , , )" },
        { "start 2 4", "game_stats.Progression(Start, world_2, stage_4, , )" },
        { "start 2 4 hard", "game_stats.Progression(Start, world_2, stage_4, hard, )" },
        { "start boss 4", "game_stats.Progression(Start, boss_4, , , )" },
        { "start cave 2 boss 4", "game_stats.Progression(Start, cave_2, boss_4, , )" },
        { "start cave 2 boss 4 hard", "game_stats.Progression(Start, cave_2, boss_4, hard, )" },
        { "complete 4", "game_stats.Progression(Complete, stage_4, , , 90)" },
        { "complete 2 4", "game_stats.Progression(Complete, world_2, stage_4, , 90)" },
        { "complete 2 4 hard", "game_stats.Progression(Complete, world_2, stage_4, hard, 90)" },
        { "complete boss 4", "game_stats.Progression(Complete, boss_4, , , 90)" },
        { "complete cave 2 boss 4", "game_stats.Progression(Complete, cave_2, boss_4, , 90)" },
        { "complete cave 2 boss 4 hard", "game_stats.Progression(Complete, cave_2, boss_4, hard, 90)" },
        { "fail 4", "game_stats.Progression(Fail, stage_4, , , )" },
        { "fail 2 4", "game_stats.Progression(Fail, world_2, stage_4, , )" },
        { "fail 2 4 hard", "game_stats.Progression(Fail, world_2, stage_4, hard, )" },
        { "fail boss 4", "game_stats.Progression(Fail, boss_4, , , )" },
        { "fail cave 2 boss 4", "game_stats.Progression(Fail, cave_2, boss_4, , )" },
        { "fail cave 2 boss 4 hard", "game_stats.Progression(Fail, cave_2, boss_4, hard, )" },
    };

    /// <summary>Sends a stage event in the form the words give: a verb, then the form's arguments in order.</summary>
    static void SendStage(string words)
    {
        var w = words.Split(' ');
        var e = AnalyticsSender.StageEvent;
        int N(int i) => int.Parse(w[i], System.Globalization.CultureInfo.InvariantCulture);
        // Tells apart forms with the same word count: "start 2 4" and "start boss 4" both have
        // three words, but only the first has a digit right after the verb.
        var numbersFirst = char.IsDigit(w[1][0]);
        // The length includes the verb. Lengths 2, 5 and 6 have one form each, so the flag is
        // ignored there. At length 3 it chooses the overload, and at length 4 only the form with
        // numbers first exists.
        switch (w[0], w.Length, numbersFirst)
        {
            case ("start", 2, _): e.StartStage(N(1)); break;
            case ("start", 3, true): e.StartStage(N(1), N(2)); break;
            case ("start", 4, true): e.StartStage(N(1), N(2), w[3]); break;
            case ("start", 3, false): e.StartStage(w[1], N(2)); break;
            case ("start", 5, _): e.StartStage(w[1], N(2), w[3], N(4)); break;
            case ("start", 6, _): e.StartStage(w[1], N(2), w[3], N(4), w[5]); break;
            case ("complete", 2, _): e.CompleteStage(N(1), 90); break;
            case ("complete", 3, true): e.CompleteStage(N(1), N(2), 90); break;
            case ("complete", 4, true): e.CompleteStage(N(1), N(2), w[3], 90); break;
            case ("complete", 3, false): e.CompleteStage(w[1], N(2), 90); break;
            case ("complete", 5, _): e.CompleteStage(w[1], N(2), w[3], N(4), 90); break;
            case ("complete", 6, _): e.CompleteStage(w[1], N(2), w[3], N(4), w[5], 90); break;
            case ("fail", 2, _): e.FailStage(N(1)); break;
            case ("fail", 3, true): e.FailStage(N(1), N(2)); break;
            case ("fail", 4, true): e.FailStage(N(1), N(2), w[3]); break;
            case ("fail", 3, false): e.FailStage(w[1], N(2)); break;
            case ("fail", 5, _): e.FailStage(w[1], N(2), w[3], N(4)); break;
            case ("fail", 6, _): e.FailStage(w[1], N(2), w[3], N(4), w[5]); break;
            // Words that fit no form throw, so a mistyped row fails with its own text instead of
            // sending nothing.
            default: throw new ArgumentException(words);
        }
    }

    [Theory]
    [MemberData(nameof(StageForms))]
    public void Each_of_the_eighteen_stage_forms_reaches_every_service_in_its_own_form(string words, string gameStats)
    {
        using var t = new ServiceTestHost();
        ServiceContext.AppAnalyticsReady = true;
        AnalyticsSender.Init();
        // Taken after Init, whose own entries would otherwise be counted with the stage event.
        var from = t.Sdks.Journal.Entries.Count;
        SendStage(words);
        var sent = t.Sdks.Journal.Entries.Skip(from).ToList();
        // Single fails on none and on two, so the overloads must not forward to one another in a
        // way that sends twice.
        Assert.Equal(gameStats, sent.Single(e => e.Service == "game_stats" && e.Call == "Progression").ToString());
        Assert.Single(sent, e => e.Service == "ab_testing" && e.Call == "Progression");
        // Complete and fail both arrive as level_end, and the event must be the only one
        // app_analytics receives for the call.
        Assert.Equal(words.StartsWith("start", StringComparison.Ordinal) ? "level_start" : "level_end", sent.Single(e => e.Service == "app_analytics").Call);
    }

    [Fact]
    public void Each_design_form_reaches_both_services_with_its_categories_and_value()
    {
        using var t = new ServiceTestHost();
        AnalyticsSender.Init();
        var from = t.Sdks.Journal.Entries.Count;
        // Walks through one to four categories, each without and then with a value. The values 1
        // to 4 match the category count, so a mixed-up overload shows in the output.
        var d = AnalyticsSender.DesignEvent;
        d.SendEvent("open");
        d.SendEvent("open", 1);
        d.SendEvent("ui", "open");
        d.SendEvent("ui", "open", 2);
        d.SendEvent("ui", "shop", "open");
        d.SendEvent("ui", "shop", "open", 3);
        d.SendEvent("ui", "shop", "gold", "open");
        d.SendEvent("ui", "shop", "gold", "open", 4);
        var sent = t.Sdks.Journal.Entries.Skip(from).ToList();
        // game_stats gets the categories joined by colons as one argument and the value as the
        // next. "ui:shop:open:" is therefore a call without a value, and "ui:shop:open:3" is the
        // same call with 3.
        Assert.Equal(
            ["open:", "open:1", "ui:open:", "ui:open:2", "ui:shop:open:", "ui:shop:open:3", "ui:shop:gold:open:", "ui:shop:gold:open:4"],
            sent.Where(e => e.Service == "game_stats").Select(e => e.Arg(0) + ":" + e.Arg(1)));
        // ab_testing uses just the first category as its event name, so six of the eight calls
        // arrive as "ui".
        Assert.Equal(["open", "open", "ui", "ui", "ui", "ui", "ui", "ui"], sent.Where(e => e.Service == "ab_testing").Select(e => e.Call));
    }

    /// <summary>
    /// Copies the files directly in the folder and leaves subfolders out. File.Copy throws if the
    /// target file exists, so the caller empties the target first.
    /// </summary>
    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
    }

    [Fact]
    public void Stage_names_and_no_ad_reasons_follow_each_services_rules()
    {
        // Three digits is a minimum width: 7 is padded to "007", while 1234 keeps all four digits.
        Assert.Equal("007", StageNames.Id3(7));
        Assert.Equal("1234", StageNames.Id3(1234));
        // Both the source and the code must match: 509 from MediationSdk gives NoFill, but 204
        // from the same source and 509 from AppOpenSdk both give Unknown.
        Assert.Equal(Game.Services.Sdk.GameStatsNoAdReason.NoFill, GameStatsHelper.GetAdError(new(EErrorFromType.MediationSdk, 509, "")));
        Assert.Equal(Game.Services.Sdk.GameStatsNoAdReason.Unknown, GameStatsHelper.GetAdError(new(EErrorFromType.MediationSdk, 204, "")));
        Assert.Equal(Game.Services.Sdk.GameStatsNoAdReason.Unknown, GameStatsHelper.GetAdError(new(EErrorFromType.AppOpenSdk, 509, "")));
    }
}
