/*
 * Counts banners per ID, in total and for the current day. The daily methods call RollDayOver
 * before they touch a count, so even a read can write a reset to the record.
 */
namespace Nolvanta.Core;

public static partial class User
{
    public const int BANNER_ID_MAX = 10;

    public static int GetBannerCount(int bannerID) => Record.banner_total_cnt.ElementAtOrDefault(bannerID);

    public static int GetDailyBannerCount(int bannerID)
    {
        // The arrays are indexed directly below, so a bad ID has to stop here.
        if (!IsBanner(bannerID))
            return 0;
        RollDayOver(bannerID);
        return Record.banner_daily_cnt[bannerID];
    }

    public static void IncreaseBannerCount(int bannerID)
    {
        if (!IsBanner(bannerID))
            return;
        RollDayOver(bannerID);
        Changed.banner_total_cnt[bannerID]++;
        Changed.banner_daily_cnt[bannerID]++;
    }

    /// <summary>
    /// One length serves for three arrays, because UserData.Repair brings the daily ones to the
    /// length of the total.
    /// </summary>
    private static bool IsBanner(int bannerID) => bannerID >= 0 && bannerID < Record.banner_total_cnt.Length;

    // Only the day of the month is stored, so the same day of a later month counts as today.
    private static void RollDayOver(int bannerID)
    {
        int today = Clock.Now.Day;
        if (Record.banner_daily_time[bannerID] == today)
            return;
        Changed.banner_daily_cnt[bannerID] = 0;
        Changed.banner_daily_time[bannerID] = today;
    }
}
