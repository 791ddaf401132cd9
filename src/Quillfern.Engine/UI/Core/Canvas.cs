using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

public enum CanvasMode
{
    /// <summary>Drawn over the game in reference-canvas units.</summary>
    Screen,

    /// <summary>Placed in the world by its node (labels over heads); its units are world units scaled by the node.</summary>
    World,
}

/// <summary>
/// The root of a tree of widgets that draws as one list. A root screen canvas covers the reference canvas; a
/// canvas nested inside another draws as part of it unless it overrides the sorting, in which case it draws its
/// own list at its own order. The list is rebuilt only when something below changed.
/// </summary>
public sealed class Canvas : Behaviour
{
    readonly CanvasBuilder builder;
    readonly UiDrawList frameList = new();
    float scaleFactor = 1;

    public Canvas() => builder = new CanvasBuilder(this);

    public CanvasMode Mode { get; set; } = CanvasMode.Screen;

    public int SortingOrder { get; set; }

    /// <summary>A nested canvas with this set draws separately at its own <see cref="SortingOrder"/>.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>UI units per reference-canvas unit: 2 makes everything twice as big.</summary>
    public float ScaleFactor
    {
        get => scaleFactor;
        set => scaleFactor = value > 0 ? value : 1;
    }

    /// <summary>Number of times the list was rebuilt; steady frames leave it alone.</summary>
    public int RebuildCount => builder.RebuildCount;

    public UiDrawList DrawList => builder.List;

    internal IReadOnlyList<HitEntry> HitEntries => builder.Hits;

    internal IReadOnlyList<MaskEntry> Masks => builder.Masks;

    internal int Sequence { get; set; }

    public RectTransform Rect => Node.Rect ?? throw new InvalidOperationException($"Canvas '{Node.Name}' needs a rect node.");

    public Canvas? ParentCanvas => Node.Parent?.GetComponentInParent<Canvas>();

    public Canvas RootCanvas => ParentCanvas?.RootCanvas ?? this;

    internal bool IsBoundary => ParentCanvas is null || OverrideSorting;

    internal int EffectiveSortingOrder => ParentCanvas is { } p && !OverrideSorting ? p.EffectiveSortingOrder : SortingOrder;

    /// <summary>Rebuilds the list now if anything changed; <see cref="UiSystem.Refresh"/> does this for all canvases.</summary>
    public void Refresh()
    {
        if (Mode == CanvasMode.Screen && ParentCanvas is null) FitScreen();
        builder.Refresh();
    }

    /// <summary>Forces a rebuild on the next refresh, for changes the canvas cannot see (a texture redrawn in place).</summary>
    public void SetDirty() => builder.Invalidate();

    /// <summary>Maps canvas units to drawn units: identity on screen, the node's placement for world canvases.</summary>
    internal Matrix4x4 ToCanvas => Mode == CanvasMode.World ? RootCanvas.Transform.WorldToLocal : Matrix4x4.Identity;

    internal UiDrawList CopyForFrame()
    {
        var src = builder.List;
        frameList.Clear();
        frameList.Vertices.AddRange(src.Vertices);
        frameList.Indices.AddRange(src.Indices);
        frameList.Batches.AddRange(src.Batches);
        frameList.SortingOrder = EffectiveSortingOrder;
        frameList.ToWorld = Mode == CanvasMode.World ? RootCanvas.Transform.LocalToWorld : Matrix4x4.Identity;
        return frameList;
    }

    void FitScreen()
    {
        var rect = Rect;
        var size = UiSystem.ReferenceSize / scaleFactor;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = size;
        var scale = new Vector3(scaleFactor, scaleFactor, 1);
        if (rect.LocalScale != scale) rect.LocalScale = scale;
    }

    protected internal override void OnEnable()
    {
        UiSystem.Current.Register(this);
        builder.Invalidate();
    }

    protected internal override void OnDisable() => UiSystem.Current.Unregister(this);
}
