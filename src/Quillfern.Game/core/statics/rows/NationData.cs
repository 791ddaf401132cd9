using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The nations a player can join, by numeric and two-letter code.</summary>
public sealed class NationData : Data
{
    public int code_int;
    public string code_string = "";

    static readonly PerRun<List<NationData>> _dataList = new PerRun<List<NationData>>(() => new()).Registered();

    public ENationCode Code => (ENationCode)code_int;

    /// <summary>All rows in table order (shared, not to be changed).</summary>
    public static List<NationData> DataList => _dataList.Value;

    public override void ParseJson() => _dataList.Value.Add(this);
}
