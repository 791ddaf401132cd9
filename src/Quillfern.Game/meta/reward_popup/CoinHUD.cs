using System.Globalization;
using System.Numerics;
using Quillfern.Game.Core.CurrencyHud;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>The coin counter: shows the user record's coins, and lets a reward say where its coins fly from.</summary>
public sealed class CoinHUD : CurrencyHUDBase
{
    /// <summary>Where the focused coin counter's next obtain effect starts, in world space; nothing without one.</summary>
    public static void SetSpreadPoint(Vector3 position) => GetFocusedHUD(typeof(CoinHUD))?.SetSpreadPoint_FromUI(position);

    /// <summary>A number shortened to fit a tile: 999, 1.50K, 12.5K, 150K, 1.50M and so on.</summary>
    public static string GetCurrencyUnit(double value) => value switch
    {
        < 1000 => value.ToString("0", CultureInfo.InvariantCulture),
        <= 9999 => (value / 1000).ToString("0.00", CultureInfo.InvariantCulture) + "K",
        <= 99999 => (value / 1000).ToString("0.0", CultureInfo.InvariantCulture) + "K",
        <= 999999 => Math.Floor(value / 1000).ToString("0", CultureInfo.InvariantCulture) + "K",
        <= 9999999 => (value / 1000000).ToString("0.00", CultureInfo.InvariantCulture) + "M",
        <= 99999999 => (value / 1000000).ToString("0.0", CultureInfo.InvariantCulture) + "M",
        _ => Math.Floor(value / 1000000).ToString("0", CultureInfo.InvariantCulture) + "M",
    };

    protected override void _OnDestroy() { }
    protected override void _Start() { }
    protected override void _OnAbsorbParticle() { }
    protected override void PlayHaptic() { }
    protected override void RegistEvent(Action<int> callback) => User.OnChangedCoinEvent += callback;
    protected override void UnregistEvent(Action<int> callback) => User.OnChangedCoinEvent -= callback;
    protected override void _ApplyValue_ForUI(int value) => ValueTMP?.Text = ValueToString(value);
    protected override int GetCurrencyValue_FromUserData() => User.Coin;
}
