using Quillfern.Content.Foundation;
using Quillfern.Content.Kit;
using Quillfern.Content.Meta.Skin;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Services;
using Quillfern.Game.Meta.Skins;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Skins as a player meets them: refused for lack of coins, gems and a video, then bought with each, worn in
/// the lobby; the slot machine with a failed redraw and a claim; the shadow skin declined; and after a restart
/// the same skins owned, the same one worn and the same balances.
/// </summary>
public sealed class SkinsScenario : Scenario
{
    static ScriptedAds ads = new();

    public override string Name => "skins";

    public override string Description => "Skin shop, slot machine and reward screen: buy with coins, gems and videos, equip, restart.";

    public override Action<GameHost> Boot => static _ =>
    {
        UiSystem.Current.Text ??= TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null)));
        Helper.Init(new Parser());
        Helper.Load();
        // Template texts are keys; numbers and names stay as they are.
        Texts.Lookup = key => key.Length > 0 && char.IsLetter(key[0]) && key == key.ToUpperInvariant() ? key.Locale() : key;
        FoundationContent.RegisterAll();
        SkinScreens.Register();
        MetaServices.Videos = ads = new ScriptedAds();
        Scenes.Define((SkinsLobby.SceneName, SkinsLobby.Build));
        Scenes.LoadNow(0);
    };

    public override void Run(GameDriver game)
    {
        game.WaitUntil(() => Scenes.ActiveName == SkinsLobby.SceneName, 5, "the lobby");
        var shop = SkinShopManager.Instance;
        var wallet = MetaServices.Wallet;
        // What a few games would have paid: short of the cheapest coin and gem skins.
        wallet.AddCoins(1000, false);
        wallet.AddGems(20, false);
        game.StepSeconds(0.5);
        game.Shot("lobby");

        game.Tap("BTN_SkinShop");
        game.WaitUntil(() => shop.IsShopOpen, 2);
        game.StepSeconds(0.6);
        game.Shot("shop-common");
        game.Tap("Skin_101");
        Expect(!shop.HasSkin(101) && wallet.Coins == 1000, "a coin skin was sold without enough coins");
        game.StepSeconds(0.3);
        game.Shot("refused-coins");

        game.Tap("BTN_CategoryRare");
        game.StepSeconds(0.3);
        game.Tap("Skin_202");
        Expect(!shop.HasSkin(202) && wallet.Gems == 20, "a gem skin was sold without enough gems");
        ads.FailNext(1);
        game.Tap("Skin_201");
        game.WaitUntil(() => !ads.IsShowing, 2);
        Expect(SkinShopManager.RvCount(201) == 0, "a failed video counted toward a skin");
        for (var i = 0; i < 3; i++)
        {
            game.Tap("Skin_201");
            game.WaitUntil(() => !ads.IsShowing, 2);
        }
        Expect(shop.HasSkin(201) && shop.EquipSkinID == 201, "three videos did not buy the video skin");
        game.StepSeconds(0.3);
        game.Shot("shop-rare-video-bought");

        wallet.AddCoins(500, false);
        wallet.AddGems(30, false);
        game.Tap("Skin_202");
        Expect(shop.HasSkin(202) && wallet.Gems == 0 && shop.EquipSkinID == 202, "the gem skin was not bought at its price");
        game.Tap("BTN_CategoryCommon");
        game.Tap("Skin_101");
        Expect(shop.HasSkin(101) && wallet.Coins == 0 && shop.EquipSkinID == 101, "the coin skin was not bought at its price");
        game.Tap("BTN_CategoryEpic");
        game.StepSeconds(0.4);
        game.Shot("shop-epic");
        game.Tap("BTN_CategoryRare");
        game.Tap("Skin_202");
        Expect(shop.EquipSkinID == 202, "an owned skin did not equip");
        game.Tap("BTN_Back");
        game.StepSeconds(0.6);
        game.Shot("lobby-wearing-202");

        game.Tap("BTN_Slot");
        game.WaitUntil(() => SkinSlotManager.View is not null, 2);
        game.StepSeconds(2.2);
        game.Shot("slot");
        ads.FailNext(1);
        game.Tap("BTN_Refresh");
        game.WaitUntil(() => !ads.IsShowing, 2);
        game.Step();
        game.Tap("Slot_0");
        game.StepSeconds(0.5);
        game.Shot("slot-first-selected");
        var chosen = SkinSlotManager.View!.SelectedSkinId;
        game.Tap("BTN_Claim");
        game.StepSeconds(1.6);
        game.Shot("reward-free");
        game.Tap("BTN_TapToContinue");
        game.StepSeconds(0.3);
        Expect(shop.HasSkin(chosen) && SkinSlotManager.View is null, "the slot machine's skin was not granted");

        shop.ShowSkinRewardView(304, null, false, "Shadow", "RV", "Free");
        game.StepSeconds(3.8);
        game.Shot("reward-shadow");
        game.Tap("BTN_NoThanks");
        Expect(!shop.HasSkin(304) && SkinShopManager.IsUnlockAnswered(304), "declining the shadow skin did not mark it answered");

        var owned = shop.HasSkinList.ToList();
        game.Restart();
        game.WaitUntil(() => Scenes.ActiveName == SkinsLobby.SceneName, 5, "the lobby after a restart");
        shop = SkinShopManager.Instance;
        Expect(shop.HasSkinList.SequenceEqual(owned) && shop.EquipSkinID == 202, "ownership or the worn skin was lost in a restart");
        Expect(MetaServices.Wallet.Coins == 0 && MetaServices.Wallet.Gems == 0, "balances changed in a restart");
        game.StepSeconds(0.5);
        game.Tap("BTN_SkinShop");
        game.StepSeconds(0.6);
        game.Shot("shop-after-restart");
        game.Measure("owned", shop.HasSkinCount);
    }

    static void Expect(bool condition, string fault)
    {
        if (!condition) throw new ScenarioFailedException(fault);
    }
}
