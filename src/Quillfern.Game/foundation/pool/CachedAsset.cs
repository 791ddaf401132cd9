/*
 * Loads resources through the active source on first request and hands back the same instance
 * until it is removed or the cache is cleared. Preloading runs the same lookup and drops the
 * result. Entries are keyed by the path as the caller gave it, without the base path, so removal
 * must use that same string.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Pool;

/// <summary>
/// A cache of resources of one kind by path, under an optional base path. Plain assets (sprites, textures,
/// texts) are unloaded one by one when removed; templates and scene objects are only forgotten.
/// </summary>
public sealed class CachedAsset<T> where T : class
{
    /// <summary>
    /// Worked out once per T; it decides whether removing an entry also unloads it at the source.
    /// </summary>
    static readonly bool isUnloadable = !typeof(Template).IsAssignableFrom(typeof(T)) && !typeof(EngineObject).IsAssignableFrom(typeof(T));

    readonly Dictionary<string, T> assets = [];

    public CachedAsset() : this("") { }

    public CachedAsset(string pathBase) => PathBase = pathBase ?? "";

    public string PathBase { get; }

    public bool IsCached(string path) => path is not null && assets.ContainsKey(path);

    public T? Get(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("Get : " + path + "가 Empty 입니다.");
            return null;
        }
        if (assets.TryGetValue(path, out var cached)) return cached;
        // The separator is added only where the base lacks one: "UI" and "UI/" both turn "Icon"
        // into "UI/Icon".
        var full = PathBase.Length == 0 ? path : PathBase.EndsWith('/') ? PathBase + path : PathBase + "/" + path;
        var asset = ResourceSource.Active.Load<T>(full);
        if (asset is null)
        {
            Log.Error("Get : " + full + "는 존재하지 않는 Asset 입니다.");
            return null;
        }
        // Only successful loads are stored, so a missing path is looked up and logged again on
        // each request.
        assets[path] = asset;
        return asset;
    }

    public void Caching(string? path) => Get(path);

    public void Caching(string[]? paths)
    {
        if (paths is null)
        {
            Log.Error("Caching : paths가 null 입니다.");
            return;
        }
        foreach (var path in paths) Get(path);
    }

    public bool Remove(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Warning("Remove : path가 Empty 입니다.");
            return false;
        }
        // The asset is unloaded while the entry can still supply it; an unknown path unloads
        // nothing and returns false.
        if (isUnloadable && assets.TryGetValue(path, out var asset)) ResourceSource.Active.Unload(asset);
        return assets.Remove(path);
    }

    public void Clear()
    {
        if (isUnloadable)
            foreach (var asset in assets.Values) ResourceSource.Active.Unload(asset);
        assets.Clear();
        ResourceSource.Active.UnloadUnused();
    }
}
