namespace Skarvo.Engine;

internal static class TextAlignExtensions
{
    /// <summary>The share of the spare room that lies left of and below the content.</summary>
    public static Vector2 Share(this TextAlign align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
