/*
 * Turns a pointer position into a number within two bounds and mirrors it in the anchors of Fill
 * and Handle. Presses and drags go through Follow to NormalizedValue and Value, and every change
 * ends in Set, which limits, stores, redraws and then notifies.
 */
using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// A value between two bounds set by pressing or dragging along the slider's rectangle, left to right or
/// bottom to top. The fill stretches from the start to the value; the handle sits at the value.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler, IInitializeDragHandler
{
    float min, max = 1, value;

    public event Action<float>? ValueChanged;

    public RectTransform? Fill { get; set; }
    public RectTransform? Handle { get; set; }
    public bool Vertical { get; set; }
    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Moving a bound pulls the value along silently: at 0.8, a MaxValue of 0.5 makes it 0.5 with
    /// no event.
    /// </summary>
    public float MinValue { get => min; set { min = value; Set(this.value, false); } }
    public float MaxValue { get => max; set { max = value; Set(this.value, false); } }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        get => max == min ? 0 : (value - min) / (max - min);
        set => Value = min + (max - min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    void Set(float v, bool notify)
    {
        // Bounds may be reversed, if only while being set one by one; Math.Clamp throws when its
        // minimum exceeds its maximum, hence the sorting.
        v = Math.Clamp(v, MathF.Min(min, max), MathF.Max(min, max));
        // Halves round to the even number: 0.5 gives 0, 1.5 gives 2.
        if (WholeNumbers) v = MathF.Round(v);
        var changed = v != value;
        value = v;
        // Redrawn even for an unchanged value, since a moved bound changes its fraction.
        UpdateVisuals();
        if (changed && notify) ValueChanged?.Invoke(value);
    }

    void UpdateVisuals()
    {
        var axis = Vertical ? 1 : 0;
        var t = NormalizedValue;
        if (Fill is { } f)
        {
            var a = f.AnchorMax;
            a[axis] = t;
            f.AnchorMax = a;
        }
        if (Handle is { } h)
        {
            var lo = h.AnchorMin;
            var hi = h.AnchorMax;
            // Equal anchors on this axis pin the handle to a point instead of stretching it.
            lo[axis] = hi[axis] = t;
            (h.AnchorMin, h.AnchorMax) = (lo, hi);
        }
    }

    void Follow(PointerEvent e)
    {
        if (!IsInteractable || Node.Rect is not { } rect) return;
        var local3 = Vector3.Transform(new Vector3(e.Position, 0), rect.WorldToLocal);
        var r = rect.Rect;
        var axis = Vertical ? 1 : 0;
        var local = new Vector2(local3.X, local3.Y);
        // In a rectangle 200 wide starting at -100, a local x of 50 gives 150 / 200 = 0.75.
        // Positions outside are clamped by the setter.
        NormalizedValue = r.Size[axis] <= 0 ? 0 : (local[axis] - r.Min[axis]) / r.Size[axis];
    }

    public void OnPointerDown(PointerEvent e) => Follow(e);

    public void OnInitializeDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e) => Follow(e);

    protected internal override void OnEnable() => UpdateVisuals();
}
