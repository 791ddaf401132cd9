/*
 * Checks ray casts and sphere overlaps against colliders placed by Make. No test here calls Step,
 * so the queries must see new, moved, rescaled, relayered and deactivated colliders at once. Layer
 * masks choose what can be hit, and expected distances run to the collider's surface, not its
 * centre.
 */
using System.Numerics;
using Quillfern.Engine.Physics;

namespace Quillfern.Engine.Tests.Physics;

using Physics = Quillfern.Engine.Physics.Physics;

[Collection("engine")]
public sealed class QueryTests
{
    const int WallLayer = 6;
    const int FarWallLayer = 7;

    public static TheoryData<float> Headings => [0f, 37f, 90f, 180f, 225f];

    [Theory]
    [MemberData(nameof(Headings))]
    public void A_ray_finds_the_nearest_wall_within_reach_on_the_layers_asked(float heading)
    {
        using var t = new TestHost();
        // Heading 0 points along +Z and 90 along +X. The boxes get the same yaw, so their one-unit
        // depth lies along the ray.
        var dir = new Vector3(MathF.Sin(heading * MathF.PI / 180), 0, MathF.Cos(heading * MathF.PI / 180));
        var origin = new Vector3(3, 1, -2);
        // Walls stand across the ray at 12 and 20 units, a third one beyond reach at 34; a pickup sits in front.
        var near = Make.Box(origin + dir * 12, new Vector3(6, 3, 1), heading, WallLayer);
        var far = Make.Box(origin + dir * 20, new Vector3(6, 3, 1), heading, FarWallLayer);
        Make.Box(origin + dir * 34, new Vector3(6, 3, 1), heading, WallLayer);
        Make.Sphere(origin + dir * 5, 0.5f, layer: 0);

        // The mask leaves out layer 0, so the pickup at 5 does not block the ray. The near wall's
        // face is at 12 - 0.5 = 11.5, and its normal points back along the ray.
        Assert.True(Physics.Raycast(origin, dir, 30, Physics.LayerBit(WallLayer) | Physics.LayerBit(FarWallLayer), out var hit));
        Assert.Same(near, hit.Collider);
        Assert.Equal(11.5f, hit.Distance, 3);
        Assert.True(Vector3.Distance(-dir, hit.Normal) < 1e-3f);

        Assert.True(Physics.Raycast(origin, dir, 30, Physics.LayerBit(FarWallLayer), out hit));
        Assert.Same(far, hit.Collider);
        Assert.Equal(19.5f, hit.Distance, 3);

        // A wall moved to another layer is found under its new one.
        near.Node.Layer = FarWallLayer;
        Assert.True(Physics.Raycast(origin, dir, 30, Physics.LayerBit(FarWallLayer), out hit));
        Assert.Same(near, hit.Collider);

        near.Node.SetActive(false);
        far.Node.SetActive(false);
        // The only active wall left on this layer has its face at 33.5, beyond the reach of 30.
        Assert.False(Physics.Raycast(origin, dir, 30, Physics.LayerBit(WallLayer), out _));
        // Without a mask the pickup is hit too, at 5 - 0.5 = 4.5.
        Assert.True(Physics.Raycast(origin, dir, 30, out hit));
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void Overlap_sphere_fills_the_callers_buffer_with_what_it_touches()
    {
        using var t = new TestHost();
        var inside = new List<Collider>();
        for (var i = 0; i < 40; i++)
        {
            var angle = i * 0.7f;
            var dist = i * 2f;
            var c = Make.Sphere(new Vector3(MathF.Cos(angle) * dist, 0, MathF.Sin(angle) * dist), 0.5f, layer: i % 2);
            // Spheres sit at even distances, so the one at 40 is inside and the one at 42 is out
            // of reach even with its 0.5 radius. Only even ones are on the layer asked for.
            if (dist <= 40.5f && i % 2 == 0) inside.Add(c);
        }
        // The near face is at exactly 40.5, the query radius, so mere touching must count.
        var wall = Make.Box(new Vector3(0, 0, 41), new Vector3(10, 2, 1));
        inside.Add(wall);
        var buffer = new Collider[64];

        var n = Physics.OverlapSphere(Vector3.Zero, 40.5f, buffer, Physics.LayerBit(0));
        Assert.Equal(inside.ToHashSet(), buffer[..n].ToHashSet());
        // A buffer too small for the matches is filled and its length returned, with no exception.
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 40.5f, buffer.AsSpan(0, 3), Physics.LayerBit(0)));
    }

    [Fact]
    public void Queries_see_moves_and_scale_made_in_the_same_step()
    {
        using var t = new TestHost();
        var s = Make.Sphere(new Vector3(100, 0, 100), 0.5f);
        var buffer = new Collider[4];
        s.Transform.Position = new Vector3(10, 0, 0);
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(10, 0, 0), 0.1f, buffer));
        s.Transform.LocalScale = new Vector3(4);
        // Scale 4 makes the 0.5 radius 2, so the sphere now spans X 8 to 12 and contains 11.9.
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(11.9f, 0, 0), 0.01f, buffer));
        // Changing the cell size must keep existing colliders findable, and the last query shows
        // nothing lingers at the old position.
        Physics.CellSize = 1.5f;
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(11.9f, 0, 0), 0.01f, buffer));
        Assert.Equal(0, Physics.OverlapSphere(new Vector3(100, 0, 100), 1f, buffer));
    }
}
