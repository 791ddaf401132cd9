using System.Numerics;

namespace Quillfern.Game.Arena;

/// <summary>What the arena's objects ask of the field they lie on: more pickups, and whether a point is inside the walls.</summary>
public interface IArenaField
{
    Item? GetItem(EItemType type);

    void ReturnItem(Item item);

    bool IsInsideField(Vector3 targetPoint);
}
