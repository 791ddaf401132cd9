/*
 * Loads every table the parser knows and gathers faults as readable lines in Problems. Tables is
 * the entry point: LoadTables reads the version list, LoadTable checks each table's shape and
 * fills `rows` and `headers`, and only then do the key, reference, rule and economy checks run
 * over those two dictionaries. The small readers at the end give those checks their cells as
 * numbers or text. Problems is never cleared, so a second run on the same object adds to the
 * first.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;
using Quillfern.Engine.Resources;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// Checks the shipped content and lists every problem found, so that a broken table fails one test with a
/// readable list instead of a reader crashing in play. The tables are read as text here (unknown columns,
/// value shapes, ids, keys) and are also parsed into the store, as the loader would, so that checks can use the
/// row classes' lookups. Other content (templates, sprites, sounds, texts) joins as further parts of this class.
/// </summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// Data rows by table name, without the header element. Only tables with a valid outer shape
    /// get an entry.
    /// </summary>
    readonly Dictionary<string, List<JsonObject>> rows = new(StringComparer.Ordinal);
    readonly Dictionary<string, JsonObject> headers = new(StringComparer.Ordinal);

    public List<string> Problems { get; } = [];

    /// <summary>Runs every table check over the resources the assets currently read from.</summary>
    public ContentCheck Tables()
    {
        // Stops only when the version list itself is unusable; a single broken table is noted and
        // the checks go on with the others.
        if (!LoadTables()) return this;
        CheckRequiredKeys();
        CheckReferences();
        CheckRules();
        CheckEconomy();
        return this;
    }

    void Problem(string text) => Problems.Add(text);

    bool LoadTables()
    {
        var versionsText = Assets.LoadText("text/statics/versions");
        if (versionsText is null || JsonText.Parse(versionsText, "versions") is not JsonObject versions)
        {
            Problem("text/statics/versions is missing or not a JSON object");
            return false;
        }
        // The list and the parser's tables are compared both ways: here for names no row class
        // reads, below for tables the list leaves out.
        foreach (var (name, _) in versions)
            if (!Parser.Tables.Any(t => t.Name == name)) Problem($"versions lists {name}, which no row class reads");
        foreach (var table in Parser.Tables)
        {
            if (!versions.TryGetPropertyValue(table.Name, out var version))
            {
                Problem($"versions does not list {table.Name}");
                continue;
            }
            // The version number is part of the path, so a raised version without its matching
            // file shows up as missing.
            var path = Helper.TablePath(table.Name, CollectionExtensions.IntValue(version.ToText()));
            if (Assets.LoadText(path) is not { } text) Problem($"{path} is missing");
            else LoadTable(table, text);
        }
        return true;
    }

    void LoadTable(Parser.Table table, string text)
    {
        // Element 0 is the header and the rows start at 1, hence at least two elements. Returning
        // here leaves the table out of `rows`, and later checks see it as empty.
        if (JsonText.Parse(text, table.Name) is not JsonArray { Count: >= 2 } array || array[0] is not JsonObject header)
        {
            Problem($"{table.Name} is not a JSON array of a header object and at least one row");
            return;
        }
        var fields = table.RowType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => RowColumns.ColumnsOf(table.RowType).Contains(f.Name)).ToDictionary(f => f.Name, f => f.FieldType);
        foreach (var (column, _) in header)
            if (!fields.ContainsKey(column)) Problem($"{table.Name} header names {column}, which binds to no field");
        var list = new List<JsonObject>();
        for (var i = 1; i < array.Count; i++)
        {
            if (array[i] is not JsonObject row)
            {
                Problem($"{table.Name} element {i} is not an object");
                continue;
            }
            foreach (var (column, value) in row)
            {
                if (!fields.TryGetValue(column, out var type)) Problem($"{table.Name} row {i}: unknown column {column}");
                else if (!Fits(type, value)) Problem($"{table.Name} row {i}: {column} = {value?.ToJsonString()} is not a {type.Name}");
            }
            // A row with unknown or ill-shaped cells is still kept, so the later checks can report
            // on it as well.
            list.Add(row);
        }
        rows[table.Name] = list;
        headers[table.Name] = header;
        CheckIndex(table.Name, header, list);
        table.Parse(text);
    }

    /// <summary>
    /// Checks whichever of the two lookup columns the header names, with a fresh set for each. An
    /// id must also be above 0, so 0 counts as no id, while a key need only be non-empty.
    /// </summary>
    void CheckIndex(string table, JsonObject header, List<JsonObject> list)
    {
        foreach (var index in new[] { "id", "key" })
        {
            if (!header.ContainsKey(index)) continue;
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var row in list)
            {
                var value = row[index].ToText();
                if (value.Length == 0 || (index == "id" && CollectionExtensions.IntValue(value) <= 0)) Problem($"{table}: a row has no {index}");
                else if (!seen.Add(value)) Problem($"{table}: {index} {value} appears twice");
            }
        }
    }

    /// <summary>Whether a JSON value has the shape its field's type reads without surprise.</summary>
    static bool Fits(Type type, JsonNode? value)
    {
        // A JSON null or an absent value yields a kind that matches no case, so it fits no type.
        var kind = value?.GetValueKind();
        if (type == typeof(string)) return kind == JsonValueKind.String;
        if (type == typeof(bool)) return kind is JsonValueKind.True or JsonValueKind.False;
        var text = value.ToText();
        // Numbers may also be written as strings, so "12" fits an int field; true, arrays and
        // objects don't.
        if (kind is not (JsonValueKind.Number or JsonValueKind.String)) return false;
        // The finite test catches values such as 1e40, which parse to infinity as a float.
        if (type == typeof(float)) return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f);
        if (type == typeof(long)) return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
        // Every remaining field type, enums included, must read as a whole number within int: 12.5
        // is refused.
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
    }

    /// <summary>
    /// An unknown or failed table gives an empty list, so checks can loop without testing for it.
    /// </summary>
    List<JsonObject> Rows(string table) => rows.GetValueOrDefault(table) ?? [];

    IEnumerable<int> Ints(string table, string column) => Rows(table).Select(r => CollectionExtensions.IntValue(r[column].ToText()));

    HashSet<int> IntSet(string table, string column) => [.. Ints(table, column)];

    static int Int(JsonObject row, string column) => CollectionExtensions.IntValue(row[column].ToText());

    static float Float(JsonObject row, string column) => CollectionExtensions.FloatValue(row[column].ToText());

    static string Text(JsonObject row, string column) => row[column].ToText();
}
