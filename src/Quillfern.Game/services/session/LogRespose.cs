using System.Text.Json.Nodes;
using Quillfern.Engine.Json;

namespace Quillfern.Game.Services.Session;

/// <summary>The logging endpoint's answer to one post.</summary>
public sealed class LogRespose
{
    public int code;
    public string msg = "";

    /// <summary>The answer in a response body; anything but a JSON object throws, as an unreadable answer should.</summary>
    public static LogRespose Parse(string body) => JsonText.Parse(body) is JsonObject o
        ? new LogRespose { code = o.Int(nameof(code)), msg = o.String(nameof(msg)) }
        : throw new FormatException("the answer is no JSON object");
}
