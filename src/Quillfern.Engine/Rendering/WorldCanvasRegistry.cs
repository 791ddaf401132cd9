using Quillfern.Engine.Hosting;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// UI that lives in the world (labels over heads) reaches the cameras through here. An owner adds its draw list
/// with the layer it sits on; every camera that sees that layer draws it after its meshes, through the list's
/// <see cref="UiDrawList.ToWorld"/> matrix. The frame clears the lists it was given, so owners refill them each
/// frame from a collector ordered before <see cref="Camera.CollectorOrder"/>.
/// </summary>
public static class WorldCanvasRegistry
{
    static readonly PerRun<List<(int Layer, UiDrawList List)>> Entries = Statics.PerRun(() => new List<(int, UiDrawList)>());

    public static int Count => Entries.Value.Count;

    public static void Add(int layer, UiDrawList list)
    {
        Remove(list);
        Entries.Value.Add((Math.Clamp(layer, 0, 31), list));
    }

    public static void Remove(UiDrawList list) => Entries.Value.RemoveAll(e => ReferenceEquals(e.List, list));

    internal static void AppendTo(CameraPass pass, int cullingMask)
    {
        if (!Entries.HasValue) return;
        foreach (var (layer, list) in Entries.Value)
            if ((cullingMask & (1 << layer)) != 0 && !pass.WorldCanvases.Contains(list)) pass.WorldCanvases.Add(list);
    }
}
