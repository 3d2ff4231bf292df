namespace Skarvo;

/// <summary>Makes a row of copies of its own pick-up.</summary>
public sealed class ItemDuplicator() : Duplicator(interval: 3.5f)
{
    /// <summary>Takes the place of the last copy.</summary>
    public SceneObject? tailItemPrefab;

    protected override void Duplicate()
    {
        if (Transform.Parent?.Get<ItemDuplicator>() is not null)
            return;
        for (int index = 1; index < count; index++)
            PlaceCopy(index == count - 1 ? tailItemPrefab ?? Object : Object, index);
    }
}
