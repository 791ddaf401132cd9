using System.Collections.Concurrent;
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Resources;

/// <summary>
/// Finds content by resource path (<c>UI/Toast</c>, <c>Icon/coin</c>): files under the resources root, found
/// without their extension and by exact case, and objects registered in code (templates, sound recipes, meshes).
/// A registered object is built once, on first load, and shared. Missing content reads as null; paths that could
/// leave the root are refused. Safe to call from any thread.
/// </summary>
public static class Assets
{
    static readonly string[] TextExtensions = [".json", ".txt"];
    static readonly string[] SvgExtension = [".svg"];
    static readonly ConcurrentDictionary<string, Registration> Registered = new(StringComparer.Ordinal);
    static readonly ConcurrentDictionary<(string Path, float Scale, Vector4? Border), Sprite> Sprites = new();
    static ResourceFiles files = new(DefaultRoot);

    /// <summary>The <c>resources</c> folder beside the game's assemblies, where the content project copies its files.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "resources");

    public static string Root => files.Root;

    /// <summary>Reads files from another folder from now on; cached sprites of the old root are dropped.</summary>
    public static void SetRoot(string folder)
    {
        files = new ResourceFiles(Path.GetFullPath(folder));
        Sprites.Clear();
    }

    /// <summary>A UTF-8 <c>.json</c> or <c>.txt</c> file, or null.</summary>
    public static string? LoadText(string path)
    {
        var file = FindFile(path, TextExtensions);
        return file is null ? null : ReadFile(file, File.ReadAllText);
    }

    /// <summary>The bytes of the file at the path whatever its extension (fonts), or null.</summary>
    public static byte[]? LoadBytes(string path)
    {
        var file = Check(path) ? files.FindAny(path) : null;
        return file is null ? null : ReadFile(file, File.ReadAllBytes);
    }

    /// <summary>
    /// An SVG file drawn at <paramref name="scale"/> texture pixels per reference unit, cached per path, scale and
    /// border. The nine-slice border, in reference units, is the caller's or else the file's <c>data-border</c>
    /// attribute (see <see cref="SvgRasterizer.ReadBorder"/>). The sprite's native size stays the same at any scale.
    /// </summary>
    public static Sprite? LoadSprite(string path, float scale = 1f, Vector4? border = null)
    {
        if (!(scale > 0 && float.IsFinite(scale)) || FindFile(path, SvgExtension) is not { } file) return null;
        var key = (path, scale, border);
        if (Sprites.TryGetValue(key, out var cached)) return cached;
        var text = ReadFile(file, File.ReadAllText);
        var texture = text is null ? null : SvgRasterizer.Rasterize(text, scale, path);
        if (texture is null) return null;
        var rect = new RectF(0, 0, texture.Width, texture.Height);
        var sprite = new Sprite(texture, rect, (border ?? SvgRasterizer.ReadBorder(text!)) * scale, scale) { Name = path };
        return Sprites.GetOrAdd(key, sprite);
    }

    public static void RegisterTemplate(string path, Func<Node> build) => Register(path, () => new Template(path, build));

    public static Template? LoadTemplate(string path) => Load<Template>(path);

    /// <summary>
    /// Registers a builder under a path. Registering the same builder again keeps what it built; another builder
    /// replaces the old one.
    /// </summary>
    public static void Register<T>(string path, Func<T> build) where T : class
    {
        if (!Check(path)) return;
        Registered.AddOrUpdate(path, _ => Registration.Of(build),
            (_, old) => old.Builder.Equals(build) ? old : Registration.Of(build));
    }

    /// <summary>Forgets a registration; true when there was one. For tools and tests that register scratch content.</summary>
    public static bool Unregister(string path) => Registered.TryRemove(path, out _);

    /// <summary>The registered object at the path, built on first use; null when absent or of another type.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!Check(path) || !Registered.TryGetValue(path, out var r)) return null;
        try
        {
            return r.Value.Value as T;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building {path}");
            return null;
        }
    }

    /// <summary>
    /// A hint that content nobody holds any more may be freed: asks for a collection the runtime may skip, after
    /// which the window's next sweep unloads the textures that went with it. Cached sprites and registered
    /// objects stay.
    /// </summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    public static bool Exists(string path) => ResourcePath.IsValid(path) && (Registered.ContainsKey(path) || files.Contains(path));

    /// <summary>Every path in the folder and its subfolders, files and registrations alike, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder = "") => Collect(folder, files.Paths.Concat(Registered.Keys));

    /// <summary>The paths of files with the extension (".svg", ".json") in the folder and its subfolders.</summary>
    public static IReadOnlyList<string> ListFiles(string folder, string extension) => Collect(folder, files.PathsWith(extension));

    /// <summary>The paths registered with type <typeparamref name="T"/> in the folder and its subfolders.</summary>
    public static IReadOnlyList<string> ListRegistered<T>(string folder = "") =>
        Collect(folder, Registered.Where(p => typeof(T).IsAssignableFrom(p.Value.Type)).Select(p => p.Key));

    static List<string> Collect(string folder, IEnumerable<string> paths)
    {
        folder = folder.TrimEnd('/');
        if (!ResourcePath.IsValidFolder(folder)) return [];
        return [.. paths.Where(p => ResourcePath.IsUnder(p, folder)).Distinct().Order(StringComparer.Ordinal)];
    }

    static string? FindFile(string path, ReadOnlySpan<string> extensions) => Check(path) ? files.Find(path, extensions) : null;

    static bool Check(string path)
    {
        if (ResourcePath.IsValid(path)) return true;
        Log.Warning($"Refused resource path '{path}'.");
        return false;
    }

    static T? ReadFile<T>(string file, Func<string, T> read) where T : class
    {
        try
        {
            return read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not read {file}: {e.Message}");
            return null;
        }
    }

    /// <summary>A builder and what it built; the original delegate is kept to recognise a repeated registration.</summary>
    sealed class Registration(Delegate builder, Type type, Func<object?> build)
    {
        public Delegate Builder { get; } = builder;
        public Type Type { get; } = type;
        public Lazy<object?> Value { get; } = new(build, LazyThreadSafetyMode.ExecutionAndPublication);

        public static Registration Of<T>(Func<T> build) where T : class => new(build, typeof(T), () => build());
    }
}
