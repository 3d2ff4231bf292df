namespace Nolvanta.Util;

/// <summary>The overlay's look. Without an entry, that overlay keeps the look of its template.</summary>
public sealed class SimpleLoadingSettings : Asset
{
    public const float DefaultFadeSeconds = 0.25f;

    public enum EPartsOfScreenIconDirectingStyle
    {
        Rotation,

        /// <summary>Leaves the icon as its template made it.</summary>
        HeartBeat,
    }

    public FullOfScreen? FullOfScreenInfo { get; init; }

    public PartsOfScreen? PartsOfScreenInfo { get; init; }

    public sealed class FullOfScreen
    {
        public Color DimdColor { get; init; } = Color.Black;

        public Sprite? Thumbnail { get; init; }

        public float Duration_show { get; init; } = DefaultFadeSeconds;

        public float Duration_hide { get; init; } = DefaultFadeSeconds;
    }

    public sealed class PartsOfScreen
    {
        public Color DimdColor { get; init; } = Color.Clear;

        public Sprite? LoadingIcon { get; init; }

        public EPartsOfScreenIconDirectingStyle DirectingStyle { get; init; }

        /// <summary>Turns a second.</summary>
        public float DirectingSpeed { get; init; } = 1;
    }
}
