using System.Globalization;
using System.Text.Json.Nodes;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Game.Core.Users;

namespace Quillfern.Game.Meta.RewardPopup;

/// <summary>
/// The part of the player's data that the meta game reads and raises: gems, the three upgrade counters, the stage
/// with its best level, and what the progress track has paid. It is saved as one JSON object of strings in its own
/// file, under the keys the full player data uses, so the arena core's record can take these values over as they are.
/// </summary>
public sealed class MetaPlayerData
{
    public const string SAVE_FILE_NAME = "PlayerData_Meta";

    static readonly PerRun<MetaPlayerData> Run = Quillfern.Engine.Hosting.Statics.PerRun(Load);

    public static MetaPlayerData Current => Run.Value;

    public int Gem_Coin;
    public int LevelUpgradeCount;
    public int SpeedUpgradeCount;
    public int ItemUpgradeCount;
    public int Stage = 1;
    public int StageMaxLevel;
    public int TotalAttemptCount;
    public long Progress_Coin_Get;
    public long Progress_Gem_Get;

    /// <summary>Raised with the new gem count whenever it changes.</summary>
    public event Action<int>? OnChangedGemEvent;

    public void SetGem(int value)
    {
        value = Math.Max(0, value);
        if (value == Gem_Coin) return;
        Gem_Coin = value;
        OnChangedGemEvent?.Invoke(value);
    }

    public void Save()
    {
        var json = new JsonObject
        {
            ["Gem_Coin"] = Text(Gem_Coin),
            ["upgrade_button_1"] = Text(LevelUpgradeCount),
            ["upgrade_button_2"] = Text(SpeedUpgradeCount),
            ["upgrade_button_3"] = Text(ItemUpgradeCount),
            ["Stage"] = Text(Stage),
            ["StageMaxLevel"] = Text(StageMaxLevel),
            ["TotalAttemptCount"] = Text(TotalAttemptCount),
            ["Progress_Coin_Get"] = Text(Progress_Coin_Get),
            ["Progress_Gem_Get"] = Text(Progress_Gem_Get),
        };
        FileSaveUtil.Save(SAVE_FILE_NAME, json.ToJsonString(), false, true);
    }

    static MetaPlayerData Load()
    {
        var data = new MetaPlayerData();
        var text = FileSaveUtil.Load(SAVE_FILE_NAME, false, true);
        if (string.IsNullOrEmpty(text)) return data;
        try
        {
            if (JsonNode.Parse(text) is not JsonObject o) return data;
            data.Gem_Coin = (int)Read(o, "Gem_Coin");
            data.LevelUpgradeCount = (int)Read(o, "upgrade_button_1");
            data.SpeedUpgradeCount = (int)Read(o, "upgrade_button_2");
            data.ItemUpgradeCount = (int)Read(o, "upgrade_button_3");
            data.Stage = Math.Max(1, (int)Read(o, "Stage"));
            data.StageMaxLevel = (int)Read(o, "StageMaxLevel");
            data.TotalAttemptCount = (int)Read(o, "TotalAttemptCount");
            data.Progress_Coin_Get = Read(o, "Progress_Coin_Get");
            data.Progress_Gem_Get = Read(o, "Progress_Gem_Get");
        }
        catch (System.Text.Json.JsonException e)
        {
            Log.Error($"MetaPlayerData: the saved data does not read ({e.Message})");
        }
        return data;
    }

    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    static long Read(JsonObject o, string key) =>
        o[key] is JsonValue v && v.TryGetValue(out string? s) && long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
}
