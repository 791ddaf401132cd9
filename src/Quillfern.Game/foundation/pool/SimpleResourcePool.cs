using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Foundation.Pool;

/// <summary>One cache per resource kind: a resource is loaded once by path and then served from its kind's cache.</summary>
public sealed class SimpleResourcePool<T> where T : class
{
    // Shared by every kind, so a new run starts with no cache of any kind.
    static readonly PerRun<Dictionary<Type, object>> _instanceSet = Statics.PerRun(() => new Dictionary<Type, object>());

    readonly Dictionary<string, T> _loadedResourceSet = [];

    public static T? GetResource(string resourcePath)
    {
        var set = _instanceSet.Value;
        if (!set.TryGetValue(typeof(T), out var found)) set[typeof(T)] = found = new SimpleResourcePool<T>();
        var pool = (SimpleResourcePool<T>)found;
        if (pool._loadedResourceSet.TryGetValue(resourcePath, out var cached)) return cached;
        var resource = ResourceSource.Active.Load<T>(resourcePath);
        if (resource is null)
        {
            Log.Error("[SimpleResourcePool<" + typeof(T).Name + ">.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: " + resourcePath);
            return null;
        }
        pool._loadedResourceSet[resourcePath] = resource;
        return resource;
    }
}
