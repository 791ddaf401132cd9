using System.Diagnostics.Tracing;

namespace Quillfern.Playtest.Driving;

/// <summary>
/// Counts every outgoing socket connection and HTTP request this process starts, from the runtime's own network
/// events, so a scenario can show that a run reached no host at all, whichever client would have asked.
/// </summary>
public sealed class ConnectionCounter : EventListener
{
    int connects;
    int requests;

    public int Connects => Volatile.Read(ref connects);

    public int Requests => Volatile.Read(ref requests);

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name is "System.Net.Sockets" or "System.Net.Http") EnableEvents(source, EventLevel.Informational);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName == "ConnectStart") Interlocked.Increment(ref connects);
        else if (e.EventName == "RequestStart") Interlocked.Increment(ref requests);
    }
}
