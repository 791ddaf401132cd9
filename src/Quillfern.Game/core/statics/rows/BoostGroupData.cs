using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>Settings of a boost set.</summary>
public sealed class BoostGroupData : Data
{
    public int group;
    public bool hide_together;

    static readonly PerRun<Dictionary<int, BoostGroupData>> _dataDict = new PerRun<Dictionary<int, BoostGroupData>>(() => new()).Registered();

    public override void ParseJson() => _dataDict.Value.TryAdd(group, this);

    /// <summary>Whether the set's boost buttons hide together; false for an unknown set.</summary>
    public static bool IsHideTogether(int group) => _dataDict.Value.GetValueOrDefault(group)?.hide_together ?? false;
}
