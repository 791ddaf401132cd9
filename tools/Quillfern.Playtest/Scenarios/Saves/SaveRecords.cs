using System.Text.Json.Nodes;
using Quillfern.Game.Core.Users;

namespace Quillfern.Playtest.Scenarios.Saves;

/// <summary>
/// Every file the game keeps in its data folder, by the name its code gives it: the records stored through the
/// save utility (name and content Base64 of UTF-16 text) and the plain JSON files of the services and settings.
/// </summary>
static class SaveRecords
{
    /// <summary>What a record holds: a JSON document, a decimal count, or any text at all (a marker).</summary>
    public enum Form { Json, Count, Marker }

    public sealed record Record(string Name, bool Encoded, Form Holds = Form.Json)
    {
        /// <summary>Whether the game can make anything of the file as it is: what it cannot must be set aside.</summary>
        public bool IsReadable(string folder) => Holds switch
        {
            Form.Json => ReadJson(folder) is not null,
            Form.Count => System.Numerics.BigInteger.TryParse(ReadText(folder), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _),
            _ => !string.IsNullOrEmpty(ReadText(folder)),
        };

        public string FileName => Encoded ? ExtensionMethod.EncodeToBase64(Name) : Name;

        public string PathIn(string folder) => Path.Combine(folder, FileName);

        /// <summary>The stored text as the game reads it, or null when absent or not readable that way.</summary>
        public string? ReadText(string folder)
        {
            var path = PathIn(folder);
            if (!File.Exists(path)) return null;
            var raw = File.ReadAllText(path);
            if (!Encoded) return raw;
            try
            {
                return ExtensionMethod.DecodeFromBase64(raw);
            }
            catch (FormatException)
            {
                return null;
            }
        }

        public void WriteText(string folder, string text) => File.WriteAllText(PathIn(folder), Encoded ? ExtensionMethod.EncodeToBase64(text) : text);

        public JsonNode? ReadJson(string folder)
        {
            try
            {
                return ReadText(folder) is { } t ? JsonNode.Parse(t) : null;
            }
            catch (System.Text.Json.JsonException)
            {
                return null;
            }
        }
    }

    public static readonly Record[] All =
    [
        new(User.UserData.FileName, true),
        new(User.FILENAME_BIGCOIN, true, Form.Count),
        new(Game.Arena.Records.UserData.FILE_NAME, true),
        new(Game.Meta.Progress.ProgressManager.SAVE_FILE_NAME, true),
        new(Game.Meta.StepUp.StepUpManager.FILE_NAME, true),
        new(Game.Meta.Luckyspin.LuckyspinModel.FILE_NAME, true),
        new(Game.Meta.Ranking.WorldRankingManager.FILE_NAME, true),
        new(Game.Meta.Social.SNSFollowManager.PATH_FILE, true),
        new(Game.Meta.Skins.SkinShopManager.SAVE_SKIN_DATA_NAME, true),
        new(Game.Meta.Skins.SkinShopManager.SAVE_EQUIP_SKIN_NAME, true),
        new(Game.Services.Consent.ConsentHelper.SAVE_FILE_NAME, true, Form.Marker),
        new(Game.Services.InterstitialTiming.DynamicIntervalManager.FILE_PATH, true),
        new(Game.Services.Session.SessionFileManager.FileName, false),
        new(Game.Services.Session.DeviceInfoManager.InfoFileName, false),
        new(Game.Services.Session.DeviceInstallationInfo.InfoFileName, false),
        new(Engine.Storage.Settings.FileName, false),
    ];
}
