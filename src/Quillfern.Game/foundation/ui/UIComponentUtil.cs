using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.UI;

/// <summary>Finds elements below a screen by their slash-separated path, for screens that bind by hand.</summary>
public static class UIComponentUtil
{
    public static Transform? FindChild(Transform? self, string path)
    {
        if (self is null || self.IsDestroyed)
        {
            Log.Error("[UIv2.UIComponentUtil.FindChild] self 파라메터가 null 입니다.");
            return null;
        }
        return self.Find(path);
    }

    public static T? FindComponent<T>(Transform? self, string path) where T : class
    {
        var child = self is null || self.IsDestroyed ? null : self.Find(path);
        if (child is null)
        {
            Log.Error("[UIv2.UIComponentUtil.FindComponent<" + typeof(T).Name + ">] 오브젝트를 찾지 못했습니다. path: " + path);
            return null;
        }
        // A child without the component is a normal outcome for callers that probe.
        return child.Node.GetComponent<T>();
    }

    public static T? FindComponent<T>(Component? self, string path) where T : class =>
        FindComponent<T>(self is null || self.IsDestroyed ? null : self.Transform, path);

    public static T? FindComponent<T>(Node? self, string path) where T : class =>
        FindComponent<T>(self is null || self.IsDestroyed ? null : self.Transform, path);
}
