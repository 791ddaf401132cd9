namespace Quillfern.Game.Arena.Snake;

/// <summary>What a field hands its player snake: camera widening per form and two callbacks, copied when passed.</summary>
public readonly record struct PlayerContext(float[]? CameraOffset, Action? OnChangeTranformation, Action<int>? RefreshKill);
