/*
 * Plays the skin shop as a user would: open it, switch category tabs, press tiles and check the
 * wallet, the worn skin, the counters and the saved files. OpenShop shows the view and steps once
 * before handing it over, Tile finds a skin's tile and Tap presses a button only after checking
 * that it can be pressed. A tile is reached after its category tab has been opened. Purchases run
 * from the tile through SkinShopManager to the wallet or the scripted videos, and Restart replays
 * loading from the same folder.
 */
using Quillfern.Engine.Storage;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Skins;
using Quillfern.Platform;

namespace Quillfern.Game.Tests.Skins;

[Collection("game")]
public sealed class SkinShopTests
{
    /// <summary>
    /// One skin for each way of paying in shop group 101. The coin skin is pressed on the common
    /// tab, which is open at the start, and the other two on the rare tab.
    /// </summary>
    const int CoinSkin = 101, GemSkin = 202, VideoSkin = 201;

    /// <summary>
    /// The step gives the new view a frame to run before a test presses anything in it.
    /// </summary>
    static SkinShopView OpenShop(SkinTestHost host)
    {
        SkinShopManager.Instance.Show();
        host.Step();
        return SkinShopManager.Instance.View!;
    }

    /// <summary>
    /// Checking first makes a locked button fail here with its node's name, instead of as a
    /// puzzling mismatch further on.
    /// </summary>
    static void Tap(Button button)
    {
        Assert.True(button.IsInteractable, $"{button.Node.Name} is not pressable");
        button.Click();
    }

    static SkinItemView Tile(SkinShopView shop, int skinID) => shop.Tiles[skinID];

    [Fact]
    public void A_first_run_wears_the_basic_skin_and_opening_the_shop_owns_it_on_disk()
    {
        using var host = new SkinTestHost();
        var shop = SkinShopManager.Instance;
        // Skin 108 is worn before anything is owned; opening the shop is what adds it to the owned
        // list, hence the count of 0 here and 1 below.
        Assert.Equal((0, 108), (shop.HasSkinCount, shop.EquipSkinID));
        OpenShop(host);
        Assert.Equal(1, shop.HasSkinCount);
        Assert.Equal((1, 1, 0), (UserData.TotalSkinShopVisitCount, UserData.Skin_DailyVisitCount, UserData.TotalSkinShopClickCount));
        // Reads the saved text instead of the manager's memory, which fixes the stored format as
        // an array of quoted ids.
        Assert.Equal("[\"108\"]", FileSaveUtil.Load(SkinShopManager.SAVE_SKIN_DATA_NAME, true, true));
        Assert.Equal("[\"108\"]", FileSaveUtil.Load(SkinShopManager.SAVE_EQUIP_SKIN_NAME, true, true));
    }

    [Fact]
    public void Coins_and_gems_buy_and_equip_exactly_at_the_price_and_refuse_below_it()
    {
        using var host = new SkinTestHost();
        var wallet = MetaServices.Wallet;
        var coinPrice = SkinShopData.GetDictionary(101)![CoinSkin].price_value;
        var gemPrice = SkinShopData.GetDictionary(101)![GemSkin].price_value;
        // Both balances start one below the price, so the first two taps must be refused and leave
        // the balances untouched.
        wallet.AddCoins(coinPrice - 1, false);
        wallet.AddGems(gemPrice - 1, false);
        var view = OpenShop(host);
        Tap(Tile(view, CoinSkin).BTN_Purchase);
        Tap(view.BTN_CategoryRare);
        Tap(Tile(view, GemSkin).BTN_Purchase);
        var shop = SkinShopManager.Instance;
        Assert.False(shop.HasSkin(CoinSkin) || shop.HasSkin(GemSkin));
        Assert.Equal((coinPrice - 1, gemPrice - 1), (wallet.Coins, wallet.Gems));
        // One more of each brings the balances exactly to the prices, so a successful purchase
        // must leave zero.
        wallet.AddCoins(1, false);
        wallet.AddGems(1, false);
        Tap(view.BTN_CategoryCommon);
        Tap(Tile(view, CoinSkin).BTN_Purchase);
        Assert.Equal((CoinSkin, 0), (shop.EquipSkinID, wallet.Coins));
        Tap(view.BTN_CategoryRare);
        Tap(Tile(view, GemSkin).BTN_Purchase);
        Assert.Equal((GemSkin, 0), (shop.EquipSkinID, wallet.Gems));
        Assert.True(Tile(view, GemSkin).GO_Equip.ActiveSelf);
        Assert.False(Tile(view, CoinSkin).GO_Equip.ActiveSelf);
        // An owned skin's tile only equips it again, for nothing.
        Tap(view.BTN_CategoryCommon);
        Tap(Tile(view, CoinSkin).BTN_Purchase);
        Assert.Equal((CoinSkin, 0, 0), (shop.EquipSkinID, wallet.Coins, wallet.Gems));
        Assert.Empty(host.Videos.Requests);
        // Every tile pressed counts as a shop click, bought or refused; the category tabs do not.
        Assert.Equal(5, UserData.TotalSkinShopClickCount);
    }

