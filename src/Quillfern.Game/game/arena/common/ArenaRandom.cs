using System.Numerics;
using Quillfern.Engine.Maths;

namespace Quillfern.Game.Arena;

/// <summary>The random points and ranges the arena draws, all from the game's own source.</summary>
public static class ArenaRandom
{
    /// <summary>A uniform point inside the unit ball, by rejection: few draws, no trigonometry.</summary>
    public static Vector3 InsideUnitSphere()
    {
        var r = GameRandom.Global;
        while (true)
        {
            var p = new Vector3(r.Range(-1f, 1f), r.Range(-1f, 1f), r.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }

    /// <summary>A uniform point on the unit sphere.</summary>
    public static Vector3 OnUnitSphere()
    {
        while (true)
        {
            var p = InsideUnitSphere();
            var len = p.Length();
            if (len > 1e-4f) return p / len;
        }
    }

    public static float Range(float min, float max) => GameRandom.Global.Range(min, max);

    public static float Range(Vector2 range) => GameRandom.Global.Range(range.X, range.Y);
}
