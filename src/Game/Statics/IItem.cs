namespace Nolvanta.Statics;

/// <summary>Something that a shop or reward screen can show.</summary>
public interface IItem
{
    int ItemId { get; }

    string ItemName { get; }

    string ThumbnailPath { get; }

    string ResourcePath { get; }
}
