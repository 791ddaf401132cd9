/*
 * Checks the show and hide cycle that ViewStates gives a view with a separate body node. A shown
 * view turns its body on and blocks touches while the animation is still playing; a hidden one
 * ends transparent, with the body off and touches let through.
 */
using Quillfern.Content.Meta;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Tests.LobbyFeatures;

[Collection("game")]
public sealed class ViewStatesTests
{
    [Fact]
    public void A_hidden_view_lets_touches_through_with_its_body_off_and_an_animated_show_plays_to_its_end()
    {
        using var host = new GameTestHost();
        var view = new Node("View");
        var group = view.Add(new CanvasGroup());
        var body = new Node("Window");
        body.Transform.SetParent(view.Transform, false);
        var animator = ViewStates.Add(view, "Window");
        host.Step(2);
        Assert.Equal((0f, false, false), (group.Alpha, group.BlocksTouches, body.ActiveSelf));

        animator.Show(false);
        Assert.True(animator.IsPlaying);
        host.Step(2);
        Assert.True(body.ActiveSelf && group.BlocksTouches && animator.IsPlaying);
        // The extra 0.05 seconds carries the clock past the end of the animation, so frame
        // rounding cannot leave it playing.
        host.StepSeconds(ViewStates.ShowSeconds + 0.05);
        Assert.False(animator.IsPlaying);
        Assert.Equal((1f, 1f), (group.Alpha, body.Transform.LocalScale.X));

        animator.Hide(false);
        host.StepSeconds(ViewStates.HideSeconds + 0.05);
        Assert.Equal((0f, false, false, false), (group.Alpha, group.BlocksTouches, body.ActiveSelf, animator.IsPlaying));
    }
}
