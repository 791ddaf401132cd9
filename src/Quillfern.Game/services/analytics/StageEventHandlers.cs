/*
 * Translates stage starts, clears and fails into the calls of four services: app analytics, game
 * stats, attribution and A/B testing. Each handler receives a StageRef, whose Form tells which of
 * its fields count, and switches on it to build world, stage and state texts from the caller's
 * types or the configured prefixes. StageNames supplies the shared settings and number formats.
 * Only the app analytics handler keeps state: the last start, which it needs to time the matching
 * end.
 */
using System.Globalization;
using Quillfern.Engine.Timing;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>Stage names as the services spell them.</summary>
static class StageNames
{
    /// <summary>
    /// Falls back to a default settings object when none is loaded, so callers need no null check
    /// for the outer settings.
    /// </summary>
    public static StageSettings Settings => (AnalyticsSender.Settings ?? new()).StageSettings;

    /// <summary>At least three digits: 7 is 007, 1234 stays 1234.</summary>
    public static string Id3(int n) => n.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>
    /// The number is not padded: a prefix of "stage" and 7 give "stage_7", where Id3 would write
    /// 007.
    /// </summary>
    public static string Plain(string prefix, int n) => prefix + "_" + n.ToString(CultureInfo.InvariantCulture);
}

/// <summary>
/// Stage events for app analytics: "level_start" and "level_end" with world, stage and state texts, and the
/// time since the last start when an end names the same stage.
/// </summary>
public sealed class StageEventHandler_AppAnalytics : StageEventHandler
{
    DateTime _startTime = GameClock.Now;
    /// <summary>
    /// These hold the texts of the last start. A stage text contains at least an underscore and
    /// digits, so the initial empty value cannot match an end, and no time is sent before a first
    /// start.
    /// </summary>
    string _lastWorld = "", _lastStage = "", _lastStateName = "";

    /// <summary>
    /// Start and End both get their texts here, which is what makes them comparable. A part that
    /// the form does not have comes back as an empty text.
    /// </summary>
    static (string World, string Stage, string State) Texts(StageRef s)
    {
        var set = StageNames.Settings;
        var world = s.Form switch
        {
            StageForm.World or StageForm.WorldState => set.Prefix_World + "_" + StageNames.Id3(s.WorldId),
            StageForm.TypedWorld or StageForm.TypedWorldState => s.WorldType + "_" + StageNames.Id3(s.WorldId),
            _ => "",
        };
        var stage = s.Form is StageForm.Typed or StageForm.TypedWorld or StageForm.TypedWorldState
            ? s.StageType + "_" + StageNames.Id3(s.StageId)
            : set.Prefix_Stage + "_" + StageNames.Id3(s.StageId);
        var state = s.Form is StageForm.WorldState or StageForm.TypedWorldState ? s.StateName ?? "" : "";
        return (world, stage, state);
    }

    /// <summary>
    /// The start is remembered before the readiness check, so an end can still be timed when the
    /// SDK became ready during the stage.
    /// </summary>
    protected override void Start(StageRef stage)
    {
        (_lastWorld, _lastStage, _lastStateName) = Texts(stage);
        _startTime = GameClock.Now;
        if (!AppAnalyticsHelper.IsReady) return;
        var p = new List<AppAnalyticsParam>();
        AddTexts(p, _lastWorld, _lastStage, _lastStateName);
        AppAnalyticsHelper.Log("level_start", p);
    }

    protected override void Complete(StageRef stage, int score) => End(stage, true);

    protected override void Fail(StageRef stage) => End(stage, false);

    /// <summary>
    /// Clears and fails share one event; success and fail are both sent, one as 1 and the other as
    /// 0. The score is not reported.
    /// </summary>
    void End(StageRef stage, bool success)
    {
        if (!AppAnalyticsHelper.IsReady) return;
        var (world, name, state) = Texts(stage);
        var p = new List<AppAnalyticsParam> { AppAnalyticsParam.Of("success", success ? 1L : 0L), AppAnalyticsParam.Of("fail", success ? 0L : 1L) };
        AddTexts(p, world, name, state);
        // All three texts must match the last start, otherwise the time would belong to another
        // stage. An end does not clear the start: after a start at 0 seconds, ends at 30 and 50
        // seconds report 30 and 50.
        if (world == _lastWorld && name == _lastStage && state == _lastStateName)
            p.Add(AppAnalyticsParam.Of("timespent", (GameClock.Now - _startTime).TotalSeconds));
        AppAnalyticsHelper.Log("level_end", p);
    }

    /// <summary>
    /// Empty parts are left out instead of being sent as empty parameters.
    /// </summary>
    static void AddTexts(List<AppAnalyticsParam> p, string world, string stage, string state)
    {
        if (world.Length > 0) p.Add(AppAnalyticsParam.Of("world_id", world));
        if (stage.Length > 0) p.Add(AppAnalyticsParam.Of("stage_id", stage));
        if (state.Length > 0) p.Add(AppAnalyticsParam.Of("stage_state", state));
    }
}

