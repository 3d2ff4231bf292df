namespace Skarvo.Engine;

/// <summary>A requested scene load. A routine can yield it.</summary>
public sealed class SceneLoad(string name) : IWait
{
    public string Name => name;

    public bool IsDone { get; internal set; }

    public Signal Completed { get; } = new();
}
