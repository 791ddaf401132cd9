using System.Globalization;
using System.Numerics;
using Quillfern.Game.Arena.LobbyScreen;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Arena.Util;

/// <summary>
/// The on-screen coin counter: it follows the user record's coins, counts gains up with the obtain effect, opens
/// the store from its shortcut and, in development builds, adds coins from its cheat button. Its compact amount
/// texts (999, 1.50K, 12.3K, 150K, 1.00M, 123M) are used by every screen that shows coins or gems; the float rows
/// round in the device's number format, the integer rows drop the remainder.
/// </summary>
public sealed class CoinHUD : ShortcutCurrencyHUD
{
    protected override void _Start() => RefreshAll_CurrentType(User.Coin);

    protected override void Follow(Action<int> callback) => User.OnChangedCoinEvent += callback;

    protected override void Unfollow(Action<int> callback) => User.OnChangedCoinEvent -= callback;

    protected override int GetCurrencyValue_FromUserData() => User.IsInitialize ? User.Coin : 0;

    /// <summary>The point the next coins burst from, on the focused coin counter; nothing without one.</summary>
    public static void SetSpreadPoint(Vector3 canvasWorldPosition) => GetFocusedHUD(typeof(CoinHUD))?.SetSpreadPoint_FromUI(canvasWorldPosition);

    public static void UseFX(bool use) => UseFX<CoinHUD>(use);

    protected override void OpenShortcut() => Meta.Store.ShopManager.Instance.Show(true);

    protected override void Cheat() => User.Coin += 100000;

    public static string GetCurrencyUnit(int currencyCount)
    {
        var n = currencyCount;
        var culture = CultureInfo.CurrentCulture;
        return n switch
        {
            <= 999 => n.ToString("0", culture),
            <= 9999 => (n / 1000f).ToString("0.00", culture) + "K",
            <= 99999 => (n / 1000f).ToString("0.0", culture) + "K",
            <= 999999 => (n / 1000).ToString("0", culture) + "K",
            <= 9999999 => (n / 1000000f).ToString("0.00", culture) + "M",
            <= 99999999 => (n / 1000000f).ToString("0.0", culture) + "M",
            _ => (n / 1000000).ToString("0", culture) + "M",
        };
    }

    public static string GetCurrencyUnit_SecondDigit(int currencyCount)
    {
        var n = currencyCount;
        var culture = CultureInfo.CurrentCulture;
        return n switch
        {
            <= 999 => n.ToString("0", culture),
            <= 99999 => (n / 1000f).ToString("0.0", culture) + "K",
            <= 999999 => (n / 1000).ToString("0", culture) + "K",
            <= 99999999 => (n / 1000000f).ToString("0.0", culture) + "M",
            _ => (n / 1000000).ToString("0", culture) + "M",
        };
    }
}
