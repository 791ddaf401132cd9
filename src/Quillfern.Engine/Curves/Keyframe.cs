namespace Quillfern.Engine.Curves;

/// <summary>Which sides of a key use their weight; unweighted sides behave as a weight of one third.</summary>
[Flags]
public enum WeightedMode { None = 0, In = 1, Out = 2, Both = In | Out }

/// <summary>
/// A point of an <see cref="AnimationCurve"/>: a value at a time, with the slopes of the curve arriving and
/// leaving and, for weighted sides, how far along the segment each slope's handle reaches (0..1 of it).
/// An infinite out tangent holds the value until the next key: a step.
/// </summary>
public record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0)
{
    public const float DefaultWeight = 1f / 3f;

    public float InWeight { get; set; } = DefaultWeight;

    public float OutWeight { get; set; } = DefaultWeight;

    public WeightedMode WeightedMode { get; set; }

    public Keyframe(float time, float value, float inTangent, float outTangent, float inWeight, float outWeight)
        : this(time, value, inTangent, outTangent)
    {
        InWeight = inWeight;
        OutWeight = outWeight;
        WeightedMode = WeightedMode.Both;
    }
}
