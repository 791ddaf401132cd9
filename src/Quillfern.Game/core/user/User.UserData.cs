using System.Globalization;
using System.Text.Json;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Timing;

namespace Quillfern.Game.Core.Users;

public static partial class User
{
    /// <summary>
    /// The saved record: one JSON object whose keys are these field names, in this order. Fields missing from a
    /// stored record keep a new record's values and short arrays are padded, so an older or damaged file loads.
    /// </summary>
    public sealed class UserData
    {
        public const string FileName = "UserData";

        static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int cur_stage = 1;
        public int purchaseCount;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = FormatTime(GameClock.Now);
        public string updateTime = "";
        public int[] banner_total_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_cnt = new int[BANNER_ID_MAX + 1];
        public int[] banner_daily_time = new int[BANNER_ID_MAX + 1];
        public int[] skin_piece_cnt = new int[SKIN_ID_MAX + 1];
        public bool[] skin_unlock = new bool[SKIN_ID_MAX + 1];
        public bool[] skin_find = new bool[SKIN_ID_MAX + 1];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public bool no_ads;
        public int roundCoin;
        public bool isOnOpenAppAds;

        /// <summary>
        /// The stored record; a missing file gives a new one, written at once. A file that is empty, not Base64 or
        /// not a record is set aside first, so the coins it may still hold are never overwritten.
        /// </summary>
        public static UserData LoadFromLocal()
        {
            var text = FileSaveUtil.Load(FileName, FileSaveUtil.DEFAULT_ENCODE_OPTION, FileSaveUtil.DEFAULT_ENCODE_OPTION);
            var record = Parse(text);
            if (record is null)
            {
                if (FileSaveUtil.Exists(FileName, FileSaveUtil.DEFAULT_ENCODE_OPTION))
                {
                    Log.Error("[User.UserData.LoadFromLocal] The saved user record is unreadable; starting a new one.");
                    FileSaveUtil.SetAside(FileName, FileSaveUtil.DEFAULT_ENCODE_OPTION);
                }
                record = new UserData();
                record.SaveToLocal();
                return record;
            }
            record.Repair();
            return record;
        }

        /// <summary>Stamps the write time and writes the record; false when the file could not be written.</summary>
        public bool SaveToLocal()
        {
            updateTime = FormatTime(GameClock.Now);
            return FileSaveUtil.Save(FileName, JsonSerializer.Serialize(this, Json), FileSaveUtil.DEFAULT_ENCODE_OPTION, FileSaveUtil.DEFAULT_ENCODE_OPTION);
        }

        public void InitCPBannerInfo()
        {
            banner_total_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_time = new int[BANNER_ID_MAX + 1];
        }

        /// <summary>The en-US general date and time ("12/18/2026 3:39:05 AM"), with a plain space before AM or PM.</summary>
        internal static string FormatTime(DateTime time) => time.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

        static UserData? Parse(string text)
        {
            if (text.Length == 0) return null;
            try
            {
                return JsonSerializer.Deserialize<UserData>(text, Json);
            }
            catch (Exception e) when (e is JsonException or NotSupportedException)
            {
                Log.Error("[User.UserData.LoadFromLocal] " + e.Message);
                return null;
            }
        }

        void Repair()
        {
            if (banner_total_cnt is not { Length: > 0 }) InitCPBannerInfo();
            banner_total_cnt = Padded(banner_total_cnt, BANNER_ID_MAX + 1);
            banner_daily_cnt = Padded(banner_daily_cnt, banner_total_cnt.Length);
            banner_daily_time = Padded(banner_daily_time, banner_total_cnt.Length);
            skin_piece_cnt = Padded(skin_piece_cnt, SKIN_ID_MAX + 1);
            skin_unlock = Padded(skin_unlock, SKIN_ID_MAX + 1);
            skin_find = Padded(skin_find, SKIN_ID_MAX + 1);
            coin = Math.Max(0, coin);
            key = Math.Max(0, key);
            roundCoin = Math.Max(0, roundCoin);
            fb_id ??= "";
            nick_name ??= "";
            country ??= "US";
            createTime ??= FormatTime(GameClock.Now);
            updateTime ??= "";
        }

        static T[] Padded<T>(T[]? array, int length)
        {
            if (array is null) return new T[length];
            if (array.Length >= length) return array;
            var padded = new T[length];
            array.CopyTo(padded, 0);
            return padded;
        }
    }
}
