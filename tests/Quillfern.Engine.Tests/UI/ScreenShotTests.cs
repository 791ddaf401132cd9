/*
 * Assembles a whole popup from sprites, layouts, a radial timer, a scrolling list and a button,
 * then samples pixels of the painted result. RoundedPanel draws the sliced sprites with Skia, so
 * the expected colours are known exactly. The host is stepped to lay the widgets out, BuildFrame
 * collects the draw lists, and DrawListPng paints them into the bitmap that At reads. Sample
 * points are tied to the sizes used here, so a change to a size, border or padding may move them
 * off their target.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tests.Text;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using SkiaSharp;

namespace Quillfern.Engine.Tests.UI;

/// <summary>
/// Builds a small screen from the widgets and paints its draw lists, checking colours where they must be.
/// Set QUILLFERN_UI_PNG to a folder to keep the picture.
/// </summary>
[Collection("engine")]
public sealed class ScreenShotTests
{
    /// <summary>
    /// Paints the rim over the full square, then the face on top, inset by 4 on three sides and 8
    /// at the bottom. The border of 22 exceeds the corner radius of 20, so slicing never stretches
    /// a corner.
    /// </summary>
    static Sprite RoundedPanel(SKColor face, SKColor rim)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { IsAntialias = true, Color = rim };
            canvas.DrawRoundRect(new SKRect(0, 0, 64, 64), 20, 20, paint);
            paint.Color = face;
            canvas.DrawRoundRect(new SKRect(4, 4, 60, 56), 16, 16, paint);
        }
        var texture = new Texture(64, 64);
        // The copy length comes from the texture, so the bitmap must have the same size and pixel
        // format.
        Marshal.Copy(bitmap.GetPixels(), texture.Pixels, 0, texture.Pixels.Length);
        return Sprite.Whole(texture, new Vector4(22, 22, 22, 22));
    }

    [Fact]
    public void A_popup_with_panel_buttons_timer_list_and_text_paints_as_built()
    {
        using var t = new TestHost();
        using var text = Fonts.NewSystem();
        UiSystem.Current.Text = text;
        var canvas = UiKit.Canvas();
        var panelSprite = RoundedPanel(new SKColor(255, 250, 240), new SKColor(120, 90, 160));
        var buttonSprite = RoundedPanel(new SKColor(90, 200, 90), new SKColor(40, 120, 50));

        var panel = UiKit.Box(canvas, "Panel", new RectF(80, 240, 560, 800));
        panel.Add(new Image { Sprite = panelSprite, Type = ImageType.Sliced });
        panel.Add(new DropShadow { Offset = new(0, -10) });
        var column = UiKit.Box(panel, "Column", new RectF(40, 40, 480, 720));
        // The four rows need 90 + 160 + 220 + 110 plus three gaps of 24, which is 652 of the 720
        // available; Top alignment leaves the rest below.
        column.Add(new VerticalLayout { Spacing = 24, ExpandChildWidth = true, ChildAlignment = ChildAlignment.Top });
        var title = UiKit.Box(column, "TMP_Title", default);
        title.Add(new Label { Text = "REVIVE?", Style = TextStyle.Outlined with { Size = 64, Color = Color.White } });
        title.Add(new LayoutElement { PreferredHeight = 90 });

        var timer = UiKit.Box(column, "Timer", default);
        timer.Add(new LayoutElement { PreferredHeight = 160 });
        var ring = UiKit.Box(timer, "Ring", default);
        ring.Rect!.Anchor(new Vector2(0.5f, 0.5f));
        ring.Rect.SizeDelta = new Vector2(160, 160);
        ring.Add(new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillOrigin = 2, FillAmount = 0.7f, Color = Color.Html("#ffb020") });

        var list = UiKit.Box(column, "List", default);
        list.Add(new LayoutElement { PreferredHeight = 220 });
        list.Add(new Image { Color = Color.Html("#e8e0f0") });
        list.Add(new RectMask { Padding = 8 });
        var content = UiKit.Box(list, "Content", default).Rect!;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
        // Rows have no LayoutElement, so ControlChildHeight is off to keep their own 60. Eight
        // rows, seven gaps and the padding make 596, well beyond the 220 of the list, so there is
        // something to clip.
        content.Node.Add(new VerticalLayout { Padding = new Padding(16), Spacing = 12, ExpandChildWidth = true, ControlChildHeight = false });
        content.Node.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        for (var i = 0; i < 8; i++)
        {
            var row = UiKit.Box(content.Node, $"Row{i}", new RectF(0, 0, 10, 60));
            row.Add(new Image { Color = i % 2 == 0 ? Color.Html("#7a5cff") : Color.Html("#3fa9f5") });
        }
        list.Add(new ScrollRect { Content = content, Horizontal = false });

        var button = UiKit.Box(column, "BTN_Revive", default);
        button.Add(new LayoutElement { PreferredHeight = 110 });
        button.Add(new Image { Sprite = buttonSprite, Type = ImageType.Sliced });
        button.Add(new Button());
        var caption = UiKit.Box(button, "Text", default);
        caption.Rect!.Stretch();
        caption.Add(new Label { Text = "CONTINUE", Style = TextStyle.Outlined with { Size = 48 } });

        t.Step(2);
        var frame = new RenderFrame();
        t.Host.BuildFrame(frame);
        using var png = DrawListPng.Render(frame.Canvases);
        DrawListPng.Keep("popup", frame.Canvases);

        // UI Y grows upward while picture rows count down from the top, so Y 403 is read from row
        // 877.
        SKColor At(Vector2 p) => png.GetPixel((int)p.X, 1280 - (int)p.Y);
        var buttonCenter = UiQuery.Center(button);
        Assert.True(UiQuery.CanPress(button, out _));
        // The offset of 220 gets clear of the caption yet stays on the face, 20 units from the
        // right edge. The rim's green is only 120, so it would fail.
        Assert.True(At(buttonCenter + new Vector2(220, 0)).Green > 150, "the green face of the button");
        var ringRect = ring.Rect.WorldRect;
        Assert.Equal(new SKColor(0xff, 0xb0, 0x20), At(ringRect.Center + new Vector2(40, 0)));   // filled on the right
        // The fill covers 0.7 * 360 = 252 degrees clockwise from the top; this point lies at about
        // 301.
        Assert.NotEqual(new SKColor(0xff, 0xb0, 0x20), At(ringRect.Center + new Vector2(-50, 30)));  // empty top left
        var listRect = list.Rect!.WorldRect;
        // Unclipped, the third row would cover this point: it spans 160 to 220 below the list's
        // top, and the sample is 217 below.
        Assert.Equal(new SKColor(0xe8, 0xe0, 0xf0), At(new Vector2(listRect.Center.X, listRect.Y + 3)));  // rows clipped by the padding
        Assert.Equal(new SKColor(255, 250, 240), At(new Vector2(100, 1000)));  // the panel's face inside its sliced rim
        // Two units in from the panel's left edge, within the 4-unit rim and far from the corners.
        Assert.Equal(new SKColor(120, 90, 160), At(new Vector2(82, 640)));
    }
}
