using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// Resamples a texture to another size, bilinear or nearest, spreading the rows over worker threads with the
/// last slice on the calling thread. Engine textures keep their size for life, so the result is a new texture.
/// </summary>
public static class TextureScaleUtil
{
    /// <summary>What one call shares with its workers: the pixels in and out and the count of workers still running.</summary>
    sealed class Job(Color[] source, int orgWidth, int orgHeight, Color[] result, int targetWidth, float stepX, float stepY)
    {
        public readonly Color[] _textureColors = source, _newColors = result;
        public readonly int _orgWidth = orgWidth, OrgHeight = orgHeight, _targetWidth = targetWidth;
        public readonly float StepX = stepX, StepY = stepY;
        public readonly Lock _mutex = new();
        public int _finishCount;
    }

    public static Texture? ChangeScale(Texture? texture, int width, int height, bool useBilinear = true)
    {
        if (texture is null)
        {
            Log.Error("[TextureScaleUtil.ChangeScale] 텍스쳐가 정상적이지 않습니다.");
            return null;
        }
        if (width <= 0 || height <= 0)
        {
            Log.Error("[TextureScaleUtil.ChangeScale] " + (width <= 0 ? "width" : "height") + " 가 정상적이지 않습니다.");
            return null;
        }
        var source = new Color[texture.Width * texture.Height];
        for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++) source[y * texture.Width + x] = texture.GetPixel(x, y);
        var (stepX, stepY) = useBilinear
            ? ((texture.Width - 1) / (float)width, (texture.Height - 1) / (float)height)
            : (texture.Width / (float)width, texture.Height / (float)height);
        var job = new Job(source, texture.Width, texture.Height, new Color[width * height], width, stepX, stepY);
        Run(job, height, useBilinear);
        var scaled = new Texture(width, height) { Name = texture.Name, Wrap = texture.Wrap, Filter = texture.Filter };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++) scaled.SetPixel(x, y, job._newColors[y * width + x]);
        return scaled;
    }

    static void Run(Job job, int height, bool bilinear)
    {
        var n = Math.Min(Environment.ProcessorCount, height);
        if (n < 2)
        {
            Rows(job, 0, height, bilinear);
            return;
        }
        job._finishCount = n;
        var slice = height / n;
        for (var i = 0; i < n - 1; i++)
        {
            var (start, end) = (i * slice, (i + 1) * slice);
            new Thread(() => Worker(job, start, end, bilinear)) { IsBackground = true }.Start();
        }
        Log.Info("Scaleing Process Begin.");
        Worker(job, (n - 1) * slice, height, bilinear);
        while (Volatile.Read(ref job._finishCount) > 0) Thread.Sleep(1);
        Log.Info("Scaleing Process End.");
    }

    /// <summary>A worker always lowers the count, even when it fails, so the caller never waits for ever.</summary>
    static void Worker(Job job, int start, int end, bool bilinear)
    {
        try
        {
            Rows(job, start, end, bilinear);
        }
        catch (Exception e)
        {
            Log.Error("변환 실패! " + e.Message);
        }
        finally
        {
            lock (job._mutex) job._finishCount--;
        }
    }

    static void Rows(Job job, int start, int end, bool bilinear)
    {
        for (var y = start; y < end; y++)
            for (var x = 0; x < job._targetWidth; x++)
                job._newColors[y * job._targetWidth + x] = bilinear ? Bilinear(job, x, y) : job._textureColors[(int)MathF.Floor(y * job.StepY) * job._orgWidth + (int)MathF.Floor(x * job.StepX)];
    }

    /// <summary>Neighbours past the last row or column are clamped to it, so sources one pixel wide or high work too.</summary>
    static Color Bilinear(Job job, int x, int y)
    {
        var yf = (int)MathF.Floor(y * job.StepY);
        var xf = (int)MathF.Floor(x * job.StepX);
        var (fy, fx) = (y * job.StepY - yf, x * job.StepX - xf);
        var (y1, x1) = (Math.Min(yf + 1, job.OrgHeight - 1), Math.Min(xf + 1, job._orgWidth - 1));
        var (a, b) = (yf * job._orgWidth, y1 * job._orgWidth);
        var s = job._textureColors;
        return Mix(Mix(s[a + xf], s[a + x1], fx), Mix(s[b + xf], s[b + x1], fx), fy);
    }

    static Color Mix(Color c1, Color c2, float v) =>
        new(c1.R + (c2.R - c1.R) * v, c1.G + (c2.G - c1.G) * v, c1.B + (c2.B - c1.B) * v, c1.A + (c2.A - c1.A) * v);
}
