using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The skin each nation's snakes wear in team play.</summary>
public sealed class NationSkinData : Data
{
    public int nation_code;
    public int skin_id;

    static readonly PerRun<Dictionary<int, int>> _dataDict = new PerRun<Dictionary<int, int>>(() => new()).Registered();

    public override void ParseJson() => _dataDict.Value.TryAdd(nation_code, skin_id);

    /// <summary>The nation's skin id; 0 with an error log when the nation has none.</summary>
    public static int GetSkinID(int nationCode)
    {
        if (_dataDict.Value.TryGetValue(nationCode, out var skin)) return skin;
        Log.Error($"국가 코드:{nationCode}에 대한 스킨 ID가 없습니다.");
        return 0;
    }
}
