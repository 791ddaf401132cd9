/*
 * Runs the error reporter against a ChatServer that answers through a supplied function and
 * records its requests. Configure points the settings at that server, and Stamped supplies the ts
 * on which the rest of a report depends. A full report posts a main message, replies in its thread
 * and uploads a screenshot, while an error count goes out as a separate PUT. Answers arrive on
 * other threads, so the tests keep stepping the game until a log line or a request shows how far
 * the report has come.
 */
using System.Collections.Concurrent;
using System.Net;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Review;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Tests.Startup;

namespace Quillfern.Game.Tests.Core;

[Collection("core")]
public sealed class TeamChatReporterTests
{
    const string Token = "test-token-that-must-never-reach-the-log";

    /// <summary>
    /// The ts given to a posted message comes back as thread_ts in the reply, which is how the
    /// tests tell replies from main messages.
    /// </summary>
    static string Stamped(string path) => path.EndsWith("files.upload") ? """{"ok":true}""" : """{"ok":true,"ts":"1700.5"}""";

    /// <summary>
    /// Token and host can be left out one at a time to leave the chat half configured. The database
    /// host is set regardless, so the PUT can still reach the server when the chat is off.
    /// </summary>
    static void Configure(ChatServer server, bool token = true, bool host = true)
    {
        ShippedBuildSetting.Register();
        if (token) Settings.SetString(Deployment.ChatToken, Token);
        if (host) Settings.SetString(Deployment.ChatHost, server.Address);
        Settings.SetString(Deployment.DevDatabaseHost, server.Address);
        Settings.SetString(Deployment.ChatChannel, "C-DEV");
    }

