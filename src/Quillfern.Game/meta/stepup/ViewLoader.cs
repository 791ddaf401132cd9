using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Meta.StepUp;

/// <summary>Builds a screen from its template: the canvas is the root, the screen's own class sits on its popup.</summary>
public static class ViewLoader
{
    public static T? Load<T>(string path, Transform? parent = null) where T : class
    {
        var node = ObjectUtil.Instantiate(ResourceSource.Active.Load<Template>(path), parent);
        if (node is null) return null;
        if (node.GetComponentInChildren<T>(true) is { } view) return view;
        node.Destroy();
        return null;
    }

    /// <summary>Destroys the whole screen a view belongs to, canvas and all.</summary>
    public static void DestroyScreen(Component view) => Root(view).Destroy();

    /// <summary>The top node of the screen a view belongs to.</summary>
    public static Node Root(Component view)
    {
        var t = view.Transform;
        while (t.Parent is { } parent) t = parent;
        return t.Node;
    }
}
