using Skarvo.Ingame.PlaneEnemy;

namespace Skarvo.Content;

/// <summary>How a kind of enemy looks. Its colour tells the player what it is worth.</summary>
/// <param name="Flat">The picture that stands in for it when fancy graphics are off.</param>
internal sealed record Breed(Func<Transform?, Figure> Model, float Scale, EEnemyType Flat = EEnemyType.Unknown)
{
    public static readonly Breed Grunt = new(parent => EnemyModels.Plain(parent), 1.2f, EEnemyType.Yellow);
    public static readonly Breed Brute =
        new(parent => EnemyModels.Plain(parent, EnemyModels.Cyan), 1.55f, EEnemyType.Red);
    public static readonly Breed Elite = new(parent => EnemyModels.Elite(parent), 1.5f, EEnemyType.Elite);
    public static readonly Breed Thrown = new(parent => EnemyModels.Elite(parent, Palette.Purple.Main), 1.5f);
    public static readonly Breed Champion = new(parent => EnemyModels.Elite(parent, EnemyModels.Yellow), 1.75f);
}
