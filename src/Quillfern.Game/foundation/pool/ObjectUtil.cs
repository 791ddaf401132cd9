using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Pool;

/// <summary>
/// Loads object templates by path and clones them under a parent at a local placement (position zero, scale one
/// and no rotation unless given). A path that holds no template yields null without a line: callers that must
/// report it do so with the path. A failed clone or a missing component is logged here, and a clone without the
/// component is taken away again. The component is the clone's own, or, for a screen, whose root is its canvas,
/// the screen's class on the popup below it.
/// </summary>
public static class ObjectUtil
{
    public static Node? Instantiate(Template? template, Transform? parent) => Instantiate(template, parent, Vector3.Zero);

    public static Node? Instantiate(Template? template, Transform? parent, Vector3 pos) => Instantiate(template, parent, pos, Vector3.One);

    public static Node? Instantiate(Template? template, Transform? parent, Vector3 pos, Vector3 scale) =>
        Instantiate(template, parent, pos, scale, Quaternion.Identity);

    public static Node? Instantiate(Template? template, Transform? parent, Vector3 pos, Vector3 scale, Quaternion rot)
    {
        if (template is null)
        {
            Log.Error("[ObjectUtil.Instantiate] 프리팹을 찾을 수 없습니다.");
            return null;
        }
        return Place(Build(() => template.Instantiate()), parent, pos, scale, rot);
    }

    public static T? Instantiate<T>(Template? template, Transform? parent) where T : class => Instantiate<T>(template, parent, Vector3.Zero);

    public static T? Instantiate<T>(Template? template, Transform? parent, Vector3 pos) where T : class =>
        Instantiate<T>(template, parent, pos, Vector3.One);

    public static T? Instantiate<T>(Template? template, Transform? parent, Vector3 pos, Vector3 scale) where T : class =>
        Instantiate<T>(template, parent, pos, scale, Quaternion.Identity);

    public static T? Instantiate<T>(Template? template, Transform? parent, Vector3 pos, Vector3 scale, Quaternion rot) where T : class =>
        ComponentOf<T>(Instantiate(template, parent, pos, scale, rot));

    /// <summary>Clones the node of a live component that was built from a template, and returns the copy's component of type T.</summary>
    public static T? Instantiate<T>(Component template, Transform? parent) where T : class => Instantiate<T>(template, parent, Vector3.Zero);

    public static T? Instantiate<T>(Component template, Transform? parent, Vector3 pos) where T : class =>
        Instantiate<T>(template, parent, pos, Vector3.One);

    public static T? Instantiate<T>(Component template, Transform? parent, Vector3 pos, Vector3 scale) where T : class =>
        Instantiate<T>(template, parent, pos, scale, Quaternion.Identity);

    public static T? Instantiate<T>(Component template, Transform? parent, Vector3 pos, Vector3 scale, Quaternion rot) where T : class
    {
        var source = template.Node;
        var clone = Place(Build(() => Cloning.Clone(source)), parent, pos, scale, rot);
        return ComponentOf<T>(clone);
    }

    public static T? LoadAndInstantiate<T>(string path, Transform? parent) where T : class => LoadAndInstantiate<T>(path, parent, Vector3.Zero);

    public static T? LoadAndInstantiate<T>(string path, Transform? parent, Vector3 pos) where T : class =>
        LoadAndInstantiate<T>(path, parent, pos, Vector3.One);

    public static T? LoadAndInstantiate<T>(string path, Transform? parent, Vector3 pos, Vector3 scale) where T : class =>
        LoadAndInstantiate<T>(path, parent, pos, scale, Quaternion.Identity);

    public static T? LoadAndInstantiate<T>(string path, Transform? parent, Vector3 pos, Vector3 scale, Quaternion rot) where T : class
    {
        var template = ResourceSource.Active.Load<Template>(path);
        return template is null ? null : Instantiate<T>(template, parent, pos, scale, rot);
    }

    public static T? LoadAndInstantiate<T>(int key, Transform? parent) where T : class => LoadAndInstantiate<T>(key, parent, Vector3.Zero);

    public static T? LoadAndInstantiate<T>(int key, Transform? parent, Vector3 pos) where T : class =>
        LoadAndInstantiate<T>(key, parent, pos, Vector3.One);

    public static T? LoadAndInstantiate<T>(int key, Transform? parent, Vector3 pos, Vector3 scale) where T : class =>
        LoadAndInstantiate<T>(key, parent, pos, scale, Quaternion.Identity);

    /// <summary>Clones the template that <see cref="PrefabLoader"/> holds for type T under the id.</summary>
    public static T? LoadAndInstantiate<T>(int key, Transform? parent, Vector3 pos, Vector3 scale, Quaternion rot) where T : class
    {
        var template = PrefabLoader.Instance.GetPrefab<T>(key);
        return template is null ? null : Instantiate<T>(template, parent, pos, scale, rot);
    }

    /// <summary>Destroys the component's whole node at the end of the step.</summary>
    public static void SafeDestroy<T>(T? t) where T : Component
    {
        if (t is not null && !t.IsDestroyed && !t.Node.IsDestroyed) t.Node.Destroy();
    }

    /// <summary>Sets the layer on the node and on every node below it, each child after its parent.</summary>
    public static void ChangeLayerWithAllChilds(Node? go, int layer)
    {
        if (go is null) return;
        go.Layer = layer;
        foreach (var child in go.Transform.Children) ChangeLayerWithAllChilds(child.Node, layer);
    }

    static Node? Build(Func<Node?> clone)
    {
        Node? node = null;
        try
        {
            node = clone();
        }
        catch (Exception e)
        {
            Log.Exception(e, "[ObjectUtil.Instantiate]");
        }
        if (node is null) Log.Error("[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다.");
        return node;
    }

    static Node? Place(Node? node, Transform? parent, Vector3 pos, Vector3 scale, Quaternion rot)
    {
        if (node is null) return null;
        if (parent is not null) node.Transform.SetParent(parent, keepWorldPose: false);
        node.Transform.LocalPosition = pos;
        node.Transform.LocalScale = scale;
        node.Transform.LocalRotation = rot;
        return node;
    }

    static T? ComponentOf<T>(Node? clone) where T : class
    {
        if (clone is null)
        {
            Log.Error(string.Format("[ObjectUtil.Instantiate] 오브젝트 생성에 실패했습니다. type: {0}", typeof(T).Name));
            return null;
        }
        var component = clone.GetComponent<T>() ?? (clone.GetComponent<Engine.UI.Canvas>() is not null ? clone.GetComponentInChildren<T>(includeInactive: true) : null);
        if (component is not null) return component;
        Log.Error(string.Format("[ObjectUtil.Instantiate] 해당 컴포넌트를 찾을 수 없습니다. type: {0}", typeof(T).Name));
        clone.Destroy();
        return null;
    }
}
