/*
 * Exercises text in the UI: fitting and wrapping labels, clickable links, the input caret and
 * labels on world canvases. Each test gets its own host, text system and screen canvas from the
 * constructor, since xUnit creates a new instance per test. Canvas.Refresh is enough where only
 * the draw list or text layout is read, while t.Step advances the host for fitters, input and
 * blinking. Sizes are checked as ranges, because exact glyph widths depend on the font.
 * RebuildCount tells a real rebuild from a refresh that found nothing to do.
 */
using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tests.Text;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;

namespace Quillfern.Engine.Tests.UI;

[Collection("engine")]
public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host and the text system both
    /// exist by the time UiSystem.Current is given its text.
    /// </summary>
    readonly TestHost t = new();
    readonly TextSystem text = Fonts.NewSystem();
    readonly Canvas canvas;

    public LabelTests()
    {
        UiSystem.Current.Text = text;
        canvas = UiKit.Canvas();
    }

    /// <summary>
    /// Releases in reverse order of creation: the text system goes while the host is still there.
    /// </summary>
    public void Dispose()
    {
        text.Dispose();
        t.Dispose();
    }

    Label Make(string s, TextStyle style, RectF rect) => UiKit.Box(canvas, "TMP_Title", rect).Add(new Label { Text = s, Style = style });

    [Fact]
    public void A_label_draws_its_glyphs_inside_its_rectangle_and_shrinks_to_fit()
    {
        var style = TextStyle.Default with { Size = 60, AutoSize = true, MinSize = 10, Wrap = false };
        var label = Make("Victory", style, new RectF(100, 600, 500, 100));
        canvas.Refresh();
        var list = canvas.DrawList;
        // One quad of four vertices for each of the seven letters.
        Assert.Equal(7 * 4, list.Vertices.Count);
        // Canvas draw lists hold canvas positions, so the box's own offset shows up here. The 10
        // units of slack apply to height only; the width limit is exact.
        Assert.All(list.Vertices, v => Assert.True(v.Position.X is >= 100 and <= 600 && v.Position.Y is >= 590 and <= 710, v.Position.ToString()));
        Assert.Equal(60, label.Layout!.FontSize);

        label.Text = "Victory Royale of the Arena";
        canvas.Refresh();
        // An upper bound of 59 proves the longer text really shrank from 60, and 10 is the MinSize
        // floor.
        Assert.InRange(label.Layout!.FontSize, 10, 59);
        Assert.True(label.Layout.Fits);

        // A new window scale is seen by the canvas without touching the label.
        var builds = canvas.RebuildCount;
        // This refresh must not rebuild: if it did, the count after the scale change would be
        // builds + 2.
        canvas.Refresh();
        text.PixelScale = 2;
        canvas.Refresh();
        Assert.Equal(builds + 1, canvas.RebuildCount);
    }

    [Fact]
    public void Preferred_size_lets_a_fitter_wrap_to_the_width_and_grow_in_height()
    {
        var label = Make("one", TextStyle.Default with { Size = 40 }, new RectF(0, 0, 300, 10));
        // With both axes on PreferredSize the text decides the size, so the 300 by 10 box is
        // replaced.
        var fitter = label.Node.Add(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        t.Step();
        var oneLine = label.Rect.Size;
        Assert.InRange(oneLine.X, 40, 120);
        Assert.InRange(oneLine.Y, 40, 70);

        // Width must be released before it is set to 300, otherwise the fitter would take it back.
        // The height of 10 is still overwritten, now from text wrapped at that width.
        fitter.HorizontalFit = FitMode.Unconstrained;
        label.Rect.SizeDelta = new Vector2(300, 10);
        label.Text = "one two three four five six seven eight nine ten";
        t.Step();
        Assert.Equal(300, label.Rect.Size.X);
        // More than 2.5 single-line heights means the text wrapped onto at least three lines.
        Assert.True(label.Rect.Size.Y > oneLine.Y * 2.5f, label.Rect.Size.ToString());
    }

    [Fact]
    public void Links_in_rich_text_are_found_under_the_pointer_and_clicked()
    {
        var style = TextStyle.Default with { Size = 40, Align = TextAlign.Left, Wrap = false };
        var label = Make("Read the <link=terms>terms</link> now", style, new RectF(0, 300, 700, 80));
        var links = label.Node.Add(new LabelLinks());
        var clicked = new List<string>();
        links.LinkClicked += clicked.Add;
        canvas.Refresh();
        var link = Assert.Single(label.Layout!.Links);
        // Link rectangles are relative to the label's lower-left corner, while LinkAt and Tap take
        // canvas positions, hence the added corner.
        var at = link.Rect.Center + label.Rect.WorldRect.Min;
        Assert.Equal("terms", label.LinkAt(at));
        // This point lies inside the label, over its opening words, so it shows that the link
        // alone responds and not the whole label.
        Assert.Null(label.LinkAt(new Vector2(10, 340)));
        t.Tap(at);
        t.Tap(new Vector2(10, 340));
        Assert.Equal(["terms"], clicked);
    }

    [Fact]
    public void The_input_caret_stands_after_the_typed_text_and_blinks_while_editing()
    {
        var field = UiKit.Box(canvas, "Name", new RectF(100, 100, 400, 80));
        field.Add(new Image());
        var label = UiKit.Box(field, "Text", new RectF(0, 0, 400, 80)).Add(new Label { Style = TextStyle.Default with { Size = 40, Align = TextAlign.Left } });
        var caret = UiKit.Box(label, "Caret", new RectF(0, 10, 4, 60)).Rect!;
        var input = field.Add(new InputField { TextLabel = label, Caret = caret });
        // The tap gives the field focus, so it has to come before the characters are queued.
        t.Tap(new Vector2(300, 140));
        t.Host.Input.Typed.AddRange("Hi");
        t.Step(2);
        Assert.True(caret.Node.ActiveSelf);
        var x = caret.WorldRect.X;
        // The caret must have moved right of the label's edge by roughly the width of two letters
        // at size 40.
        Assert.InRange(x, label.Rect.WorldRect.X + 20, label.Rect.WorldRect.X + 120);
        var seen = new HashSet<bool>();
        for (var i = 0; i < 60; i++)
        {
            t.Step();
            seen.Add(caret.Node.ActiveSelf);
        }
        // A set of bools holds at most two values, so 2 means the caret was seen both shown and
        // hidden within 60 frames.
        Assert.Equal(2, seen.Count);
        input.Focus();
        EventSystem.Current.Select(null);
        t.Step();
        Assert.False(caret.Node.ActiveSelf);
    }

    [Fact]
    public void The_input_caret_shows_after_the_text_as_soon_as_the_field_takes_focus()
    {
        var field = UiKit.Box(canvas, "Name", new RectF(100, 100, 400, 80));
        field.Add(new Image());
        var label = UiKit.Box(field, "Text", new RectF(0, 0, 400, 80)).Add(new Label { Style = TextStyle.Default with { Size = 40, Align = TextAlign.Left } });
        var caret = UiKit.Box(label, "Caret", new RectF(0, 10, 4, 60)).Rect!;
        // The text is set in code and nothing is typed, so the caret can only get its place from
        // the focus change.
        field.Add(new InputField { TextLabel = label, Caret = caret, Text = "Coily" });
        t.Step();
        t.Tap(new Vector2(300, 140));
        t.Step();
        Assert.True(caret.Node.ActiveSelf);
        Assert.InRange(caret.WorldRect.X, label.Rect.WorldRect.X + 40, label.Rect.WorldRect.X + 200);
    }

    [Fact]
    public void World_canvases_carry_their_placement_and_go_to_the_cameras_that_see_them()
    {
        var head = new Node("Head", rect: true);
        head.Add(new Canvas { Mode = CanvasMode.World });
        head.Transform.Position = new Vector3(5, 1, 7);
        // At a scale of 0.01 the 300 by 120 canvas measures 3 by 1.2 in the world.
        head.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1);
        head.Rect!.SizeDelta = new Vector2(300, 120);
        var name = UiKit.Box(head, "Name", new RectF(0, 0, 300, 120));
        name.Add(new Label { Text = "Lv 12\nCoily", Style = TextStyle.Outlined with { Size = 40 } });
        t.Step();
        // One camera sees the head, the other looks at a place 100 units away and is not given the label.
        var pass = new CameraPass { View = Matrix4x4.Identity, Projection = Matrix4x4.CreateOrthographic(40, 40, -50, 50) };
        // The translation puts the head at x = 5 - 100 = -95, far outside the 20 units this
        // projection shows to either side.
        var away = new CameraPass { Projection = pass.Projection, View = Matrix4x4.CreateTranslation(-100, 0, 0) };
        EngineLoop.Current.AddCollector(0, f =>
        {
            f.Cameras.Add(pass);
            f.Cameras.Add(away);
        });
        var frame = new RenderFrame();
        // The collector runs while the frame is built, so it must be registered first.
        t.Host.BuildFrame(frame);
        Assert.Empty(frame.Cameras[1].WorldCanvases);
        var list = Assert.Single(frame.Cameras[0].WorldCanvases);
        Assert.DoesNotContain(list, frame.Canvases);
        Assert.Equal(new Vector3(5, 1, 7), list.ToWorld.Translation);
        Assert.True(list.Vertices.Count > 0);
        // Vertices stay in canvas units, half of 300 by 120 around the centre plus 10 of slack;
        // placement and scale travel in ToWorld.
        Assert.All(list.Vertices, v => Assert.True(MathF.Abs(v.Position.X) <= 160 && MathF.Abs(v.Position.Y) <= 70, v.Position.ToString()));

        // Following the head moves the matrix only; a new text rebuilds.
        var canvas = head.GetComponent<Canvas>()!;
        // From here canvas is the local world canvas, which hides the field of the same name.
        var builds = canvas.RebuildCount;
        head.Transform.Position = new Vector3(6, 1, 8);
        t.Step();
        Assert.Equal(builds, canvas.RebuildCount);
        name.GetComponent<Label>()!.Text = "Lv 13\nCoily";
        t.Step();
        Assert.Equal(builds + 1, canvas.RebuildCount);
    }
}
