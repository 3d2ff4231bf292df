/*
 * Pictures the town at three levels of building. Options hands StoreLevels over as the Prepare
 * step, so the variant reaches the game only through the stored preferences. Visit first has a
 * Pilot play until the IDLE_ENTER phase, then takes one of two walks: Arrive for the variant
 * "empty", Stroll for the others. Both walks wait on the town's state before a picture, so the
 * order of their waits, walks and taps matters.
 */
namespace Skarvo.Playtest;

/// <summary>The first visit to the empty town, and a walk through the half-built and the finished one.</summary>
internal sealed class TownStop : TourStop
{
    private static ArcadeIdleManager Town => ArcadeIdleManager.Instance;

    public override IEnumerable<string> Variants => ["empty", "growing", "finished"];

    /// <summary>Stores every building at one level.</summary>
    public static void StoreLevels(int level)
    {
        // Level 0 is written too, so "empty" overwrites stored levels instead of relying on their
        // absence.
        for (int id = 1; id <= (int)Building.EBuildingId.Building_07; id++)
            Preferences.SetInt($"ai_b_{id}_Level", level);
    }

    public override SessionOptions Options(string variant) => new()
    {
        Prepare = () => StoreLevels(variant switch { "growing" => 2, "finished" => 3, _ => 0 }),
    };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        new Pilot(game).PlayUntil(E_GamePhase.IDLE_ENTER);
        game.Release();
        if (variant == "empty")
            Arrive(game, picture);
        else
            Stroll(game, picture);
    }

    private static void Arrive(Session game, Action<string> picture)
    {
        game.Wait(4.6);
        picture("approach");
        game.Until(() => Town.StateMachine.CurrentStateKey == GameStates.Stack);
        game.Wait(1);
        picture("gate");
        game.Until(() => game.IsWalking);
        game.Wait(0.8);
        picture("tutorial");

        var first = Town.LevelManager!._buildings[0];
        game.WalkTo(first.Foothold);
        game.Until(() => first.CurLevel == 1);
        game.Wait(0.35);
        picture("first-building");

        var box = Town.LevelManager._treasureBoxes[0];
        game.WalkTo(box.foothold);
        game.Wait(0.6);
        picture("treasure-offer");
        game.Tap(box._treasureView.BTN_Get);
        game.WatchAdvert();
        game.Wait(0.7);
        picture("treasure-payout");
        game.Wait(4);
        picture("treasure-refill");
    }

    private static void Stroll(Session game, Action<string> picture)
    {
        game.Until(() => game.IsWalking);
        var town = Town.LevelManager!;
        // Buildings that share a Z give one picture between them. Distinct keeps the list's order,
        // so a building that lies behind the runner is pictured without a further walk.
        foreach (float z in town._buildings.Select(building => building.Foothold.Transform.Position.Z).Distinct())
        {
            game.Until(() =>
            {
                // The condition also steers: each check pushes the stick forward again before it
                // compares positions.
                game.PushStick(Vector2.UnitY);
                return game.Runner.Transform.Position.Z >= z;
            });
            picture("avenue");
        }

        game.WalkTo(town._bridge._foothold);
        game.Wait(0.5);
        picture("bridge");
    }
}
