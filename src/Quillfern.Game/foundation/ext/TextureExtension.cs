using System.Collections;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Foundation.Ext;

/// <summary>
/// Renders a camera into a texture and copies its pixels out. The pixels come back from the window after it has
/// drawn the frame, so a capture is a task that calls back later; a run without a window draws nothing and its
/// captures never call back: they give up after <see cref="ReadBackPatienceSeconds"/> and put the camera back.
/// Run one capture at a time on a camera: each puts back the target it found.
/// </summary>
public static class TextureExtension
{
    /// <summary>
    /// Whether the graphics interface counts texture rows from the bottom (OpenGL does). The window turns the
    /// rows it reads back, so the pixels a capture gives are counted from the top whatever this says.
    /// </summary>
    public static bool IsCoordLB => GameHost.Current?.Options.Device.TextureRowsFromBottom == true;

    /// <summary>Unscaled game seconds a capture waits for a drawn frame before it gives up.</summary>
    public const double ReadBackPatienceSeconds = 2;

    public static TaskHandle? Capture(this RenderTexture? texture, Camera? camera, Action<RenderTexture>? done = null) =>
        texture is null || camera is null ? null : camera.StartTask(Co_Capture(texture, camera, camera.CullingMask, done));

    /// <summary>The same, seeing only the layers of <paramref name="cullingMask"/> for this render.</summary>
    public static TaskHandle? Capture(this RenderTexture? texture, Camera? camera, int cullingMask, Action<RenderTexture>? done = null) =>
        texture is null || camera is null ? null : camera.StartTask(Co_Capture(texture, camera, cullingMask, done));

    static IEnumerator Co_Capture(RenderTexture texture, Camera camera, int cullingMask, Action<RenderTexture>? done)
    {
        var (target, enabled, mask) = (camera.Target, camera.Enabled, camera.CullingMask);
        (camera.Target, camera.Enabled, camera.CullingMask) = (texture, true, cullingMask);
        var drawn = false;
        try
        {
            yield return ReadBack(texture, () => drawn = true);
        }
        finally
        {
            // Also when the task is stopped: the camera goes back to what it was.
            (camera.Target, camera.Enabled, camera.CullingMask) = (target, enabled, mask);
        }
        if (drawn) done?.Invoke(texture);
    }

    /// <summary>Waits for the window to read <paramref name="texture"/> back after its next drawn frame.</summary>
    internal static IEnumerator ReadBack(RenderTexture texture, Action onPixels)
    {
        var version = texture.Version;
        Graphics.RequestReadBack(texture);
        var until = GameTime.UnscaledTime + ReadBackPatienceSeconds;
        while (texture.Version == version && GameTime.UnscaledTime < until) yield return null;
        if (texture.Version != version) onPixels();
    }

    /// <summary>
    /// Copies the read-back pixels of <paramref name="source"/> from a corner to its far corner into
    /// <paramref name="destination"/>. Use it once a capture has called back: before, there are no pixels.
    /// </summary>
    public static void Picture(this RenderTexture source, Texture destination, int srcX = 0, int srcY = 0, int dstX = 0, int dstY = 0) =>
        Picture(source, destination, new RectF(srcX, srcY, source.Width - srcX, source.Height - srcY), dstX, dstY);

    /// <summary>Copies an area of the read-back pixels, rows counted from the top, clipped to both textures.</summary>
    public static void Picture(this RenderTexture source, Texture destination, RectF area, int dstX = 0, int dstY = 0)
    {
        var (x0, y0) = ((int)area.X, (int)area.Y);
        var width = Math.Min((int)area.Width, Math.Min(source.Width - x0, destination.Width - dstX));
        var height = Math.Min((int)area.Height, Math.Min(source.Height - y0, destination.Height - dstY));
        if (x0 < 0 || y0 < 0 || dstX < 0 || dstY < 0 || width <= 0 || height <= 0) return;
        for (var y = 0; y < height; y++)
        {
            var from = source.Pixels.AsSpan(((y0 + y) * source.Width + x0) * 4, width * 4);
            from.CopyTo(destination.Pixels.AsSpan(((dstY + y) * destination.Width + dstX) * 4));
        }
        destination.MarkChanged();
    }
}
