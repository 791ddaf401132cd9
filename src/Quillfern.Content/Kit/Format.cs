using System.Globalization;

namespace Quillfern.Content.Kit;

/// <summary>Numbers as the screens show them: grouped thousands, then K and M past what fits a button.</summary>
public static class Format
{
    public static string Amount(long value) => value switch
    {
        >= 10_000_000 => (value / 1_000_000d).ToString("0.#", CultureInfo.InvariantCulture) + "M",
        >= 100_000 => (value / 1_000d).ToString("0.#", CultureInfo.InvariantCulture) + "K",
        _ => value.ToString("#,0", CultureInfo.InvariantCulture),
    };
}
