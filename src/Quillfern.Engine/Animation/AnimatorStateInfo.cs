namespace Quillfern.Engine.Animation;

/// <summary>
/// What a layer plays now. Normalised time is play time over clip length: it counts loops for looping clips and
/// keeps growing past 1 for the others, while their pose holds the last key.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, int NameHash, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => NameHash == Animator.StringToHash(name);
}