    [Fact]
    public void A_video_priced_skin_counts_each_paid_video_and_the_last_one_grants_it()
    {
        using var host = new SkinTestHost();
        // Installed before the shop opens, so the journal is in place when the purchase events are
        // sent.
        var journal = LocalSdks.Install().Journal;
        var price = SkinShopData.GetDictionary(101)![VideoSkin].price_value;
        Assert.Equal(3, price);
        var view = OpenShop(host);
        Tap(view.BTN_CategoryRare);
        var tile = Tile(view, VideoSkin);
        Assert.Equal("0/3", tile.TMP_Cost.Text);
        // The first tap is paid and moves the count to 1/3; the second is not paid and leaves it
        // there.
        host.Videos.Then(true, false);
        Tap(tile.BTN_Purchase);
        Tap(tile.BTN_Purchase);
        Assert.Equal(("1/3", 1), (tile.TMP_Cost.Text, SkinShopManager.RvCount(VideoSkin)));
        // A video that answers later: a second tap meanwhile asks for nothing, the count follows the answer.
        host.Videos.Hold = true;
        Tap(tile.BTN_Purchase);
        Tap(tile.BTN_Purchase);
        // Two answered requests and one held make three; the extra tap during the wait added none.
        Assert.Equal(3, host.Videos.Requests.Count);
        host.Videos.Finish(true);
        Assert.Equal("2/3", tile.TMP_Cost.Text);
        host.Videos.Hold = false;
        // With the script empty the video succeeds, and this third paid one grants and equips the
        // skin.
        Tap(tile.BTN_Purchase);
        var shop = SkinShopManager.Instance;
        Assert.True(shop.HasSkin(VideoSkin));
        Assert.Equal(VideoSkin, shop.EquipSkinID);
        // The granting video does not raise the stored count, which stays one below the price once
        // the skin is owned.
        Assert.Equal(2, SkinShopManager.RvCount(VideoSkin));
        Assert.All(host.Videos.Requests, p => Assert.Equal(Placements.SkinReward, p));
        // A skin whose count is already full asks for no video; neither it nor the ignored tap above is reported.
        Settings.SetInt(204 + SkinShopManager.RV_COUNT_KEY, 4);
        Tap(Tile(view, 204).BTN_Purchase);
        Tap(tile.BTN_Purchase);
        Assert.Equal(4, host.Videos.Requests.Count);
        var purchases = journal.Of("ab_testing").Where(e => e.Call == "Skin_Purchase_STATUS").ToList();
        // One event for each answered video: paid, unpaid, held then paid, and the last paid one.
        // The unpaid video is reported too.
        Assert.Equal(4, purchases.Count);
        Assert.All(purchases, e => Assert.Contains($"SkinGet_ID={VideoSkin}", e.Args));
    }

