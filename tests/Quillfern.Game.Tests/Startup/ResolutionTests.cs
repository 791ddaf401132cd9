/*
 * Checks two screen rules against a reported window size: how a resolution type shrinks the
 * screen, and how a fitted rectangle is stretched over the safe area.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Tests.Startup;

[Collection("game")]
public sealed class ResolutionTests
{
    /// <summary>
    /// The shorter side is scaled to the type and the other follows: 1440x2560 at _720 halves to
    /// 720x1280. An undefined type such as 9 acts like _720, and a short side already below the
    /// target, 600 against 720, is never enlarged.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, App.ResolutionType._720, 720, 1280)]
    [InlineData(1440, 2560, App.ResolutionType._1080, 1080, 1920)]
    [InlineData(2560, 1440, App.ResolutionType._900, 1600, 900)]
    [InlineData(1440, 2560, (App.ResolutionType)9, 720, 1280)]
    [InlineData(1440, 2560, App.ResolutionType.Native, 1440, 2560)]
    [InlineData(600, 1000, App.ResolutionType._720, 600, 1000)]
    [InlineData(1000, 600, App.ResolutionType._720, 1000, 600)]
    [InlineData(1000, 1000, App.ResolutionType._900, 900, 900)]
    public void The_short_side_comes_down_to_the_type_with_the_aspect_kept(int w, int h, App.ResolutionType type, int ew, int eh)
    {
        using var t = new GameTestHost();
        Screen.Report(w, h);
        App.SetResolution(type);
        Assert.Equal((ew, eh), (Screen.Width, Screen.Height));
        // A resize request is expected only when the size changed; otherwise the result is null.
        Assert.Equal(ew != w || eh != h ? (ew, eh, true) : null, Screen.TakeRequest());
    }

    [Fact]
    public void A_fitted_rectangle_takes_the_safe_area_which_on_a_window_is_all_of_it()
    {
        using var t = new GameTestHost();
        Screen.Report(540, 960);
        var node = new Node("Safe", rect: true);
        node.Rect!.AnchorMin = new(0.2f, 0.3f);
        node.Rect.AnchorMax = new(0.4f, 0.5f);
        // No step follows, so adding the component must itself overwrite the anchors.
        node.AddComponent<CanvasResolution>();
        Assert.Equal((System.Numerics.Vector2.Zero, System.Numerics.Vector2.One), (node.Rect.AnchorMin, node.Rect.AnchorMax));
    }
}
