using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The skins of a computer-snake skin group.</summary>
public sealed class EnemySkinGroupData : Data
{
    public int group;
    public int skin_id;

    static readonly PerRun<Dictionary<int, List<int>>> _dataDict = new PerRun<Dictionary<int, List<int>>>(() => new()).Registered();

    public override void ParseJson() => _dataDict.Value.Append(group, skin_id);

    /// <summary>The group's skin ids in table order (shared); null when absent.</summary>
    public static List<int>? GetSkinIDList(int group) => _dataDict.Value.GetValueOrDefault(group);
}
