namespace Quillfern.Game.Core.Statics;

/// <summary>A reward row as the shared reward popup pays it out: a kind and an unscaled range.</summary>
public interface IGlobalRewardData
{
    EGlobalRewardType GlobalRewardType { get; }

    float MaxValue { get; }

    float MinValue { get; }
}
