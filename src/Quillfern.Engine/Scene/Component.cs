namespace Quillfern.Engine.Scene;

/// <summary>A part of a node: its transform, a renderer, a collider, a behaviour.</summary>
public abstract class Component : EngineObject
{
    Node? node;

    /// <summary>The node this component belongs to. Set before any of the component's hooks run.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    internal void Attach(Node owner) => node = owner;

    public override string Name
    {
        get => node?.Name ?? GetType().Name;
        set => Node.Name = value;
    }

    public Transform Transform => Node.Transform;

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => Node.TryGetComponent(out component);

    public T AddComponent<T>() where T : Component, new() => Node.AddComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Node.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => Node.GetComponentInParent<T>();

    /// <summary>Called when the component is attached while no hooks may run yet; the node's world is known here.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called when the node becomes active in the hierarchy (or the component is added to an active node).</summary>
    internal virtual void OnNodeActivated() { }

    internal virtual void OnNodeDeactivated() { }

    /// <summary>Called when the node moved to another layer; caches keyed by layer refresh here.</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>Called when the component or its node is queued for destruction, ahead of the end of the step.</summary>
    internal virtual void OnDestroyQueued() { }

    /// <summary>Called once when the component is destroyed, alone or with its node.</summary>
    internal virtual void OnRemoved() { }
}
