using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;

namespace Quillfern.Content.Gallery;

/// <summary>
/// The 3D part of the gallery: a tilted camera over a soft ground with a ring of outlined bevelled cubes that
/// bob and turn, each over its blob shadow, so the widgets can be judged against the look of the arena.
/// </summary>
static class GalleryStage
{
    static readonly Color[] Hues =
    [
        Color.Html("#FF5A7A"), Color.Html("#FFC42E"), Color.Html("#5AC8FF"),
        Color.Html("#8BE04A"), Color.Html("#B45CFF"), Color.Html("#FF9A3A"),
    ];

    public static void Build()
    {
        var cameraNode = new Node("Camera");
        cameraNode.Transform.Position = new Vector3(0, 9.5f, -9.5f);
        cameraNode.Transform.LookAt(new Vector3(0, 0, 1.2f));
        cameraNode.Add(new Camera { FieldOfView = 40, ClearColor = Palette.SkyTop });

        var ground = new Node("Ground");
        ground.Add(new MeshRenderer
        {
            Mesh = QuadMesh.Build(40, 40, Color.Html("#8FD3FF")),
            SharedMaterial = new Material("Ground") { Color = Color.White, Unlit = true },
        });

        // A row across the band between the top bar and the tabs, where the stage shows through the screen.
        var cube = BevelledCube.Build(1f, 0.16f);
        for (var i = 0; i < Hues.Length; i++)
        {
            var node = new Node($"Cube{i}");
            node.Transform.Position = new Vector3(-2.9f + i * 1.16f, 0.5f, 6.4f + (i % 2) * 0.4f);
            node.Transform.LocalScale = new Vector3(i % 2 == 0 ? 0.8f : 0.68f);
            node.Add(new MeshRenderer
            {
                Mesh = cube,
                SharedMaterial = new Material($"Cube{i}") { Color = Hues[i], OutlineWidth = 0.05f, OutlineColor = Palette.Outline },
                CastShadow = true,
                ShadowRadius = 0.75f,
                ShadowOpacity = 0.4f,
            });
            node.Add(new Bob { Phase = i * 0.9f });
        }
        Sparkles();
    }

    /// <summary>Gold stars drifting up through the stage; alpha-blended, since added light vanishes on the pale ground.</summary>
    static void Sparkles()
    {
        var node = new Node("Sparkles");
        node.Transform.Position = new Vector3(0, 0.2f, 6.6f);
        node.Add(new ParticleSystem
        {
            Texture = ParticleTextures.Star,
            Blend = BlendMode.Alpha,
            Shape = new EmitterShape { Kind = ShapeKind.Box, BoxSize = new Vector3(8, 0.2f, 1.5f) },
            EmissionRate = 9,
            StartLifetime = new MinMax(1.2f, 2f),
            StartSpeed = new MinMax(0.6f, 1.4f),
            StartSize = new MinMax(0.22f, 0.4f),
            AngularVelocity = new MinMax(-90, 90),
            StartColor = new MinMaxColor(Color.Html("#FFE14A"), Color.Html("#FFB21A")),
        });
    }
}
