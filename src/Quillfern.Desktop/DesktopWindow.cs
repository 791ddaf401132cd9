using System.Numerics;
using Quillfern.Desktop.Drawing;
using Quillfern.Desktop.Platform;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Raylib_cs;

namespace Quillfern.Desktop;

/// <summary>
/// The game's window: steps the host at a fixed 60 Hz as real time passes, draws each built frame, feeds the
/// pointer and keys, and plays the mixer's sound. Minimising pauses the game; closing quits it.
/// </summary>
public sealed class DesktopWindow
{
    readonly GameHost host;
    readonly WindowOptions options;
    readonly FrameDrawer drawer;
    readonly PointerAndKeys input = new();
    CanvasLayout shownLayout;

    DesktopWindow(GameHost host, WindowOptions options)
    {
        this.host = host;
        this.options = options;
        drawer = new FrameDrawer();
    }

    public GameHost Host => host;

    /// <summary>The frame drawn last, as the game built it.</summary>
    public RenderFrame Frame { get; } = new();

    /// <summary>Frames drawn so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Draw calls the last frame sent to the GPU.</summary>
    public int DrawCallCount { get; private set; }

    /// <summary>Textures (with render targets) and meshes held on the GPU now.</summary>
    public (int Textures, int Meshes) GpuCounts => drawer.GpuCounts;

    /// <summary>Unloads now what the drawer would unload at its next sweep: GPU copies of what the game let go.</summary>
    public void ReleaseUnusedGpu() => drawer.ReleaseUnused();

    /// <summary>Uploads meshes and textures now, as their first draw would.</summary>
    public void PreloadGpu(IEnumerable<Engine.Rendering.Mesh> meshes, IEnumerable<Engine.Rendering.Texture> textures) => drawer.Preload(meshes, textures);

    internal CanvasLayout Layout { get; private set; }

    /// <summary>
    /// Opens the window and runs the game until the window closes or the game asks to quit.
    /// <paramref name="afterFrame"/> runs after each frame is drawn and before it is shown, so it can take screenshots.
    /// </summary>
    public static void Run(GameHost host, WindowOptions options, Action<DesktopWindow>? afterFrame = null)
    {
        if (DisplayCheck.Problem() is { } problem) throw new InvalidOperationException(problem);
        Open(options);
        AudioPump? audio = null;
        try
        {
            audio = options.Audio ? AudioPump.Start() : null;
            new DesktopWindow(host, options).Loop(afterFrame);
        }
        finally
        {
            if (options.Width is null || options.Height is null) WindowSize.Keep();
            host.Shutdown();
            SafeFile.FinishWrites();
            audio?.Dispose();
            Raylib.CloseWindow();
        }
    }

