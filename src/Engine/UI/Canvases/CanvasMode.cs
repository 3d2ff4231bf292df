namespace Skarvo.Engine;

public enum CanvasMode
{
    /// <summary>Covers the window. Its world coordinates are screen pixels.</summary>
    Screen,

    /// <summary>Stands in the scene, placed and scaled by its transform.</summary>
    World,
}
