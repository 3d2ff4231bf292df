namespace Skarvo.Engine;

/// <summary>Drawing on request. With no window all of it is harmless.</summary>
public static class Graphics
{
    public static IGraphicsDevice? Device => World.Current.Graphics.Device;

    /// <summary>Has every camera that sees the layer draw the mesh, in this frame only.</summary>
    public static void DrawMesh(Mesh mesh, Matrix4x4 matrix, Material material, int layer = 0) =>
        World.Current.Graphics.LooseMeshes.Add(new LooseMesh(mesh, matrix, material, layer));

    /// <summary>The screen as it looks now; transparent when there is no window.</summary>
    public static Texture CaptureScreen() => Device?.CaptureScreen() ?? new Texture(Screen.Width, Screen.Height);
}
