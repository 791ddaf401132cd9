using Quillfern.Engine.Hosting;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// Render textures lent for a moment (a capture, a screenshot) and handed back, so repeated shots reuse the
/// same targets instead of leaving a new one on the GPU each time.
/// </summary>
public static class TemporaryRenderTextures
{
    static readonly PerRun<List<RenderTexture>> Free = Statics.PerRun(() => new List<RenderTexture>());

    /// <summary>How many released textures wait to be lent again.</summary>
    public static int FreeCount => Free.Value.Count;

    public static RenderTexture Get(int width, int height, bool depth = true)
    {
        var free = Free.Value;
        var i = free.FindIndex(t => t.Width == width && t.Height == height && t.HasDepth == depth);
        if (i < 0) return new RenderTexture(width, height, depth) { Name = "Temporary" };
        var texture = free[i];
        free.RemoveAt(i);
        return texture;
    }

    public static void Release(RenderTexture texture)
    {
        if (!Free.Value.Contains(texture)) Free.Value.Add(texture);
    }
}
