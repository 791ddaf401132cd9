using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.UI;

/// <summary>
/// The UI of one run: the canvases that draw, the layouts that watch their children and the event system. It
/// hooks itself into the step when the first canvas or layout appears: pointer input in the input phase,
/// layouts and canvas rebuilds before drawing, and a collector that hands each canvas's triangles to the frame.
/// </summary>
public sealed class UiSystem
{
    static readonly PerRun<UiSystem> Instance = Statics.PerRun(() => new UiSystem());

    /// <summary>Size of the reference canvas in UI units.</summary>
    public static readonly Vector2 ReferenceSize = new(720, 1280);

    readonly List<Canvas> canvases = [];
    readonly List<Canvas> sorted = [];
    readonly List<Frustum> frustums = [];
    int registrations;

    UiSystem()
    {
        Events = new EventSystem(this);
        var loop = EngineLoop.Current;
        loop.Add(EnginePhase.Input, "ui.input", Events.Process);
        loop.Add(EnginePhase.PreRender, "ui.refresh", Refresh, runWhileSuspended: true);
        loop.AddCollector(1000, Collect);
    }

    public static UiSystem Current => Instance.Value;

    /// <summary>True once this run made any UI; lets tools ask without creating it.</summary>
    public static bool Exists => Instance.HasValue;

    public EventSystem Events { get; }

    internal LayoutRebuilder Layouts { get; } = new();

    TextSystem? text;
    bool fontsMissing;

    /// <summary>
    /// The text system labels shape and draw with: by default one over the fonts shipped under "Fonts/", made on
    /// first use. The window sets its pixel scale so glyphs stay sharp at any size.
    /// </summary>
    public TextSystem? Text
    {
        get
        {
            if (text is not null || fontsMissing) return text;
            try
            {
                text = TextSystem.CreateDefault(file => Assets.LoadBytes(Path.ChangeExtension(file, null)));
            }
            catch (FileNotFoundException e)
            {
                // Without fonts no label can draw; say so once rather than at every label.
                fontsMissing = true;
                Log.Error($"Labels cannot draw: {e.Message}");
            }
            return text;
        }
        set => text = value;
    }

    /// <summary>Canvases that draw their own list, top of the stack last.</summary>
    public IReadOnlyList<Canvas> SortedCanvases
    {
        get
        {
            Sort();
            return sorted;
        }
    }

    internal void Register(Canvas c)
    {
        if (canvases.Contains(c)) return;
        c.Sequence = ++registrations;
        canvases.Add(c);
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);

    /// <summary>Settles layouts and rebuilds the canvases that changed; steady frames only compare.</summary>
    public void Refresh()
    {
        Layouts.Update();
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].IsBoundary) canvases[i].Refresh();
    }

    void Sort()
    {
        sorted.Clear();
        foreach (var c in canvases)
            if (c.IsBoundary && c.IsActiveAndEnabled) sorted.Add(c);
        // Insertion sort: stable, allocation-free, and the list is nearly sorted from frame to frame.
        for (var i = 1; i < sorted.Count; i++)
        {
            var c = sorted[i];
            var j = i - 1;
            while (j >= 0 && Before(c, sorted[j]))
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = c;
        }
    }

    static bool Before(Canvas a, Canvas b) =>
        a.EffectiveSortingOrder != b.EffectiveSortingOrder ? a.EffectiveSortingOrder < b.EffectiveSortingOrder : a.Sequence < b.Sequence;

    void Collect(RenderFrame frame)
    {
        Sort();
        frustums.Clear();
        foreach (var pass in frame.Cameras) frustums.Add(new Frustum(pass.View * pass.Projection));
        foreach (var c in sorted)
        {
            if (c.Mode == CanvasMode.Screen)
            {
                frame.Canvases.Add(c.CopyForFrame());
                continue;
            }
            // A world canvas goes only to the screen cameras that see it: labels of snakes far off cost nothing to draw.
            var (center, radius) = WorldBounds(c);
            UiDrawList? list = null;
            for (var i = 0; i < frame.Cameras.Count; i++)
            {
                var pass = frame.Cameras[i];
                if (pass.Target is not null || !frustums[i].IntersectsSphere(center, radius)) continue;
                list ??= c.CopyForFrame();
                pass.WorldCanvases.Add(list);
            }
        }
    }

    /// <summary>A sphere round a world canvas's triangles as last built, in the world.</summary>
    static (Vector3 Center, float Radius) WorldBounds(Canvas c)
    {
        var vertices = c.DrawList.Vertices;
        if (vertices.Count == 0) return (Vector3.Zero, -1);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < vertices.Count; i++)
        {
            var p = vertices[i].Position;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var toWorld = c.RootCanvas.Transform.LocalToWorld;
        var center = Vector3.Transform(new Vector3((min + max) / 2, 0), toWorld);
        var scale = MathF.Max(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(), new Vector3(toWorld.M21, toWorld.M22, toWorld.M23).Length());
        return (center, (max - min).Length() / 2 * scale);
    }
}
