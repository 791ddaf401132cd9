using System.Text.Json.Nodes;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Resources;

namespace Quillfern.Game.Tests.Statics;

/// <summary>
/// A resources folder holding a small hand-made table set: the versions index and table texts. While it lives
/// the game's resource files are read from it; disposing it goes back to the shipped content.
/// </summary>
public sealed class TableFolder : IDisposable
{
    public TableFolder()
    {
        Root = Directory.CreateTempSubdirectory("quillfern-tables-").FullName;
        Assets.SetRoot(Root);
    }

    public string Root { get; }

    string Statics => Directory.CreateDirectory(Path.Combine(Root, "text", "statics")).FullName;

    public TableFolder Index(string json)
    {
        File.WriteAllText(Path.Combine(Statics, "versions.json"), json);
        return this;
    }

    public TableFolder Table(string name, int version, string json)
    {
        File.WriteAllText(Path.Combine(Statics, $"{name}_{version}.json"), json);
        return this;
    }

    /// <summary>A table text of a header and rows, each given as a JSON object text.</summary>
    public static string Rows(string header, params string[] rows) =>
        new JsonArray([JsonNode.Parse(header), .. rows.Select(r => JsonNode.Parse(r))]).ToJsonString();

    public void Dispose()
    {
        Assets.SetRoot(Assets.DefaultRoot);
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }
}

static class LogLines
{
    /// <summary>The warnings and errors the run has logged so far.</summary>
    public static List<string> Problems(this GameTestHost host) =>
        [.. host.Logs.Where(l => l.Level >= LogLevel.Warning).Select(l => l.Message)];
}