    static void Open(WindowOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        var (w, h) = (options.Width ?? 540, options.Height ?? 960);
        Raylib.InitWindow(w, h, options.Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        if (options.Width is null || options.Height is null) FitToMonitor(options.MonitorMargin);
    }

    /// <summary>
    /// At the size the player left it, within this monitor; the first time as tall as the monitor allows,
    /// keeping the portrait aspect. Centred either way.
    /// </summary>
    static void FitToMonitor(int margin)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var mh = Raylib.GetMonitorHeight(monitor);
        var mw = Raylib.GetMonitorWidth(monitor);
        if (mh <= 0 || mw <= 0) return;
        var h = Math.Max(WindowSize.MinHeight, mh - margin);
        var w = Math.Min(mw, (int)MathF.Round(h * Camera.ReferenceCanvas.X / Camera.ReferenceCanvas.Y));
        if (WindowSize.Kept() is { } kept) (w, h) = WindowSize.Clamp(kept, (mw, mh));
        Raylib.SetWindowSize(w, h);
        var origin = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + (mh - h) / 2);
    }

    /// <summary>
    /// A resolution the game asked for becomes the window's size, kept within the monitor. The window stays a
    /// window: on a desktop, full screen is the player's choice, not the game's.
    /// </summary>
    static void ApplyResolutionRequest()
    {
        if (Screen.TakeRequest() is not { } request) return;
        var monitor = Raylib.GetCurrentMonitor();
        var (mw, mh) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var k = mw > 0 && mh > 0 ? Math.Min(1f, Math.Min((float)mw / request.Width, (float)mh / request.Height)) : 1f;
        Raylib.SetWindowSize((int)(request.Width * k), (int)(request.Height * k));
    }

    void Loop(Action<DesktopWindow>? afterFrame)
    {
        var last = Raylib.GetTime();
        var owed = 0.0;
        var minimised = false;
        while (!Raylib.WindowShouldClose() && !host.QuitRequested)
        {
            var now = Raylib.GetTime();
            owed += now - last;
            last = now;
            if (Raylib.IsWindowMinimized())
            {
                if (!minimised) host.SetPaused(true);
                minimised = true;
                owed = 0;
                Raylib.PollInputEvents();
                Raylib.WaitTime(0.05);
                continue;
            }
            // Only the pause the window made is the window's to end; a card or a scenario may hold its own.
            if (minimised) host.SetPaused(false);
            minimised = false;
            ApplyResolutionRequest();
            Layout = CanvasLayout.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Frame.CanvasSize);
            Screen.Report(Layout.FramebufferWidth, Layout.FramebufferHeight);
            input.Gather(Layout);
            var steps = 0;
            while (owed >= GameTime.StepSeconds && steps < options.MaxStepsPerFrame)
            {
                input.Feed(host.Input);
                host.Tick();
                owed -= GameTime.StepSeconds;
                steps++;
            }
            if (steps == options.MaxStepsPerFrame) owed = Math.Min(owed, GameTime.StepSeconds);
            DrawFrame(afterFrame);
        }
    }

    void DrawFrame(Action<DesktopWindow>? afterFrame)
    {
        SharpenText();
        host.BuildFrame(Frame);
        Layout = CanvasLayout.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Frame.CanvasSize);
        // Between two screens the last picture stays up rather than a flat colour, unless the window changed
        // size (the old picture would be stretched) or a screenshot wants this very frame.
        if (Frame.IsBlank && FramesDrawn > 0 && Frame.Screenshots.Count == 0 && Layout == shownLayout && afterFrame is null)
        {
            Raylib.PollInputEvents();
            Raylib.WaitTime(GameTime.StepSeconds);
            return;
        }
        shownLayout = Layout;
        Raylib.BeginDrawing();
        DrawCalls.BeginFrame();
        drawer.Draw(Frame, Layout);
        DrawCalls.Flush();
        DrawCallCount = DrawCalls.Count;
        Rlgl.Viewport(0, 0, Layout.FramebufferWidth, Layout.FramebufferHeight);
        FramesDrawn++;
        foreach (var path in Frame.Screenshots) TrySave(path, canvasOnly: false);
        afterFrame?.Invoke(this);
        Raylib.EndDrawing();
    }

    void TrySave(string path, bool canvasOnly)
    {
        try
        {
            SaveScreenshot(path, canvasOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning($"Could not save the screenshot {path}: {e.Message}");
        }
    }

    /// <summary>
    /// Writes the frame just drawn to a PNG file, at framebuffer resolution: the canvas only, or the whole
    /// window with its side bands. Call it from the after-frame callback.
    /// </summary>
    public void SaveScreenshot(string path, bool canvasOnly = true) =>
        ScreenCapture.Save(path, Layout, canvasOnly ? Layout.Canvas : null);

    /// <summary>Size of the drawing surface in pixels and of the canvas inside it.</summary>
    public (Vector2 Framebuffer, Vector2 Canvas) Size =>
        (new Vector2(Layout.FramebufferWidth, Layout.FramebufferHeight), new Vector2(Layout.Canvas.Width, Layout.Canvas.Height));

    /// <summary>Rasterises glyphs for the canvas's real size on screen, so text stays crisp in a large window.</summary>
    void SharpenText()
    {
        if (!UiSystem.Exists) return;
        var scale = MathF.Round(Layout.Canvas.Height / Frame.CanvasSize.Y * 8) / 8;
        if (UiSystem.Current.Text is { } text && scale > 0 && text.PixelScale != scale) text.PixelScale = scale;
    }
}
