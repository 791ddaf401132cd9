using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;

namespace Quillfern.Game.Core.Statics;

/// <summary>Names given to computer players.</summary>
public sealed class NameData : Data
{
    public string name = "";

    sealed class Lookups
    {
        public readonly Dictionary<int, NameData> _dataDict = [];
        public readonly List<NameData> _dataList = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    /// <summary>All rows in table order (shared, not to be changed).</summary>
    public static List<NameData> DataList => Tables.Value._dataList;

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dataDict.AcceptOnce(id, this, nameof(NameData), "id");
        t._dataList.Add(this);
    }

    /// <summary>A name drawn uniformly; empty when the table holds none.</summary>
    public static string GetRandomName()
    {
        var t = Tables.Value;
        if (t._dataDict.Count == 0) return "";
        return t._dataList[GameRandom.Global.Range(0, Math.Min(t._dataDict.Count, t._dataList.Count))].name;
    }
}
