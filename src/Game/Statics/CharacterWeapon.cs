/*
 * Carries a weapon pair's row and answers IItem straight from its columns.
 */
namespace Nolvanta.Statics;

/// <summary>A pair of weapons, one for each hand.</summary>
public sealed class CharacterWeapon : Data, IItem
{
    public string name = "";
    public string resource_path_left = "";
    public string resource_path_right = "";
    public string thumbnail = "";

    public int ItemId => id;

    public string ItemName => name;

    public string ThumbnailPath => thumbnail;

    /// <summary>
    /// IItem has room for one path, so the left weapon stands for the pair; the right one must be
    /// read from its own column.
    /// </summary>
    public string ResourcePath => resource_path_left;
}
