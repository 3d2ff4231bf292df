/*
 * Steers a runner into one chosen danger per variant and takes three pictures of what follows. The
 * pilot's own route is kept until the danger is near, so that the runner gets there at all.
 */
namespace Skarvo.Playtest;

/// <summary>What a careless runner sees: a hammer's blow, a plunge, and a wall that is too strong.</summary>
internal sealed class MishapStop : TourStop
{
    public override IEnumerable<string> Variants => ["hammer", "water", "wall"];

    public override SessionOptions Options(string variant) =>
        new() { Stage = variant switch { "hammer" => 8, "water" => 12, _ => 2 } };

    public override void Visit(Session game, Action<string> picture, string variant)
    {
        var pilot = new Pilot(game) { BuysUpgrades = false };
        Player runner = game.Runner;
        Component danger = variant switch
        {
            "hammer" => Find<AI_Hammer>(),
            "water" => Find<MeshRenderer>(renderer => renderer.Material.Shading == Shading.Water),
            _ => Find<AI_Wall>(wall => wall.hostUnit.level > 50),
        };
        // Water is met at a corner of its mesh, at X 4, instead of at the object's own position.
        Vector3 place = danger is MeshRenderer water
            ? water.Transform.TransformPoint(water.Mesh!.Bounds.Min) with { X = 4 }
            : danger.Transform.Position;

        pilot.PlayUntil(() => runner.Transform.Position.Z > place.Z - 25 && !runner.IsAnotherDimension);
        // Replaced only within 25 of the danger, outside the bonus world.
        pilot.Route = _ => danger is AI_Hammer hammer ? HeadOnArrival(hammer) : place.X;
        pilot.PlayUntil(() => runner.Transform.Position.Z > place.Z - 1.5f);
        foreach (string moment in (string[])["struck", "reeling", "after"])
        {
            game.Wait(0.22);
            picture(moment);
        }

        // Throws if the stage has no match.
        T Find<T>(Func<T, bool>? test = null) where T : Component =>
            game.Battle.enemyLayer.GetAllInChildren<T>(includeInactive: true).First(test ?? (_ => true));

        // Aims where the hammer will be on arrival: 20 away at speed 10, that is its X two seconds
        // from now.
        float HeadOnArrival(AI_Hammer hammer) => new Sight(hammer.Get<BoxCollider>()!, null)
            .XAfter((place.Z - runner.Transform.Position.Z) / runner.moveSpeed);
    }
}
