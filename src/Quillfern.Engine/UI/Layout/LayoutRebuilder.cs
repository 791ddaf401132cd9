using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Settles layouts before drawing. Each enabled layout keeps a fingerprint of what it depends on (its size,
/// its children, their wanted sizes); when one changes, the outermost layout around it is set again, widths
/// through the whole tree first, then heights. Steady frames only compare fingerprints.
/// </summary>
public sealed class LayoutRebuilder
{
    readonly List<ILayoutController> controllers = [];
    readonly Dictionary<ILayoutController, long> fingerprints = new(ReferenceEqualityComparer.Instance);
    readonly List<RectTransform> roots = [];

    /// <summary>Number of layout passes run; steady frames leave it alone.</summary>
    public int PassCount { get; private set; }

    internal void Add(ILayoutController c)
    {
        if (!controllers.Contains(c)) controllers.Add(c);
        fingerprints.Remove(c);
    }

    internal void Remove(ILayoutController c)
    {
        controllers.Remove(c);
        fingerprints.Remove(c);
    }

    /// <summary>Sets every layout at and below a rectangle now, whether or not anything changed.</summary>
    public static void ForceRebuild(RectTransform rect) => UiSystem.Current.Layouts.Rebuild(rect);

    internal void Update()
    {
        roots.Clear();
        foreach (var c in controllers)
        {
            var rect = RectOf(c);
            if (fingerprints.TryGetValue(c, out var f) && f == Fingerprint(rect)) continue;
            var root = RootOf(rect);
            if (!roots.Contains(root)) roots.Add(root);
        }
        if (roots.Count == 0) return;
        foreach (var r in roots) Rebuild(r);
        foreach (var c in controllers) fingerprints[c] = Fingerprint(RectOf(c));
    }

    void Rebuild(RectTransform root)
    {
        PassCount++;
        Apply(root, 0);
        Apply(root, 1);
    }

    static void Apply(RectTransform rect, int axis)
    {
        var node = rect.Node;
        if (!node.ActiveInHierarchy) return;
        // The fitter sizes the node before its own layout places the children inside it.
        if (node.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter) fitter.SetLayout(axis);
        if (node.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group) group.SetLayout(axis);
        for (var i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform child) Apply(child, axis);
    }

    static RectTransform RectOf(ILayoutController c) => ((Component)c).Node.Rect!;

    static RectTransform RootOf(RectTransform rect)
    {
        var root = rect;
        for (var p = rect.ParentRect; p is not null; p = p.ParentRect)
            if (IsControlled(p)) root = p;
        return root;
    }

    static bool IsControlled(RectTransform r) =>
        r.Node.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } || r.Node.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true };

    static long Fingerprint(RectTransform rect)
    {
        var h = Mix(17, rect.SizeVersion);
        h = Mix(h, ElementVersions(rect.Node));
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is not RectTransform child) continue;
            h = Mix(h, child.Node.ActiveInHierarchy ? 1 : 0);
            h = Mix(h, child.SizeVersion);
            h = Mix(h, ElementVersions(child.Node));
            h = Mix(h, child.GetHashCode());
        }
        return h;
    }

    static long ElementVersions(Node node)
    {
        long h = 0;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            var enabled = c is Behaviour { IsActiveAndEnabled: true };
            var v = c switch
            {
                ILayoutElement e => e.LayoutVersion,
                LayoutElement le => le.LayoutVersion,
                ContentSizeFitter f => f.Version,
                _ => 0,
            };
            h = Mix(h, v * 2 + (enabled ? 1 : 0));
        }
        return h;
    }

    static long Mix(long h, long v) => unchecked((h ^ v) * 1099511628211L + 1442695040888963407L);
}
