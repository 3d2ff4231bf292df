namespace Skarvo.Content;

/// <summary>What a skin looks like. Only the body takes the player's colour, so gear is never in livery.</summary>
internal abstract class SkinDesign
{
    /// <summary>In the order of their rows in the CharacterSkin table.</summary>
    public static readonly SkinDesign[] All =
    [
        new Knight(), new Ninja(), new Viking(), new Pirate(), new Wizard(), new Samurai(),
        new Robot(), new Cat(), new Dino(), new Astronaut(), new Pharaoh(), new King(),
    ];

    public string Name => GetType().Name;

    /// <summary>What each grade from 1 up adds. Most of it shows from behind, where the camera is.</summary>
    public abstract Action<Shape>[] Gear { get; }

    public abstract void Body(Shape shape);
}
