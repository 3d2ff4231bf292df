/*
 * Supplies the manager of flat enemies with a living and a dead picture for Grunt, Brute and
 * Elite. Record registers a picture's factory under a path if nothing loads from there yet, then
 * loads it; Picture makes it from the breed's model.
 */
using Skarvo.Ingame.PlaneEnemy;

namespace Skarvo.Content;

internal static class FlatEnemies
{
    public static PlaneEnemyManager Manager(Transform? parent) =>
        new SceneObject("FlatEnemies", parent).Add<PlaneEnemyManager>(manager => manager._dataList =
        [
            Record(Breed.Grunt, EEnemyType.Yellow), Record(Breed.Grunt, EEnemyType.Die_Yellow),
            Record(Breed.Brute, EEnemyType.Red), Record(Breed.Brute, EEnemyType.Die_Red),
            Record(Breed.Elite, EEnemyType.Elite), Record(Breed.Elite, EEnemyType.Die_Elite),
        ]);

    private static PlaneEnemyManager.EnemyRendererData Record(Breed breed, EEnemyType type)
    {
        // The pictures outlive the scene, so that a reload does not take them again.
        string path = $"Prefabs/Units/Flat/{type}";
        // Any type other than the breed's own Flat counts as dead: Die_Red with Brute, whose Flat
        // is Red, gives the dead picture.
        if (Resources.Load<PlaneEnemyRenderer>(path) is null)
            Resources.Register(path, () => Picture(breed, isDead: type != breed.Flat));
        return new() { EnemyTypeEnum = type, Renderer = Resources.Load<PlaneEnemyRenderer>(path)! };
    }

    private static PlaneEnemyRenderer Picture(Breed breed, bool isDead)
    {
        SpriteRenderer picture = EnemyModels.Flat(null, () => breed.Model(null), isDead);
        picture.Size *= breed.Scale;
        return picture.Object.Add<PlaneEnemyRenderer>(flat => flat._renderer = picture);
    }
}
