using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;

namespace Quillfern.Game.Foundation.Pool;

/// <summary>
/// Where the loaders of this folder find resources by path: the engine's assets by default (templates and other
/// registered objects, sprites, texts, bytes). Only tests put another source in place.
/// </summary>
public class ResourceSource
{
    sealed class Slot
    {
        public ResourceSource Source = new();
    }

    static readonly PerRun<Slot> Current = Statics.PerRun(() => new Slot());

    /// <summary>The source of this run; back to the engine's assets when a new run starts.</summary>
    public static ResourceSource Active
    {
        get => Current.Value.Source;
        internal set => Current.Value.Source = value ?? new ResourceSource();
    }

    /// <summary>The resource of type <typeparamref name="T"/> at the path, or null when there is none.</summary>
    public virtual T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Sprite)) return Assets.LoadSprite(path) as T;
        if (typeof(T) == typeof(string)) return Assets.LoadText(path) as T;
        if (typeof(T) == typeof(byte[])) return Assets.LoadBytes(path) as T;
        return Assets.Load<T>(path);
    }

    /// <summary>Lets go of one loaded resource. The engine shares what it loads for the whole run, so there is nothing to free here.</summary>
    public virtual void Unload(object resource) { }

    /// <summary>Frees every loaded resource that nothing refers to any more.</summary>
    public virtual void UnloadUnused() { }
}
