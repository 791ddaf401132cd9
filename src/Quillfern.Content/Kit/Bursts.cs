using System.Numerics;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Content.Kit;

/// <summary>Particle bursts that screens play to celebrate a result.</summary>
public static class Bursts
{
    /// <summary>Paper strips bursting up from <paramref name="at"/> and falling, in the theme's bright colours.</summary>
    public static ParticleSystem Confetti(Node parent, Vector3 at)
    {
        var node = new Node("PTC_Paper", rect: true);
        node.Transform.SetParent(parent.Transform, keepWorldPose: false);
        node.Transform.LocalPosition = at;
        var system = node.Add(new ParticleSystem
        {
            Looping = false,
            PlayOnEnable = false,
            Duration = 0.2f,
            EmissionRate = 0,
            Bursts = { new Burst(0, 60) },
            Texture = Texture.WhitePixel,
            Blend = BlendMode.Alpha,
            Shape = new EmitterShape { Kind = ShapeKind.Cone, Angle = 50, Radius = 30 },
            StartLifetime = new MinMax(1.4f, 2.2f),
            StartSpeed = new MinMax(500, 900),
            StartSize = new MinMax(12, 22),
            StartRotation = new MinMax(0, 360),
            AngularVelocity = new MinMax(-360, 360),
            GravityModifier = 90,
            StartColor = new MinMaxColor(Color.Html("#FF5C8A"), Color.Html("#4FC3FF")),
        });
        // Drawn as part of the screen, in its place among the other widgets.
        node.Add(new UIParticle());
        return system;
    }
}
