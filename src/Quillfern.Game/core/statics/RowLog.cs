using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>Log lines of row classes, tagged with the class and function they come from.</summary>
internal static class RowLog
{
    public static void Error(string table, string function, string message) => Log.Error($"[{table}.{function}] {message}");

    public static void Warning(string table, string function, string message) => Log.Warning($"[{table}.{function}] {message}");
}
