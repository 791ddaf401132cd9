/*
 * Checks the geometry of the built-in meshes: triangle winding, normal length, and the size, bevel
 * and colours of the cube. Make turns a name from Names into a mesh, so one theory covers the four
 * shapes. The meshes are inspected directly, without a TestHost.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;

namespace Quillfern.Engine.Tests.Rendering;

public sealed class PrimitiveTests
{
    public static TheoryData<string> Names => ["cube", "sphere", "quad", "cylinder"];

    /// <summary>
    /// A name without its own arm falls through to the cylinder, so a new entry in Names needs an
    /// arm here or it would test the wrong shape.
    /// </summary>
    static Mesh Make(string name) => name switch
    {
        "cube" => BevelledCube.Build(),
        "sphere" => IcoSphere.Build(),
        "quad" => QuadMesh.Build(),
        _ => Cylinder.Build(),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Faces_wind_outwards_and_normals_are_unit(string name)
    {
        var mesh = Make(name);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            // The cross product of two edges points to the side the winding faces. A triangle
            // without area gives a zero vector and fails the check as well.
            var face = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            Assert.True(Vector3.Dot(face, mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c]) > 0, $"{name} triangle {i / 3}");
        }
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
    }

    [Fact]
    public void The_bevelled_cube_fills_its_size_with_a_lighter_top_than_sides()
    {
        var mesh = BevelledCube.Build(2f, 0.15f, top: Color.White, side: Color.Grey);
        Assert.Equal(108, mesh.TriangleCount);
        Assert.Equal(1f, mesh.Positions.Max(p => p.Y), 4);
        Assert.Equal(-1f, mesh.Positions.Min(p => p.X), 4);
        // Every point lies within the rounded box: no corner pokes past the bevel.
        Assert.All(mesh.Positions, p => Assert.True(p.Length() <= MathF.Sqrt(3) - 0.3f * (MathF.Sqrt(3) - 1) + 1e-3f));
        // The exact comparison finds a vertex of the flat top; without one the index is -1 and the
        // colour lookup throws.
        var topIndex = Array.FindIndex(mesh.Normals, n => n == Vector3.UnitY);
        var sideIndex = Array.FindIndex(mesh.Normals, n => n == Vector3.UnitX);
        Assert.Equal(Color.White, mesh.Colors[topIndex]);
        Assert.Equal(Color.Grey, mesh.Colors[sideIndex]);
    }
}
