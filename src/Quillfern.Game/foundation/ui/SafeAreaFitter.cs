using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>
/// Keeps a UI rectangle inside the device's safe area, or on the unsafe strip outside it, by its anchors. The
/// safe area is measured once per frame for all fitters; a fitter re-anchors only after it changed, and one
/// made later fits on its first frame.
/// </summary>
public sealed class SafeAreaFitter : Behaviour
{
    [Flags]
    public enum AreaType { None = 0, Top = 1, Bottom = 2, Vertical = Top | Bottom, Left = 4, Right = 8, Horizontal = Left | Right }

    /// <summary>The measurement all fitters share: when it was last taken and last changed, and its result.</summary>
    sealed class Shared
    {
        public double stampUpdate = -1, stampCalc = -1;
        public RectF safeArea;
        public float width, height;
        public Vector2 ratioMin, ratioMax;
        public Func<(RectF SafeArea, Vector2 Screen)> Source = () => (UiSpace.SafeArea, UiSystem.ReferenceSize);
    }

    static readonly PerRun<Shared> State = Statics.PerRun(() => new Shared());

    RectTransform? rectTransform;
    double stampSet = -1;

    public bool isOuter { get; set; }

    public AreaType Type { get; set; } = AreaType.Vertical;

    /// <summary>Where the safe area and the screen size are read; the platform's notch insets come in here.</summary>
    public static Func<(RectF SafeArea, Vector2 Screen)> Source
    {
        get => State.Value.Source;
        internal set => State.Value.Source = value;
    }

    protected override void OnCreate() => rectTransform = Node.Rect;

    protected override void LateUpdate()
    {
        var s = State.Value;
        var stamp = GameTime.UnscaledTime;
        if (stamp > s.stampUpdate)
        {
            s.stampUpdate = stamp;
            Measure(s, stamp);
        }
        if (stampSet >= s.stampCalc) return;
        stampSet = stamp;
        if (rectTransform is null) return;
        Fit(rectTransform, s);
    }

    static void Measure(Shared s, double stamp)
    {
        var (safe, screen) = s.Source();
        if (safe == s.safeArea && screen.X == s.width && screen.Y == s.height) return;
        s.stampCalc = stamp;
        (s.safeArea, s.width, s.height) = (safe, screen.X, screen.Y);
        if (screen.X <= 0 || screen.Y <= 0) return;
        s.ratioMin = new Vector2(safe.X / screen.X, safe.Y / screen.Y);
        s.ratioMax = new Vector2(safe.XMax / screen.X, safe.YMax / screen.Y);
    }

    void Fit(RectTransform rect, Shared s)
    {
        var (min, max) = (s.ratioMin, s.ratioMax);
        if (!isOuter)
        {
            rect.AnchorMin = new Vector2(Has(AreaType.Left) ? min.X : 0, Has(AreaType.Bottom) ? min.Y : 0);
            rect.AnchorMax = new Vector2(Has(AreaType.Right) ? max.X : 1, Has(AreaType.Top) ? max.Y : 1);
            return;
        }
        var (x0, x1) = Outer(Has(AreaType.Left), Has(AreaType.Right), min.X, max.X);
        var (y0, y1) = Outer(Has(AreaType.Bottom), Has(AreaType.Top), min.Y, max.Y);
        rect.AnchorMin = new Vector2(x0, y0);
        rect.AnchorMax = new Vector2(x1, y1);
    }

    /// <summary>One axis of the unsafe strip: both sides span the safe band, one side its strip, none the whole.</summary>
    static (float From, float To) Outer(bool low, bool high, float min, float max) =>
        (low, high) switch
        {
            (true, true) => (min, max),
            (true, false) => (0, min),
            (false, true) => (max, 1),
            _ => (0, 1),
        };

    bool Has(AreaType flag) => (Type & flag) == flag;
}
