using System.Globalization;

namespace Nolvanta.Core;

/// <summary>The player's save record. Setters only change memory: nothing is kept until <see cref="Save"/>.</summary>
public static partial class User
{
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    public const bool USE_ENCODE_BIGCOIN = true;

    private static UserData? _data;
    private static bool _dirty;
    private static BigInteger _bigCoin;

    public static bool IsInitialize => _data is not null;

    public static ChangedCoinEvent OnChangedCoinEvent { get; set; } = new();

    public static ChangeBigCoinEvent OnChangeBigCoinEvent { get; set; } = new();

    public static Action? RefreshNoAds { get; set; }

    /// <summary>When the last full-screen advert closed. Never saved.</summary>
    public static DateTime LastAdTime { get; set; }

    /// <summary>Never saved.</summary>
    public static int LastLoseCoin { get; set; }

    public static BigInteger BigCoin
    {
        get => _bigCoin;
        set
        {
            _bigCoin = BigInteger.Max(value, 0);
            _dirty = true;
            OnChangeBigCoinEvent.Raise(_bigCoin);
        }
    }

    private static UserData Record
    {
        get
        {
            if (_data is null)
                Init();
            return _data!;
        }
    }

    /// <summary>The record, for a change that the next save must write.</summary>
    private static UserData Changed
    {
        get
        {
            var record = Record;
            _dirty = true;
            return record;
        }
    }

    // An explicit constructor runs exactly at the first use, which is the moment that the advert caps count from.
    static User() => LastAdTime = Clock.Now;

    /// <summary>Loads the record unless it is loaded, and reads the big coin again.</summary>
    public static void Init()
    {
        _data ??= UserData.LoadFromLocal();
        object? stored = FileSaveUtil.LoadValid<object>(
            FILENAME_BIGCOIN, text => BigInteger.Parse(text, CultureInfo.InvariantCulture));
        _bigCoin = stored is BigInteger balance ? BigInteger.Max(balance, 0) : 0;
    }

    /// <summary>
    /// Writes both files if anything changed, the record first. A write that the disk refuses is kept and tried
    /// again before any later one, so the change is not lost when this clears the flag.
    /// </summary>
    public static void Save()
    {
        if (!_dirty)
            return;

        Record.SaveToLocal();
        FileSaveUtil.Save(
            FILENAME_BIGCOIN, _bigCoin.ToString(CultureInfo.InvariantCulture), USE_ENCODE_BIGCOIN, USE_ENCODE_BIGCOIN);
        _dirty = false;
    }

    public sealed class ChangedCoinEvent : Signal<int>;

    public sealed class ChangeBigCoinEvent : Signal<BigInteger>;
}
