using System.Numerics;
using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Arena;

/// <summary>The boxes placed on the field now, kept apart by the spawner and emptied when its task starts.</summary>
public sealed partial class CoinBox
{
    static readonly PerRun<List<CoinBox>> spawnBoxes = Statics.PerRun(() => new List<CoinBox>());

    public static int RegisteredCount => spawnBoxes.Value.Count;

    /// <summary>
    /// False when more than <paramref name="maxSpawnCount"/> boxes are placed (exactly that many still admit one)
    /// or a placed box lies strictly closer than <paramref name="spawnDistance"/>.
    /// </summary>
    public static bool CheckSpawnLocation(Vector3 newSpawnPos, float spawnDistance, int maxSpawnCount)
    {
        var boxes = spawnBoxes.Value;
        if (boxes.Count > maxSpawnCount) return false;
        foreach (var box in boxes)
            if (Vector3.Distance(box.Transform.Position, newSpawnPos) < spawnDistance) return false;
        return true;
    }

    public static void ResetSpawnBoxList() => spawnBoxes.Value.Clear();

    public static void RegistSpawnBox(CoinBox box) => spawnBoxes.Value.Add(box);

    public static void UnRegistSpawnBox(CoinBox box) => spawnBoxes.Value.Remove(box);
}
