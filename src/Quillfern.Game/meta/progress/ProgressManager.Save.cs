/*
 * Keeps the player's track position across runs by turning three fields into a JSON object and
 * back through FileSaveUtil. Load runs once, while the shared instance is being built, and Save
 * rewrites the whole object each time. The level is not stored, because Show receives it from its
 * caller.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.Progress;

public sealed partial class ProgressManager
{
    public const string SAVE_FILE_NAME = "Progress_Data";
    public const string KEY_PRGRESSION_REWARD_STAGE = "k_p_r_s";
    public const string KEY_PRGRESSION_REWARD_PROGRESSION = "k_p_r_p";
    public const string KEY_PROGRESSION_GUIDE_DONE = "k_p_g_d";
    const bool USE_ENCODE = true;

    void Load()
    {
        var text = FileSaveUtil.Load(SAVE_FILE_NAME, USE_ENCODE, USE_ENCODE);
        // With nothing saved the stage stays 0, which Show takes as a first visit and not as a
        // promotion.
        if (string.IsNullOrEmpty(text)) return;
        try
        {
            if (JsonNode.Parse(text) is not JsonObject o) return;
            _currentStage = ReadInt(o, KEY_PRGRESSION_REWARD_STAGE);
            _progression = ReadInt(o, KEY_PRGRESSION_REWARD_PROGRESSION);
            _guideDone = o[KEY_PROGRESSION_GUIDE_DONE] is JsonValue v && v.TryGetValue(out string? s) && bool.TryParse(s, out var b) && b;
            Printer.Log(nameof(Load), "불러오기에 성공했습니다.");
        }
        catch (JsonException)
        {
            Printer.Error(nameof(Load), "the saved track does not read; starting over");
        }
    }

    void Save()
    {
        // Numbers go out as text because ReadInt accepts only JSON strings; a bare 3 would load as
        // 0.
        var json = new JsonObject
        {
            [KEY_PRGRESSION_REWARD_STAGE] = _currentStage.ToString(CultureInfo.InvariantCulture),
            [KEY_PRGRESSION_REWARD_PROGRESSION] = _progression.ToString(CultureInfo.InvariantCulture),
            [KEY_PROGRESSION_GUIDE_DONE] = _guideDone ? "True" : "False",
        };
        FileSaveUtil.Save(SAVE_FILE_NAME, json.ToJsonString(), USE_ENCODE, USE_ENCODE);
        Printer.Log(nameof(Save), "저장에 성공했습니다.");
    }

    /// <summary>
    /// "7" gives 7; a missing key, other text or an overflowing number gives 0.
    /// </summary>
    static int ReadInt(JsonObject o, string key) =>
        o[key] is JsonValue v && v.TryGetValue(out string? s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
