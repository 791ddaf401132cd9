using Quillfern.Engine.Hosting;

namespace Quillfern.Engine.Scene;

/// <summary>
/// The names of the 32 node layers, as the content declares them when it registers; layer 0 is "Default".
/// Code that knows a layer only by its name turns it into the number here.
/// </summary>
public static class LayerNames
{
    public const string Default = "Default";

    static readonly PerRun<string?[]> Names = Statics.PerRun(() =>
    {
        var names = new string?[32];
        names[0] = Default;
        return names;
    });

    /// <summary>Gives the layer its name; a name given to another layer before moves to this one.</summary>
    public static void Define(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)layer, 31u, nameof(layer));
        var names = Names.Value;
        var old = Array.IndexOf(names, name);
        if (old >= 0) names[old] = null;
        names[layer] = name;
    }

    /// <summary>The layer of that name; -1 when no layer has it.</summary>
    public static int NameToLayer(string? name) => name is null ? -1 : Array.IndexOf(Names.Value, name);

    /// <summary>The layer's name; empty for a layer without one.</summary>
    public static string LayerToName(int layer) => (uint)layer < 32 ? Names.Value[layer] ?? "" : "";
}
