using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Arena;

/// <summary>
/// The words on a billboard's placeholder picture, "AD SPACE" over "PLACEHOLDER" in the player's language: a
/// world canvas just in front of the picture whose labels follow the language and shrink to the screen's width.
/// </summary>
static class BillboardWords
{
    /// <summary>World units per canvas unit.</summary>
    const float Scale = 0.02f;

    public static void Build(Transform tv, float width, float height)
    {
        var node = new Node("Words", rect: true);
        node.Transform.SetParent(tv, keepWorldPose: false);
        // Just in front of the picture, on the side the camera sees.
        node.Transform.LocalPosition = new Vector3(0, 0, -0.34f);
        node.Transform.LocalScale = new Vector3(Scale, Scale, 1);
        var (w, h) = (width / Scale, height / Scale);
        var root = node.Rect!;
        root.SizeDelta = new Vector2(w, h);
        node.Add(new Canvas { Mode = CanvasMode.World });
        var ink = Styles.Header.Tinted(Placeholder.Ink) with { OutlineWidth = 0, ShadowOffset = Vector2.Zero, MinSize = 16 };
        root.With(
            Label(ink with { Size = 64 }, LocaleKey.BILLBOARD_AD_SPACE).Sized(w - 30, 80).Pinned(new(0.5f, 0.5f), new(0, h * 0.18f)),
            Label(ink with { Size = 40 }, LocaleKey.BILLBOARD_PLACEHOLDER).Sized(w - 30, 56).Pinned(new(0.5f, 0.5f), new(0, -h * 0.22f)));
    }
}
