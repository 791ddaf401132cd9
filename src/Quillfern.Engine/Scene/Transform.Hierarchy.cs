using System.Numerics;

namespace Quillfern.Engine.Scene;

/// <summary>The transform's place in the tree: its parent, its children in order, and finding one by path.</summary>
public partial class Transform
{
    public Transform? Parent => parent;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    /// <summary>
    /// Moves this transform under <paramref name="newParent"/> (null: the scene's root). With
    /// <paramref name="keepWorldPose"/> the object stays where it is in the world; without it the local values are kept.
    /// </summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == this || (newParent is not null && newParent.IsChildOf(this)))
            throw new InvalidOperationException("A transform cannot become its own descendant.");
        if (newParent == parent) return;
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        var wasActive = Node.ActiveInHierarchy;
        if (parent is not null) parent.children.Remove(this);
        else World.Current.RemoveRoot(Node);
        parent = newParent;
        worldDirty = inverseDirty = rotationDirty = scaleDirty = true;
        if (parent is not null) parent.children.Add(this);
        else World.Current.AddRoot(Node);
        OnParentChanged();
        if (keepWorldPose)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }
        MarkDirty();
        Node.HierarchyActivityChanged(wasActive);
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
            if (t == other) return true;
        return false;
    }

    public void SetSiblingIndex(int index)
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.OnChildrenReordered();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a path of child names separated by '/', such as "Panel/Title".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var c in current.children)
                if (c.Node.Name == part && !c.IsDestroyed)
                {
                    next = c;
                    break;
                }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    protected virtual void OnParentChanged() { }

    protected virtual void OnChildrenReordered() { }
}
