/*
 * Follows a target by closing a share of the remaining gap each frame, for both position and view
 * size. Create builds the node, camera and rig together; callers then set a target, and game code
 * shifts the goals through the two Add methods, which LateUpdate eases towards. Without a target
 * the camera stays where it was put.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Content.Snake.Sandbox;

/// <summary>A tilted orthographic camera that eases after its target and widens when the player changes form.</summary>
public sealed class SandboxCamera : BehaviourBase, ISnakeCamera
{
    Transform? target;
    Vector3 offset = new(0, 60, -60);
    float targetSize = 12;

    public Camera? View { get; private set; }

    public static SandboxCamera Create()
    {
        var node = new Node("Main Camera") { Tag = "MainCamera" };
        node.Transform.SetLocalPositionAndRotation(new Vector3(0, 60, -60), MathX.Euler(45, 0, 0));
        var camera = node.Add(new Camera { Orthographic = true, OrthographicSize = 12, NearClip = 1, FarClip = 300, ClearColor = Color.Html("#9fd8c8") });
        var rig = node.AddComponent<SandboxCamera>();
        rig.View = camera;
        return rig;
    }

    public void SetTarget(Transform? follow) => target = follow;

    public bool IsInViewport(Vector3 pos)
    {
        // With no camera there is nothing to cull against, so every point counts as visible.
        if (View is null) return true;
        var v = View.WorldToViewportPoint(pos);
        return v.X is >= 0 and <= 1 && v.Y is >= 0 and <= 1;
    }

    public void AddTargetOrthoSize(float amount) => targetSize += amount;

    public void AddOffset(Vector3 amount) => offset += amount;

    protected override void LateUpdate()
    {
        if (target is null || View is null) return;
        var dt = GameTime.DeltaTime;
        // At 60 frames a second this closes a thirtieth of the gap. The clamp stops a frame longer
        // than half a second from overshooting.
        View.OrthographicSize += (targetSize - View.OrthographicSize) * Math.Clamp(dt * 2, 0f, 1f);
        var p = Transform.Position;
        // Position follows faster than size: a quarter of the gap at 60 frames a second, all of it
        // once a frame lasts a fifteenth of a second.
        Transform.Position = p + (target.Position + offset - p) * Math.Clamp(dt * 15, 0f, 1f);
    }
}
