namespace Quillfern.Game.Arena.Snake;

/// <summary>What a field hands its player snake: camera widening per form and two callbacks.</summary>
public sealed record PlayerContext(float[]? CameraOffset, Action? OnChangeTranformation, Action<int>? RefreshKill);
