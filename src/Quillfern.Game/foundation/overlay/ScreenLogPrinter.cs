using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Foundation.Overlay;

/// <summary>
/// An on-screen overlay of keyed text lines for development builds. Callers take a handler per key once and set
/// its text whenever they like; the overlay shows the latest text of every key, in the order keys were first
/// used. A key keeps its line for the rest of the run.
/// </summary>
public sealed class ScreenLogPrinter
{
    public const string ObjectName = "DISDebugScreenPrinter";

    public interface IPrinterHandler
    {
        string Key { get; }
        string Log { get; set; }
    }

    sealed class PrinterHandler(string key) : IPrinterHandler
    {
        public string Key { get; } = key;
        public string Log { get; set; } = "";
    }

    static readonly PerRun<ScreenLogPrinter> Inst = Statics.PerRun(() => new ScreenLogPrinter());

    // Keyed by the text itself: two keys never share a line, whatever their hash codes.
    readonly Dictionary<string, PrinterHandler> handlerSet = new(StringComparer.Ordinal);
    readonly List<IPrinterHandler> handlers = [];
    ScreenLogDrawer? printer;
    bool useDebugLogScreen = true;

    public static ScreenLogPrinter Instance
    {
        get
        {
            var made = Inst.HasValue;
            var instance = Inst.Value;
            if (!made) instance.Init();
            return instance;
        }
    }

    /// <summary>Whether the overlay draws. Turning it off removes the overlay; turning it on again only stores the flag.</summary>
    public bool UseDebugLogScreen
    {
        get => useDebugLogScreen;
        set
        {
            if (useDebugLogScreen && !value && printer)
            {
                printer!.Node.Destroy();
                printer = null;
            }
            useDebugLogScreen = value;
        }
    }

    /// <summary>The handlers in drawing order.</summary>
    public IReadOnlyList<IPrinterHandler> Handlers => handlers;

    internal ScreenLogDrawer? Printer => printer.Alive();

    /// <summary>Makes the overlay object in development builds, when there is none yet.</summary>
    public void Init()
    {
        if (!DevBuild.IsOn || !useDebugLogScreen || printer) return;
        var node = new Node(ObjectName, rect: true);
        node.KeepAcrossScenes();
        printer = node.Add(new ScreenLogDrawer(this));
    }

    public IPrinterHandler GetPrinterHandler(string key)
    {
        key ??= "";
        if (handlerSet.TryGetValue(key, out var handler)) return handler;
        handler = new PrinterHandler(key);
        handlerSet[key] = handler;
        handlers.Add(handler);
        return handler;
    }
}
