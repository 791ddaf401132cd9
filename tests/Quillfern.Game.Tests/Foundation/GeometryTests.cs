/*
 * Checks the extension methods for float and byte colours, UI graphics, transforms, rects, integer
 * pairs and vectors. The colour tests are pure value checks, while those that create nodes first
 * set up a game host. Many colour helpers take isRGBA, which decides whether alpha takes part, and
 * what happens to alpha when it does not differs from helper to helper.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Ext;
using static Quillfern.Game.Foundation.Ext.TransformExtensions;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class GeometryTests
{
    [Fact]
    public void Colour_blends_run_from_the_first_colour_to_the_second()
    {
        var a = new Color(0.2f, 0.4f, 0.6f, 0.5f);
        var b = new Color(1, 0, 0.6f, 1);
        // With isRGBA false a blend returns alpha 1 and keeps neither input's alpha.
        Assert.Equal(a with { A = 1 }, a.Lerp(b, 0, isRGBA: false));
        // Factors below 0 are clamped, so -3 gives the first colour. LerpUnclamped below
        // extrapolates instead: 0.2 + 0.8 * 2 = 1.8.
        Assert.Equal(a, a.Lerp(b, -3, isRGBA: true));
        var mid = a.Lerp(b, 0.5f, isRGBA: true);
        Assert.Equal((0.6f, 0.2f, 0.6f, 0.75f), (mid.R, mid.G, mid.B, mid.A));
        Assert.Equal(1.8f, a.LerpUnclamped(b, 2, true).R, 5);
        Assert.Equal(0.5f, new Color(1, 0, 0).GetLightness());
        Assert.Equal(1f, Color.White.GetLuminosity_Y(), 5);
        Assert.Equal(0.6f, a.MaxChannel(isRGBA: false));
        Assert.Equal(0.2f, a.MinChannel(isRGBA: true));
        // Red rises from 0.2 to the lower bound 0.5. With isRGBA false, Clamp keeps the source
        // alpha of 0.5, ignoring the bound of 0.9 and not forcing it to 1 as Lerp does.
        Assert.Equal(a with { R = 0.5f }, a.Clamp(new Color(0.5f, 0, 0, 0.9f), Color.White, isRGBA: false));
        Assert.Equal("text", "text".Red());
    }

    [Fact]
    public void Byte_colours_blend_and_measure_on_whole_channel_values()
    {
        var a = new Color32(10, 200, 100, 50);
        var b = new Color32(250, 0, 101, 250);
        // Each colour channel becomes 255 minus itself (10 to 245, 200 to 55), while alpha stays
        // at 50.
        Assert.Equal(new Color32(245, 55, 155, 50), a.Complementary());
        // The blue midpoint of 100 and 101 is 100.5 and comes out as 100.
        Assert.Equal(new Color32(130, 100, 100, 150), a.Lerp(b, 0.5f, isRGBA: true));
        Assert.Equal(new Color32(250, 0, 101, 255), a.Lerp(b, 7, isRGBA: false));
        Assert.Equal(a with { A = 255 }, a.Lerp(b, -1, isRGBA: false));
        // Lightness is the mean of the largest and smallest channel, (200 + 10) / 2 = 105. The
        // average takes all three, 310 / 3, cut to 103.
        Assert.Equal((105, 103), (a.GetLightness(), a.GetAverage()));
        Assert.Equal((29, 21, 50), (new Color32(100, 0, 0).GetLuminosity_Y(), new Color32(100, 0, 0).GetLuminosity(), new Color32(100, 0, 0).GetLuminosity_RMY()));
        var faint = new Color32(40, 90, 60, 5);
        // Alpha 5 is the smallest value here, so including it changes the minimum from 40 to 5 and
        // leaves the maximum at 90.
        Assert.Equal((90, 90, 40, 5), (faint.MaxChannel(isRGBA: false), faint.MaxChannel(isRGBA: true), faint.MinChannel(isRGBA: false), faint.MinChannel(isRGBA: true)));
        Assert.Equal(new Color32(10, 0, 100, 255), a.Min(b, isRGBA: false));
        Assert.Equal(new Color32(250, 200, 101, 250), a.Max(b, isRGBA: true));
        // The same clamp is run with and without alpha: 50 is kept when alpha is left out, and
        // raised to the lower bound of 100 when it takes part.
        Assert.Equal(new Color32(20, 180, 100, 50), a.Clamp(new Color32(20, 0, 0, 100), new Color32(255, 180, 255, 200), isRGBA: false));
        Assert.Equal(new Color32(20, 180, 100, 100), a.Clamp(new Color32(20, 0, 0, 100), new Color32(255, 180, 255, 200), isRGBA: true));
    }

    [Fact]
    public void Graphic_channels_change_one_at_a_time()
    {
        using var t = new GameTestHost();
        var image = new Node("img", rect: true).AddComponent<Image>();
        image.Color = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        image.SetAlpha(1);
        image.SetRed(0.9f);
        Assert.Equal(new Color(0.9f, 0.2f, 0.3f, 1), image.Color);
        ((Graphic?)null).SetBlue(1);
    }

    [Fact]
    public void Headings_anchors_and_pivots()
    {
        using var t = new GameTestHost();
        var node = new Node("n");
        node.Transform.Position = new Vector3(1, 0, 1);
        // Only x and z count. The first target lies 8 ahead along z, giving 0 degrees, and the
        // second 3 along x, giving 90; their heights of 5 and -2 change nothing.
        Assert.Equal(0, node.Transform.LookAngle_OnlyYAxis(new Vector3(1, 5, 9)), 3);
        Assert.Equal(90, node.Transform.LookAngle_OnlyYAxis(new Vector3(4, -2, 1)), 3);
        node.Transform.LookAt_OnlyYAxis(new Vector3(4, 3, 1));
        Assert.Equal(Vector3.UnitX.X, node.Transform.Forward.X, 4);
        Assert.Equal(0, node.Transform.Forward.Y, 4);

        var rect = new Node("r", rect: true).Rect!;
        rect.SetAnchor(AnchorType.CenterStretch);
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(0.5f, 1)), (rect.AnchorMin, rect.AnchorMax));
        rect.SetAnchor(AnchorType.RightBottom);
        Assert.Equal((new Vector2(1, 0), new Vector2(1, 0)), (rect.AnchorMin, rect.AnchorMax));
        rect.SetPivot(PivotType.LeftMiddle);
        Assert.Equal(ZeroHalf, rect.Pivot);
        // A size other than zero is set first so that SetFullStretch has something to reset.
        rect.SizeDelta = new Vector2(5, 5);
        rect.SetFullStretch();
        Assert.Equal((Vector2.Zero, Vector2.One, Vector2.Zero), (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta));
        // The rect holds position and size, not two corners, so the upper anchor is 0.25 + 0.5 =
        // 0.75 on x.
        rect.SetAnchor(new RectF(0.25f, 0, 0.5f, 1));
        Assert.Equal((new Vector2(0.25f, 0), new Vector2(0.75f, 1)), (rect.AnchorMin, rect.AnchorMax));
    }

    [Fact]
    public void Vector_arithmetic_and_hierarchy_search()
    {
        // Each component divides on its own and truncates towards zero: -7 / 2 is -3 with -1 left,
        // and 5 / 3 is 1 with 2 left.
        Assert.Equal((-3, 1), (-7, 5).DivRem((2, 3), out var rem));
        Assert.Equal((-1, 2), rem);
        Assert.Equal(new Vector3(-1, 1, 0), new Vector3(-7, 7, 4).Remainder(new Vector3(2, 3, 2)));
        // One control point makes this a quadratic curve. At 0.5 the weights are 0.25, 0.5 and
        // 0.25, so 0.5 * (1, 2) + 0.25 * (2, 0) = (1, 1).
        Assert.Equal(new Vector2(1, 1), Vector2.Zero.CalcBezier(new Vector2(1, 2), new Vector2(2, 0), 0.5f));
        Assert.Equal(new Vector3(0, 1, 0.5f), new Vector3(-1, 3, 0.5f).Clamp01());

        using var t = new GameTestHost();
        var root = new Node("Root");
        var a = new Node("Item_A");
        var b = new Node("Item_B");
        var deep = new Node("Target");
        a.Transform.SetParent(root.Transform);
        b.Transform.SetParent(root.Transform);
        deep.Transform.SetParent(a.Transform);
        b.SetActive(false);
        Assert.Same(deep.Transform, root.Transform.FindRecursive("Target"));
        // FindRecursive looks only below its start, while GetChildWith also accepts the start
        // itself.
        Assert.Null(root.Transform.FindRecursive("Root"));
        Assert.Same(root.Transform, root.Transform.GetChildWith("Root"));
        // The names come back with the prefix removed. B was deactivated above, so the active-only
        // call below drops it.
        Assert.Equal(["A", "B"], root.Transform.GetChildNames("Item_"));
        Assert.Equal(["A"], root.Transform.GetChildNames("Item_", isActiveOnly: true));
        root.SetLayerWithChildren(3);
        Assert.Equal(3, deep.Layer);
        // The number is read as a layer mask: 8 is 1 << 3, so it contains layer 3.
        Assert.True(8.HasLayer(3));

        // By name, through the layer table the content registers.
        global::Quillfern.Content.Boot.RegisterAll();
        root.SetLayerWithChildren("Mouth");
        Assert.Equal((global::Quillfern.Game.Arena.Snake.ObjectLayer.Mouth, global::Quillfern.Game.Arena.Snake.ObjectLayer.Mouth), (root.Layer, deep.Layer));
        // An unknown layer name logs an error and leaves the whole tree on the layer it had.
        root.SetLayerWithChildren("NoSuchLayer");
        Assert.Equal(global::Quillfern.Game.Arena.Snake.ObjectLayer.Mouth, deep.Layer);
        Assert.Contains(t.Lines(Engine.Logging.LogLevel.Error), l => l.Contains("NoSuchLayer", StringComparison.Ordinal));
    }
}
