using Quillfern.Engine.Scene;

namespace Quillfern.Playtest.Benchmarks;

/// <summary>A body part that keeps a fixed distance behind the one in front of it.</summary>
sealed class BenchSegment : Behaviour
{
    const float Spacing = 0.8f;

    public required Transform Leader { get; init; }

    protected internal override void FixedUpdate()
    {
        var lead = Leader.Position;
        var offset = Transform.Position - lead;
        var len = offset.Length();
        if (len > Spacing) Transform.Position = lead + offset * (Spacing / len);
    }
}
