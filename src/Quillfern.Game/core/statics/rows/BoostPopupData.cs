using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>Which boosts the boost offer shows, free or for a video, grouped by a condition value.</summary>
public sealed class BoostPopupData : Data
{
    public int condition_value;
    public int boost_type;
    public bool free;
    public bool show;

    sealed class Lookups
    {
        public readonly Dictionary<int, List<BoostPopupData>> _dataDict = [];
        public int _max;
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public EBoostType BoostType => (EBoostType)boost_type;

    public override void ParseJson()
    {
        Tables.Value._dataDict.Append(condition_value, this);
        Tables.Value._max = Math.Max(Tables.Value._max, condition_value);
    }

    /// <summary>The rows of the value, the highest value's beyond it; null when absent.</summary>
    public static List<BoostPopupData>? GetData(int conditionValue) => Tables.Value._dataDict.AtMost(conditionValue, Tables.Value._max);
}
