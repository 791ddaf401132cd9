namespace Quillfern.Engine.Resources;

/// <summary>
/// Checks resource paths: forward-slash separated names under the resources root, without extension. Anything that
/// could leave the root (absolute paths, drive letters, <c>..</c>, backslashes) is refused.
/// </summary>
public static class ResourcePath
{
    public static bool IsValid(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\\') || path.Contains(':') || path.Contains('\0')) return false;
        if (path[0] == '/' || path[^1] == '/') return false;
        foreach (var segment in path.AsSpan().Split('/'))
        {
            var s = path.AsSpan()[segment];
            if (s.IsEmpty || s is "." or "..") return false;
        }
        return true;
    }

    /// <summary>A folder to list: a valid path, or the empty string for the whole root.</summary>
    public static bool IsValidFolder(string? folder) => folder == "" || IsValid(folder?.TrimEnd('/'));

    /// <summary>Whether <paramref name="path"/> lies in <paramref name="folder"/> or one of its subfolders.</summary>
    public static bool IsUnder(string path, string folder) =>
        folder.Length == 0 || (path.Length > folder.Length && path.StartsWith(folder, StringComparison.Ordinal) && path[folder.Length] == '/');
}
