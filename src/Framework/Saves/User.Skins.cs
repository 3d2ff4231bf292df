/*
 * Tracks pieces, finds and unlocks per skin ID. Reads answer 0 or false for an ID outside the
 * array, and the single setters ignore negative IDs and grow the array as needed.
 */
namespace Nolvanta.Core;

public static partial class User
{
    public const int SKIN_ID_MAX = 100;

    public static int GetSkinCnt(int skinID) => Record.skin_piece_cnt.ElementAtOrDefault(skinID);

    public static bool IsSkinFound(int skinID) => Record.skin_find.ElementAtOrDefault(skinID);

    public static bool IsSkinUnlocked(int skinID) => Record.skin_unlock.ElementAtOrDefault(skinID);

    public static void IncreaseSkinCnt(int skinID, int val)
    {
        if (skinID >= 0)
            SetGrowing(ref Changed.skin_piece_cnt, skinID, GetSkinCnt(skinID) + val);
    }

    public static void SetSkinFound(int skinID)
    {
        if (skinID >= 0)
            SetGrowing(ref Changed.skin_find, skinID, true);
    }

    public static void SetSkinUnlocked(int skinID)
    {
        if (skinID >= 0)
            SetGrowing(ref Changed.skin_unlock, skinID, true);
    }

    /// <summary>
    /// Covers the present length only; IDs beyond it stay locked.
    /// </summary>
    public static void SetSkinUnlockedAll() => Array.Fill(Changed.skin_unlock, true);

    private static void SetGrowing<T>(ref T[] entries, int id, T value)
    {
        // ID 120 in an array of 101 makes it 121 long, the gap filled with defaults. Resizing
        // replaces the array, hence the ref.
        if (id >= entries.Length)
            Array.Resize(ref entries, id + 1);
        entries[id] = value;
    }
}
