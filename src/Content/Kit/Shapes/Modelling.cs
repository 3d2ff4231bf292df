/*
 * Shortens the code that assembles objects. AddChild makes and places a child, and AddModel and
 * AddShadow build on it to attach one component. Placed, Scaled and Hidden change an object and
 * return the same one, so calls can be chained while a tree is built.
 */
namespace Skarvo.Content;

/// <summary>Builds a tree of objects: children, their meshes and shadows, and how they stand.</summary>
public static class Modelling
{
    public const float OutlineWidth = 0.038f;

    /// <summary>For props that the player must tell from the floor at a glance.</summary>
    public static Material Outlined { get; } = new() { Outline = OutlineWidth };

    public static SceneObject AddChild(this Transform parent, string name, Xyz at = default) =>
        new SceneObject(name, parent).Placed(at);

    /// <summary>
    /// Returns the renderer and not the child, unlike AddChild. Without a material the model uses
    /// the shared default.
    /// </summary>
    public static MeshRenderer AddModel(
        this Transform parent, string name, Mesh mesh, Material? material = null, Xyz at = default) =>
        parent.AddChild(name, at)
            .Add<MeshRenderer>(model => (model.Mesh, model.Material) = (mesh, material ?? Material.Default));

    public static BlobShadow AddShadow(this Transform parent, double radius, double stretch = 1, Xyz at = default) =>
        parent.AddChild("Shadow", at)
            .Add<BlobShadow>(shadow => (shadow.Radius, shadow.Stretch) = ((float)radius, (float)stretch));

    public static SceneObject Placed(this SceneObject placed, float x, float y, float z) =>
        placed.Placed(new Vector3(x, y, z));

    /// <summary>
    /// The position is relative to the parent and replaces the earlier one, so a second call does
    /// not add up.
    /// </summary>
    public static SceneObject Placed(this SceneObject placed, Vector3 position)
    {
        placed.Transform.LocalPosition = position;
        return placed;
    }

    /// <summary>
    /// Sets one factor for all three axes, replacing any stretch the object had.
    /// </summary>
    public static SceneObject Scaled(this SceneObject scaled, float scale)
    {
        scaled.Transform.LocalScale = new Vector3(scale);
        return scaled;
    }

    public static SceneObject Hidden(this SceneObject hidden)
    {
        hidden.SetActive(false);
        return hidden;
    }
}
