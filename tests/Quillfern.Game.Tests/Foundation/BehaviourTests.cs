/*
 * Exercises small visual and input behaviours through their effect on meshes, transforms and
 * renderers. Tests that depend on time advance a GameTestHost with Step or StepSeconds. The mesh
 * tests change a property and ask the image for its mesh again, without a step between. The
 * pointer tracker needs no host and is fed an InputFrame by hand.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Behaviours;

namespace Quillfern.Game.Tests.Foundation;

[Collection("game")]
public sealed class BehaviourTests
{
    static Image Square(string name)
    {
        var node = new Node(name, rect: true);
        node.Rect!.SizeDelta = new Vector2(100, 100);
        return node.Add(new Image());
    }

    [Fact]
    public void A_gradient_tints_from_its_first_colour_to_its_second_along_the_angle()
    {
        using var t = new GameTestHost();
        var image = Square("Gradient");
        image.Node.Add(new UIGradient()).Set(Color.Red, Color.Blue, 0);
        // Vertices run bottom-left, bottom-right, top-right, top-left.
        Assert.Equal(["red", "blue", "blue", "red"], Tints(image));
        // At 0 the colours run from left to right, at 90 from bottom to top, so the two bottom
        // vertices, first in the list, take the first colour.
        image.Node.GetComponent<UIGradient>()!.Angle = 90;
        Assert.Equal(["red", "red", "blue", "blue"], Tints(image));
    }

    /// <summary>
    /// Names a vertex only when it is within 0.01 of pure red or blue. Any mixture comes out as the
    /// colour's own text, so a failure shows the actual value.
    /// </summary>
    static IEnumerable<string> Tints(Image image) =>
        image.GetMesh().Vertices.Select(v => v.Color.R > 0.99f && v.Color.B < 0.01f ? "red" : v.Color.B > 0.99f && v.Color.R < 0.01f ? "blue" : v.Color.ToString());

    [Fact]
    public void A_flip_mirrors_the_mesh_and_a_single_mirror_keeps_the_faces_turned_out()
    {
        using var t = new GameTestHost();
        var image = Square("Flip");
        // Copied into an array before the flip is added, so the comparison does not depend on what
        // later happens to the mesh.
        var before = image.GetMesh().Vertices.Select(v => v.Position).ToArray();
        var indices = image.GetMesh().Indices.ToArray();
        image.Node.Add(new SpriteFlip()).Set(true, false);
        var mesh = image.GetMesh();
        Assert.Equal(before.Select(p => p with { X = -p.X }), mesh.Vertices.Select(v => v.Position));
        // Mirroring once reverses the winding of the triangles, so the index order must change too
        // or the faces would turn away.
        Assert.NotEqual(indices, mesh.Indices);
        image.Node.GetComponent<SpriteFlip>()!.Vertical = true;
        // A second mirror reverses the winding back: flipping both ways equals a half turn, so the
        // original index order is right again.
        Assert.Equal(indices, image.GetMesh().Indices);
    }

    [Fact]
    public void Rotation_turns_only_when_set_up_to_on_its_first_frame()
    {
        using var t = new GameTestHost();
        var turning = new Node("Turning").Add(new SimpleRotation { EnableY = true, SpeedY = 90 });
        var still = new Node("Still").Add(new SimpleRotation { EnableX = true });
        t.StepSeconds(1);
        // The speed was zero on the first frame, so this node was not set up to turn, and a speed
        // given later has no effect.
        still.SpeedX = 90;
        t.StepSeconds(1);
        // 90 degrees a second over two seconds gives 180, compared to the whole degree.
        Assert.Equal(180, turning.Transform.LocalEulerAngles.Y, 0);
        Assert.Equal(Quaternion.Identity, still.Transform.LocalRotation);
    }

    [Fact]
    public void The_pointer_tracker_reports_down_moves_and_up_with_the_distance_travelled()
    {
        var input = new InputFrame { PointerPosition = new Vector2(10, 10), PointerPressed = true, PointerHeld = true };
        var tracker = new SimpleMouseInput();
        var events = new List<string>();
        tracker.Init(p => events.Add($"down {p.X}"), p => events.Add($"move {p.X}"), p => events.Add($"up {p.X}"));
        tracker.Update(input);
        // The same frame object is reused: pressed holds only for the frame in which the press
        // begins, while held stays true until release.
        input.PointerPressed = false;
        input.PointerPosition = new Vector2(30, 10);
        tracker.Update(input);
        // From X 10 to X 30 is 20, with Y unchanged.
        Assert.Equal(new Vector3(20, 0, 0), tracker.MoveDistance);
        input.PointerHeld = false;
        // The release is recognised by held turning false and is reported at the last position,
        // 30.
        tracker.Update(input);
        Assert.Equal(["down 10", "move 30", "up 30"], events);
        Assert.False(tracker.IsPressed);
    }

    [Fact]
    public void The_camera_moves_to_a_spot_along_its_curve_or_at_once_without_one()
    {
        using var t = new GameTestHost();
        var camera = new Node("Main Camera") { Tag = "MainCamera" }.Add(new Camera { FieldOfView = 40 });
        var spot = new Node("Spot");
        spot.Transform.Position = new Vector3(0, 10, 0);
        var info = spot.Add(new CameraInfo { FieldOfView = 60 });
        var mover = new Node("Mover").Add(new CameraController
        {
            _cameraInfos = { new("high", null, info) },
            _curveInfos = { new("linear", AnimationCurve.Linear(0, 0, 1, 1)) },
        });
        t.Step();
        mover.CameraMoveTo("high", "linear", 1);
        t.StepSeconds(0.5);
        // Half of one second on a linear curve is about halfway: height 5 of 10 and field of view
        // 50, between 40 and 60. The ranges leave room for the size of a frame.
        Assert.InRange(camera.Transform.Position.Y, 4, 6);
        Assert.InRange(camera.FieldOfView, 48, 52);
        // 0.5 + 0.6 seconds passes the one-second duration, so the camera must rest exactly on the
        // spot without overshooting.
        t.StepSeconds(0.6);
        Assert.Equal((new Vector3(0, 10, 0), 60f), (camera.Transform.Position, camera.FieldOfView));

        camera.Transform.Position = Vector3.Zero;
        // No curve is registered as steep, so the camera jumps to the spot within the call, with
        // no step needed, and an error is logged.
        mover.CameraMoveTo("high", "steep", 1);
        Assert.Equal(new Vector3(0, 10, 0), camera.Transform.Position);
        Assert.Contains(t.Lines(LogLevel.Error), l => l.EndsWith("카메라를 즉시 이동시킵니다. curve: steep"));
    }

    [Fact]
    public void The_sprite_animator_steps_a_world_renderer_through_its_sorted_sprites_and_rests_on_the_last()
    {
        using var t = new GameTestHost();
        var node = new Node("Flipbook");
        var renderer = node.AddComponent<SpriteRenderer>();
        var animator = node.AddComponent<SpriteAnimator>();
        animator.m_Renderer = renderer;
        animator.m_Interval = 0.1;
        foreach (var name in new[] { "c", "a", "b" })
        {
            animator.m_Sprites.Add(new Sprite(Texture.WhitePixel, new Engine.Maths.RectF(0, 0, 1, 1)) { Name = name });
            animator.m_Names.Add(name);
            // The three lists are parallel: a sprite, its name and its info share one index, and
            // Sort has to leave them in matching order.
            animator.m_SpriteInfoList.Add(new SpriteInfo(name, 1, 2));
        }
        animator.Sort();
        animator.Play(false);
        var shown = new List<string?> { renderer.Sprite?.Name };
        for (var i = 0; i < 30; i++)
        {
            t.Step();
            // Records only changes, starting with the sprite shown right after Play. If the
            // animation started over instead of resting on the last sprite, a further entry would
            // appear.
            if (renderer.Sprite?.Name != shown[^1]) shown.Add(renderer.Sprite?.Name);
        }
        Assert.Equal(["a", "b", "c"], shown);
        // The arrow reflects the ascending order that Sort has just made, and the height scale of
        // 2 passed to the constructor survives sorting.
        Assert.Equal((" ▲", 2f), (animator.GetSortSymbol(), animator.m_SpriteInfoList[0].scale_y));
    }
}
