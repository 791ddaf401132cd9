using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The skin shop's layout per group: each skin's tab, position, price and how it unlocks.</summary>
public sealed class SkinShopData : Data
{
    public int group;
    public int category;
    public int order;
    public int skin_id;
    public int price_type;
    public int price_value;
    public int unlock_type;

    static readonly PerRun<Dictionary<int, Dictionary<int, SkinShopData>>> _groupData =
        new PerRun<Dictionary<int, Dictionary<int, SkinShopData>>>(() => new()).Registered();

    public ESkinGrade ESkinGrade => (ESkinGrade)category;

    public ECurrencyType CurrencyType => (ECurrencyType)price_type;

    public ESkinUnlockType UnlockType => (ESkinUnlockType)unlock_type;

    public override void ParseJson() => _groupData.Value.Ensure(group).TryAdd(skin_id, this);

    /// <summary>The group's rows by skin id (shared); null when absent.</summary>
    public static Dictionary<int, SkinShopData>? GetDictionary(int group) => _groupData.Value.GetValueOrDefault(group);
}
