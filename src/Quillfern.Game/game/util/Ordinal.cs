using System.Globalization;

namespace Quillfern.Game.Arena.Util;

/// <summary>English ordinals for ranks: 1st, 2nd, 3rd, 4th … 11th, 12th, 13th … 21st, 22nd, 23rd.</summary>
public static class Ordinal
{
    public static string Of(int number)
    {
        var suffix = (Math.Abs(number) % 100) is 11 or 12 or 13 ? "th" : (Math.Abs(number) % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
        return number.ToString(CultureInfo.InvariantCulture) + suffix;
    }
}
