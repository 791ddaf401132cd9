using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.Skins;

/// <summary>
/// The skin catalogue: every row of the skin table made into a wearable skin, by id and by kind. Built once, on
/// first use, after the tables are loaded; it never changes afterwards. The first row of an id wins.
/// </summary>
public sealed class SkinManager
{
    static readonly PerRun<SkinManager> Single = Statics.PerRun(() => new SkinManager());

    readonly Dictionary<int, SkinItem> _skinItemDict = [];
    readonly Dictionary<ESkinType, List<SkinItem>> _skinItemDictByType = [];
    readonly LogClassPrinter _printer = new("SkinManager", "#122122");

    SkinManager() => Init();

    public static SkinManager Instance => Single.Value;

    public IReadOnlyDictionary<int, SkinItem> Skins => _skinItemDict;

    void Init()
    {
        var rows = SkinData.DataList;
        if (rows.Count == 0)
        {
            _printer.Error(nameof(Init), "스킨 데이터가 없습니다.");
            return;
        }
        foreach (var row in rows)
        {
            if (_skinItemDict.ContainsKey(row.id) || SkinItem.Init(row) is not { } skin) continue;
            _skinItemDict.Add(row.id, skin);
            if (!_skinItemDictByType.TryGetValue(skin.Type, out var list)) _skinItemDictByType[skin.Type] = list = [];
            list.Add(skin);
        }
    }

    /// <summary>The skin of an id; none for 0 (no skin) and for ids not in the catalogue.</summary>
    public SkinItem? GetSkinItem(int skinID) => skinID == 0 ? null : _skinItemDict.GetValueOrDefault(skinID);

    public ESkinType GetSkinType(int skinID) => GetSkinItem(skinID)?.Type ?? ESkinType.Unknown;

    /// <summary>A skin of the kind with equal chances; none with a log when the kind has no skins.</summary>
    public SkinItem? GetRandomSkin(ESkinType type)
    {
        if (!_skinItemDictByType.TryGetValue(type, out var list))
        {
            _printer.Error(nameof(GetRandomSkin), $"[SkinManager] {type} 찾으려는 타입이 없습니다.");
            return null;
        }
        if (list.Count == 0)
        {
            _printer.Log(nameof(GetRandomSkin), $"[SkinManager] {type}과 관련된 스킨이 없습니다.");
            return null;
        }
        return list[GameRandom.Global.Range(0, list.Count)];
    }
}
