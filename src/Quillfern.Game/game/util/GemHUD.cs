using System.Numerics;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Arena.Records;

namespace Quillfern.Game.Arena.Util;

/// <summary>The on-screen gem counter: the player record's gems, a shortcut to the skin shop and a development button.</summary>
public sealed class GemHUD : ShortcutCurrencyHUD
{
    protected override void _Start() => RefreshAll_CurrentType(UserData.Gem);

    protected override void Follow(Action<int> callback) => UserData.OnChangedGemEvent.AddListener(callback);

    protected override void Unfollow(Action<int> callback) => UserData.OnChangedGemEvent.RemoveListener(callback);

    protected override int GetCurrencyValue_FromUserData() => UserData.Gem;

    public static void SetSpreadPoint(Vector3 canvasWorldPosition) => GetFocusedHUD(typeof(GemHUD))?.SetSpreadPoint_FromUI(canvasWorldPosition);

    public static void UseFX(bool use) => UseFX<GemHUD>(use);

    /// <summary>The compact amount, the same text as the coin counter's.</summary>
    public static string GetCurrencyUnit(int currencyCount) => CoinHUD.GetCurrencyUnit(currencyCount);

    protected override void OpenShortcut() => Meta.Skins.SkinShopManager.Instance.Show();

    protected override void Cheat() => UserData.Gem += 10;
}
