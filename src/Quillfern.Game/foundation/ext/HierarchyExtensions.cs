using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>Layers of whole subtrees and searches of a hierarchy by name or path.</summary>
public static class HierarchyExtensions
{
    public static bool HasLayer(this int mask, int layer) => (mask & (1 << layer)) != 0;

    /// <summary>Sets the layer on the node and every descendant, depth first.</summary>
    public static void SetLayerWithChildren(this Node? node, int layer)
    {
        if (node is null)
        {
            Log.Error("[SetLayerWithChildren] This object is null !");
            return;
        }
        node.Layer = layer;
        foreach (var child in node.Transform.Children) SetLayerWithChildren(child.Node, layer);
    }

    public static void SetLayerWithChildren(this Component? component, int layer) => SetLayerWithChildren(component?.Node, layer);

    /// <summary>The same by the layer's name; a name no layer has is an error and changes nothing.</summary>
    public static void SetLayerWithChildren(this Node? node, string layerName)
    {
        if (node is null)
        {
            Log.Error("[SetLayerWithChildren] This object is null !");
            return;
        }
        var layer = LayerNames.NameToLayer(layerName);
        if (layer < 0)
        {
            Log.Error($"[SetLayerWithChildren] No layer is named \"{layerName}\".");
            return;
        }
        SetLayerWithChildren(node, layer);
    }

    public static void SetLayerWithChildren(this Component? component, string layerName) => SetLayerWithChildren(component?.Node, layerName);

    /// <summary>The first transform, the start included, whose name equals the name, depth first.</summary>
    public static Transform? GetChildWith(this Transform transform, string name) => ShearchChildWith(transform, name);

    /// <summary>The names of the start and its descendants that contain the name, with the name cut out, each once.</summary>
    public static List<string> GetChildNames(this Transform transform, string name, bool isActiveOnly = false)
    {
        var names = new List<string>();
        ShearchChildNamesWith(transform, name, isActiveOnly, names);
        return names;
    }

    public static List<Transform> GetChildsWithName(this Transform transform, string name, bool isActiveOnly = false)
    {
        var found = new List<Transform>();
        ShearchChildsWithName(transform, name, isActiveOnly, found);
        return found;
    }

    public static Transform? FindTransform(this Node? node, string path) => node?.Transform.Find(path);

    public static Transform? FindTransform(this Component? component, string path) => component?.Transform.Find(path);

    /// <summary>The first descendant, the start excluded, whose name equals the name: each child is tested, then searched.</summary>
    public static Transform? FindRecursive(this Transform transform, string name)
    {
        foreach (var child in transform.Children)
        {
            if (child.Node.Name == name) return child;
            if (FindRecursive(child, name) is { } found) return found;
        }
        return null;
    }

    public static T? FindComponent<T>(this Node? node, string path) where T : class => node?.Transform.Find(path)?.Node.GetComponent<T>();

    public static T? FindComponent<T>(this Component? component, string path) where T : class => component?.Transform.Find(path)?.Node.GetComponent<T>();

    public static Node? FindNode(this Node? node, string path) => node?.Transform.Find(path)?.Node;

    static Transform? ShearchChildWith(Transform t, string name)
    {
        if (t.Node.Name == name) return t;
        foreach (var child in t.Children)
            if (ShearchChildWith(child, name) is { } found) return found;
        return null;
    }

    static void ShearchChildNamesWith(Transform t, string name, bool isActiveOnly, List<string> names)
    {
        if ((!isActiveOnly || t.Node.ActiveInHierarchy) && t.Node.Name.Contains(name, StringComparison.Ordinal))
        {
            var cut = t.Node.Name.Replace(name, "", StringComparison.Ordinal);
            if (!names.Contains(cut)) names.Add(cut);
        }
        foreach (var child in t.Children) ShearchChildNamesWith(child, name, isActiveOnly, names);
    }

    static void ShearchChildsWithName(Transform t, string name, bool isActiveOnly, List<Transform> found)
    {
        if ((!isActiveOnly || t.Node.ActiveInHierarchy) && t.Node.Name == name) found.Add(t);
        foreach (var child in t.Children) ShearchChildsWithName(child, name, isActiveOnly, found);
    }
}
