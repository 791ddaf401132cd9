using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Pose;

/// <summary>A pose marker placed in the scene: its world position, world rotation and local scale are the pose.</summary>
public sealed class SimpleTransformInfo : Behaviour
{
    public string Key { get; set; } = "";
}

/// <summary>A named curve that paces a change: normalised time in, progress out.</summary>
public sealed record CurveInfo(string Key, AnimationCurve? Curve);
