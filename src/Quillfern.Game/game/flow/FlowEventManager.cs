/*
 * Loads the flow-event rows into lists keyed by flow state, then answers each Invoke by testing
 * that state's rows against the player's current counters. Init must run first, since until then
 * no state has rows and Invoke only logs a stop. A row that passes goes to Run, which hands its
 * event type to the matching handler.
 */
using Quillfern.Engine.Logging;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Review;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Ext;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.InterstitialTiming;

namespace Quillfern.Game.Arena.Flow;

/// <summary>
/// Turns flow changes into ad and rating events without code changes: the flow-event rows say, per flow state,
/// which event to try when a player counter compares with a factor. Rows of one state run in table order.
/// </summary>
public sealed partial class FlowEventManager
{
    readonly LogClassPrinter _logPrinter = new("FlowEventManager", "#fff8dc");
    readonly Dictionary<EFlowType, List<FlowEventData>> _dataDict = [];

    public void Init()
    {
        _logPrinter.Log(nameof(Init), "Begin");
        DynamicIntervalManager.Init(BuildSetting.IS_DEV);
        DynamicIntervalManager.StartUpdate();
        // Emptied first so that a repeated Init does not list rows twice and fire their events
        // twice.
        _dataDict.Clear();
        foreach (var row in DataBase.GetValues<FlowEventData>(DataBase.TYPE_BY.ID))
        {
            if (!_dataDict.TryGetValue(row.FlowType, out var list)) _dataDict[row.FlowType] = list = [];
            list.Add(row);
        }
        _logPrinter.Log(nameof(Init), "End");
    }

    /// <summary>Runs every row of the state whose condition holds; an undefined comparison or condition throws.</summary>
    public void Invoke(EFlowType type)
    {
        _logPrinter.Log(nameof(Invoke), "Begin");
        if (!_dataDict.TryGetValue(type, out var rows))
        {
            _logPrinter.Log(nameof(Invoke), $"STOP. 찾지 못함. type: {type}");
            return;
        }
        foreach (var row in rows)
        {
            // Read afresh for each row, so a counter changed by an earlier row's event counts for
            // the later ones.
            var value = ConditionHelper.GetConditionValue(row.ConditionType);
            // An undefined comparison throws here, before the test: events of earlier rows have
            // already run, and later rows are skipped.
            var op = GetOperation(row.ComparisonType);
            _logPrinter.Log(nameof(Invoke), $"FlowEvent - FlowType : {type} EventType : {row.EventType} [{value} {op} {row.factor}]".Cyan());
            if (IsCorrect(row.ComparisonType, value, row.factor)) Run(row.EventType);
        }
        _logPrinter.Log(nameof(Invoke), "End");
    }

    /// <summary>
    /// The counter is a and the row's factor is b: with a counter of 3 and a factor of 3,
    /// Greater_Equal holds and Greater does not.
    /// </summary>
    public static bool IsCorrect(EComparisonType type, int a, int b) => type switch
    {
        EComparisonType.Greater => a > b,
        EComparisonType.Less => a < b,
        EComparisonType.Greater_Equal => a >= b,
        EComparisonType.Less_Eqaul => a <= b,
        EComparisonType.Equal => a == b,
        _ => throw Undefined(type),
    };

    /// <summary>
    /// Used for the log line, yet it must cover the same comparisons as IsCorrect, because Invoke
    /// calls it for every row and a missing case throws.
    /// </summary>
    public static string GetOperation(EComparisonType type) => type switch
    {
        EComparisonType.Greater => ">",
        EComparisonType.Less => "<",
        EComparisonType.Greater_Equal => ">=",
        EComparisonType.Less_Eqaul => "<=",
        EComparisonType.Equal => "==",
        _ => throw Undefined(type),
    };

    static InvalidOperationException Undefined(EComparisonType type) => new($"{(int)type}이 정의되어있지 않습니다.");

    void Run(EFlowEventType type)
    {
        // There is no default case, so an event type not listed here is passed over silently,
        // unlike an undefined comparison.
        switch (type)
        {
            case EFlowEventType.AppOpen: ShowAppOpen(); break;
            case EFlowEventType.AppReview: InappReview.Show(); break;
            case EFlowEventType.Banner: ShowBanner(); break;
            case EFlowEventType.End_Interstiatial: ShowEndInterstitial(); break;
            case EFlowEventType.Idle_Interstitial: ShowIdleInterstial(); break;
            case EFlowEventType.Mode_Interstitial: ShowModeInterstitial(); break;
        }
    }

    static void Plain(string line) => Log.Info(line);
}
