using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The slot machine's weighted skins per stage.</summary>
public sealed class SkinSlotData : Data
{
    public int stage;
    public int skin_id;
    public int prob;

    static readonly PerRun<StageIndex<SkinSlotData>> _dataDict = new PerRun<StageIndex<SkinSlotData>>(() => new()).Registered();

    public override void ParseJson() => _dataDict.Value.Add(stage, this);

    /// <summary>The stage's rows (shared); null when absent. No clamping.</summary>
    public static List<SkinSlotData>? GetDataList(int stage) => _dataDict.Value.List(stage);

    public static List<SkinSlotData>? GetLastDataList() => _dataDict.Value.LastList;
}
