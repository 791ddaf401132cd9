using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>
/// Loads the theme's SVG art at the window's pixel density, so widgets stay sharp on large and high-DPI
/// windows. The density is rounded up to half steps, which keeps the number of cached copies small.
/// </summary>
public static class ThemeSprites
{
    /// <summary>Texture pixels per canvas unit the art is drawn at now.</summary>
    public static float Scale
    {
        get
        {
            var pixels = UiSystem.Exists ? UiSystem.Current.Text?.PixelScale ?? 1 : 1;
            return MathF.Max(1, MathF.Ceiling(pixels * 2) / 2);
        }
    }

    /// <summary>The sprite at a resource path, or null (logged by the loader) when it is missing.</summary>
    public static Sprite? Get(string path) => Assets.LoadSprite(path, Scale);
}
