/*
 * Prepares everything the game flow needs to run in a test, then leaves the test to drive it
 * through Host. The constructor creates the host, registers resources and screens, puts a counting
 * field behind the flow's field template and fills the data tables. These registrations and tables
 * are static state, so a fixture has to exist before the flow is used.
 */
using System.Globalization;
using Quillfern.Content.Views;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Tests.Arena;

/// <summary>
/// A headless game with the real screens, a field that only counts what the flow asks of it, the remote values
/// the lobby reads and the flow-event rows a test gives.
/// </summary>
sealed class FlowFixture : IDisposable
{
    public FlowFixture(params (EFlowType Flow, EFlowEventType Event, EComparisonType Compare, int Factor)[] rows)
    {
        Host = new GameTestHost();
        ResourceSource.Active = new ResourceSource();
        Game.Core.Startup.ShippedBuildSetting.Register();
        FlowContent.RegisterAll();
        Assets.RegisterTemplate(GameFlowManager.PATH_FIELD_SETTING, static () => new Node("Field").Add(new CountingField()).Node);
        // The first object names each column's type and is not a data row; the values follow from
        // the second one on.
        DataBase.Parse<RemoteConfig>("""
            [{"id":"int","key":"string","value":"string"},
             {"id":1,"key":"SU_UNLOCK_ATTEMPT","value":"50"},{"id":2,"key":"LS_UNLOCK_ATTEMPT","value":"50"},{"id":3,"key":"IS_FIRST_VALUE","value":"1"},
             {"id":4,"key":"IS_LOBBY_ON","value":"1"},{"id":5,"key":"INACTIVE_INFINITE","value":"0"},{"id":6,"key":"SS_GROUP","value":"0"}]
            """);
        // Ids count up from 1 in the order given, and each row gets condition type 1. Doubled
        // braces come out as single ones from string.Format.
        var json = string.Join(",", rows.Select((r, i) => string.Format(CultureInfo.InvariantCulture,
            "{{\"id\":{0},\"flow_type\":{1},\"event_type\":{2},\"condition_type\":1,\"comparison_type\":{3},\"factor\":{4}}}",
            i + 1, (int)r.Flow, (int)r.Event, (int)r.Compare, r.Factor)));
        // Without rows this table is not parsed at all.
        if (rows.Length > 0)
            DataBase.Parse<FlowEventData>("[{\"id\":\"int\",\"flow_type\":\"int\",\"event_type\":\"int\",\"condition_type\":\"int\",\"comparison_type\":\"int\",\"factor\":\"int\"}," + json + "]");
    }

    public GameTestHost Host { get; }

    /// <summary>
    /// Read this only after the flow has set its field; before that the cast passes a null through.
    /// </summary>
    public static CountingField Field => (CountingField)GameFlowManager.FieldSetting!;

    public void Dispose() => Host.Dispose();

    /// <summary>The field the flow drives: it counts each call and remembers the ground it was given.</summary>
    public sealed class CountingField : Behaviour, IFlowField
    {
        /// <summary>
        /// Ground holds the last stage given to SetFieldGround. PromoteFieldGround leaves it alone
        /// and calls its callback at once, so the flow never waits for an animation.
        /// </summary>
        public int Inits, Readies, Starts, Refreshes, Ground;

        public Node GO => Node;
        public Game.Arena.Snake.IPlayerProfile? Profile { get; set; }
        public Func<int, Game.Arena.Snake.Skins.SkinItem?>? SkinCatalogue => null;
        public void Init() => Inits++;
        public void SetFieldGround(int stage) => Ground = stage;
        public void PromoteFieldGround(int preStage, int nextStage, Action? done) => done?.Invoke();
        public void ReadyGame() => Readies++;
        public void ReturnAllItem() { }
        public void StartGame() => Starts++;
        public void Refresh() => Refreshes++;
        public void ShowModeInterstitial() { }
    }
}
