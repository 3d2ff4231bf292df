namespace Skarvo.Engine;

/// <summary>Drawing on request. With no window all of it is harmless.</summary>
public static class Graphics
{
    public static IGraphicsDevice? Device => World.Current.Graphics.Device;

    /// <summary>Has every camera that sees the layer draw the mesh, in this frame only.</summary>
    public static void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int layer = 0) =>
        World.Current.Graphics.LooseMeshes.Add(new LooseMesh(mesh, matrix, material, layer));

    /// <summary>Has the renderer ready a picture before the frame in which it first shows.</summary>
    public static void Foresee(Texture texture)
    {
        if (Device is not null)
            World.Current.Graphics.Foreseen.Add(texture);
    }

    /// <summary>The same for the pictures of the widgets under an object, shown or hidden.</summary>
    /// <param name="isPart">Which children are foreseen, with all under them; the root always is.</param>
    public static void Foresee(Transform root, Func<Transform, bool> isPart)
    {
        if (Device is null)
            return;
        foreach (var component in root.Object.Components)
        {
            if (component is Graphic { Picture: { } picture })
                World.Current.Graphics.Foreseen.Add(picture);
        }
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (isPart(children[i]))
                Foresee(children[i], isPart);
        }
    }

    /// <summary>The screen as it looks now; transparent when there is no window.</summary>
    public static Texture CaptureScreen() => Device?.CaptureScreen() ?? new Texture(Screen.Width, Screen.Height);
}
