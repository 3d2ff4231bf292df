/*
 * Defines the player's record and its way to and from disk. LoadFromLocal parses the stored JSON
 * through FileSaveUtil, falls back to a new record and then runs Repair, on which the banner and
 * skin methods of User rely. SaveToLocal stamps the time and writes the whole record, with name
 * and content encoded.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nolvanta.Core;

public static partial class User
{
    /// <summary>The saved record. Its field names and their order are the file's format.</summary>
    public sealed class UserData
    {
        private const string FileName = "UserData";

        /// <summary>
        /// The data sits in public fields, which the serializer skips unless IncludeFields is set.
        /// The relaxed encoder keeps letters such as Hangul as they are instead of escaping them.
        /// </summary>
        private static readonly Format Json = new(new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        /// <summary>
        /// Set when the object is built; a value in the file replaces it, so it survives later
        /// loads.
        /// </summary>
        public string createTime = TimeStamp();
        public string? updateTime;
        /// <summary>
        /// One more than the highest ID, so that IDs 0 to 10 all have an entry.
        /// </summary>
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

        /// <summary>The stored record, or a new one, which is written at once.</summary>
        public static UserData LoadFromLocal()
        {
            // Null stands for a missing file and for an unusable one, which LoadValid has by then
            // renamed aside.
            var record = FileSaveUtil.LoadValid(FileName, text => JsonSerializer.Deserialize(text, Json.UserData));
            if (record is null)
            {
                record = new UserData();
                record.SaveToLocal();
            }

            // Repairs are made in memory and reach the disk only with the next save.
            record.Repair();
            return record;
        }

        public void SaveToLocal()
        {
            // Stamped before serializing, so that the file carries the time of its own save.
            updateTime = TimeStamp();
            FileSaveUtil.Save(FileName, JsonSerializer.Serialize(this, Json.UserData), true, true);
        }

        /// <summary>
        /// Replaces the three arrays together, which keeps their lengths equal.
        /// </summary>
        public void InitCPBannerInfo()
        {
            banner_total_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_cnt = new int[BANNER_ID_MAX + 1];
            banner_daily_time = new int[BANNER_ID_MAX + 1];
        }

        /// <summary>
        /// The invariant culture keeps the text the same whatever the device's region.
        /// </summary>
        private static string TimeStamp() => Clock.Now.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

        /// <summary>Restores what the rest of the game takes for granted, whatever the file said.</summary>
        private void Repair()
        {
            // A null written in the file overrides a field's initializer, so the arrays and texts
            // are checked again here. Without usable totals the daily counts mean nothing, and all
            // three start afresh.
            if (banner_total_cnt is not { Length: > 0 })
                InitCPBannerInfo();
            // Resize also creates an array from null. With 11 totals and 5 daily counts, six zeros
            // are added; surplus entries are cut.
            Array.Resize(ref banner_daily_cnt, banner_total_cnt.Length);
            Array.Resize(ref banner_daily_time, banner_total_cnt.Length);
            // Skin arrays need only exist, whatever their length, since SetGrowing extends them.
            skin_piece_cnt ??= new int[SKIN_ID_MAX + 1];
            skin_unlock ??= new bool[SKIN_ID_MAX + 1];
            skin_find ??= new bool[SKIN_ID_MAX + 1];
            fb_id ??= "";
            nick_name ??= "";
            country ??= "US";
            // Stages start at 1, so a stored 0 or -3 becomes 1; the amounts below stop at 0.
            stage = Math.Max(stage, 1);
            coin = Math.Max(coin, 0);
            key = Math.Max(key, 0);
            roundCoin = Math.Max(roundCoin, 0);
        }
    }

    // Generated ahead of time: reflection would cost a tenth of a second before the first frame.
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(UserData))]
    private sealed partial class Format : JsonSerializerContext;
}
