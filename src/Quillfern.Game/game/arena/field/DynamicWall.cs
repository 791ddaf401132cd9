using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena;

/// <summary>How the arena widens during a game: from which player level, up to which, and how fast (scale per second).</summary>
public readonly record struct WallGrowth(int StartLevel, float MaxLevel, float Speed);

/// <summary>
/// The four walls round the arena (left, right, top, bottom). They say what lies inside the field, carry the
/// billboards' spawn points and widen, with everything under them, once the player has grown enough.
/// </summary>
public sealed class DynamicWall : BehaviourBase
{
    public Transform[] _wallArr { get; init; } = [];

    public MeshRenderer[] _wallRenderer { get; init; } = [];

    public float _maxExpandScale { get; init; } = 5f;

    public Transform[] _adSpawnPoints { get; init; } = [];

    public Transform[] WallArr => _wallArr;

    public Transform[] ADSpawnPoints => _adSpawnPoints;

    public float WallScale => Transform.LocalScale.X;

    public void SetColor(Color color)
    {
        foreach (var r in _wallRenderer)
            if (r.Material is { } m) m.Color = color;
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Inside when within the four wall lines, edges included; height is ignored.</summary>
    public bool IsInsideField(Vector3 pos) => IsInsideField(pos, 0);

    /// <summary>The same test with every wall moved inward by <paramref name="offset"/>.</summary>
    public bool IsInsideField(Vector3 pos, float offset)
    {
        if (_wallArr.Length < 4) return false;
        return !(pos.X < _wallArr[0].Position.X + offset || pos.X > _wallArr[1].Position.X - offset
            || pos.Z > _wallArr[2].Position.Z - offset || pos.Z < _wallArr[3].Position.Z + offset);
    }

    public void StartExpand(IArenaSnake player, WallGrowth growth) => StartTask(Co_Expand(player, growth));

    /// <summary>
    /// Grows at a constant rate while the game runs and the player is at or past the start level. The cap is the
    /// wall's own scale, so the last step may pass it by one frame's growth; the level cap only bounds the test.
    /// </summary>
    IEnumerator Co_Expand(IArenaSnake player, WallGrowth growth)
    {
        while (true)
        {
            yield return null;
            if (!ArenaFlow.IsGameStart) yield break;
            var m = Math.Min(player.Level, growth.MaxLevel);
            if (m >= growth.StartLevel && WallScale <= _maxExpandScale)
                Transform.LocalScale += new Vector3(GameTime.DeltaTime * growth.Speed);
        }
    }
}
