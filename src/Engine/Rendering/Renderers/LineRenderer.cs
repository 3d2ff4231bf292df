namespace Skarvo.Engine;

/// <summary>Draws a ribbon that faces the camera through points in the world.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; set; } = [];
    public float Width { get; set; } = 0.1f;

    /// <summary>Moves a point, lengthening the line to reach it when need be.</summary>
    public void SetPosition(int index, Vector3 position)
    {
        while (Points.Count <= index)
            Points.Add(position);
        Points[index] = position;
    }
}
