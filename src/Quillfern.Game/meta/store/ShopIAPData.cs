/*
 * Describes one pack by its product name: the constructor derives the no-ads and skin grants, and
 * Coins works out the gold from the pack's table row and the player's strength value.
 * ShopManager.Product creates it and sets Bonus; tiles refresh the gold when they are switched on,
 * and ApplyProduct refreshes it again before granting, so the amount follows the player's present
 * strength.
 */
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.Store;

public enum EProductCategory { Unknown = 0, Consumable = 1, Nonconsumable = 2, Subscription = 3 }

/// <summary>What one pack of the store grants: coins, the no-ads state, skins, or several of these.</summary>
public sealed class ShopIAPData
{
    static readonly LogClassPrinter Printer = new("ShopIAPData", "#ffd700");

    public ShopIAPData(EProductName product, EProductCategory category)
    {
        eProductName = product;
        eProductCategory = category;
        Printer.Log(nameof(ShopIAPData), $"this.ProductName : {product} ----- 2 ");
        if (product == EProductName.Unknown)
        {
            Printer.Error(nameof(ShopIAPData), "EProductName.Unknown !! / 아직 ProductData 가 제대로 초기화 되지않았음");
            // An unknown product keeps no skins, no coins and no grant flags, and ShopManager
            // refuses to grant it.
            return;
        }
        IsNoAdsType = product is EProductName.SimpleOffer or EProductName.MoneyPack or EProductName.snackfestskinpack;
        IsSkinType = product is EProductName.snackfestskinpack or EProductName.snackfestallinone;
        SpecificSkinType = IsSkinType ? ESkinType.Snack : ESkinType.Unknown;
        SkinArr = product switch
        {
            EProductName.snackfestskinpack => [312],
            EProductName.snackfestallinone => [113, 211, 212, 312, 313],
            _ => [],
        };
        RefreshGold();
    }

    public readonly EProductCategory eProductCategory;
    public readonly EProductName eProductName;
    public bool IsNoAdsType { get; }
    public bool IsSkinType { get; }
    public ESkinType SpecificSkinType { get; }
    public int[] SkinArr { get; } = [];
    public int AmountOfEarnGold { get; private set; }

    /// <summary>The first-grant doubling is still available (gold packs only).</summary>
    public bool Bonus { get; set; }

    /// <summary>
    /// The match is case-sensitive and rests on the enum member's name, so renaming a gold product
    /// can change whether it is doubled.
    /// </summary>
    public bool IsGold => eProductName.ToString().Contains(ShopManager.BONUS_PRODUCT, StringComparison.Ordinal);

    /// <summary>The pack's coins at the player's strength: capped by the table, cut to four leading digits.</summary>
    public void RefreshGold() => AmountOfEarnGold = Coins(eProductName, MagicValueManager.GetValue(EMagicValueType.Satisfactory_Coin_Amount));

    public static int Coins(EProductName product, int satisfactory)
    {
        if (ShopGoldData.GetData(product) is not { } row) return 0;
        // Multiplying in long keeps a large rate times strength from overflowing int before the
        // cap applies.
        var x = Math.Min((long)row.max_gold, (long)row.multiple_rate * satisfactory);
        if (x > 10_000)
        {
            // The unit of the fourth digit: for 123,456 the logarithm floors to 5, p is 100 and
            // the result is 123,400.
            var p = (long)Math.Pow(10, Math.Floor(Math.Log10(x)) - 3);
            x = x / p * p;
        }
        return (int)x;
    }
}
