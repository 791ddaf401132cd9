using Quillfern.Engine.Hosting;

namespace Quillfern.Engine.Rendering;

/// <summary>Appends the camera-facing quads a source shows to a camera with the given culling mask.</summary>
public delegate void BillboardSource(CameraPass pass, int cullingMask);

/// <summary>
/// Particle systems and world sprites hand their quads to the cameras through here: each registered source is
/// called once per camera pass while the frame is built and appends <see cref="BillboardQuad"/>s to
/// <see cref="CameraPass.Quads"/>, skipping what the mask hides. Sources are called in the order they were added.
/// </summary>
public static class BillboardRegistry
{
    static readonly PerRun<List<BillboardSource>> Sources = Statics.PerRun(() => new List<BillboardSource>());

    public static int Count => Sources.Value.Count;

    public static void Add(BillboardSource source)
    {
        if (!Sources.Value.Contains(source)) Sources.Value.Add(source);
    }

    public static void Remove(BillboardSource source) => Sources.Value.Remove(source);

    internal static void AppendTo(CameraPass pass, int cullingMask)
    {
        if (!Sources.HasValue) return;
        var list = Sources.Value;
        for (var i = 0; i < list.Count; i++) list[i](pass, cullingMask);
    }
}
