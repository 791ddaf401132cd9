/*
 * Attaches per-component limits, or a read-only mark, to field declarations as plain data that
 * takes effect only where other code reads the attribute by reflection.
 */
namespace Quillfern.Game.Foundation.Ext;

// Field annotations for editing tools: they record their bounds and change nothing at run time.

[AttributeUsage(AttributeTargets.Field)]
public sealed class MinVectorAttribute(float minX, float minY = 0, float minZ = 0, float minW = 0) : Attribute
{
    /// <summary>
    /// A component left out is stored as 0, indistinguishable from an explicit bound of 0.
    /// </summary>
    public readonly float minX = minX, minY = minY, minZ = minZ, minW = minW;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class MinVectorIntAttribute(int minX, int minY = 0, int minZ = 0, int minW = 0) : Attribute
{
    public readonly int minX = minX, minY = minY, minZ = minZ, minW = minW;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeVectorAttribute(float minX, float maxX, float minY = 0, float maxY = 0, float minZ = 0, float maxZ = 0, float minW = 0, float maxW = 0) : Attribute
{
    /// <summary>
    /// Bounds are stored as given, with no check of their order; an omitted pair reads as 0 to 0.
    /// </summary>
    public readonly float minX = minX, maxX = maxX, minY = minY, maxY = maxY, minZ = minZ, maxZ = maxZ, minW = minW, maxW = maxW;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeVectorIntAttribute(int minX, int maxX, int minY = 0, int maxY = 0, int minZ = 0, int maxZ = 0) : Attribute
{
    /// <summary>
    /// Pairs stop at z here; there is no w.
    /// </summary>
    public readonly int minX = minX, maxX = maxX, minY = minY, maxY = maxY, minZ = minZ, maxZ = maxZ;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute(bool runtimeOnly = false) : Attribute
{
    public bool RuntimeOnly { get; } = runtimeOnly;
}
