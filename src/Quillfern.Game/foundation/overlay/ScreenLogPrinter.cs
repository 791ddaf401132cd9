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

    static readonly PerRun<ScreenLogPrinter> _inst = Statics.PerRun(() => new ScreenLogPrinter());

    // Keyed by the text itself: two keys never share a line, whatever their hash codes.
    readonly Dictionary<string, PrinterHandler> _handlerSet = new(StringComparer.Ordinal);
    readonly List<IPrinterHandler> _handlers = [];
    ScreenLogDrawer? _printer;
    bool _useDebugLogScreen = true;

    public static ScreenLogPrinter Instance
    {
        get
        {
            var made = _inst.HasValue;
            var instance = _inst.Value;
            if (!made) instance.Init();
            return instance;
        }
    }

    /// <summary>Whether the overlay draws. Turning it off removes the overlay; turning it on again only stores the flag.</summary>
    public bool UseDebugLogScreen
    {
        get => _useDebugLogScreen;
        set
        {
            if (_useDebugLogScreen && !value && _printer)
            {
                _printer!.Node.Destroy();
                _printer = null;
            }
            _useDebugLogScreen = value;
        }
    }

    /// <summary>The handlers in drawing order.</summary>
    public IReadOnlyList<IPrinterHandler> Handlers => _handlers;

    internal ScreenLogDrawer? Printer => _printer.Alive();

    /// <summary>Makes the overlay object in development builds, when there is none yet.</summary>
    public void Init()
    {
        if (!DevBuild.IsOn || !_useDebugLogScreen || _printer) return;
        var node = new Node(ObjectName, rect: true);
        node.KeepAcrossScenes();
        _printer = node.Add(new ScreenLogDrawer(this));
    }

    public IPrinterHandler GetPrinterHandler(string key)
    {
        key ??= "";
        if (_handlerSet.TryGetValue(key, out var handler)) return handler;
        handler = new PrinterHandler(key);
        _handlerSet[key] = handler;
        _handlers.Add(handler);
        return handler;
    }
}
