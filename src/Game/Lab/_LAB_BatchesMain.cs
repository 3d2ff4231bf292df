namespace Skarvo._LAB;

/// <summary>Marks the developer's scene in which the cost of drawing many boards is looked at.</summary>
public sealed class _LAB_BatchesMain : Component
{
    internal SceneObject _boardPrefab = null!;
    internal List<SceneObject> _boards = [];
}
