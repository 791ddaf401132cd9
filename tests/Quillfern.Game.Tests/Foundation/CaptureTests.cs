/*
 * Exercises texture captures and scene screenshots in a host that has no window. Each test asks
 * for a capture first, then lets Frame play the window's part by building a frame and filling the
 * read-backs it lists. A step after that lets the helper notice the pixels, give the camera its
 * settings back and run the callback. Tests of the failing path leave the pixels out and step past
 * ReadBackPatienceSeconds instead.
 */
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.Ext;
using Quillfern.Game.Foundation.Overlay;

namespace Quillfern.Game.Tests.Foundation;

/// <summary>
/// Captures and screenshots without a window: the bookkeeping around the read-back, and, with the test standing
/// in for the window that fills the requested pixels, what happens once they arrive.
/// </summary>
[Collection("game")]
public sealed class CaptureTests
{
    static readonly Color Teal = Color.FromBytes(20, 160, 150);

    /// <summary>Builds the frame as the window would and, when <paramref name="draw"/>, fills what it asked to read back.</summary>
    static List<RenderTexture> Frame(GameTestHost t, bool draw)
    {
        var frame = new RenderFrame();
        t.Host.BuildFrame(frame);
        foreach (var rt in frame.ReadBacks)
        {
            // An undrawn texture is still listed but is not marked as changed, so the code under
            // test goes on waiting for it.
            if (!draw) continue;
            for (var y = 0; y < rt.Height; y++)
                for (var x = 0; x < rt.Width; x++) rt.SetPixel(x, y, Teal);
            rt.MarkChanged();
        }
        return [.. frame.ReadBacks];
    }

    /// <summary>
    /// Disabled and with culling mask 1, the camera starts with values that differ from those a
    /// capture sets (enabled, 1 &lt;&lt; 3), so a missing restore shows up in the assertions.
    /// </summary>
    static Camera NewCamera(RenderTexture? own = null) =>
        new Node("camera").Add(new Camera { Target = own, Enabled = false, CullingMask = 1 });

    [Fact]
    public void A_capture_lends_the_camera_to_the_texture_and_calls_back_once_the_pixels_are_back()
    {
        using var t = new GameTestHost();
        var own = new RenderTexture(8, 8);
        var camera = NewCamera(own);
        var rt = new RenderTexture(4, 2);
        var done = new List<RenderTexture>();
        rt.Capture(camera, 1 << 3, done.Add);
        Assert.Equal((rt, true, 1 << 3), (camera.Target, camera.Enabled, camera.CullingMask));
        Assert.Equal([rt], Frame(t, draw: true));
        t.Step();
        Assert.Equal([rt], done);
        Assert.Equal((own, false, 1), (camera.Target, camera.Enabled, camera.CullingMask));

        var copy = new Texture(3, 3);
        // Copying from (2, 1) in a 4x2 source leaves a block 2 wide and 1 high. Placed at (1, 1),
        // it fills only (1, 1) and (2, 1), so the neighbours (0, 1) and (1, 2) must stay clear.
        rt.Picture(copy, srcX: 2, srcY: 1, dstX: 1, dstY: 1);
        Assert.Equal([Color.Clear, Teal, Teal, Color.Clear], new[] { copy.GetPixel(0, 1), copy.GetPixel(1, 1), copy.GetPixel(2, 1), copy.GetPixel(1, 2) });
    }

    [Fact]
    public void Without_a_window_a_capture_gives_up_puts_the_camera_back_and_never_calls_back()
    {
        using var t = new GameTestHost();
        var camera = NewCamera();
        var calls = 0;
        new RenderTexture(4, 4).Capture(camera, _ => calls++);
        // A null camera is refused at once with a null result, and its callback must stay silent
        // too, which is why both calls share one counter.
        Assert.Null(new RenderTexture(4, 4).Capture(null, _ => calls++));
        t.StepSeconds(TextureExtension.ReadBackPatienceSeconds + 0.1);
        Assert.Equal((null, false, 0), (camera.Target, camera.Enabled, calls));
    }

    /// <summary>
    /// The folder works with or without a trailing slash. A bare name gains ".png", while
    /// "shot.png.bak" is written under exactly that name.
    /// </summary>
    [Theory]
    [InlineData("shots/", "shot", "shots/shot.png")]
    [InlineData("shots", "shot.png.bak", "shots/shot.png.bak")]
    public void A_screenshot_is_written_as_a_square_png_and_the_camera_gets_its_own_target_back(string folder, string name, string written)
    {
        using var t = new GameTestHost();
        var camera = NewCamera();
        var paths = new List<string>();
        ScreenShotUtil.SaveScene(Path.Combine(t.Folder, folder), name, camera, 16, paths.Add);
        var lent = Assert.Single(Frame(t, draw: true));
        Assert.Equal((16, 16), (lent.Width, lent.Height));
        t.Step();

        var path = Path.Combine(t.Folder, written);
        Assert.Equal([path], paths);
        // These four bytes open the PNG signature, so the check proves the format and not just
        // that a file exists.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(path).Take(4));
        Assert.Null(camera.Target);
        // One free texture, and the same instance coming back for the same size, show that the
        // borrowed target was returned to the pool once the file was written.
        Assert.Equal(1, TemporaryRenderTextures.FreeCount);
        Assert.Same(lent, TemporaryRenderTextures.Get(16, 16));
    }

    [Fact]
    public void Without_a_window_a_screenshot_writes_nothing_and_still_releases_its_texture()
    {
        using var t = new GameTestHost();
        var own = new RenderTexture(32, 32);
        var camera = NewCamera(own);
        var fresh = NewCamera();
        var paths = new List<string>();
        ScreenShotUtil.SaveScene(t.Folder, "own", camera, 32, paths.Add);
        ScreenShotUtil.SaveScene(t.Folder, "fresh", fresh, 32, paths.Add);
        Frame(t, draw: false);
        t.StepSeconds(TextureExtension.ReadBackPatienceSeconds + 0.1);
        Assert.Empty(paths);
        Assert.Empty(Directory.GetFiles(t.Folder, "*.png"));
        Assert.Equal((own, null), (camera.Target, fresh.Target));
        // Two requests leave one free texture in the pool, and both cameras end with the target
        // they began with, whether that was their own texture or none.
        Assert.Equal(1, TemporaryRenderTextures.FreeCount);
    }

    [Fact]
    public void A_screenshot_without_folder_name_or_camera_is_refused_with_its_error()
    {
        using var t = new GameTestHost();
        var camera = NewCamera();
        // Each call breaks a single argument, so the errors below follow call order: bad folder
        // path, missing file name, missing camera.
        Assert.Null(ScreenShotUtil.SaveScene("", "x", camera, 8));
        Assert.Null(ScreenShotUtil.SaveScene(t.Folder, null, camera, 8));
        Assert.Null(ScreenShotUtil.SaveScene(t.Folder, "x", null, 8));
        Assert.Equal(
            ["[ScreenShotUtil.SaveScene] 폴더 경로가 정상적이지 않습니다.", "[ScreenShotUtil.SaveScene] 파일 이름이 지정되지 않았습니다.", "[ScreenShotUtil.SaveScene] 카메라가 지정되지 않았습니다."],
            t.Lines(LogLevel.Error));
    }
}
