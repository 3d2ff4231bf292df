namespace Skarvo.Engine;

/// <summary>How a <see cref="Material"/> is drawn.</summary>
public enum Shading
{
    /// <summary>Actors and props: sun, violet shade, rim and gloss.</summary>
    Lit,

    /// <summary>The floor: chevrons in the pattern colour, darker towards the rails.</summary>
    Track,

    /// <summary>As <see cref="Scenery"/>, with windows on upright walls whose gloss is above one half.</summary>
    City,

    /// <summary>The backdrop: matt, fading into the sky with distance and depth.</summary>
    Scenery,

    Unlit,

    /// <summary>Opaque, with moving ripples in the pattern colour.</summary>
    Water,

    /// <summary>Unlit, two-sided and blended by alpha.</summary>
    Transparent,

    /// <summary>Unlit, two-sided and added to what is behind.</summary>
    Additive,
}
