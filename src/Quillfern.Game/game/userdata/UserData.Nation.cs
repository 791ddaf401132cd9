namespace Quillfern.Game.Arena.Records;

public static partial class UserData
{
    /// <summary>
    /// The numeric country code that stands for a device language (a language tag such as "ko-KR"). Simplified
    /// Chinese belongs to the mainland (156) and traditional Chinese to Taiwan (158); Dutch shares German's 276.
    /// </summary>
    public static int GetNationCode(string? language)
    {
        var tag = (language ?? "").Replace('_', '-').ToLowerInvariant();
        var primary = tag.Split('-')[0];
        return primary switch
        {
            "zh" => IsTraditional(tag) ? 158 : 156,
            "nl" or "de" => 276,
            "fr" => 250,
            "id" or "in" => 360,
            "ja" => 392,
            "ko" => 410,
            "ru" => 643,
            "tr" => 792,
            "vi" => 704,
            _ => 840,
        };
    }

    static bool IsTraditional(string tag) =>
        tag.Contains("hant", StringComparison.Ordinal) || tag.EndsWith("-tw", StringComparison.Ordinal)
        || tag.EndsWith("-hk", StringComparison.Ordinal) || tag.EndsWith("-mo", StringComparison.Ordinal);
}
