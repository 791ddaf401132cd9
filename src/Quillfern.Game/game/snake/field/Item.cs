using Quillfern.Engine.Physics;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Arena.Snake;

/// <summary>A pickup lying on a field: its kind and its contact collider. Mouths carry it in; the field pools it.</summary>
public class Item : Behaviour
{
    public EItemType Type { get; set; }

    public Collider? Collider { get; set; }
}

/// <summary>A box that bursts into coins when a snake touches it.</summary>
public interface ICoinBox
{
    bool IsOpen { get; }

    /// <summary>Opens the box at the opener's size; <paramref name="returnPool"/> runs once its coins are out.</summary>
    void Open(Action? returnPool, System.Numerics.Vector3 spawnScale);
}
