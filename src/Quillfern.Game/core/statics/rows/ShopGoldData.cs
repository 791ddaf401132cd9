/*
 * Keeps the coin grant rows keyed by store product. ParseJson files each loaded row in the shared
 * dictionary, and GetData reads it back, so lookups find only products whose rows were parsed
 * earlier.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The coins a store coin product grants.</summary>
public sealed class ShopGoldData : Data
{
    public int product;
    public int max_gold;
    public int multiple_rate;

    static readonly PerRun<Dictionary<EProductName, ShopGoldData>> _dataDict =
        new PerRun<Dictionary<EProductName, ShopGoldData>>(() => new()).Registered();

    /// <summary>
    /// TryAdd keeps the first row of a product; a later row with the same product is dropped
    /// without a log.
    /// </summary>
    public override void ParseJson() => _dataDict.Value.TryAdd((EProductName)product, this);

    public static ShopGoldData? GetData(EProductName product)
    {
        // A missing product is logged as information only, so the caller has to handle the null.
        if (_dataDict.Value.TryGetValue(product, out var row)) return row;
        Log.Info($"{product}에 대한 ShopGoldData가 없습니다.");
        return null;
    }
}
