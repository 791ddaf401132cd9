using System.Diagnostics;
using System.Text;

namespace Quillfern.Engine.Logging;

public enum LogLevel { Log = 0, Warning = 1, Error = 2, Exception = 3, Assert = 4 }

/// <summary>One line as listeners see it: the text, where it came from, and how serious it is.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>
/// The log of the whole process. Safe to call from any thread: lines are written under a lock and listeners are
/// called on the writing thread. Lines below <see cref="MinLevel"/> are dropped before anyone sees them.
/// </summary>
public static class Log
{
    static readonly Lock Gate = new();
    static TextWriter? output = CreateConsoleWriter();

    /// <summary>Lines below this level are dropped. Errors, exceptions and assertions always pass the filter.</summary>
    public static LogLevel MinLevel { get; set; } = LogLevel.Log;

    /// <summary>Every line that passes the filter, with its stack trace (empty for plain lines).</summary>
    public static event Action<LogEntry>? Received;

    /// <summary>Where lines are written; null writes nothing. Defaults to standard error in UTF-8.</summary>
    public static TextWriter? Output
    {
        get { lock (Gate) return output; }
        set { lock (Gate) output = value; }
    }

    public static void Info(string message) => Write(LogLevel.Log, message, "");

    public static void Warning(string message) => Write(LogLevel.Warning, message, "");

    public static void Error(string message) => Write(LogLevel.Error, message, new StackTrace(1, false).ToString());

    public static void Exception(Exception e, string? context = null) =>
        Write(LogLevel.Exception, context is null ? $"{e.GetType().Name}: {e.Message}" : $"{context}: {e.GetType().Name}: {e.Message}", e.StackTrace ?? "");

    public static void Assert(bool condition, string message)
    {
        if (!condition) Write(LogLevel.Assert, "Assertion failed: " + message, new StackTrace(1, false).ToString());
    }

    static void Write(LogLevel level, string message, string stack)
    {
        if (level < MinLevel && level < LogLevel.Error) return;
        var entry = new LogEntry(level, message, stack);
        lock (Gate)
        {
            output?.WriteLine(Prefix(level) + message);
            if (level >= LogLevel.Exception && stack.Length > 0) output?.WriteLine(stack);
            output?.Flush();
        }
        try
        {
            Received?.Invoke(entry);
        }
        catch (Exception e)
        {
            // A faulty listener must not take the logger down with it; report it once, plainly.
            lock (Gate) output?.WriteLine("[log] listener failed: " + e.Message);
        }
    }

    static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Log => "",
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        LogLevel.Exception => "exception: ",
        _ => "assert: ",
    };

    static StreamWriter CreateConsoleWriter() =>
        new(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = false };
}
