using Raylib_cs;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Counts the draw calls a frame sends to the GPU: one per instanced group, and one per run of immediate quads
/// that share a texture between two flushes of the immediate batch, which is how that batch splits its draws.
/// Every immediate texture bind and flush of the window goes through here, so the count follows the drawing.
/// </summary>
internal static class DrawCalls
{
    const uint None = uint.MaxValue;
    static uint bound = None;

    /// <summary>Draw calls since the frame began.</summary>
    public static int Count { get; private set; }

    public static void BeginFrame()
    {
        Count = 0;
        bound = None;
    }

    public static void Instanced() => Count++;

    /// <summary>Binds the texture of the immediate quads that follow; a new texture starts a new draw.</summary>
    public static void SetTexture(uint id)
    {
        if (id != bound) Count++;
        bound = id;
        Rlgl.SetTexture(id);
    }

    /// <summary>Sends the immediate batch; the next quads start a new draw whatever their texture.</summary>
    public static void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        bound = None;
    }
}
