/*
 * Builds a funnel key from each stage start and clear and sends it to the game stats SDK, if there
 * is one. Start and Complete both skip stages past the configured limit, then choose the key by
 * the form of the StageRef, and Send wraps it with category and action. The class holds no state,
 * so each event is judged by its ids alone.
 */
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Analytics;

/// <summary>
/// Writes the early-stage funnel as game-analytics design events "Tutorial:key:Start" and "Tutorial:key:End",
/// up to the settings' last funnel stage. The first start of stage 1 is the first open.
/// </summary>
public sealed class StageEventHandler_Funnel : StageEventHandler
{
    /// <summary>
    /// Read from the settings on each event, so a changed limit applies at once. It is compared
    /// with the stage id only; the world id plays no part.
    /// </summary>
    static int LastStage => (AnalyticsSender.Settings ?? new()).AutoFunnelLastStage;

    protected override void Start(StageRef s)
    {
        if (s.StageId > LastStage) return;
        // A plain stage needs only id 1; the other forms also need a world, and it must be world
        // 1.
        var firstOpen = s.Form == StageForm.Stage ? s.StageId == 1 : s.HasWorld && s.WorldId == 1 && s.StageId == 1;
        var key = firstOpen ? nameof(EFunnelEventKey.FirstOpen) : s.Form switch
        {
            StageForm.Stage or StageForm.Typed => Level(s.StageId),
            StageForm.World or StageForm.TypedWorld => World(s.WorldId) + "_" + Level(s.StageId),
            _ => World(s.WorldId) + "_" + Level(s.StageId) + "_" + s.StateName,
        };
        Send(key, EFunnelAction.Start);
    }

    protected override void Complete(StageRef s, int score)
    {
        if (s.StageId > LastStage) return;
        // Typed forms use the caller's own type words here: type boss with stage 3 gives
        // "boss003", where a plain stage 3 gives "Level003".
        var key = s.Form switch
        {
            StageForm.Stage => Level(s.StageId),
            StageForm.World => World(s.WorldId) + "_" + Level(s.StageId),
            StageForm.WorldState => World(s.WorldId) + "_" + Level(s.StageId) + "_" + s.StateName,
            StageForm.Typed => s.StageType + StageNames.Id3(s.StageId),
            StageForm.TypedWorld => s.WorldType + StageNames.Id3(s.WorldId) + "_" + s.StageType + StageNames.Id3(s.StageId),
            _ => s.WorldType + StageNames.Id3(s.WorldId) + "_" + s.StageType + StageNames.Id3(s.StageId) + "_" + s.StateName,
        };
        Send(key, EFunnelAction.End);
    }

    protected override void Fail(StageRef stage) { }

    /// <summary>
    /// The word comes from the enum member's name, so renaming that member changes the keys sent.
    /// </summary>
    static string Level(int id) => nameof(EFunnelEventKey.Level) + StageNames.Id3(id);

    static string World(int id) => nameof(EFunnelEventKey.World) + StageNames.Id3(id);

    static void Send(string key, EFunnelAction action) =>
        Sdks.GameStats?.DesignEvent($"{EFunnelCategory.Tutorial}:{key}:{action}");
}
