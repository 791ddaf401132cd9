using Quillfern.Engine.Physics;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The physics layers every snake family routes its contacts by, and which of them meet: heads meet heads,
/// bodies and walls; mouths meet pickups; radars meet pickups and heads. Nothing else on these layers meets.
/// </summary>
public static class ObjectLayer
{
    public const int Head = 8;
    public const int Body = 9;
    public const int Wall = 10;
    public const int Item = 11;
    public const int Mouth = 12;
    public const int Radar = 13;

    /// <summary>
    /// The physics grid's cell. A grown snake's segment is about six across and its mouth reaches some seventeen,
    /// so smaller cells would have each segment in many cells and each mouth walk a hundred of them.
    /// </summary>
    public const float GridCell = 8f;

    static readonly int[] All = [Head, Body, Wall, Item, Mouth, Radar];

    /// <summary>Sets the meeting table and the grid's cell; each field calls this when it builds its arena.</summary>
    public static void ApplyCollisionMatrix()
    {
        for (var a = 0; a < 32; a++)
            foreach (var b in All)
                Physics.SetLayerCollision(a, b, false);
        Meet(Head, Head, Body, Wall);
        Meet(Mouth, Item);
        Meet(Radar, Item, Head);
        Physics.CellSize = GridCell;
    }

    static void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others) Physics.SetLayerCollision(layer, other, true);
    }
}
