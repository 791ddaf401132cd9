using Quillfern.Engine.Hosting;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// Requests that only the window can fulfil, because they need what the GPU drew: reading a render texture's
/// pixels back into <see cref="Texture.Pixels"/> (its <see cref="Texture.Version"/> then moves on) and writing the
/// screen to a PNG file. Requests travel with the next built frame; a run without a window never fulfils them.
/// </summary>
public static class Graphics
{
    sealed class Requests
    {
        public readonly List<RenderTexture> ReadBacks = [];
        public readonly List<string> Screenshots = [];

        public void Collect(RenderFrame frame)
        {
            foreach (var r in ReadBacks)
                if (!frame.ReadBacks.Contains(r)) frame.ReadBacks.Add(r);
            frame.Screenshots.AddRange(Screenshots);
            ReadBacks.Clear();
            Screenshots.Clear();
        }
    }

    /// <summary>Runs after every other collector, so requests made while collecting still go with this frame.</summary>
    public const int CollectorOrder = int.MaxValue;

    static readonly PerRun<Requests> Pending = Statics.PerRun(() =>
    {
        var r = new Requests();
        EngineLoop.Current.AddCollector(CollectorOrder, r.Collect);
        return r;
    });

    /// <summary>Asks for the pixels of <paramref name="texture"/> after the next drawn frame.</summary>
    public static void RequestReadBack(RenderTexture texture) => Pending.Value.ReadBacks.Add(texture);

    /// <summary>Asks for the whole window to be written to <paramref name="pngPath"/> after the next drawn frame.</summary>
    public static void Screenshot(string pngPath) => Pending.Value.Screenshots.Add(pngPath);
}
