/*
 * Gives Resources a factory for each path instead of a finished object; a level's text is read
 * inside its factory. The loop variable is new on each pass, so each factory keeps its own level.
 */
namespace Skarvo.Content;

/// <summary>Offers the units that the game copies by path, and every level.</summary>
internal static class TrackCatalog
{
    public const string LevelFolder = "Prefabs/EnemyWave/";

    public static void Register()
    {
        Resources.Register("Prefabs/Units/EnemyUnit", () => Foes.Grunt(null));
        Resources.Register("Prefabs/Units/LastEnemy", () => Foes.Brute(null));
        Resources.Register("Prefabs/Units/EnemyUnit_EndGame", () => Foes.Guard(null, level: 10));
        Resources.Register("Prefabs/Units/LastEnemy_EndGame", () => Foes.Champion(null, level: 100));
        Resources.Register("Prefabs/Tracks/AutoCreated/EndGame_PointBar", EndZone.PointBar);

        foreach (LevelSource source in LevelSource.All)
        {
            // WaveParts_A would go under Prefabs/EnemyWave/WaveParts/WaveParts_A: the prefix adds
            // a folder but stays in the name.
            string folder = source.Name.StartsWith("WaveParts_", StringComparison.Ordinal) ? "WaveParts/" : "";
            Resources.Register(LevelFolder + folder + source.Name, () => LevelBuilder.Build(source.Read()));
        }
    }
}
