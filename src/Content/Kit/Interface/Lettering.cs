using System.Collections.Concurrent;

namespace Skarvo.Content;

/// <summary>Outlined text styles, one for each pair of colours.</summary>
public static class Lettering
{
    private static readonly ConcurrentDictionary<(Color Foot, Color Outline), TextStyle> Styles = new();

    /// <param name="foot">The colour that the letters shade to, from white at their top.</param>
    public static TextStyle Of(Color foot, Color outline) =>
        Styles.GetOrAdd((foot, outline), key => new TextStyle { FaceBottom = key.Foot, Outline = key.Outline });
}
