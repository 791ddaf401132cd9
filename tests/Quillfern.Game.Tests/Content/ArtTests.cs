/*
 * Tests the SVG art in the output's resources folder from two sides. One test walks the files on
 * disk and draws them through Skia; the others start from the sprite paths the theme names and
 * read the border that SvgRasterizer finds in the SVG text. Theme paths carry no extension, so
 * ".svg" is added before a file is opened.
 */
using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using SkiaSharp;
using Svg.Skia;

namespace Quillfern.Game.Tests.Content;

/// <summary>Every shipped SVG draws, and every sprite the theme names exists with a border that fits it.</summary>
public class ArtTests
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "resources");

    public static TheoryData<string> SvgFiles()
    {
        var data = new TheoryData<string>();
        // Sorting and forward slashes give the test cases the same names and order whatever the
        // file system returns.
        foreach (var f in Directory.GetFiles(Root, "*.svg", SearchOption.AllDirectories).Order())
            data.Add(Path.GetRelativePath(Root, f).Replace('\\', '/'));
        return data;
    }

    [Theory]
    [MemberData(nameof(SvgFiles))]
    public void Every_svg_parses_and_draws_something(string path)
    {
        using var svg = new SKSvg();
        svg.Load(Path.Combine(Root, path));
        Assert.NotNull(svg.Picture);
        var bounds = svg.Picture!.CullRect;
        Assert.True(bounds.Width > 0 && bounds.Height > 0, $"{path} has no size");

        using var bitmap = new SKBitmap((int)bounds.Width, (int)bounds.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawPicture(svg.Picture);
        }
        // A pixel counts once its alpha is above 0, and more than a tenth must count: a 100 by 100
        // picture needs at least 1001.
        var covered = bitmap.Pixels.Count(p => p.Alpha > 0);
        Assert.True(covered > bitmap.Width * bitmap.Height / 10, $"{path} draws almost nothing");
        Assert.True(bitmap.GetPixel(0, 0).Alpha < 200, $"{path} fills its corner: art should have rounded or soft edges");
    }

    [Fact]
    public void Every_named_sprite_exists_and_its_border_fits()
    {
        var paths = Art.All().ToList();
        // Without a minimum count, an empty list would let the loop below pass with nothing
        // checked.
        Assert.True(paths.Count > 60);
        foreach (var path in paths)
        {
            var file = Path.Combine(Root, path + ".svg");
            Assert.True(File.Exists(file), $"missing {path}");
            var text = File.ReadAllText(file);
            using var svg = new SKSvg();
            var size = svg.FromSvg(text)!.CullRect;
            var b = SvgRasterizer.ReadBorder(text);
            // X and Z are held against the width, Y and W against the height. The comparison is
            // strict, so borders of 50 and 50 on a width of 100 fail, as no middle is left to
            // stretch.
            Assert.True(b.X + b.Z < size.Width && (b.Y + b.W < size.Height || b.Y + b.W == 0), $"{path}: border {b} does not fit {size.Width}x{size.Height}");
        }
    }

    [Fact]
    public void Stretchable_art_declares_a_border()
    {
        string[] stretched = [Art.Panel, Art.Header, Art.Pill, Art.GaugeFrame, Art.Button("Green"), Art.Card(Grade.Epic), Art.TabOn, Art.Ribbon];
        foreach (var path in stretched)
            Assert.NotEqual(System.Numerics.Vector4.Zero, SvgRasterizer.ReadBorder(File.ReadAllText(Path.Combine(Root, path + ".svg"))));
    }
}
