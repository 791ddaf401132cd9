using Quillfern.Engine.Hosting;
using Quillfern.Engine.Rendering;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Window;

/// <summary>
/// Lets a scenario, written as plain sequential steps, run inside a window loop that calls back once per frame.
/// The scenario runs on its own thread but never at the same time as the window: each frame the window hands it
/// the turn, it takes one step (or asks for a shot) and hands the turn back before the frame is drawn.
/// </summary>
public sealed class FrameHandoff : IScenarioScreen, IDisposable
{
    readonly SemaphoreSlim scenarioTurn = new(0);
    readonly SemaphoreSlim windowTurn = new(0);
    readonly string folder;
    readonly List<string> saved = [];
    Thread? thread;
    volatile bool finished;
    volatile bool closed;

    public FrameHandoff(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
    }

    /// <summary>The shot to save after the frame now being drawn, as a full path; the window clears it.</summary>
    public string? PendingShot { get; set; }

    public bool Finished => finished;

    /// <summary>Draw calls of the frame drawn last; the window sets it after each frame.</summary>
    public int LastDrawCalls { get; set; }

    /// <summary>Set by the window after each frame it draws.</summary>
    public (int Textures, int Meshes) GpuCounts { get; set; }

    /// <summary>Meshes and textures the scenario asked the window to upload after this frame.</summary>
    public (IReadOnlyList<Mesh> Meshes, IReadOnlyList<Texture> Textures)? PendingPreload { get; set; }

    /// <summary>The scenario asked the window to unload what the game let go before it counts again.</summary>
    public bool PendingRelease { get; set; }

    /// <summary>Every shot the scenario asked for, as full paths, in order.</summary>
    public IReadOnlyList<string> Saved => saved;

    /// <summary>Starts the scenario; it waits for the first frame before it takes its first step.</summary>
    public void Start(Action scenario)
    {
        thread = new Thread(() =>
        {
            scenarioTurn.Wait();
            try
            {
                if (!closed) scenario();
            }
            finally
            {
                finished = true;
                windowTurn.Release();
            }
        })
        { IsBackground = true, Name = "scenario" };
        thread.Start();
    }

    /// <summary>Called by the window once per frame: runs the scenario up to its next frame. False once it is done.</summary>
    public bool OnFrame()
    {
        if (finished) return false;
        scenarioTurn.Release();
        windowTurn.Wait();
        return !finished;
    }

    /// <summary>The window was closed by hand: the scenario fails at its next step.</summary>
    public void Close()
    {
        closed = true;
        if (!finished) scenarioTurn.Release();
        thread?.Join();
    }

    void IScenarioScreen.Present(GameHost host) => HandBack();

    (int Textures, int Meshes) IScenarioScreen.CountGpu(GameHost host)
    {
        PendingRelease = true;
        HandBack();
        return GpuCounts;
    }

    void IScenarioScreen.PreloadGpu(IReadOnlyList<Mesh> meshes, IReadOnlyList<Texture> textures)
    {
        PendingPreload = (meshes, textures);
        HandBack();
    }

    string IScenarioScreen.Save(GameHost host, string name)
    {
        var path = Path.Combine(folder, ShotName(name));
        PendingShot = path;
        saved.Add(path);
        HandBack();
        return path;
    }

    public static string ShotName(string name) =>
        string.Concat(name.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '-')) + ".png";

    void HandBack()
    {
        windowTurn.Release();
        scenarioTurn.Wait();
        if (closed) throw new ScenarioFailedException("The window was closed.");
    }

    public void Dispose()
    {
        scenarioTurn.Dispose();
        windowTurn.Dispose();
    }
}
