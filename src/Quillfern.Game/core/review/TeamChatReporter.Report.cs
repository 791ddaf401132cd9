/*
 * Posts one error to the team chat in three steps: a main message, a thread reply with the device
 * details and call stack, and a screenshot upload. Send starts Co_Send as a coroutine after Init
 * has filled the device attachments that the reply copies. Each request runs on a worker thread
 * while the coroutine waits for its task, so the per-run state is touched only by the coroutine. A
 * step that fails is logged and ends the report, because the later steps build on its answer.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Core.Review;

public static partial class TeamChatReporter
{
    /// <summary>
    /// Post joins this to the host with new Uri(host, path), so a host that carries a path of its
    /// own needs a trailing slash to keep its last segment.
    /// </summary>
    const string PostMessage = "api/chat.postMessage";
    const string FilesUpload = "api/files.upload";

    static IEnumerator Co_Send((Uri Host, string Token) chat, string condition, string stackTrace)
    {
        Log.Info("SEND_TO_CHAT] Begin.");
        var icon = ":" + BuildSetting.CODE + ":";
        var user = BuildSetting.PRODUCT_NAME;

        var main = Post(chat.Host, PostMessage, Form(
            ("token", chat.Token),
            ("channel", ChatChannelId),
            ("text", MainText()),
            ("attachments", new JsonArray(Attachment("ff5040", "Exception type", condition)).ToJsonString()),
            ("icon_emoji", icon),
            ("username", user)));
        // IsCompleted is also true for a failed or cancelled task, so an error or the client's
        // timeout ends this wait and Answer then turns it into null.
        yield return Wait.Until(() => main.IsCompleted);
        if (Answer(main) is not { } mainText)
        {
            Log.Info("SEND_TO_CHAT] Failed to send main message.");
            yield break;
        }
        Log.Info("SEND_TO_CHAT] Send main message.");
        // The reply is attached to the main message through this stamp, so without it the report
        // stops here.
        if (ThreadStamp(mainText) is not { } ts)
        {
            Log.Info("SEND_TO_CHAT] Failed to parse thread ts");
            yield break;
        }

        // A JsonNode can have only one parent, so the shared device attachments are cloned; adding
        // them directly would throw on the next report.
        var attachments = new JsonArray();
        foreach (var a in Run.Value.AdditionalDatas) attachments.Add(a.DeepClone());
        attachments.Add(Attachment("50ff40", "Callstack", stackTrace));
        var reply = Post(chat.Host, PostMessage, Form(
            ("token", chat.Token),
            ("thread_ts", ts),
            ("channel", ChatChannelId),
            ("attachments", attachments.ToJsonString()),
            ("icon_emoji", icon),
            ("username", user)));
        yield return Wait.Until(() => reply.IsCompleted);
        if (Answer(reply) is not { } replyText)
        {
            Log.Info("SEND_TO_CHAT] Failed to send thread message.");
            yield break;
        }
        Log.Info("SEND_TO_CHAT] Send thread message.");
        if (ThreadStamp(replyText) is not { } ts2)
        {
            Log.Info("SEND_TO_CHAT] Failed to parse thread ts2");
            yield break;
        }
        yield return Wait.EndOfFrame;

        // Each report has its own picture, so reports in flight together never upload each other's screen.
        var file = DataFolder.File($"screen_shot_{++Run.Value.Screenshots}.png");
        // The window writes the next frame it draws there; a run without a window writes nothing.
        Engine.Rendering.Graphics.Screenshot(file);
        yield return Wait.EndOfFrame;
        // The picture is written by a later drawn frame and not by the Screenshot call itself, so
        // the file gets extra time to appear before it is looked for.
        yield return Wait.Realtime(2);
        // Without a window no file exists, and the report ends with its two messages already
        // posted.
        var picture = File.Exists(file) ? SafeFile.ReadBytes(file) : null;
        if (picture is null)
        {
            Log.Info("SEND_TO_CHAT] Failed to make a Screenshop");
            yield break;
        }
        // The bytes are in memory by now, so the file can go before the upload and a failed upload
        // leaves none behind.
        TryDelete(file);
        var upload = Post(chat.Host, FilesUpload, Upload(chat.Token, ts2, icon, user, picture));
        yield return Wait.Until(() => upload.IsCompleted);
        // No later step needs a stamp from this answer, so its text is not parsed.
        if (Answer(upload) is null)
        {
            Log.Info("SEND_TO_CHAT] Failed to send screenshop message.");
            yield break;
        }
        Log.Info("SEND_TO_CHAT] Send screenshop message.");
        Log.Info("SEND_TO_CHAT] End");
    }

    static string MainText()
    {
        var mentions = string.Concat(BuildSetting.EX_DEVELOPER_IDS.Select(id => " <@" + id + ">"));
        return string.Format(CultureInfo.InvariantCulture, "`Alert!`  `{0}`  {1}  v{2}  {3}\n<@{4}>{5}",
            BuildSetting.IS_DeployAll ? "QA" : "DEV", PLATFORM_TYPE, BuildSetting.APP_VERSION, BuildSetting.PRODUCT_NAME, TeamChatUserId, mentions);
    }

    static FormUrlEncodedContent Form(params (string Key, string Value)[] fields) =>
        new(fields.Select(f => new KeyValuePair<string, string>(f.Key, f.Value)));

    /// <summary>
    /// Multipart carries the raw PNG bytes beside the text fields. The channel field is named
    /// "channels" here, unlike "channel" in the two messages. The returned form owns its parts, and
    /// Post disposes them with it.
    /// </summary>
    static MultipartFormDataContent Upload(string token, string ts, string icon, string user, byte[] picture)
    {
        var form = new MultipartFormDataContent();
        foreach (var (key, value) in new[] { ("token", token), ("thread_ts", ts), ("channels", ChatChannelId), ("icon_emoji", icon), ("username", user) })
            form.Add(new StringContent(value), key);
        var file = new ByteArrayContent(picture);
        file.Headers.ContentType = new("image/png");
        form.Add(file, "file", "screenshot.png");
        return form;
    }

    /// <summary>
    /// Takes ownership of the content and disposes it once the request ends, so a caller must build
    /// a new one for each call. Task.Run keeps the request off the game thread.
    /// </summary>
    static Task<string> Post(Uri host, string path, HttpContent content) => Task.Run(async () =>
    {
        using (content)
        using (var response = await Http.PostAsync(new Uri(host, path), content).ConfigureAwait(false))
        {
            // A status outside the 2xx range throws here and faults the task, which Answer reports
            // as null just like a network failure.
            response.EnsureSuccessStatusCode();
            return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        }
    });

    /// <summary>The answer's text, or null when the request failed or came back empty.</summary>
    static string? Answer(Task<string> request) =>
        request.IsCompletedSuccessfully && !string.IsNullOrEmpty(request.Result) ? request.Result : null;

    /// <summary>The message stamp of a chat answer; null unless it is an object with a "ts" text.</summary>
    static string? ThreadStamp(string answer) =>
        JsonText.Parse(answer, "the chat answer") is JsonObject o && o[JNN_THREAD_TS] is JsonValue v && v.ToText() is { Length: > 0 } ts ? ts : null;

    /// <summary>
    /// Swallows only I/O and access failures, so a locked picture does not break off Co_Send before
    /// its upload. A file that is already gone raises nothing.
    /// </summary>
    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A picture left behind is overwritten by the next report of the same number in a later run.
        }
    }
}
