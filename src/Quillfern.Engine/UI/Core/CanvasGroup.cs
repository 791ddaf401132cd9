using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Fades, locks or unblocks a whole subtree. Alphas multiply down the tree; a group that ignores its parents
/// starts afresh. A non-interactable group stops its widgets reacting without greying them.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    float alpha = 1;
    bool blocksTouches = true;
    bool ignoreParentGroups;

    public float Alpha
    {
        get => alpha;
        set => Set(ref alpha, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Whether widgets below react to the pointer; they keep their look either way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether graphics below are touch targets at all; off lets touches fall through to what lies behind.</summary>
    public bool BlocksTouches
    {
        get => blocksTouches;
        set => Set(ref blocksTouches, value);
    }

    public bool IgnoreParentGroups
    {
        get => ignoreParentGroups;
        set => Set(ref ignoreParentGroups, value);
    }

    internal int Version { get; private set; }

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }

    /// <summary>Whether the groups above a node let its widgets react.</summary>
    public static bool AllowsInteraction(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<CanvasGroup>() is not { IsActiveAndEnabled: true } g) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }
}
