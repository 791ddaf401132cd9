namespace Quillfern.Game.Core.Startup;

/// <summary>How a remote minimum version stands to the app's version.</summary>
public enum MinimumVersion { NotComparable, Lower, Equal, Higher }

/// <summary>The app-version rules of start-up and the splash: the release form and the minimum-version comparison.</summary>
public static class VersionText
{
    /// <summary>Exactly three dot-separated parts, the third being "0".</summary>
    public static bool IsReleaseForm(string version)
    {
        var parts = version.Split('.');
        return parts.Length == 3 && parts[2] == "0";
    }

    /// <summary>
    /// Compares part by part from the first, each read as an integer (a part that is no number counts as 0);
    /// versions with different numbers of parts cannot be compared.
    /// </summary>
    public static MinimumVersion Compare(string minimum, string app)
    {
        var min = minimum.Split('.');
        var own = app.Split('.');
        if (min.Length != own.Length) return MinimumVersion.NotComparable;
        for (var i = 0; i < min.Length; i++)
        {
            var (m, a) = (CollectionExtensions.IntValue(min[i]), CollectionExtensions.IntValue(own[i]));
            if (m < a) return MinimumVersion.Lower;
            if (m > a) return MinimumVersion.Higher;
        }
        return MinimumVersion.Equal;
    }
}
