/*
 * Checks the pool that lends out render textures and the PNG encoding of ordinary textures. The
 * pool is static, so its test counts free textures under a fresh TestHost.
 */
using Quillfern.Engine.Rendering;
using SkiaSharp;

namespace Quillfern.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class TemporaryTextureTests
{
    [Fact]
    public void A_released_texture_is_lent_again_only_for_its_own_size()
    {
        using var t = new TestHost();
        var a = TemporaryRenderTextures.Get(16, 16);
        TemporaryRenderTextures.Release(a);
        // A second release must not add the texture again, or two borrowers could be lent the same
        // one.
        TemporaryRenderTextures.Release(a);
        Assert.Equal(1, TemporaryRenderTextures.FreeCount);
        // Height and depth buffer must match too, so these two requests leave the free texture
        // where it is.
        Assert.NotSame(a, TemporaryRenderTextures.Get(16, 8));
        Assert.NotSame(a, TemporaryRenderTextures.Get(16, 16, depth: false));
        Assert.Same(a, TemporaryRenderTextures.Get(16, 16));
        Assert.Equal(0, TemporaryRenderTextures.FreeCount);
    }

    [Fact]
    public void A_texture_encodes_to_a_png_with_its_rows_from_the_top()
    {
        var texture = new Texture(3, 2);
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(2, 1, new Color(0, 0, 1, 0.5f));
        using var bitmap = SKBitmap.Decode(texture.EncodeToPng());
        Assert.Equal((3, 2), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SKColor(255, 0, 0, 255), bitmap.GetPixel(0, 0));
        // An alpha of 0.5 is 127.5 in bytes and rounds up to 128.
        Assert.Equal(new SKColor(0, 0, 255, 128), bitmap.GetPixel(2, 1));
        // A pixel that was not set stays fully transparent.
        Assert.Equal(SKColors.Empty, bitmap.GetPixel(1, 0));
    }
}
