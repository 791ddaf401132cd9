using Quillfern.Engine.UI;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Arena.Views;

/// <summary>The currency bar's elements: the coin and gem amounts, their shop shortcuts and development buttons.</summary>
public abstract class HUDView_Base : UIBase
{
    public Label TMP_Coin = null!, TMP_Gem = null!;
    public Button BTN_CoinShortcut = null!, BTN_GemShortcut = null!, BTN_CoinCheat = null!, BTN_GemCheat = null!;
}

/// <summary>
/// The currency bar of the lobby and the results: coins of the user record and gems of the player record, each
/// following its change event in the compact amount text, with a shortcut to its shop.
/// </summary>
public sealed class HUDView : HUDView_Base
{
    protected override void OnEnable()
    {
        User.OnChangedCoinEvent += RefreshCoin;
        UserData.OnChangedGemEvent.AddListener(RefreshGem);
        RefreshCoin(User.IsInitialize ? User.Coin : 0);
        RefreshGem(UserData.Gem);
        BTN_CoinCheat.Node.SetActive(BuildSetting.IS_DEV);
        BTN_GemCheat.Node.SetActive(BuildSetting.IS_DEV);
    }

    protected override void OnDisable()
    {
        User.OnChangedCoinEvent -= RefreshCoin;
        UserData.OnChangedGemEvent.RemoveListener(RefreshGem);
    }

    public void EnableShortCut(bool enable)
    {
        BTN_CoinShortcut.Node.SetActive(enable);
        BTN_GemShortcut.Node.SetActive(enable);
    }

    public override void OnButtonEvent(Button button)
    {
        var features = LobbyFeatures.Current;
        if (button == BTN_CoinShortcut) features.ShowShop?.Invoke(true);
        else if (button == BTN_GemShortcut) features.ShowSkinShop?.Invoke();
        else if (button == BTN_CoinCheat) User.Coin += 100000;
        else if (button == BTN_GemCheat) UserData.Gem += 10;
    }

    void RefreshCoin(int coin) => TMP_Coin.Text = CoinHUD.GetCurrencyUnit(coin);

    void RefreshGem(int gem) => TMP_Gem.Text = CoinHUD.GetCurrencyUnit(gem);
}
