using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Resources;

/// <summary>
/// The files under one resources root, indexed by resource path (relative, forward slashes, without extension).
/// The index is built once on first use and matches paths by exact case on every file system.
/// </summary>
sealed class ResourceFiles(string root)
{
    readonly Lock gate = new();
    Dictionary<string, List<string>>? index;

    public string Root { get; } = root;

    /// <summary>The full file for a path with one of the extensions (tried in order), or null.</summary>
    public string? Find(string path, ReadOnlySpan<string> extensions)
    {
        if (!Index().TryGetValue(path, out var files)) return null;
        foreach (var ext in extensions)
        {
            foreach (var f in files)
                if (f.EndsWith(ext, StringComparison.Ordinal) && f.Length - ext.Length == f.LastIndexOf('.')) return f;
        }
        return null;
    }

    /// <summary>The first file for a path whatever its extension, in name order.</summary>
    public string? FindAny(string path) => Index().TryGetValue(path, out var files) ? files[0] : null;

    public bool Contains(string path) => Index().ContainsKey(path);

    public IEnumerable<string> Paths => Index().Keys;

    /// <summary>Paths whose file has the extension (".svg"), for content checks that walk every shipped file.</summary>
    public IEnumerable<string> PathsWith(string extension) =>
        Index().Where(p => p.Value.Exists(f => f.EndsWith(extension, StringComparison.Ordinal))).Select(p => p.Key);

    Dictionary<string, List<string>> Index()
    {
        lock (gate) return index ??= Build();
    }

    Dictionary<string, List<string>> Build()
    {
        var result = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        if (!Directory.Exists(Root))
        {
            Log.Warning($"The resources folder {Root} does not exist.");
            return result;
        }
        var files = Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        foreach (var file in files)
        {
            var relative = Path.GetRelativePath(Root, file).Replace('\\', '/');
            var dot = relative.LastIndexOf('.');
            var slash = relative.LastIndexOf('/');
            // Hidden and extension-less files are not content.
            if (dot <= slash + 1) continue;
            var key = relative[..dot];
            if (!result.TryGetValue(key, out var list)) result[key] = list = [];
            list.Add(file);
        }
        return result;
    }
}