    [Fact]
    public void The_open_tab_wears_its_own_face_and_colour_and_the_others_the_plain_face_and_white()
    {
        using var host = new SkinTestHost();
        var view = OpenShop(host);
        Tap(view.BTN_CategoryEpic);
        static Engine.Rendering.Sprite? Face(Button b) => b.GetComponent<Engine.UI.Image>()!.Sprite;
        Assert.Equal(2, view.OpenTab);
        Assert.Same(view._categoryEpicSprite, Face(view.BTN_CategoryEpic));
        Assert.All([view.BTN_CategoryCommon, view.BTN_CategoryRare], b => Assert.Same(view._categoryDeactiveSprite, Face(b)));
        Assert.Equal((view._categoryEpicFontColor, Engine.Rendering.Color.White, Engine.Rendering.Color.White), (view.TMP_Epic.Color, view.TMP_Common.Color, view.TMP_Rare.Color));
        // Guards the check above: if the tab's own colour were white, an untouched label would
        // pass as well.
        Assert.NotEqual(Engine.Rendering.Color.White, view._categoryEpicFontColor);
        Tap(view.BTN_CategoryRare);
        Assert.Same(view._categoryRareSprite, Face(view.BTN_CategoryRare));
        Assert.Same(view._categoryDeactiveSprite, Face(view.BTN_CategoryEpic));
    }

    [Fact]
    public void Ownership_and_the_worn_skin_survive_a_restart_and_a_damaged_file_falls_back()
    {
        using var host = new SkinTestHost();
        MetaServices.Wallet.AddCoins(100_000, false);
        var view = OpenShop(host);
        Tap(Tile(view, CoinSkin).BTN_Purchase);
        Tap(Tile(view, 103).BTN_Purchase);
        // Wears the first bought skin again, so the worn skin differs from the last one bought and
        // the restart must restore it from its own file.
        Tap(Tile(view, CoinSkin).BTN_Purchase);
        Tap(view.BTN_Back);
        host.Step();
        host.Restart();
        var shop = SkinShopManager.Instance;
        Assert.Equal([108, CoinSkin, 103], shop.HasSkinList);
        Assert.Equal(CoinSkin, shop.EquipSkinID);
        var prices = SkinShopData.GetDictionary(SkinShopManager.BASIC_SKINSHOP_DATA_GROUP)!;
        // The wallet has to come back with both prices taken off, and the repeat equip must have
        // cost nothing.
        Assert.Equal(100_000 - prices[CoinSkin].price_value - prices[103].price_value, MetaServices.Wallet.Coins);
        FileSaveUtil.Save(SkinShopManager.SAVE_EQUIP_SKIN_NAME, "[\"4242\"]", true, true);
        // The list mixes a quoted id, a bare number, text that is no number and a negative id.
        // Loading has to get past the bad entries and end with two owned skins, while the unknown
        // worn id 4242 falls back to 108.
        FileSaveUtil.Save(SkinShopManager.SAVE_SKIN_DATA_NAME, "[\"108\",31,\"x\",\"-1\"]", true, true);
        host.Restart();
        Assert.Equal((108, 2), (SkinShopManager.Instance.EquipSkinID, SkinShopManager.Instance.HasSkinCount));
    }

    [Fact]
    public void Gems_for_a_video_pay_the_remote_amount_only_for_a_paid_video()
    {
        using var host = new SkinTestHost();
        var view = OpenShop(host);
        // Two taps but one paid video, so the wallet must hold the remote amount once.
        host.Videos.Then(false, true);
        Tap(view.BTN_RVJam);
        Tap(view.BTN_RVJam);
        Assert.Equal(RemoteConfig.Int("S_RV_VALUE"), MetaServices.Wallet.Gems);
        // Without this a remote value of zero would let the equality above pass with nothing paid.
        Assert.True(RemoteConfig.Int("S_RV_VALUE") > 0);
    }
}
