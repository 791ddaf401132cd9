using System.Collections;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Widgets;

/// <summary>
/// Makes the horizontal scroll view on its node snap to its items: a slow release or a drag let go gently
/// glides to the nearest item, and items can be gone to by index.
/// </summary>
public sealed class SnapScrollView : Behaviour
{
    const float GoSeconds = 0.25f;

    float _itemWidth, _spacing, _padding;
    readonly List<float> _itemNormlas = [];
    bool _isOnDrag;
    TaskHandle? _coSnap;
    ScrollRect? scroll;

    public HorizontalLayout? HLG_Contents { get; init; }
    public RectTransform? RTF_Item { get; init; }
    public AnimationCurve _curve { get; set; } = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float _snapLimitVelocity { get; set; } = 100;
    public float _snapLimitDuration { get; set; } = 0.2f;
    public float _snapThreshold { get; set; } = 10;

    public bool IsInited { get; private set; }
    public int ItemIndex { get; private set; }
    public int TotalItemCount => _itemNormlas.Count;

    /// <summary>While set, drags do not start.</summary>
    public bool DragLock
    {
        get => scroll is { DragEnabled: false };
        set
        {
            if (scroll is not null) scroll.DragEnabled = !value;
        }
    }

    public event Action? OnBeginScrollEvent;
    public event Action? OnEndedScrollEvent;
    public event Action<int>? OnChangeItemIndexEvent;

    IReadOnlyList<float> ItemNormals => _itemNormlas;

    public void Init()
    {
        if (IsInited) return;
        scroll = GetComponent<ScrollRect>();
        if (scroll is null) return;
        IsInited = true;
        _itemWidth = RTF_Item?.Rect.Width ?? 0;
        _padding = ((scroll.Viewport ?? Node.Rect)!.Rect.Width - _itemWidth) * 0.5f;
        _spacing = HLG_Contents?.Spacing ?? 0;
        scroll.DragBegan += OnBeginDrag;
        scroll.DragEnded += OnEndDrag;
        scroll.ValueChanged += OnValueChanged;
    }

    /// <summary>
    /// The normalised scroll position of each item. A content no wider than the view, or items with no width,
    /// give the single position 0 instead of dividing by zero or counting for ever.
    /// </summary>
    public void ResetItemNormals()
    {
        _itemNormlas.Clear();
        if (scroll?.Content is not { } content) return;
        LayoutRebuilder.ForceRebuild(content);
        var c = content.Rect.Width;
        var v = (scroll.Viewport ?? Node.Rect)!.Rect.Width;
        var step = _itemWidth + _spacing;
        if (c - _padding <= 0) return;
        if (step <= 0 || c - v <= 0)
        {
            _itemNormlas.Add(0);
            return;
        }
        for (var k = 0; k * step < c - _padding; k++) _itemNormlas.Add(k * step / (c - v));
    }

    public void GoItemPos(int itemIndex, bool immediate)
    {
        if (itemIndex < 0 || itemIndex >= TotalItemCount || scroll is null) return;
        if (!immediate)
        {
            StartTask(Co_GoItemPos(itemIndex));
            return;
        }
        // Marked as dragging meanwhile, so the change of position starts no snap.
        _isOnDrag = true;
        scroll.HorizontalNormalizedPosition = _itemNormlas[itemIndex];
        _isOnDrag = false;
        SetItemIndex(itemIndex);
    }

    IEnumerator Co_GoItemPos(int newItemIndex)
    {
        var begin = ItemIndex < TotalItemCount ? _itemNormlas[ItemIndex] : 0;
        var target = _itemNormlas[newItemIndex];
        for (var timer = 0f; timer < GoSeconds; timer += GameTime.DeltaTime)
        {
            scroll!.HorizontalNormalizedPosition = begin + _curve.Evaluate(timer / GoSeconds) * (target - begin);
            yield return null;
        }
        scroll!.HorizontalNormalizedPosition = target;
        SetItemIndex(newItemIndex);
    }

    void SetItemIndex(int index)
    {
        if (index == ItemIndex) return;
        ItemIndex = index;
        OnChangeItemIndexEvent?.Invoke(index);
    }

    void OnBeginDrag()
    {
        OnBeginScrollEvent?.Invoke();
        _isOnDrag = true;
        StopSnap();
    }

    void OnEndDrag()
    {
        _isOnDrag = false;
        var v = scroll!.Velocity.X;
        if (-_snapThreshold <= v && v < _snapThreshold) StartSnap();
    }

    void OnValueChanged(System.Numerics.Vector2 _)
    {
        if (_coSnap is not null || _isOnDrag) return;
        var v = scroll!.Velocity.X;
        if (-_snapLimitVelocity <= v && v <= _snapLimitVelocity) StartSnap();
    }

    void StartSnap()
    {
        // With no item positions there is nowhere to snap to.
        if (TotalItemCount > 0) _coSnap = StartTask(Co_Snap());
    }

    void StopSnap()
    {
        StopTask(_coSnap);
        _coSnap = null;
    }

    IEnumerator Co_Snap()
    {
        var start = scroll!.HorizontalNormalizedPosition;
        var index = NearestItem(ItemNormals, start);
        SetItemIndex(index);
        var target = _itemNormlas[index];
        for (var timer = 0f; timer < _snapLimitDuration; timer += GameTime.DeltaTime)
        {
            scroll.HorizontalNormalizedPosition = start + _curve.Evaluate(timer / _snapLimitDuration) * (target - start);
            yield return null;
        }
        scroll.HorizontalNormalizedPosition = target;
        _coSnap = null;
        OnEndedScrollEvent?.Invoke();
    }

    /// <summary>The item whose position is nearest; on a tie the earlier one.</summary>
    internal static int NearestItem(IReadOnlyList<float> normals, float position)
    {
        var best = 0;
        for (var i = 1; i < normals.Count; i++)
            if (MathF.Abs(normals[i] - position) < MathF.Abs(normals[best] - position)) best = i;
        return best;
    }
}
