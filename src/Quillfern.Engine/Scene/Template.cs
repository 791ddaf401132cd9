using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Scene;

/// <summary>
/// A stored object: a builder that makes a fresh node tree, registered under a resource path. A copy of any
/// node built from it is made by running the builder again, so copies never share state by accident.
/// </summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path { get; } = path;

    /// <summary>
    /// Builds a copy at the scene root, runs its creation and enable hooks, then puts it under
    /// <paramref name="parent"/> keeping its local placement.
    /// </summary>
    public Node Instantiate(Transform? parent = null)
    {
        Node root;
        using (World.Current.BeginBuild())
        {
            root = build();
            root.Template = this;
        }
        if (parent is not null) root.Transform.SetParent(parent, keepWorldPose: false);
        return root;
    }

    public T? Instantiate<T>(Transform? parent = null) where T : class
    {
        var node = Instantiate(parent);
        var c = node.GetComponent<T>();
        if (c is null) Log.Error($"Template '{Path}' has no {typeof(T).Name} on its root.");
        return c;
    }

    public override string ToString() => $"Template '{Path}'";
}

public static class Cloning
{
    /// <summary>Builds another copy of the node's template, as a pool copies a live object.</summary>
    public static Node? Clone(Node original, Transform? parent = null)
    {
        if (original.Template is null)
        {
            Log.Error($"{original} was not built from a template and cannot be copied.");
            return null;
        }
        return original.Template.Instantiate(parent);
    }

    public static T? Clone<T>(T original, Transform? parent = null) where T : Component =>
        Clone(original.Node, parent)?.GetComponent<T>();
}
