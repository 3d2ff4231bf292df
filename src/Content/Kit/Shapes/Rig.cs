namespace Skarvo.Content;

/// <summary>A skeleton of rigid bones. A bone's place in the list is its number in <see cref="Shape.On"/>.</summary>
/// <param name="bones">Each after its parent; a parent of -1 is the object that the rig is built under.</param>
public sealed class Rig(params (string Name, int Parent, Xyz Offset)[] bones)
{
    /// <summary>The bone's path for clips, from the object that the rig is built under.</summary>
    public string PathOf(int bone) =>
        bones[bone].Parent < 0 ? bones[bone].Name : $"{PathOf(bones[bone].Parent)}/{bones[bone].Name}";

    /// <summary>Makes the bones, in the order that <see cref="MeshRenderer.Bones"/> wants them.</summary>
    public Transform[] Build(Transform under)
    {
        var built = new Transform[bones.Length];
        for (int index = 0; index < bones.Length; index++)
        {
            (string name, int parent, Xyz offset) = bones[index];
            built[index] = (parent < 0 ? under : built[parent]).AddChild(name, offset).Transform;
        }

        return built;
    }
}
