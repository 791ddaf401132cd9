using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// A build aid for the alternate app icons of another platform's build: it lists the icon sets (folders named
/// "*.appiconset") kept in the "AppleIcons" folder three levels above a build's data folder, beside the
/// "IconSettings.json" and "IconConfig.txt" that describe them. The running game never calls it.
/// </summary>
public static class AppleMultipleIconsHelper
{
    public const string IconsFolder = "/../../../AppleIcons";
    public const string SettingsFile = "/IconSettings.json";
    public const string ConfigFile = "/IconConfig.txt";
    public const string IconSetExtension = ".appiconset";

    /// <summary>The names of the icon sets under <paramref name="dataPath"/>'s icon folder, sorted; empty when it cannot be read.</summary>
    public static List<string> LoadAssetNames(string dataPath)
    {
        try
        {
            return [.. Directory.GetDirectories(dataPath + IconsFolder, "*" + IconSetExtension)
                .Select(d => Path.GetFileNameWithoutExtension(d)).Order(StringComparer.Ordinal)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error("[AppleMultipleIconsHelper.LoadAssetNames] 예외 발생. " + e.Message);
            return [];
        }
    }
}
