namespace Skarvo.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and only the middle stretches.</summary>
    Sliced,

    /// <summary>Only a part is shown. A straight fill of a sprite with a border is sliced first.</summary>
    Filled,
}
