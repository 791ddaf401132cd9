using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Content.Gallery;

/// <summary>Makes a gallery cube hover and turn slowly, so shading, outline and shadow are seen from every side.</summary>
sealed class Bob : Behaviour
{
    Vector3 rest;

    public float Phase { get; init; }

    protected override void Start() => rest = Transform.Position;

    protected override void Update()
    {
        var t = (float)GameTime.Time + Phase;
        Transform.Position = rest + new Vector3(0, 0.25f + 0.25f * MathF.Sin(t * 2.1f), 0);
        Transform.LocalEulerAngles = new Vector3(0, t * 40, 0);
    }
}
