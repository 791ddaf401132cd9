using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Meta.Store;

/// <summary>
/// Grants the store's packs. This build has no payment: a pack's button hands out its product at once, through
/// this local stand-in of a store, and the screens say so. Each gold pack doubles its coins the first time.
/// </summary>
public sealed partial class ShopManager
{
    public const string VIEW_SHOP_PATH = "Shop/ShopView";
    public const string VIEW_SHOP_OFFER_PATH = "Shop/ShopViewForOffer";
    public const int LIMIT_STAGE_INDEX_FOR_OFFER = 3;
    public const string KEY_BONUS = "k_f_p_b_r";
    public const string BONUS_PRODUCT = "gold";
    public const int BONUS_MULTIPLE = 2;

    sealed class State
    {
        public readonly ShopManager Manager = new();
        public ShopView? shopView;
        public ShopOfferViewModule? shopOfferViewModule;

        /// <summary>The stage at which the offer check last ran; it starts at the stage of the manager's first use.</summary>
        public int PreStageIndex;
    }

    static readonly PerRun<State> Run = Statics.PerRun(Init);

    static State Init()
    {
        var s = new State { PreStageIndex = ConditionHelper.GetConditionValue(EConditionType.Stage) };
        Printer.Log(nameof(Init), $"ShopManager init : {s.PreStageIndex} ------------------");
        return s;
    }

    ShopManager() { }

    /// <summary>The store's one manager; its state is made, and the stage it counts from read, at the first use in a run.</summary>
    public static ShopManager Instance => Run.Value.Manager;

    public static int PreStageIndex => Run.Value.PreStageIndex;
    static readonly LogClassPrinter Printer = new("ShopManager", "#ffd700");

    public static bool IsBonusUsed(EProductName product) => Settings.GetInt(KEY_BONUS + product) == 1;

    /// <summary>A pack's product for a new tile: its gold doubling is offered until it has been used once.</summary>
    public static ShopIAPData Product(EProductName product, EProductCategory category)
    {
        var data = new ShopIAPData(product, category);
        data.Bonus = data.IsGold && !IsBonusUsed(product);
        return data;
    }

    /// <summary>Grants the product and returns the coins it added.</summary>
    public static int ApplyProduct(ShopIAPData data)
    {
        if (!IsKnown(data, nameof(ApplyProduct))) return 0;
        Printer.Log(nameof(ApplyProduct), $"{data.eProductName} {data.IsNoAdsType}");
        if (data.IsNoAdsType) GrantNoAds();
        if (data.IsSkinType)
            foreach (var skin in data.SkinArr) SkinShopManager.Instance.PurchaseSkin(skin);
        data.RefreshGold();
        var amount = data.AmountOfEarnGold;
        if (data.Bonus && data.IsGold)
        {
            Settings.SetInt(KEY_BONUS + data.eProductName, 1);
            data.Bonus = false;
            amount *= BONUS_MULTIPLE;
        }
        if (amount > 0) UserDataHelper.OnGetCoin(amount, false);
        AudioManager.PlaySFX(amount > 0 ? "AudioClip/Coin_Purchase" : "AudioClip/Purchase");
        return amount;
    }

    static bool IsKnown(ShopIAPData data, string fn)
    {
        if (data.eProductName != EProductName.Unknown) return true;
        Printer.Error(fn, "현재 구입하려는 상품의 이름이 UnKnown 입니다. 현재 상품 뷰의 ShopIAPData가 제대로 설정되었는 지 확인해봅시다");
        return false;
    }

    /// <summary>Ads off for good: a running timed period is cancelled so that its end cannot switch ads back on.</summary>
    public static void GrantNoAds()
    {
        AdsHelper.Banner.Hide();
        TemporaryNoAdsManager.GrantPermanent();
        Printer.Log(nameof(GrantNoAds), "ShopManager NoAds 적용합니다.");
    }
}
