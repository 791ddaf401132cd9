using System.Collections.Concurrent;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Hosting;

/// <summary>Lets background threads hand work to the game thread, which runs it at the start of the next step.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Queue = new();
    static int gameThread;

    /// <summary>True on the thread that made the host and steps it.</summary>
    public static bool IsCurrent => Environment.CurrentManagedThreadId == Volatile.Read(ref gameThread);

    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void Drain()
    {
        Volatile.Write(ref gameThread, Environment.CurrentManagedThreadId);
        while (Queue.TryDequeue(out var a))
        {
            try
            {
                a();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Posted to the main thread");
            }
        }
    }

    internal static void Clear()
    {
        Volatile.Write(ref gameThread, Environment.CurrentManagedThreadId);
        Queue.Clear();
    }
}
