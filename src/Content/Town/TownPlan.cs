using static Skarvo.Building.EBuildingId;

namespace Skarvo.Content;

/// <summary>
/// Where everything stands and what it costs. The runner arrives at the origin, an avenue runs along x = 0, and
/// every pad lies in front of its building, where nothing hides it from the camera.
/// </summary>
internal static class TownPlan
{
    public const float HalfWidth = 16;
    public const float Front = -4;
    public const float Back = 86;
    public const float BridgeZ = 71;
    public const float EntranceLaneZ = 4;

    /// <summary>About 15,500 in all, which is some thirty stages' worth.</summary>
    public static readonly BuildingSite[] Sites =
    [
        new(Building_01, Bakery.Draw, X: -8, Z: 20, Prices: [250, 400, 600]),
        new(Building_02, Windmill.Draw, X: 8, Z: 20, Prices: [250, 450, 700]),
        new(Building_03, Smithy.Draw, X: -8, Z: 39, Prices: [300, 550, 850]),
        new(Building_04, BalloonPort.Draw, X: 8, Z: 39, Prices: [350, 650, 1000]),
        new(Building_05, WizardTower.Draw, X: -8, Z: 58, Prices: [450, 800, 1200]),
        new(Building_06, Fairground.Draw, X: 8, Z: 58, Prices: [550, 900, 1400]),
        new(Building_07, Castle.Draw, X: 0, Z: 78, Prices: [700, 1200, 1900], Width: 16),
    ];

    public static readonly Vector3[] TreasureSpots =
        [new(13, 0, EntranceLaneZ - 1), new(-13, 0, EntranceLaneZ - 1), new(12, 0, BridgeZ)];

    public static LevelManager Build()
    {
        var town = new SceneObject("Town");
        var root = town.Transform;
        Island.Build(root);
        Gardens.Build(root);
        return town.Add<LevelManager>(level =>
        {
            level._enterGate = TownGate.Build(root);
            level._buildings = [.. Sites.Select(site => site.Build(root))];
            level._treasureBoxes = [.. TreasureSpots.Select(spot => TownTreasure.Build(root, spot))];
            level._bridge = TownBridge.Build(root);
        });
    }
}