/// <summary>Stage events as game-analytics progressions of one to three levels.</summary>
public sealed class StageEventHandler_GameStats : StageEventHandler
{
    /// <summary>
    /// Starts and fails pass a null score, which keeps them apart from a clear with score 0.
    /// </summary>
    protected override void Start(StageRef stage) => Send(GameStatsProgression.Start, stage, null);
    protected override void Complete(StageRef stage, int score) => Send(GameStatsProgression.Complete, stage, score);
    protected override void Fail(StageRef stage) => Send(GameStatsProgression.Fail, stage, null);

    static void Send(GameStatsProgression status, StageRef s, int? score)
    {
        var set = StageNames.Settings;
        var typed = s.Form is StageForm.Typed or StageForm.TypedWorld or StageForm.TypedWorldState;
        var stage = StageNames.Plain(typed ? s.StageType ?? "" : set.Prefix_Stage, s.StageId);
        // Built for each form, but used only by those with a world; the switch below decides.
        var world = StageNames.Plain(s.Form is StageForm.TypedWorld or StageForm.TypedWorldState ? s.WorldType ?? "" : set.Prefix_World, s.WorldId);
        var sdk = Sdks.GameStats;
        switch (s.Form)
        {
            case StageForm.Stage or StageForm.Typed:
                // The score is passed by name because the second and third levels are skipped.
                sdk?.ProgressionEvent(status, stage, score: score);
                break;
            case StageForm.World or StageForm.TypedWorld:
                // World type ice with id 2 and stage type boss with id 3 give the levels "ice_2"
                // and "boss_3".
                sdk?.ProgressionEvent(status, world, stage, score: score);
                break;
            // Covers the two forms with a state, which becomes the third level.
            default:
                sdk?.ProgressionEvent(status, world, stage, s.StateName, score);
                break;
        }
    }
}

/// <summary>Stage starts and clears that have an attribution token fire it; fails send nothing.</summary>
public sealed class StageEventHandler_Attribution : StageEventHandler
{
    protected override void Start(StageRef stage) => Send(stage, ESpecificActionStyle.Start, "SendStartEvent");
    protected override void Complete(StageRef stage, int score) => Send(stage, ESpecificActionStyle.End, "SendCompleteEvent");
    protected override void Fail(StageRef stage) { }

    static void Send(StageRef s, ESpecificActionStyle action, string function)
    {
        var set = StageNames.Settings;
        // Typed stages pass only when their types equal the configured keys, case included.
        // Untyped forms always pass.
        var passes = s.Form switch
        {
            StageForm.Typed => s.StageType == set.AdjustKey_Stage,
            StageForm.TypedWorld or StageForm.TypedWorldState => s.WorldType == set.AdjustKey_World && s.StageType == set.AdjustKey_Stage,
            _ => true,
        };
        // The token is looked up by action and stage id only, so stage 5 of world 1 and stage 5 of
        // world 2 ask for the same one. No token means nothing is sent.
        if (!passes || AttributionEventSettings.Token(ESpecificValueStyle.Level, action, s.StageId) is not { } token) return;
        DebugLogger.Log(nameof(StageEventHandler_Attribution), function, $"valueStyle: Level,  stageId: {s.StageId}");
        Sdks.Attribution?.TrackEvent(token);
    }
}

/// <summary>Stage events as the A/B-testing SDK's progressions: an environment and a stage text.</summary>
public sealed class StageEventHandler_AbTesting : StageEventHandler
{
    protected override void Start(StageRef stage) => Send(AbTestingProgression.Started, stage, null);
    /// <summary>
    /// This SDK takes the value as text, so the score is formatted the same way for every locale.
    /// </summary>
    protected override void Complete(StageRef stage, int score) => Send(AbTestingProgression.Completed, stage, score.ToString(CultureInfo.InvariantCulture));
    protected override void Fail(StageRef stage) => Send(AbTestingProgression.Failed, stage, null);

    static void Send(AbTestingProgression type, StageRef s, string? value)
    {
        var set = StageNames.Settings;
        // The SDK call takes an environment for every form, so forms without a world report the
        // world prefix with number 0.
        var env = s.Form switch
        {
            StageForm.World or StageForm.WorldState => StageNames.Plain(set.Prefix_World, s.WorldId),
            StageForm.TypedWorld or StageForm.TypedWorldState => StageNames.Plain(s.WorldType ?? "", s.WorldId),
            _ => set.Prefix_World + "_0",
        };
        // Typed forms use the caller's stage type, with null treated as empty; the others use the
        // configured prefix.
        var stage = StageNames.Plain(s.Form is StageForm.Typed or StageForm.TypedWorld or StageForm.TypedWorldState ? s.StageType ?? "" : set.Prefix_Stage, s.StageId);
        Sdks.AbTesting?.ProgressionEvent(type, env, stage, value);
    }
}
