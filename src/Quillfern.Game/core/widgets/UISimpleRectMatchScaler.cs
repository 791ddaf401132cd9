/*
 * Sets the object's local scale once, in Start, from the parent's and its own rectangle sizes, so
 * later resizes or mode changes are not followed; a missing parent or rectangle is logged and
 * leaves the scale alone.
 */
using System.Numerics;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Core.Widgets;

/// <summary>On its first frame, scales its rectangle uniformly to fit its parent's width, height, or the closer of both.</summary>
public sealed class UISimpleRectMatchScaler : Behaviour
{
    public enum EMatchMode { Width = 0, Height = 1, Expand = 2 }

    public EMatchMode _matchMode { get; set; } = EMatchMode.Expand;

    protected override void Start()
    {
        if (Transform.Parent is null)
        {
            Log.Error("[UISimpleRectMatchScaler.Start] 부모를 찾을 수 없습니다. name: " + Node.Name);
            return;
        }
        if (Transform.Parent is not RectTransform parent)
        {
            Log.Error("[UISimpleRectMatchScaler.Start] 부모가 RectTransform 을 가지고 있지 않습니다. name: " + Node.Name);
            return;
        }
        if (Node.Rect is not { } own)
        {
            Log.Error("[UISimpleRectMatchScaler.Start] 이 오브젝트가 RectTransform 을 가지고 있지 않습니다. name: " + Node.Name);
            return;
        }
        var (pw, ph) = (parent.Rect.Width, parent.Rect.Height);
        var (w, h) = (own.Rect.Width, own.Rect.Height);
        // Expand compares overhang in units, own size minus the parent's, and fits the side where
        // it is larger, width on a tie: 100 x 80 in 200 x 100 gives -100 < -20, so the scale is
        // 100 / 80 = 1.25.
        var scale = _matchMode switch
        {
            EMatchMode.Width => pw / w,
            EMatchMode.Height => ph / h,
            EMatchMode.Expand => w - pw < h - ph ? ph / h : pw / w,
            _ => 1,
        };
        Transform.LocalScale = new Vector3(scale);
    }
}
