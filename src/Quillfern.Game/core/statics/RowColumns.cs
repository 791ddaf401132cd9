using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// The columns a row class binds: its public instance fields of the types the row binder fills (booleans,
/// 32- and 64-bit integers, integer enumerations, floats and texts). A column of any other name binds to nothing.
/// Row classes are reached by reflection, so their fields and constructors are kept from trimming.
/// </summary>
public static class RowColumns
{
    internal const DynamicallyAccessedMemberTypes RowMembers =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor;

    static readonly ConcurrentDictionary<Type, string[]> Known = new();

    public static IReadOnlyList<string> ColumnsOf([DynamicallyAccessedMembers(RowMembers)] Type rowType)
    {
        if (Known.TryGetValue(rowType, out var columns)) return columns;
        string[] found = [.. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => IsBound(f.FieldType)).Select(f => f.Name)];
        return Known.GetOrAdd(rowType, found);
    }

    static bool IsBound(Type t) =>
        t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(bool) || t == typeof(string)
        || (t.IsEnum && Enum.GetUnderlyingType(t) == typeof(int));
}
