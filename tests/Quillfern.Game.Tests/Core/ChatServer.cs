/*
 * Listens on a free loopback port from construction until Dispose. A background task takes one
 * request at a time, records it and replies with the script's JSON for its path.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Quillfern.Game.Tests.Core;

/// <summary>A loopback stand-in for the chat and database services: records every request and answers from a script.</summary>
sealed class ChatServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly Func<string, string> answer;

    public ChatServer(Func<string, string> answer)
    {
        this.answer = answer;
        // The listener needs a definite port in its prefix, so a socket opened on port 0 lets the
        // system pick one and is closed before use.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>
    /// Filled by the serving task and read by the test's thread, hence a concurrent queue.
    /// </summary>
    public ConcurrentQueue<(string Method, string Path, string Body)> Requests { get; } = new();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending wait throw; this is how the loop ends.
                return;
            }
            // Latin-1 maps each byte to one character, so the recorded body keeps its bytes, even
            // when they are not text.
            using var reader = new StreamReader(context.Request.InputStream, System.Text.Encoding.Latin1);
            var body = await reader.ReadToEndAsync();
            var path = context.Request.Url!.AbsolutePath;
            // Recorded before the reply, so a client that has its answer can already find its
            // request here.
            Requests.Enqueue((context.Request.HttpMethod, path, body));
            var bytes = System.Text.Encoding.UTF8.GetBytes(answer(path));
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    public void Dispose() => listener.Close();
}
