
/*
 * Builds log lines in one shared shape for a named class and hands them to the engine's log. The
 * stage methods put their word in front through Stage, Call and Callback first merge callee and
 * text through Join, and all of them leave through Log at info level. Warning and Error add only
 * the Line prefix.
 */
namespace Quillfern.Game.Services;

/// <summary>
/// Writes the services' log lines as "[Quillfern.Class.Function] text", with the stage words the team reads
/// logs by (BEGIN, END, STOP, PROC, CALL, CALLBACK).
/// </summary>
public sealed class ClassLog(string className)
{
    public string ClassName { get; } = className;

    public void Log(string function, string text) => Engine.Logging.Log.Info(Line(function, text));

    public void Warning(string function, string text) => Engine.Logging.Log.Warning(Line(function, text));

    public void Error(string function, string text) => Engine.Logging.Log.Error(Line(function, text));

    public void Begin(string function, string text = "") => Log(function, Stage("BEGIN", text));

    public void End(string function, string text = "") => Log(function, Stage("END", text));

    public void Stop(string function, string text = "") => Log(function, Stage("STOP", text));

    public void Proc(string function, string text = "") => Log(function, Stage("PROC", text));

    public void Call(string function, string callee, string text = "") => Log(function, Stage("CALL", Join(callee, text)));

    public void Callback(string function, string callee, string text = "") => Log(function, Stage("CALLBACK", Join(callee, text)));

    string Line(string function, string text) => $"[Quillfern.{ClassName}.{function}] {text}";

    static string Stage(string stage, string text) => text.Length == 0 ? stage : $"{stage} | {text}";

    /// <summary>
    /// With ClassName "Ads", Call("Load", "Fetch", "id 3") gives "[Quillfern.Ads.Load] CALL |
    /// Fetch, id 3"; without the text it ends at "Fetch", with no trailing comma.
    /// </summary>
    static string Join(string callee, string text) => text.Length == 0 ? callee : $"{callee}, {text}";
}
