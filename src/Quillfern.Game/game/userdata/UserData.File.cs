using System.Text;
using System.Text.Json.Nodes;
using Quillfern.Engine.Json;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Arena.Records;

public static partial class UserData
{
    static readonly LogClassPrinter Printer = new("UserData", "#b0e0e6");

    /// <summary>Writes the whole record as one JSON object of texts under "PlayerData", unless saving is switched off.</summary>
    public static void Save()
    {
        if (!EnableSave)
        {
            Printer.Log(nameof(Save), "Save가 불가능합니다.");
            return;
        }
        if (FileSaveUtil.Save(FILE_NAME, ToJson(), true, true)) Printer.Log(nameof(Save), "유저 데이터 Save에 성공했습니다.");
    }

    /// <summary>
    /// Fills the record from "PlayerData"; false when there is nothing to read. A file that cannot be parsed is
    /// set aside first, so the next save starts a new file instead of writing over the only copy.
    /// </summary>
    public static bool Load()
    {
        var json = FileSaveUtil.Load(FILE_NAME, true, true);
        if (string.IsNullOrEmpty(json))
        {
            Printer.Log(nameof(Load), "유저 데이터(json)가 null 입니다.");
            return false;
        }
        if (JsonText.TryParse(json) is not JsonObject node)
        {
            Printer.Log(nameof(Load), "유저 데이터(node)가 null 입니다..");
            FileSaveUtil.SetAside(FILE_NAME, true);
            return false;
        }
        foreach (var member in Members) member.Read(ValueOf(node, member.Key));
        Printer.Log(nameof(Load), "유저 데이터 Load에 성공했습니다.");
        return true;
    }

    /// <summary>The saved text: every member in table order, "key":"value" joined by a comma and a blank.</summary>
    public static string ToJson()
    {
        var text = new StringBuilder(4096).Append('{');
        for (var i = 0; i < Members.Length; i++)
        {
            if (i > 0) text.Append(", ");
            Quote(text, Members[i].Key).Append(':');
            Quote(text, Members[i].Write());
        }
        return text.Append('}').ToString();
    }

    /// <summary>The number of members a saved record holds.</summary>
    public static int MemberCount => Members.Length;

    static string? ValueOf(JsonObject node, string key) => node[key] switch
    {
        JsonValue v when v.TryGetValue<string>(out var s) => s,
        JsonValue v => v.ToJsonString(),
        _ => null,
    };

    static StringBuilder Quote(StringBuilder text, string value)
    {
        text.Append('"');
        foreach (var c in value)
        {
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                default: text.Append(c); break;
            }
        }
        return text.Append('"');
    }
}
