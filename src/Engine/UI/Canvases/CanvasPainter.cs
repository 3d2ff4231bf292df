/*
 * Draws one canvas by a recursive walk. Each node folds its components into the matrix and tint
 * handed down by its parent, draws its graphic, then passes both on to its children. The walk
 * leaves out inactive objects and nested canvases, which are painted from a PlacedCanvas of their
 * own. Clipper pushes and pops must stay paired around the children.
 */
namespace Skarvo.Engine;

/// <summary>Walks a canvas in hierarchy order and has each graphic add itself to a mesh.</summary>
internal static class CanvasPainter
{
    private const float Invisible = 1 / 512f;

    public static void Paint(in PlacedCanvas placed, UiMesh mesh) =>
        Paint(placed.Canvas.Transform, placed.Matrix, Color.White with { A = placed.Alpha }, mesh);

    private static void Paint(Transform node, Matrix4x4 matrix, Color tint, UiMesh mesh)
    {
        // The components are all read before anything is drawn, so a group listed after a graphic
        // still fades it.
        Mask? mask = null;
        Graphic? graphic = null;
        foreach (var component in node.Object.Components)
        {
            switch (component)
            {
                case Graphic { Enabled: true } found:
                    graphic = found;
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
                case CanvasGroup { Enabled: true } group:
                    tint = tint with { A = tint.A * Maths.Clamp01(group.Alpha) };
                    break;
                case Control { Enabled: true, Interactable: false } control:
                    tint *= control.DisabledTint;
                    break;
            }
        }

        // Skips the whole subtree, and returns ahead of the push so that no pop is owed.
        if (tint.A < Invisible)
            return;
        if (node is RectTransform { Squash: not 1 } pressed)
            matrix = Matrix4x4.CreateScale(pressed.Squash, new Vector3(pressed.Rect.Center, 0)) * matrix;
        if (graphic is not null && graphic.Alpha * tint.A >= Invisible)
        {
            mesh.Begin(matrix, tint, graphic.IsAdditive, graphic.IsOpaque);
            graphic.Build(mesh);
        }

        // Pushed once the node's own graphic is built, so the mask cuts only the children.
        if (mask is not null)
            mesh.Clipper.Push(mask.Window, matrix);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsPartOfSameCanvas(children[i]))
                Paint(children[i], children[i].LocalMatrix * matrix, tint, mesh);
        }

        if (mask is not null)
            mesh.Clipper.Pop();
    }

    public static bool IsPartOfSameCanvas(Transform child) => child.Object.ActiveSelf && child.Get<Canvas>() is null;
}
