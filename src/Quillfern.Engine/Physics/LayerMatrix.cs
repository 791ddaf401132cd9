namespace Quillfern.Engine.Physics;

/// <summary>Which of the 32 node layers meet each other; every pair meets until told otherwise.</summary>
internal sealed class LayerMatrix
{
    readonly uint[] masks = Enumerable.Repeat(uint.MaxValue, 32).ToArray();

    public void Set(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        if (collide)
        {
            masks[a] |= 1u << b;
            masks[b] |= 1u << a;
        }
        else
        {
            masks[a] &= ~(1u << b);
            masks[b] &= ~(1u << a);
        }
    }

    public bool Get(int a, int b) => (masks[a] & (1u << b)) != 0;

    /// <summary>The layers that <paramref name="layer"/> meets, one bit each.</summary>
    public uint Mask(int layer) => masks[layer];

    static void Check(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }
}
