using Quillfern.Engine.Rendering;
using Raylib_cs;
using EngineRenderTexture = Quillfern.Engine.Rendering.RenderTexture;
using EngineTexture = Quillfern.Engine.Rendering.Texture;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Textures on the GPU: images uploaded lazily by id and again when their version moves on, and render
/// textures mapped to framebuffers with colour and depth. GPU rows run bottom-up in render targets, so their
/// users flip v. Each entry remembers its texture weakly, so what the game has let go is unloaded at the next
/// sweep instead of piling up on the GPU game after game.
/// </summary>
internal sealed class GpuTextures : IDisposable
{
    readonly record struct Uploaded(uint Id, int Version, int Width, int Height, WeakReference<EngineTexture> Owner);

    readonly record struct Target2D(RenderTexture2D Target, WeakReference<EngineTexture> Owner);

    readonly Dictionary<int, Uploaded> images = [];
    readonly Dictionary<int, Target2D> targets = [];
    readonly List<int> gone = [];

    /// <summary>Images and render targets held on the GPU now.</summary>
    public int Count => images.Count + targets.Count;

    /// <summary>The GPU texture to sample for <paramref name="texture"/>; render textures give their colour buffer.</summary>
    public uint Get(EngineTexture texture)
    {
        if (texture is EngineRenderTexture rt) return Target(rt).Texture.Id;
        if (images.TryGetValue(texture.Id, out var u) && u.Version == texture.Version) return u.Id;
        return Upload(texture, u);
    }

    public RenderTexture2D Target(EngineRenderTexture texture)
    {
        if (targets.TryGetValue(texture.Id, out var t)) return t.Target;
        var target = Raylib.LoadRenderTexture(texture.Width, texture.Height);
        Parameters(target.Texture.Id, texture);
        targets[texture.Id] = new Target2D(target, new WeakReference<EngineTexture>(texture));
        return target;
    }

    unsafe uint Upload(EngineTexture texture, Uploaded previous)
    {
        fixed (byte* p = texture.Pixels)
        {
            var id = previous.Id;
            if (id != 0 && previous.Width == texture.Width && previous.Height == texture.Height)
                Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, p);
            else
            {
                if (id != 0) Rlgl.UnloadTexture(id);
                id = Rlgl.LoadTexture(p, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
            }
            Parameters(id, texture);
            images[texture.Id] = new Uploaded(id, texture.Version, texture.Width, texture.Height, previous.Owner ?? new WeakReference<EngineTexture>(texture));
            return id;
        }
    }

    static void Parameters(uint id, EngineTexture texture)
    {
        var wrap = texture.Wrap == Quillfern.Engine.Rendering.TextureWrap.Repeat ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        var filter = texture.Filter == Quillfern.Engine.Rendering.TextureFilter.Point ? Rlgl.TEXTURE_FILTER_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, filter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, filter);
    }

    /// <summary>Copies a render target's pixels into its CPU texture, rows top to bottom.</summary>
    public unsafe void ReadBack(EngineRenderTexture texture)
    {
        var target = Target(texture);
        var data = (byte*)Rlgl.ReadTexturePixels(target.Texture.Id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8);
        if (data is null) return;
        var row = texture.Width * 4;
        for (var y = 0; y < texture.Height; y++)
            new ReadOnlySpan<byte>(data + (texture.Height - 1 - y) * row, row).CopyTo(texture.Pixels.AsSpan(y * row, row));
        Raylib.MemFree(data);
        texture.MarkChanged();
    }

    /// <summary>Unloads what belongs to textures the game no longer holds.</summary>
    public void Sweep()
    {
        gone.Clear();
        foreach (var (id, u) in images)
            if (!u.Owner.TryGetTarget(out _)) gone.Add(id);
        foreach (var id in gone)
        {
            Rlgl.UnloadTexture(images[id].Id);
            images.Remove(id);
        }
        gone.Clear();
        foreach (var (id, t) in targets)
            if (!t.Owner.TryGetTarget(out _)) gone.Add(id);
        foreach (var id in gone)
        {
            Raylib.UnloadRenderTexture(targets[id].Target);
            targets.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var u in images.Values) Rlgl.UnloadTexture(u.Id);
        foreach (var t in targets.Values) Raylib.UnloadRenderTexture(t.Target);
        images.Clear();
        targets.Clear();
    }
}
