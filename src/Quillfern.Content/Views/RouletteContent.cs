using System.Globalization;
using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Views;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Views;

/// <summary>
/// The multiplier fan shared by the reward popups: five blocks on an arc above a pointer that swings out and back.
/// Angles run from the left end to the right, one more than there are blocks; each block is drawn between exactly
/// the two angles that bound it, with its multiplier on a round badge in its middle.
/// </summary>
static class RouletteContent
{
    static readonly float[] Angles = [60, 36, 12, -12, -36, -60];
    static readonly int[] Multipliers = [2, 3, 5, 3, 2];
    static readonly string[] Colours = ["#2F8BF0", "#8F48F0", "#FFB41A", "#8F48F0", "#2F8BF0"];

    /// <summary>The blocks' ring: the pointer's tip reaches into it.</summary>
    public const float Inner = 132, Outer = 236;
    const float BadgeRadius = (Inner + Outer) / 2, BadgeSize = 62;

    public static (RouletteGroup Group, Roulette Roulette) Build()
    {
        var box = Box("CLS_Roulette", 560, 250);
        box.Node.AddComponent<LayoutElement>();
        box.Sized(560, 250);
        var pivot = Box("Pivot", 10, 10).Pinned(new(0.5f, 0), new(0, 10));
        var rim = Color.Html("#2B2147");
        var blocks = new List<Node>();
        var values = new List<Image>();
        var faces = new List<Component>();
        for (var i = 0; i < Multipliers.Length; i++)
        {
            var colour = Color.Html(Colours[i]);
            var (from, to) = (Angles[i + 1], Angles[i]);
            faces.Add(RouletteSector.Build("Wedge" + i, from, to, Inner, Outer, (0, rim), (5, colour), (5 + 30, colour.Shade(1.12f).WithAlpha(1))));
            // The light of the block under the pointer glows round it from behind, above and below it only, so it
            // keeps to the block's own angles.
            var glow = RouletteSector.Build("Block" + i, from, to, Inner - 12, Outer + 12, (0, new Color(1, 0.8f, 0.2f, 0.95f)), (6, new Color(1, 0.95f, 0.6f, 1)));
            blocks.Add(glow.Node);
            var mid = (from + to) / 2;
            var value = Sprite(Art.Dot, BadgeSize, BadgeSize, "Value" + i).Pinned(new(0.5f, 0.5f), RouletteSector.Direction(mid) * BadgeRadius);
            value.Transform.LocalEulerAngles = new Vector3(0, 0, mid);
            value.TouchTarget = false;
            var text = Label(Styles.Header.Tinted(colour) with { Size = 34, MinSize = 18 }, "x" + Multipliers[i].ToString(CultureInfo.InvariantCulture), 50).Filling();
            text.Under(value);
            values.Add(value);
        }
        foreach (var block in blocks) block.Transform.SetParent(pivot.Transform, keepWorldPose: false);
        foreach (var face in faces) face.Under(pivot);
        foreach (var value in values) value.Under(pivot);
        var arrow = Sprite(GameArt.Pointer, 52, 190, "TF_Arrow").Pinned(new(0.5f, 0.5f), Vector2.Zero, new Vector2(0.5f, 0.18f));
        arrow.TouchTarget = false;
        arrow.Under(pivot);
        box.With(pivot);
        var roulette = new Roulette
        {
            Arrow = arrow.Transform,
            Blocks = blocks,
            Values = values,
            RotationArr = Angles,
            ValueArr = Multipliers,
            SweepTime = 2.4f,
            Curve = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(0.5f, 1, 0, 0), new Keyframe(1, 0, 0, 0)),
            BounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
        };
        return (new RouletteGroup { GO_Self = box.Node, RTF_Self = box, TF_Arrow = arrow.Transform, LIST_GO_Block = blocks, LIST_IMG_Value = values }, roulette);
    }
}
