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

    /// <param name="Volatile">Rewritten through every session (the session clock), so no other record's fate shows in it.</param>
    public sealed record Record(string Name, bool Encoded, Form Holds = Form.Json, bool Volatile = false)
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
            return File.Exists(path) ? Decode(File.ReadAllBytes(path)) : null;
        }

        /// <summary>A file's bytes as the game's text, or null when they are not readable that way.</summary>
        public string? Decode(byte[] raw)
        {
            try
            {
                var text = new System.Text.UTF8Encoding(false, true).GetString(raw);
                return Encoded ? ExtensionMethod.DecodeFromBase64(text) : text;
            }
            catch (Exception e) when (e is FormatException or System.Text.DecoderFallbackException)
            {
                return null;
            }
        }

        public void WriteText(string folder, string text) => File.WriteAllText(PathIn(folder), Encoded ? ExtensionMethod.EncodeToBase64(text) : text);

        public JsonNode? ReadJson(string folder) => ParseJson(ReadText(folder));

        public JsonNode? ParseJson(string? text)
        {
            try
            {
                return text is null ? null : JsonNode.Parse(text);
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
        new(Game.Services.Session.SessionFileManager.FileName, false, Volatile: true),
        new(Game.Services.Session.DeviceInfoManager.InfoFileName, false),
        new(Game.Services.Session.DeviceInstallationInfo.InfoFileName, false),
        new(Engine.Storage.Settings.FileName, false),
    ];
}
