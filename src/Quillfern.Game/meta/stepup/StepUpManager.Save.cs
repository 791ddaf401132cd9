/*
 * Keeps the ladder's state in a save file as one JSON object: the constructor calls Load, and a
 * new draw or a counted video calls Save, which rewrites all five values together.
 */
using System.Text.Json.Nodes;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.StepUp;

public sealed partial class StepUpManager
{
    public const string FILE_NAME = "StepUp_SaveData";

    void Load()
    {
        // If nothing parses, the fields keep their initial values, such as progress 0 and guide
        // not done.
        if (SaveText.Parse(FileSaveUtil.Load(FILE_NAME, true, true)) is { } o)
        {
            _dataID = SaveText.Int(o, "k_s_d_id", 0);
            // MinValue means no draw date yet; GetStepUpRecord replaces it with the current time.
            _refreshDate = SaveText.Date(o, "k_su_d", DateTime.MinValue);
            _mainStepUpProgression = SaveText.Int(o, "k_m_su_p", 0);
            _subStepUpProgression = SaveText.Int(o, "k_s_su_p", 0);
            _guideDone = SaveText.Bool(o, "k_s_s_g_d", false);
        }
        _printer.Log(nameof(Load), "로드에 성공했습니다");
    }

    void Save()
    {
        // Keys must match those in Load, or a saved value falls back to its default.
        var o = new JsonObject
        {
            ["k_s_d_id"] = SaveText.Write(_dataID),
            ["k_su_d"] = SaveText.Write(_refreshDate),
            ["k_m_su_p"] = SaveText.Write(_mainStepUpProgression),
            ["k_s_su_p"] = SaveText.Write(_subStepUpProgression),
            ["k_s_s_g_d"] = SaveText.Write(_guideDone),
        };
        if (FileSaveUtil.Save(FILE_NAME, o.ToJsonString(), true, true)) _printer.Log(nameof(Save), "저장에 성공했습니다.");
    }
}
