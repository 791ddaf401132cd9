using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>Which boosts the boost offer shows, free or for a video, grouped by a condition value.</summary>
public sealed class BoostPopupData : Data
{
    public int condition_value;
    public int boost_type;
    public bool free;
    public bool show;

    static readonly PerRun<StageIndex<BoostPopupData>> _dataDict = new PerRun<StageIndex<BoostPopupData>>(() => new()).Registered();

    public EBoostType BoostType => (EBoostType)boost_type;

    public override void ParseJson() => _dataDict.Value.Add(condition_value, this);

    /// <summary>The rows of the value, the highest value's beyond it; null when absent.</summary>
    public static List<BoostPopupData>? GetData(int conditionValue) => _dataDict.Value.ListAtMost(conditionValue);
}
