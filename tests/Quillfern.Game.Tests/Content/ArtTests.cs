using System.Reflection;
using Quillfern.Content.Theme;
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
        var covered = bitmap.Pixels.Count(p => p.Alpha > 0);
        Assert.True(covered > bitmap.Width * bitmap.Height / 10, $"{path} draws almost nothing");
        Assert.True(bitmap.GetPixel(0, 0).Alpha < 200, $"{path} fills its corner: art should have rounded or soft edges");
    }

    [Fact]
    public void Every_named_sprite_exists_and_its_border_fits()
    {
        var refs = typeof(Art).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(ArtRef)).Select(f => (ArtRef)f.GetValue(null)!)
            .Concat(Icons.All.Select(Art.Icon))
            .Concat(Enum.GetValues<Grade>().Select(Art.Card))
            .Concat(new[] { "Green", "Orange", "Grey", "Gold", "Violet", "Blue", "Red" }.SelectMany(c => new[] { Art.Button(c), Art.Button(c, true) }))
            .Concat(new[] { "Blue", "Green", "Red" }.SelectMany(c => new[] { Art.RoundButton(c), Art.RoundButton(c, true) }))
            .Concat(new[] { "Green", "Gold", "Blue", "Red" }.Select(Art.GaugeFill))
            .ToList();
        Assert.True(refs.Count > 60);

        foreach (var art in refs)
        {
            var file = Path.Combine(Root, art.Path);
            Assert.True(File.Exists(file), $"missing {art.Path}");
            using var svg = new SKSvg();
            svg.Load(file);
            var size = svg.Picture!.CullRect;
            var b = art.Border;
            Assert.True(b.X + b.Z < size.Width && (b.Y + b.W < size.Height || b.Y + b.W == 0), $"{art.Path}: border {b} does not fit {size.Width}x{size.Height}");
        }
    }
}
