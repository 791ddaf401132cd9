namespace Quillfern.Game.Arena.Snake;

/// <summary>A box that bursts into coins when a snake touches it.</summary>
public interface ICoinBox
{
    bool IsOpen { get; }

    /// <summary>Opens the box at the opener's size; <paramref name="returnPool"/> runs once its coins are out.</summary>
    void Open(Action? returnPool, System.Numerics.Vector3 spawnScale);
}
