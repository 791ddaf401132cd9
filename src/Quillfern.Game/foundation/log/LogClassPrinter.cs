namespace Quillfern.Game.Foundation.Logging;

/// <summary>
/// One per logging class: writes "[Quillfern.&lt;Class&gt;.&lt;Function&gt;] text" lines to the engine log and hands
/// out a cached <see cref="FuncLogPrinter"/> per function name.
/// </summary>
public sealed class LogClassPrinter
{
    public const string QuillfernSign = "Quillfern";

    readonly Dictionary<string, FuncLogPrinter> _funcPrinterSet = [];

    public LogClassPrinter(string className, string colorHex)
    {
        ClassName = className ?? "";
        // An empty colour reads as "#", so the stored value always starts with the hash.
        ColorHex = string.IsNullOrEmpty(colorHex) ? "#" : colorHex[0] == '#' ? colorHex : "#" + colorHex;
    }

    public string ClassName { get; }

    /// <summary>The class's colour, kept for callers; it is never written into a line.</summary>
    public string ColorHex { get; }

    /// <summary>While false this printer and all its function printers write nothing, errors included.</summary>
    public bool Enable { get; set; } = true;

    public void Log(string? funcName, string? log)
    {
        if (Enable) Engine.Logging.Log.Info(Line(funcName, log));
    }

    public void Warning(string? funcName, string? log)
    {
        if (Enable) Engine.Logging.Log.Warning(Line(funcName, log));
    }

    public void Error(string? funcName, string? log)
    {
        if (Enable) Engine.Logging.Log.Error(Line(funcName, log));
    }

    public FuncLogPrinter GetFuncPrinter(string funcName)
    {
        funcName ??= "";
        if (!_funcPrinterSet.TryGetValue(funcName, out var printer))
            _funcPrinterSet[funcName] = printer = new FuncLogPrinter(this, funcName);
        return printer;
    }

    string Line(string? funcName, string? log) => $"[{QuillfernSign}.{ClassName}.{funcName}] {log}";
}