    /// <summary>Steps the game until the condition holds; the chat answers arrive on other threads.</summary>
    static void StepUntil(CoreTestHost t, Func<bool> done, Action? afterStep = null)
    {
        // The limit turns a report that never finishes into a failed assertion instead of a hang.
        // The short sleep on every tenth step gives the answering threads real time, which fast
        // steps alone would not.
        for (var i = 0; i < 20_000 && !done(); i++)
        {
            t.Step();
            afterStep?.Invoke();
            if (i % 10 == 0) Thread.Sleep(1);
        }
        Assert.True(done());
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void Without_a_token_a_host_or_a_development_build_no_chat_message_is_sent(bool dev, bool token, bool host)
    {
        using var server = new ChatServer(Stamped);
        using var t = new CoreTestHost(dev: dev);
        Configure(server, token, host);
        TeamChatReporter.Send("NullReferenceException: boom", "at Game.Step()");
        // Nothing can be waited for when nothing should happen, so the steps and the pause give an
        // unwanted request time to show up.
        t.Step(200);
        Thread.Sleep(50);
        Assert.DoesNotContain(server.Requests, r => r.Path.StartsWith("/api/"));
        // The PUT follows the development flag alone: a missing token or host still leaves one,
        // and a build without the flag sends none.
        Assert.Equal(dev ? 1 : 0, server.Requests.Count(r => r.Method == "PUT"));
    }

    [Fact]
    public void A_configured_report_posts_message_thread_and_its_own_screenshot_once_per_stack_trace()
    {
        using var server = new ChatServer(Stamped);
        using var t = new CoreTestHost(dev: true);
        Configure(server);
        // The window's part: each screenshot asked for is written after the frame is drawn.
        var shots = 0;
        var frame = new Engine.Rendering.RenderFrame();
        void DrawWindow()
        {
            t.Host.BuildFrame(frame);
            // The last byte counts up from 1, so no two screenshots have the same content and each
            // upload can be traced to its own shot.
            foreach (var path in frame.Screenshots) File.WriteAllBytes(path, [0x89, (byte)'P', (byte)'N', (byte)'G', (byte)(++shots)]);
        }

        TeamChatReporter.Send("NullReferenceException: boom", "at Game.Step()");
        TeamChatReporter.Send("NullReferenceException: boom", "at Game.Step()");
        TeamChatReporter.Send("NullReferenceException: boom", "at Game.Other()");
        TeamChatReporter.Send("arenaboard: no fill", "at Billboard.Load()");
        // Four sends give three reports, because the second one repeats the stack trace of the
        // first. DrawWindow runs after each step, since a report can only upload a screenshot that
        // a drawn frame has written.
        StepUntil(t, () => t.Lines.Count(l => l.Message == "SEND_TO_CHAT] End") == 3, DrawWindow);

        var posts = server.Requests.Where(r => r.Path == "/api/chat.postMessage").Select(r => WebUtility.UrlDecode(r.Body)).ToList();
        var main = posts.Where(p => !p.Contains("thread_ts")).ToList();
        var threads = posts.Where(p => p.Contains("thread_ts=1700.5")).ToList();
        Assert.Equal((3, 3), (main.Count, threads.Count));
        Assert.Contains("text=`Alert!`  `DEV`  Android  v1.0.0  Cubecoil\n<@>", main[0]);
        Assert.All(main, p => Assert.Contains($"token={Token}&channel=C-DEV", p));
        Assert.Contains(threads, p => p.Contains("\"title\":\"Device Name\"") && p.Contains("\"text\":\"at Game.Other()\""));

        var uploads = server.Requests.Where(r => r.Path == "/api/files.upload").Select(r => r.Body).ToList();
        Assert.Equal(3, uploads.Count);
        Assert.All(uploads, u => Assert.Contains("filename=screenshot.png", u));
        // Cuts five characters from the PNG signature on: the four fixed ones and the shot number.
        // Three distinct results show that no report sent the picture of another. The escape \x89
        // ends before P because P is not a hex digit.
        Assert.Equal(3, uploads.Select(u => u[u.IndexOf("\x89PNG", StringComparison.Ordinal)..][..5]).Distinct().Count());

        var hits = server.Requests.Where(r => r.Method == "PUT").ToList();
        // The PUT count follows a different rule from the chat: the same four sends that made
        // three reports make two PUTs.
        Assert.Equal(2, hits.Count);
        Assert.All(hits, h => Assert.Equal(("/error_log/com_quillfern_cubecoil/ios/1_0_0.json", "1"), (h.Path, h.Body)));
        Assert.DoesNotContain(t.Lines, l => l.Message.Contains(Token));
        // Screenshot files are only needed until they are uploaded, so none may be left in the
        // folder when the reports have ended.
        Assert.Empty(Directory.GetFiles(t.Folder, "screen_shot_*"));
    }

    [Fact]
    public void An_error_written_on_another_thread_is_reported_from_the_game_thread_at_the_next_frame()
    {
        using var server = new ChatServer(Stamped);
        using var game = new ShippedGame(isDev: true, beforeBoot: () => Configure(server));
        Assert.True(game.Until(static () => App.IsInitialized, 40), "The game did not start.");
        // A concurrent queue, because a log entry may be received on the thread that wrote it.
        var begun = new ConcurrentQueue<int>();
        void Watch(LogEntry e)
        {
            if (e.Message == "SEND_TO_CHAT] Begin.") begun.Enqueue(Environment.CurrentManagedThreadId);
        }
        Log.Received += Watch;
        try
        {
            var worker = new Thread(static () => Log.Error("IOException: written off the game thread"));
            worker.Start();
            worker.Join();
            // After Join the error has been written, yet no report has begun. It waits for the
            // next Step, which this test's thread runs, so the id recorded must be this thread's
            // own.
            Assert.Empty(begun);
            game.Host.Step();
            Assert.Equal([Environment.CurrentManagedThreadId], begun);
            for (var i = 0; i < 2000 && !server.Requests.Any(r => WebUtility.UrlDecode(r.Body).Contains("written off the game thread")); i++)
            {
                game.Host.Step();
                Thread.Sleep(1);
            }
            Assert.Contains(server.Requests, r => r.Path == "/api/chat.postMessage" && WebUtility.UrlDecode(r.Body).Contains("IOException: written off the game thread"));
        }
        finally
        {
            // The event is static, so a handler left on it would go on listening during later
            // tests.
            Log.Received -= Watch;
        }
    }

    [Theory]
    [InlineData("""{"ok":false}""", "SEND_TO_CHAT] Failed to parse thread ts")]
    [InlineData("not json", "SEND_TO_CHAT] Failed to parse thread ts")]
    [InlineData("", "SEND_TO_CHAT] Failed to send main message.")]
    public void A_main_message_without_a_stamp_ends_the_report(string response, string line)
    {
        using var server = new ChatServer(_ => response);
        using var t = new CoreTestHost(dev: true);
        Configure(server);
        TeamChatReporter.Send("InvalidOperationException", "at Lobby.Open()");
        StepUntil(t, () => t.Logged(line));
        // One post only: without a ts there is no thread to reply to. Answers lacking a ts or not
        // being JSON count as parse failures, an empty one as a failed send.
        Assert.Single(server.Requests, r => r.Path == "/api/chat.postMessage");
    }

    [Fact]
    public void A_report_without_a_screen_capture_ends_after_the_thread_reply()
    {
        using var server = new ChatServer(Stamped);
        using var t = new CoreTestHost(dev: true);
        Configure(server);
        TeamChatReporter.Send("IndexOutOfRangeException", "at Field.Spawn()");
        // No frame is drawn here, so no screenshot file is ever written and the report gives up on
        // it. By then the main message and its reply, the two posts counted below, have gone out.
        StepUntil(t, () => t.Logged("SEND_TO_CHAT] Failed to make a Screenshop"));
        Assert.Equal(2, server.Requests.Count(r => r.Path == "/api/chat.postMessage"));
        Assert.DoesNotContain(server.Requests, r => r.Path == "/api/files.upload");
    }
}
