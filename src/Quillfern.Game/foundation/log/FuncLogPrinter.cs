namespace Quillfern.Game.Foundation.Logging;

/// <summary>
/// Writes a function's lines through its class printer and marks the stages of its work (begin, end, stop,
/// progress, outgoing call, incoming callback). Stage lines are always ordinary log lines.
/// </summary>
public sealed class FuncLogPrinter(LogClassPrinter? parent, string? funcName = null)
{
    const string Separator = " | ";

    public string FuncName { get; } = funcName ?? "";

    public void Begin(string? log = "") => Stage("BEGIN", log);

    public void End(string? log = "") => Stage("END", log);

    public void Stop(string? log = "") => Stage("STOP", log);

    public void Proc(string? log = "") => Stage("PROC", log);

    public void Call(string? callFuncName, string? log = "") => Stage("CALL" + Separator + callFuncName, log);

    public void Callback(string? callFuncName, string? log = "") => Stage("CALLBACK" + Separator + callFuncName, log);

    public void Log(string? log) => parent?.Log(FuncName, log);

    public void Warning(string? log) => parent?.Warning(FuncName, log);

    public void Error(string? log) => parent?.Error(FuncName, log);

    void Stage(string type, string? log) =>
        parent?.Log(FuncName, string.IsNullOrEmpty(log) ? type : type + Separator + log);
}
