namespace Quillfern.Game.Core.Statics;

/// <summary>
/// One rule of the game flow: on entering <see cref="flow_type"/>, run <see cref="event_type"/> when the player
/// counter <see cref="condition_type"/> compared by <see cref="comparison_type"/> with <see cref="factor"/> holds.
/// Read as a whole by id.
/// </summary>
public sealed class FlowEventData : Data
{
    public int flow_type;
    public int event_type;
    public int condition_type;
    public int comparison_type;
    public int factor;

    public EFlowType FlowType => (EFlowType)flow_type;

    public EFlowEventType EventType => (EFlowEventType)event_type;

    public EConditionType ConditionType => (EConditionType)condition_type;

    public EComparisonType ComparisonType => (EComparisonType)comparison_type;
}
