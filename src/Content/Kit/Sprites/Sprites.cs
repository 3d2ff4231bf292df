using System.Runtime.CompilerServices;

namespace Skarvo.Content;

/// <summary>The surfaces and ornaments that screens are made of. Equal requests share one sprite.</summary>
public static partial class Sprites
{
    /// <summary>How far the outline and shadow of a face, panel or bubble reach beyond its edge.</summary>
    public const float Overhang = 14;

    private static readonly Dictionary<(string Kind, Tone Tone, float Size), Sprite> Painted = [];

    private static Sprite Shared(Tone tone, float size, Func<Sprite> paint, [CallerMemberName] string kind = "")
    {
        lock (Painted)
        {
            if (!Painted.TryGetValue((kind, tone, size), out var sprite))
                Painted[(kind, tone, size)] = sprite = paint();
            return sprite;
        }
    }
}
