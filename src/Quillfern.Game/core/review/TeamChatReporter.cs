using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Startup;

namespace Quillfern.Game.Core.Review;

/// <summary>
/// The development builds' error reporter: each distinct error posts once per run to the team chat (a message, a
/// thread reply with the call stack and the device, and a screenshot) after counting a hit in the development
/// database. Without a chat token and host, or outside development builds, it sends nothing.
/// </summary>
public static partial class TeamChatReporter
{
    public const string JNN_COLOR = "color";
    public const string JNN_TITLE = "title";
    public const string JNN_TEXT = "text";
    public const string JNN_THREAD_TS = "ts";
    public const string PLATFORM_TYPE = "Android";

    /// <summary>Errors of the in-arena billboard service are reported but not counted as hits.</summary>
    public const string BillboardSdkName = "arenaboard";

    sealed class State
    {
        public readonly HashSet<string> Reported = new(StringComparer.Ordinal);
        public readonly List<JsonObject> AdditionalDatas = [];
        public bool IsInited;
        public int Screenshots;
    }

    static readonly PerRun<State> Run = Quillfern.Engine.Hosting.Statics.PerRun(() => new State());

    /// <summary>One client for the whole process, as the runtime advises; requests carry no state between them.</summary>
    static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(20) };

    public static bool IsInited => Run.Value.IsInited;

    static string ChatChannelId => BuildSetting.TEAM_CHAT;

    static string TeamChatUserId => BuildSetting.DEVELOPER_ID;

    public static void Init()
    {
        var run = Run.Value;
        if (run.IsInited) return;
        run.IsInited = true;
        var device = GameHost.Current?.Options.Device ?? new HeadlessDevice();
        run.AdditionalDatas.Add(Attachment("5040ff", "Device Name", "- " + device.DeviceName));
        run.AdditionalDatas.Add(Attachment("5040ff", "Device Model", "- " + device.DeviceModel));
        run.AdditionalDatas.Add(Attachment("5040ff", "Operating System", "- " + device.OperatingSystem));
    }

    /// <summary>
    /// Reports an error line once per distinct stack trace. Game thread only: the application's log hook hands
    /// over lines written on other threads through <see cref="MainThread.Post"/>.
    /// </summary>
    public static void Send(string condition, string stackTrace)
    {
        if (!BuildSetting.IS_DEV) return;
        Init();
        var run = Run.Value;
        if (!run.Reported.Add(stackTrace ?? "")) return;
        if (!condition.Contains(BillboardSdkName, StringComparison.OrdinalIgnoreCase)) RecordErrorHit();
        if (ChatEndpoint() is not { } chat) return;
        App.Coroutine(Co_Send(chat, condition, stackTrace ?? ""));
    }

    static JsonObject Attachment(string color, string title, string text) =>
        new() { [JNN_COLOR] = color, [JNN_TITLE] = title, [JNN_TEXT] = text };

    /// <summary>Counts the error in the development database; the answer is not read.</summary>
    static void RecordErrorHit() => DevDatabasePing.Put("error_log");

    /// <summary>The chat host and token, or null when either is missing: then nothing is posted.</summary>
    static (Uri Host, string Token)? ChatEndpoint()
    {
        var token = Deployment.Get(Deployment.ChatToken);
        return Deployment.Host(Deployment.ChatHost) is { } host && token.Length > 0 ? (host, token) : null;
    }
}
