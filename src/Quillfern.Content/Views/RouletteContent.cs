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
/// Angles run from the left end to the right, one more than there are blocks.
/// </summary>
static class RouletteContent
{
    static readonly float[] Angles = [60, 36, 12, -12, -36, -60];
    static readonly int[] Multipliers = [2, 3, 5, 3, 2];
    static readonly string[] Colours = ["#2F8BF0", "#8F48F0", "#FFB41A", "#8F48F0", "#2F8BF0"];

    public static (RouletteGroup Group, Roulette Roulette) Build()
    {
        var box = Box("CLS_Roulette", 560, 250);
        box.Node.AddComponent<LayoutElement>();
        box.Sized(560, 250);
        var pivot = Box("Pivot", 10, 10).Pinned(new(0.5f, 0), new(0, 10));
        var blocks = new List<Node>();
        var values = new List<Image>();
        for (var i = 0; i < Multipliers.Length; i++)
        {
            var mid = (Angles[i] + Angles[i + 1]) * 0.5f * MathF.PI / 180;
            var at = new Vector2(-MathF.Sin(mid), MathF.Cos(mid)) * 190;
            var value = Sprite(GameArt.Segment, 104, 88, "Value" + i).Pinned(new(0.5f, 0.5f), at);
            value.Color = Color.Html(Colours[i]);
            value.Transform.LocalEulerAngles = new Vector3(0, 0, mid * 180 / MathF.PI);
            var text = Label(Styles.Header with { Size = 40 }, "x" + Multipliers[i].ToString(CultureInfo.InvariantCulture), 60).Filling();
            text.Under(value);
            var glow = Sprite(Art.Dot, 130, 130, "Block" + i).Pinned(new(0.5f, 0.5f), at);
            glow.Color = new Color(1, 0.95f, 0.5f, 0.55f);
            glow.TouchTarget = false;
            glow.Under(pivot);
            value.Under(pivot);
            blocks.Add(glow.Node);
            values.Add(value);
        }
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
