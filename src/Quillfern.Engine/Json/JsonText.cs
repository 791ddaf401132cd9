using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillfern.Engine.Logging;

namespace Quillfern.Engine.Json;

/// <summary>
/// Parses and writes JSON the one way the game does: comments and trailing commas are allowed in hand-written
/// tables, saved files are read strictly, members keep their order, and written files are indented and readable.
/// </summary>
public static class JsonText
{
    static readonly JsonDocumentOptions ReadOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    static readonly JsonSerializerOptions WriteOptions = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The parsed tree, or null for text that is not JSON (logged with <paramref name="source"/>).</summary>
    public static JsonNode? Parse(string text, string source = "")
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: ReadOptions);
        }
        catch (JsonException e)
        {
            Log.Warning($"Not valid JSON{(source.Length > 0 ? $" in {source}" : "")}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// A saved file's tree, or null for no text or text that is not strict JSON. Nothing is logged: a reader of
    /// its own files says what it does with one that does not read.
    /// </summary>
    public static JsonNode? TryParse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(JsonNode? node) => node?.ToJsonString(WriteOptions) ?? "null";
}
