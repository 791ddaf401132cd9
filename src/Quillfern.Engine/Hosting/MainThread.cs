using System.Collections.Concurrent;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Hosting;

/// <summary>Lets background threads hand work to the game thread, which runs it at the start of the next step.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Queue = new();

    public static void Post(Action action) => Queue.Enqueue(action);

    internal static void Drain()
    {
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

    internal static void Clear() => Queue.Clear();
}
