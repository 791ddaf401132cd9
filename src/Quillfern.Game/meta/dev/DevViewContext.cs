namespace Quillfern.Game.Meta.Dev;

/// <summary>The developer panel's operations, handed to the view when it opens.</summary>
public readonly record struct DevViewContext(
    Action Hide,
    Func<float> GetPlayTime,
    Func<float> GetSessionTime,
    Action<string> GoStage,
    Action GoPreStage,
    Action GoNextStage,
    Action Reset,
    Action ActiveRV,
    Action ActiveIS,
    Action TimeScaleUp);
