using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Pool;

/// <summary>
/// Templates by component type and integer id: each type has a path format with a "{0}" for the id. Loaded
/// templates are kept for the run; failed loads are not, so the next request tries again.
/// </summary>
public sealed class PrefabLoader
{
    static readonly PerRun<PrefabLoader> Single = Statics.PerRun(() => new PrefabLoader());

    readonly Dictionary<Type, Dictionary<int, Template>> _resourceSetSet = [];
    readonly Dictionary<Type, string> _resourcePathSet = [];

    public static PrefabLoader Instance => Single.Value;

    public void AddResourcePathes(Type[]? types, string[]? pathFormats)
    {
        if (types is not { Length: > 0 } || pathFormats is null || types.Length != pathFormats.Length)
        {
            Log.Error("[PrefabLoader.AddResourcePathes] 매개변수가 정상적이지 않습니다.");
            return;
        }
        for (var i = 0; i < types.Length; i++) _resourcePathSet[types[i]] = pathFormats[i];
    }

    /// <summary>The template registered for type T under the id, or null with an error line.</summary>
    public Template? GetPrefab<T>(int id)
    {
        if (!_resourceSetSet.TryGetValue(typeof(T), out var loaded)) _resourceSetSet[typeof(T)] = loaded = [];
        if (loaded.TryGetValue(id, out var cached)) return cached;
        if (!_resourcePathSet.TryGetValue(typeof(T), out var format))
        {
            Log.Error("[PrefabLoader.GetPrefab] pathFormat 이 지정되지 않은 리소스를 로드하려 합니다. type: " + typeof(T).Name);
            return null;
        }
        var path = string.Format(format, id);
        var template = ResourceSource.Active.Load<Template>(path);
        if (template is null)
        {
            Log.Error("[PrefabLoader.GetPrefab] 프리팹 로드에 실패했습니다. type: " + typeof(T).Name + ",  path: " + path);
            return null;
        }
        loaded[id] = template;
        return template;
    }

    public void ClearAllPrefabs<T>() => _resourceSetSet.Remove(typeof(T));
}
