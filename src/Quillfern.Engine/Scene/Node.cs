using System.Buffers;

namespace Quillfern.Engine.Scene;

/// <summary>
/// An object in the scene: a name, a layer, an active switch, a transform and a list of components. Nodes made
/// inside a template's builder come alive when the builder returns, so the builder can wire fields before any
/// hook runs.
/// </summary>
public sealed class Node : EngineObject
{
    readonly List<Component> components = [];
    string name;
    bool activeSelf = true;
    bool activeInHierarchy = true;
    int layer;

    public Node(string name = "Node", bool rect = false)
    {
        this.name = name;
        Transform = rect ? new RectTransform() : new Transform();
        Transform.Attach(this);
        components.Add(Transform);
        var world = World.Current;
        world.AddRoot(this);
        IsLive = !world.IsBuilding;
        if (!IsLive) world.NoteBuilt(this);
    }

    public override string Name
    {
        get => name;
        set => name = value ?? "";
    }

    public Transform Transform { get; }

    /// <summary>The transform as a UI rectangle; null for nodes made without one.</summary>
    public RectTransform? Rect => Transform as RectTransform;

    public int Layer
    {
        get => layer;
        set
        {
            var clamped = Math.Clamp(value, 0, 31);
            if (clamped == layer) return;
            layer = clamped;
            foreach (var c in components) c.OnLayerChanged();
        }
    }

    public string Tag { get; set; } = "";

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;

    /// <summary>False while the node is still inside its template's builder.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>Survives scene loads; only root nodes can be kept.</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>The template this node was built from, so it can be built again as a copy.</summary>
    public Template? Template { get; internal set; }

    public Node? Parent => Transform.Parent?.Node;

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        var was = ActiveInHierarchy;
        activeSelf = value;
        HierarchyActivityChanged(was);
    }

    public void KeepAcrossScenes()
    {
        if (Parent is not null) Transform.SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Lets a kept node go with the next scene load, as any other root does.</summary>
    public void StopKeepingAcrossScenes() => IsPersistent = false;

    /// <summary>Adds a component made by its default constructor.</summary>
    public T AddComponent<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component made by the caller (object initialisers make templates read well).</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Scene.Transform) throw new InvalidOperationException("A node has exactly one transform.");
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed {this}.");
        component.Attach(this);
        components.Add(component);
        component.OnAttached();
        if (IsLive && ActiveInHierarchy) component.OnNodeActivated();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) results.Add(t);
    }

    /// <summary>The first component of type T on this node or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.children)
        {
            var found = child.Node.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        if (!includeInactive && !ActiveInHierarchy) return results;
        GetComponents(results);
        foreach (var child in Transform.children) child.Node.GetComponentsInChildren(includeInactive, results);
        return results;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n is not null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>Finds a descendant node by a '/'-separated path of names.</summary>
    public Node? Find(string path) => Transform.Find(path)?.Node;

    /// <summary>Destroys the node and everything below it at the end of the step.</summary>
    public void Destroy() => World.Current.QueueDestroy(this);

    /// <summary>Destroys one component at the end of the step, leaving the node.</summary>
    public static void Destroy(Component component) => World.Current.QueueDestroy(component);

    public void SetLayerRecursively(int value)
    {
        Layer = value;
        foreach (var c in Transform.children) c.Node.SetLayerRecursively(value);
    }

    /// <summary>Recomputes the cached activity after a switch or a move, telling components that flipped.</summary>
    internal void HierarchyActivityChanged(bool wasActive)
    {
        var now = activeSelf && (Parent?.activeInHierarchy ?? true);
        activeInHierarchy = now;
        if (now == wasActive) return;
        if (IsLive)
        {
            // Snapshot: hooks may add or remove components while we walk them. Pooled objects switch often, so
            // the snapshot borrows its array.
            var snapshot = Snapshot(components, out var count);
            for (var i = 0; i < count; i++)
            {
                var c = snapshot[i];
                if (c.IsDestroyed) continue;
                if (now) c.OnNodeActivated();
                else c.OnNodeDeactivated();
            }
            Return(snapshot, count);
        }
        if (Transform.children.Count == 0) return;
        var children = Snapshot(Transform.children, out var childCount);
        for (var i = 0; i < childCount; i++) children[i].Node.HierarchyActivityChanged(children[i].Node.activeInHierarchy);
        Return(children, childCount);
    }

    static T[] Snapshot<T>(List<T> list, out int count)
    {
        count = list.Count;
        var array = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(array);
        return array;
    }

    static void Return<T>(T[] array, int count)
    {
        Array.Clear(array, 0, count);
        ArrayPool<T>.Shared.Return(array);
    }

    /// <summary>Makes a node built inside a template's builder live and runs the hooks it missed.</summary>
    internal void ComeAlive()
    {
        if (IsLive) return;
        IsLive = true;
        if (!ActiveInHierarchy) return;
        foreach (var c in components.ToArray())
            if (!c.IsDestroyed) c.OnNodeActivated();
    }

    internal void RemoveComponent(Component c)
    {
        if (c.IsDestroyed) return;
        c.OnRemoved();
        c.IsDestroyed = true;
        components.Remove(c);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        foreach (var child in Transform.children.ToArray()) child.Node.DestroyNow();
        for (var i = components.Count - 1; i >= 0; i--)
        {
            var c = components[i];
            if (!c.IsDestroyed && c is not Scene.Transform) c.OnRemoved();
            c.IsDestroyed = true;
        }
        if (Transform.parent is not null) Transform.parent.children.Remove(Transform);
        else World.Current.RemoveRoot(this);
        Transform.parent = null;
        IsDestroyed = true;
    }
}
