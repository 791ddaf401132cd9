using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The slot machine's weighted skins per stage.</summary>
public sealed class SkinSlotData : Data
{
    public int stage;
    public int skin_id;
    public int prob;

    sealed class Lookups
    {
        public readonly Dictionary<int, List<SkinSlotData>> _dataDict = [];
        public int _maxStage;
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public override void ParseJson()
    {
        Tables.Value._dataDict.Append(stage, this);
        Tables.Value._maxStage = Math.Max(Tables.Value._maxStage, stage);
    }

    /// <summary>The stage's rows (shared); null when absent. No clamping.</summary>
    public static List<SkinSlotData>? GetDataList(int stage) => Tables.Value._dataDict.GetValueOrDefault(stage);

    public static List<SkinSlotData>? GetLastDataList() => GetDataList(Tables.Value._maxStage);
}
