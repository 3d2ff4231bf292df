/*
 * Keeps two moments as text in the device preferences. LastSaveTime is parsed afresh on each read,
 * while BossTicketRefillTime holds its text in memory once it has found some. Both go through
 * FormatStamp and TryParseStamp, which must agree on culture and format, so change them together.
 */
using System.Globalization;

namespace Skarvo.Common;

public static partial class UserData
{
    public const string KEY_LASTSAVETIME = "LastSaveTime";
    public const string KEY_BOSSTICKET_REFILLLTIME = "bs_ticketTime";

    private static DateTime _lastSaveTime;
    private static string _bossTicketRefillTime = "";

    /// <summary>Where the offline time is counted from. A missing or unreadable stamp becomes now.</summary>
    public static DateTime LastSaveTime
    {
        get
        {
            // A failed parse overwrites the field with the default date, and SaveCurrentTime then
            // replaces that with now and stores it, so the field is valid on either path.
            if (!TryParseStamp(Preferences.GetString(KEY_LASTSAVETIME, ""), out _lastSaveTime))
                SaveCurrentTime();
            return _lastSaveTime;
        }
    }

    public static DateTime BossTicketRefillTime
    {
        get
        {
            // Empty text stands for nothing loaded. While nothing is stored, each read asks the
            // preferences again and returns the current time without storing it.
            if (_bossTicketRefillTime == "")
                _bossTicketRefillTime = Preferences.GetString(KEY_BOSSTICKET_REFILLLTIME, "");
            if (_bossTicketRefillTime == "")
                return Clock.Now;
            // Unlike LastSaveTime, an unreadable stamp becomes the earliest date, not now.
            return TryParseStamp(_bossTicketRefillTime, out var time) ? time : default;
        }
        set
        {
            _bossTicketRefillTime = FormatStamp(value);
            Preferences.SetString(KEY_BOSSTICKET_REFILLLTIME, _bossTicketRefillTime);
        }
    }

    public static void SaveCurrentTime() => StoreLastSaveTime(Clock.Now);

    /// <summary>
    /// A negative amount moves the stamp back and so fakes time away: after -90,
    /// GetCurrentOfflineMinute returns 90.
    /// </summary>
    public static void Cheat_SaveCurrentTimeAddMinute(float minuteAfter) =>
        StoreLastSaveTime(Clock.Now.AddMinutes(minuteAfter));

    /// <summary>Whole minutes since the stamp; negative when the clock was set back.</summary>
    public static int GetCurrentOfflineMinute() => (int)(Clock.Now - LastSaveTime).TotalMinutes;

    private static void StoreLastSaveTime(DateTime time)
    {
        _lastSaveTime = time;
        Preferences.SetString(KEY_LASTSAVETIME, FormatStamp(time));
    }

    private static string FormatStamp(DateTime time) => time.ToString(CultureInfo.CurrentCulture);

    private static bool TryParseStamp(string text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out time);
}
