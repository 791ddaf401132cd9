using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Services;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;
using Quillfern.Platform.Core;

namespace Quillfern.Game.Tests.Services;

[Collection("services")]
public sealed class AnalyticsJournalTests
{
    static string[] Names(SdkJournal journal, string service, Func<JournalEntry, string> show) =>
        [.. journal.Of(service).Select(show)];

    /// <summary>A game at stage 3 on a fresh install: start, a boost video, the end interstitial, the clear.</summary>
    static ServiceTestHost PlayOneGame()
    {
        var t = new ServiceTestHost();
        ServiceContext.AppAnalyticsReady = true;
        ((SessionPlayerData)ServiceContext.Player).Stage = 3;
        foreach (var (k, v) in new[] { ("IS_ON", "1"), ("IS_START_LV", "1"), ("IS_INTERVAL", "5"), ("IS_N_SECSHOW", "180;2") }) ServiceContext.Remote.Set(k, v);
        AnalyticsSender.Init();
        t.Sdks.Attribution.Start();
        AdManager.Init(null);
        t.Until(() => AdManager.IsRewardedAdReady() && AdManager.IsInterstitialReady(), 5);
        AnalyticsHelper.SendCustomEvent_StageStart();
        AnalyticsHelper.SendCustomEvent_TimeAttackModeStart(2, "Classic", "NoBox", 0);
        var done = false;
        AdsHelper.RewardedVideo.Show(ERewardedPlacement.Boost_Speed, _ => done = true);
        t.Until(() => done, 15);
        t.Seconds(6);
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

    static readonly string[] Attribution =
    [
        "Start",
        "TrackEvent:qf1open",
        "TrackEvent:qfls01",
        "TrackAdRevenue:mediation_sdk",
        "TrackAdRevenue:mediation_sdk",
        "TrackEvent:qfle01",
    ];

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
        Assert.Contains(j.Of("app_analytics"), e => e.Call == "level_end" && e.Arg(2) == "stage_id=stage_003" && e.Arg(3).StartsWith("timespent=", StringComparison.Ordinal));
    }

    [Fact]
    public void A_game_in_the_shipped_game_reaches_every_service_with_its_own_start_and_end()
    {
        using var game = new Startup.ShippedGame();
        game.ReachLobby();
        var from = game.Sdks.Journal.Entries.Count;
        game.PlayGame();
        var played = game.Sdks.Journal.Entries.Skip(from).ToList();
        string[] calls(string service) => [.. played.Where(e => e.Service == service).Select(e => e.Call)];
        foreach (var service in new[] { "app_analytics", "ab_testing" })
            foreach (var name in new[] { "TimeAttack_Mode_Start", "TimeAttack_Try_End", "TimeAttack_Try_End_STATUS", "TimeAttack_Try_End_RVCheck" })
                Assert.Contains(name, calls(service));
        Assert.Contains(played, e => e.Service == "app_analytics" && e.Call == "TimeAttack_Mode_Start" && e.Args.Contains("EquippedSkin=Skin/Material/Pebble"));
        Assert.Contains(played, e => e.Service == "app_analytics" && e.Call == "TimeAttack_Try_End_STATUS" && e.Args.Contains($"SkinGet={SkinShopManager.Instance.HasSkinCount}"));
        Assert.Contains("Progression", calls("game_stats"));
    }

    [Fact]
    public void Before_the_app_analytics_sdk_is_ready_its_events_are_dropped_and_the_others_still_arrive()
    {
        using var t = new ServiceTestHost();
        AnalyticsHelper.SendCustomEvent_SNSEnter(3);
        AnalyticsSender.CustomEvent.Send("probe", [new CustomEventStringParam("empty", "")], null, null);
        Assert.Empty(t.Sdks.Journal.Of("app_analytics"));
        Assert.Equal(["snsEnter", "probe"], t.Sdks.Journal.Of("ab_testing").Select(e => e.Call));
        Assert.Equal("empty=", t.Sdks.Journal.Of("ab_testing")[1].Arg(0));
        ServiceContext.AppAnalyticsReady = true;
        AnalyticsSender.CustomEvent.Send("probe", [new CustomEventStringParam("empty", "")], null, null);
        Assert.Empty(t.Sdks.Journal.Of("app_analytics").Single().Args);
    }

    [Fact]
    public void First_open_is_sent_once_per_install_and_a_player_from_an_earlier_version_stays_old()
    {
        using (var t = new ServiceTestHost())
        {
            AnalyticsSender.Init();
            AnalyticsSender.Init();
            Assert.Equal(["Dimension01:NEW"], t.Sdks.Journal.Of("game_stats").Where(e => e.Call == "Dimension01").Select(Short));
            t.Sdks.Attribution.Start();
            Assert.Equal(["Start", "TrackEvent:qf1open"], t.Sdks.Journal.Of("attribution").Select(Short));
            Engine.Storage.Settings.SetString(AnalyticsSender.KeyVersionDimension, "0.9.0");
            var folder = t.Folder;
            using var again = new ServiceTestHost();
            Directory.Delete(again.Folder, true);
            CopyFolder(folder, again.Folder);
            AnalyticsSender.Init();
            again.Sdks.Attribution.Start();
            Assert.Equal(["Start"], again.Sdks.Journal.Of("attribution").Select(Short));
            Assert.Contains("Dimension01:OLD", again.Sdks.Journal.Of("game_stats").Select(Short));
        }
    }

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
    }

    [Fact]
    public void Stage_names_and_no_ad_reasons_follow_each_services_rules()
    {
        Assert.Equal("007", StageNames.Id3(7));
        Assert.Equal("1234", StageNames.Id3(1234));
        Assert.Equal(Game.Services.Sdk.GameStatsNoAdReason.NoFill, AdEventHandler_GameStats.GetAdError(new(EErrorFromType.MediationSdk, 509, "")));
        Assert.Equal(Game.Services.Sdk.GameStatsNoAdReason.Unknown, AdEventHandler_GameStats.GetAdError(new(EErrorFromType.MediationSdk, 204, "")));
        Assert.Equal(Game.Services.Sdk.GameStatsNoAdReason.Unknown, AdEventHandler_GameStats.GetAdError(new(EErrorFromType.AppOpenSdk, 509, "")));
    }
}
