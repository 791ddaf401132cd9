/*
 * Pins down how a camera turns world points into viewport and screen points and back, which camera
 * counts as the main one, and in what order camera passes enter a frame. Each test opens a
 * TestHost first and then builds its cameras through MakeCamera, so they belong to that host's
 * world. The projection tests compare points placed at known distances, while the last test reads
 * Camera.Main and then the passes that BuildFrame collects.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Rendering;

[Collection("engine")]
public sealed class CameraTests
{
    /// <summary>
    /// The tag goes on the node, not on the camera, and Camera.Main finds it there.
    /// </summary>
    static Camera MakeCamera(bool orthographic, Vector3 at, string tag = "")
    {
        var node = new Node("camera") { Tag = tag };
        node.Transform.Position = at;
        return node.Add(new Camera { Orthographic = orthographic, OrthographicSize = 4, FieldOfView = 60 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void World_points_map_to_the_viewport_with_x_right_y_up_and_z_away(bool orthographic)
    {
        using var t = new TestHost();
        var camera = MakeCamera(orthographic, new Vector3(0, 0, -10));

        var centre = camera.WorldToViewportPoint(Vector3.Zero);
        Assert.Equal(0.5f, centre.X, 4);
        Assert.Equal(0.5f, centre.Y, 4);
        // Z is the distance in world units, not a 0 to 1 depth: the camera stands at z = -10, so
        // the origin is 10 away.
        Assert.Equal(10f, centre.Z, 4);

        var right = camera.WorldToViewportPoint(new Vector3(1, 0, 0));
        var up = camera.WorldToViewportPoint(new Vector3(0, 1, 0));
        // Same x as the point before but 20 units away instead of 10, so under perspective its
        // offset from the centre halves.
        var far = camera.WorldToViewportPoint(new Vector3(1, 0, 10));
        Assert.True(right.X > 0.5f && MathF.Abs(right.Y - 0.5f) < 1e-4f);
        Assert.True(up.Y > 0.5f && MathF.Abs(up.X - 0.5f) < 1e-4f);
        Assert.Equal(20f, far.Z, 4);
        // Perspective shrinks with distance; orthographic does not.
        if (orthographic) Assert.Equal(right.X, far.X, 4);
        else Assert.True(far.X < right.X);

        // The screen is the reference canvas, and viewport points go back to the same world point.
        var middle = camera.WorldToScreenPoint(Vector3.Zero);
        // The viewport centre (0.5, 0.5) lands on (360, 640), which makes the canvas 720 by 1280.
        Assert.Equal(new Vector2(360, 640), new Vector2(middle.X, middle.Y));
        var back = camera.ViewportToWorldPoint(far);
        Assert.True(Vector3.Distance(back, new Vector3(1, 0, 10)) < 1e-3f, $"{back}");
        var target = new Vector3(1, 0, 10);
        var screen = camera.WorldToScreenPoint(target);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        // Projects the target onto the ray to get its distance along it; GetPoint then returns the
        // target only if the ray really passes through it.
        var along = Vector3.Dot(target - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), target) < 1e-3f);
    }

    [Fact]
    public void A_tilted_camera_keeps_the_ground_right_side_up()
    {
        using var t = new TestHost();
        var camera = MakeCamera(false, new Vector3(0, 10, -8));
        camera.Transform.LookAt(Vector3.Zero);

        // The camera stands at z = -8 and looks towards +z, so z = -2 is the nearer ground point
        // and z = 2 the farther one.
        var nearer = camera.WorldToViewportPoint(new Vector3(0, 0, -2));
        var farther = camera.WorldToViewportPoint(new Vector3(0, 0, 2));
        var east = camera.WorldToViewportPoint(new Vector3(2, 0, 0));
        Assert.True(farther.Y > nearer.Y, "ground farther away is higher on the screen");
        Assert.True(east.X > 0.5f, "+x is to the right");
        // The pattern also fails on null, so a ray that misses the ground cannot pass.
        Assert.True(camera.ScreenPointToRay(new Vector2(360, 640)).HitGround() is > 0);
    }

    [Fact]
    public void Main_prefers_the_tagged_camera_and_target_passes_come_first()
    {
        using var t = new TestHost();
        var first = MakeCamera(false, Vector3.Zero);
        first.Depth = -5;
        var tagged = MakeCamera(false, Vector3.Zero, "MainCamera");
        var offscreen = MakeCamera(true, Vector3.Zero);
        offscreen.Target = new RenderTexture(64, 64);
        // The highest depth of the three, yet this pass must still come first: having a target
        // outranks depth.
        offscreen.Depth = 10;
        Assert.Same(tagged, Camera.Main);
        // Disabling takes the camera out of both the Main lookup and the frame, which is why two
        // passes remain below.
        tagged.Enabled = false;
        Assert.Same(first, Camera.Main);

        var frame = new RenderFrame();
        t.Host.BuildFrame(frame);
        Assert.Equal(2, frame.Cameras.Count);
        Assert.Same(offscreen.Target, frame.Cameras[0].Target);
        Assert.Null(frame.Cameras[1].Target);
        Assert.Equal(new RectF(0, 0, 1, 1), frame.Cameras[1].Viewport);
    }
}
