/*
 * Carries a skin's row and answers the IItem members straight from its columns, so no lookup has
 * to come first.
 */
namespace Nolvanta.Statics;

/// <summary>A skin that the runner can wear.</summary>
public sealed class CharacterSkin : Data, IItem
{
    public string name = "";
    public string resource_path = "";
    public string thumbnail = "";

    public int ItemId => id;

    public string ItemName => name;

    public string ThumbnailPath => thumbnail;

    public string ResourcePath => resource_path;
}
