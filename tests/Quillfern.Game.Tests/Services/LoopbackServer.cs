/*
 * Listens from the constructor on and accepts connections in the background until disposed. Each
 * connection gets a number counting from 0, is served on its own task and carries one request.
 * Serve records the request, then asks the answer function for that number, which may therefore be
 * called from several threads at once. The gate lock guards the lists those tasks share.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillfern.Game.Tests.Services;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 with a free port. Each request gets the answer the test scripts for it: a
/// status and a body, or no answer at all (the connection stays open), to try every path of a client.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Answer(int Status, string Body);

    /// <summary>
    /// Port 0 lets the system pick a free port; Url reads the real one after Start.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<int, Answer?> answer;
    readonly CancellationTokenSource stop = new();
    readonly List<TcpClient> held = [];
    readonly Lock gate = new();

    public LoopbackServer(Func<int, Answer?> answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public List<(string Method, string Path, string Body)> Requests { get; } = [];

    async Task AcceptLoop()
    {
        for (var n = 0; !stop.IsCancellationRequested; n++)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }
            // The lambda would otherwise capture the loop variable itself, and a task that starts
            // late could see the number of a later connection.
            var index = n;
            _ = Task.Run(() => Serve(client, index));
        }
    }

    async Task Serve(TcpClient client, int index)
    {
        var stream = client.GetStream();
        var reader = new StreamReader(stream, Encoding.UTF8);
        var requestLine = await reader.ReadLineAsync() ?? "";
        var length = 0;
        // Headers end at the first empty line. Without a Content-Length the length stays 0 and no
        // body is read.
        for (var line = await reader.ReadLineAsync(); !string.IsNullOrEmpty(line); line = await reader.ReadLineAsync())
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) length = int.Parse(line[15..].Trim());
        var body = new char[length];
        var read = 0;
        while (read < length) read += await reader.ReadAsync(body, read, length - read);
        var parts = requestLine.Split(' ');
        // Recorded before the answer goes out, so a client that has its reply can rely on finding
        // its request here.
        lock (gate) Requests.Add((parts[0], parts.Length > 1 ? parts[1] : "", new string(body)));
        if (answer(index) is not { } a)
        {
            // Kept so that the connection stays open until Dispose closes it.
            lock (gate) held.Add(client);
            return;
        }
        var bytes = Encoding.UTF8.GetBytes(a.Body);
        // The length is taken from the encoded bytes, since a character may need more than one.
        var head = $"HTTP/1.1 {a.Status} X\r\nContent-Type: text/plain\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(bytes);
        client.Dispose();
    }

    public int RequestCount
    {
        get { lock (gate) return Requests.Count; }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (gate) held.ForEach(c => c.Dispose());
    }
}
