namespace Quillfern.Game.Arena.Records;

public static partial class UserData
{
    /// <summary>
    /// The numeric country code that stands for a device language (a language tag such as "ko-KR"). Simplified
    /// Chinese gives 158, traditional and unmarked Chinese 156, and Dutch shares German's 276.
    /// </summary>
    public static int GetNationCode(string? language)
    {
        var tag = (language ?? "").Replace('_', '-').ToLowerInvariant();
        var primary = tag.Split('-')[0];
        return primary switch
        {
            "zh" => IsSimplified(tag) ? 158 : 156,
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

    static bool IsSimplified(string tag) =>
        tag.Contains("hans", StringComparison.Ordinal) || tag.EndsWith("-cn", StringComparison.Ordinal)
        || tag.EndsWith("-sg", StringComparison.Ordinal);
}
