/*
 * Checks how assets are found: files under a root folder, objects and templates registered in
 * code, and SVG files turned into sprites. Assets keeps its root in static state, so the
 * constructor points it at the test files and Dispose puts the default back. Lookups that fail for
 * whatever reason tested here, be it a wrong case, a wrong kind, a refused path or a throwing
 * builder, give null, false or an empty list instead of an exception.
 */
using System.Numerics;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Resources;

[Collection("engine")]
public sealed class AssetsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the root is set before each one.
    /// </summary>
    public AssetsTests() => Assets.SetRoot(Path.Combine(AppContext.BaseDirectory, "Resources", "Files"));

    public void Dispose() => Assets.SetRoot(Assets.DefaultRoot);

    [Fact]
    public void Files_are_found_by_path_without_extension_and_by_exact_case()
    {
        Assert.Contains("\"spring\"", Assets.LoadText("text/statics/versions"));
        Assert.Equal("plain words\n", Assets.LoadText("text/statics/note"));
        Assert.Equal(File.ReadAllBytes(Path.Combine(Assets.Root, "text/statics/versions.json")), Assets.LoadBytes("text/statics/versions"));
        Assert.True(Assets.Exists("Icon/dot"));
        // The path differs from the one above only in its capital T, and must fail even where the
        // file system ignores case.
        Assert.Null(Assets.LoadText("Text/statics/versions"));
        Assert.Null(Assets.LoadText("text/statics/missing"));
        // The asset exists, as checked above, but it is an SVG and not text; each loader accepts
        // its own kinds of file.
        Assert.Null(Assets.LoadText("Icon/dot"));
        Assert.Null(Assets.LoadSprite("text/statics/versions"));
        Assert.False(Assets.Exists("icon/dot"));
        Assert.Null(Assets.LoadText(""));
    }

    [Theory]
    [InlineData("../secrets")]
    [InlineData("text/../../secrets")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win")]
    [InlineData("text\\statics\\versions")]
    [InlineData("text//statics/versions")]
    [InlineData("./text/statics/versions")]
    public void Paths_that_could_leave_the_root_are_refused(string path)
    {
        // The form of the path decides, not where it leads: "text//statics/versions" and
        // "./text/statics/versions" would resolve to a file inside the root and are refused all
        // the same.
        Assert.Null(Assets.LoadText(path));
        Assert.Null(Assets.LoadBytes(path));
        Assert.False(Assets.Exists(path));
        Assert.Empty(Assets.List(path));
    }

    [Fact]
    public void Registered_objects_are_built_once_and_typed()
    {
        var built = 0;
        // Counts its runs, so the test can tell a cached object from one that was built again.
        Assets.Register("Test/Numbers", () =>
        {
            built++;
            return new List<int> { 1, 2 };
        });
        Assets.RegisterTemplate("Test/Crate", () => new Node("Crate"));
        Assert.Same(Assets.Load<List<int>>("Test/Numbers"), Assets.Load<List<int>>("Test/Numbers"));
        Assert.Equal(1, built);
        // Asking for the wrong type reads as missing and does not throw a cast error.
        Assert.Null(Assets.Load<string>("Test/Numbers"));
        Assert.Null(Assets.Load<List<int>>("Test/Missing"));
        Assert.Equal("Test/Crate", Assets.LoadTemplate("Test/Crate")?.Path);
        Assert.Null(Assets.LoadTemplate("Test/Numbers"));
        // Registered names are listed like files, in sorted order, and files appear without their
        // extension.
        Assert.Equal(["Test/Crate", "Test/Numbers"], Assets.List("Test"));
        Assert.Equal(["text/statics/note", "text/statics/versions"], Assets.List("text"));
        Assert.Equal(["Icon/dot"], Assets.ListFiles("", ".svg"));
    }

    [Fact]
    public void A_failing_builder_reads_as_missing()
    {
        Assets.Register<string>("Test/Broken", () => throw new InvalidOperationException("no"));
        Assert.Null(Assets.Load<string>("Test/Broken"));
    }

    [Theory]
    [InlineData(1f, 16, 12)]
    [InlineData(2.5f, 40, 30)]
    public void Svg_sprites_rasterise_at_the_requested_size_with_smooth_edges(float scale, int width, int height)
    {
        var sprite = Assets.LoadSprite("Icon/dot", scale)!;
        var texture = sprite.Texture;
        Assert.Equal((width, height), (texture.Width, texture.Height));
        // The native size stays 16 by 12 at any tested scale, while the texture and the border
        // grow with it: at 2.5 the border (4, 2, 4, 2) becomes (10, 5, 10, 5).
        Assert.Equal(new Vector2(16, 12), sprite.NativeSize);
        Assert.Equal(new Vector4(4, 2, 4, 2) * scale, sprite.Border);
        var centre = texture.GetPixel(width / 2, height / 2);
        Assert.Equal((1f, 1f, 1f, 1f), (centre.R, centre.G, centre.B, centre.A));
        var side = texture.GetPixel(1, height / 2);
        Assert.True(side.B > 0.8f && side.R < 0.2f && side.A > 0.99f, $"side {side}");
        // The rounded corner is neither fully in nor fully out: anti-aliased, not stair-stepped.
        Assert.True(texture.GetPixel(0, 0).A < 0.2f);
        // Pixels take four bytes with alpha last, hence i * 4 + 3.
        var partial = Enumerable.Range(0, width * height).Count(i => texture.Pixels[i * 4 + 3] is > 0 and < 255);
        Assert.True(partial >= 4, $"{partial} partly covered pixels");
        // The same path and scale return the cached sprite, but a border given by the caller must
        // still take effect in the next call.
        Assert.Same(sprite, Assets.LoadSprite("Icon/dot", scale));
        Assert.Equal(Vector4.One * scale, Assets.LoadSprite("Icon/dot", scale, Vector4.One)!.Border);
    }
}
