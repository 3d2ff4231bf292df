namespace Skarvo.Content;

/// <summary>Puts meshes and their shadows into a tree of objects.</summary>
public static class Modelling
{
    /// <summary>For props that the player must tell from the floor at a glance.</summary>
    public static Material Outlined { get; } = new() { Outline = 0.038f };

    public static SceneObject AddChild(this Transform parent, string name, Xyz at = default)
    {
        var child = new SceneObject(name, parent);
        child.Transform.LocalPosition = at;
        return child;
    }

    public static MeshRenderer AddModel(
        this Transform parent, string name, Mesh mesh, Material? material = null, Xyz at = default) =>
        parent.AddChild(name, at)
            .Add<MeshRenderer>(model => (model.Mesh, model.Material) = (mesh, material ?? Material.Default));

    public static BlobShadow AddShadow(this Transform parent, double radius, double stretch = 1, Xyz at = default) =>
        parent.AddChild("Shadow", at)
            .Add<BlobShadow>(shadow => (shadow.Radius, shadow.Stretch) = ((float)radius, (float)stretch));
}
