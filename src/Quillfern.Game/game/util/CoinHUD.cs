using System.Globalization;

namespace Quillfern.Game.Arena.Util;

/// <summary>
/// The coin counter's compact amount texts, used by every screen that shows coins or gems: 999, 1.50K, 12.3K,
/// 150K, 1.00M, 123M. The float rows round to their decimals in the device's number format; the integer rows
/// drop the remainder. The counter itself joins this class when the currency counters land.
/// </summary>
public partial class CoinHUD
{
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
