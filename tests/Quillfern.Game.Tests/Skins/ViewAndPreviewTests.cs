/*
 * Tests two parts of the skin screens: the animator that shows and hides a view, and the 3D
 * preview of a skin. The first test builds its own controller with the state names
 * SimpleViewAnimator plays and steps the host so that state changes take effect. The second loads
 * the real preview template, dresses it in a skin and follows its render texture until Release.
 */
using Quillfern.Engine.Animation;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Meta.Views;

namespace Quillfern.Game.Tests.Skins;

[Collection("game")]
public sealed class ViewAndPreviewTests
{
    [Fact]
    public void The_view_animator_plays_each_state_once_per_change_and_flips_at_the_call()
    {
        using var host = new SkinTestHost();
        var node = new Node("View");
        var animator = node.AddComponent<Animator>();
        var controller = new AnimatorController();
        // Each clip lasts one second, so half a second later a state is halfway through.
        foreach (var state in new[] { "Idle", "Show", "Showing", "Hide", "Hiding" }) controller.AddState(state, new AnimationClip(state, 1f));
        animator.Controller = controller.SetDefault("Idle");
        var view = node.Add(new SimpleViewAnimator { _animator = animator });
        host.Step();

        // Hiding a view that is not shown must start no state.
        view.Hide(false);
        host.Step();
        Assert.True(animator.GetCurrentState().IsName("Idle"));
        view.Show(false);
        host.StepSeconds(0.5);
        view.Show(true);
        host.Step();
        Assert.True(view.IsShow);
        // Show(false) plays Showing and Show(true) plays Show. As the view was already shown, the
        // second call must change nothing: time stands near 0.5, where a restart would put it near
        // zero.
        Assert.True(animator.GetCurrentState() is { NormalizedTime: > 0.4f } s && s.IsName("Showing"));
        view.Hide(false);
        // Read without a step, because the flag changes during the call and not when the animation
        // ends.
        Assert.False(view.IsShow);
        view.Show(true);
        host.Step();
        Assert.True(animator.GetCurrentState().IsName("Show"));
    }

    [Fact]
    public void A_preview_puts_body_meshes_on_its_parts_and_the_tail_on_the_last_and_keeps_one_texture()
    {
        using var host = new SkinTestHost();
        var preview = Assets.LoadTemplate(SkinShopView.PATH_SKIN_PREVIEW)!.Instantiate<SkinPreview>()!;
        var skin = SkinManager.Instance.GetSkinItem(305)!;
        preview.RefreshSkin(skin);
        // A null skin must leave the preview dressed as it was; the checks below still expect skin
        // 305.
        preview.RefreshSkin(null);
        Assert.Same(skin.MeshData.GetHeadMesh(0), preview._headSkinRenderer.Mesh);
        Assert.Equal(3, preview._bodyRenderer.Length);
        // Of the three parts, indexes 0 and 1 take the body mesh and index 2 takes the tail.
        Assert.All(preview._bodyRenderer[..^1], r => Assert.Same(skin.MeshData.GetBodyMesh(0), r.Mesh));
        Assert.Same(skin.MeshData.GetTailMesh(0), preview._bodyRenderer[^1].Mesh);
        Assert.All(preview._bodyRenderer, r => Assert.Same(skin.Material, r.SharedMaterial));
        // Reading the property twice must return one texture and not create another at each read.
        Assert.Same(preview.RT, preview.RT);
        Assert.Same(preview.RT, preview._renderCamera.Target);
        preview.Release();
        Assert.Null(preview._renderCamera.Target);
    }
}
